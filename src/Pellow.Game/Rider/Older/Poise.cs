using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Rig;

namespace Pellow.Game.Rider.Older;

/// <summary>On the older rider's pelvis: keeps the body upright while the torso is lifted, and leaves all moving to the legs.</summary>
internal sealed class Poise : Component
{
    /// <summary>Legs that straighten under a lifted body would otherwise make it leap.</summary>
    private const float RisingDrag = 400;

    public required SceneObject Torso;

    protected override void OnPhysicsStep()
    {
        if (Torso.Require<SteadyForce>().Force == default || GB.dead)
            return;
        var pelvis = Owner.Require<Body>();
        Balance.TurnBody(pelvis, Torso.Require<Body>(), 90);
        pelvis.Push(new(0, -MathF.Max(0, pelvis.Velocity.Y) * RisingDrag));
    }
}
