namespace Pellow.Engine.Physics;

/// <summary>The ways in which a dynamic body is kept from moving.</summary>
[Flags]
public enum FrozenAxes
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Rotation = 4,
}
