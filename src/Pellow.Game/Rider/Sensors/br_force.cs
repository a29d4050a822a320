using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Sensors;

/// <summary>"Break force", on a hand or foot: lets go of the bike under too much strain, in a way that can be undone.</summary>
public sealed class br_force : Component
{
    public required FixedJoint joint;

    public float breakForce;

    protected override void OnPhysicsStep()
    {
        if (joint.ReactionForce.Length() > breakForce)
            joint.Enabled = false;
    }
}
