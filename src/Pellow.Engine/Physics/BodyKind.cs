namespace Pellow.Engine.Physics;

public enum BodyKind
{
    /// <summary>Moved by gravity, forces, joints and contacts.</summary>
    Dynamic,

    /// <summary>Moves at the velocity it is given, and nothing pushes it.</summary>
    Kinematic,

    Static,
}
