namespace Pellow.Tools.Rides;

/// <summary>The rider's actions, named as the key bindings name them.</summary>
public enum RideAction
{
    /// <summary>Leans back.</summary>
    Left,

    /// <summary>Leans forward.</summary>
    Right,
    Acceleration,
    Brake,
    Jump,
    Eject,
}
