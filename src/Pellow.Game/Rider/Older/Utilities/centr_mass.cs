using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older.Utilities;

/// <summary>Gives the body on its object a centre of mass.</summary>
public sealed class centr_mass : Component
{
    /// <summary>"Shift": the centre, from the object's origin.</summary>
    public Vector2 sdvig;

    protected override void OnFirstFrame() => Owner.Require<Body>().CenterOfMass = sdvig;
}
