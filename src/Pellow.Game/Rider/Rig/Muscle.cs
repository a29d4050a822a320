using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Rig;

/// <summary>Draws a hinge toward an angle with its motor, for as long as the rider lives. After that the motor is mere friction.</summary>
internal sealed class Muscle : Component
{
    /// <summary>The share of the way that the hinge is asked to go in a second.</summary>
    private const float Eagerness = 12;

    public required HingeJoint Hinge;

    public float Angle;

    protected override void OnPhysicsStep()
    {
        if (GB.dead || !Tags.IsPlayer(Owner.Tag))
            (Hinge.MotorSpeed, Hinge.MotorTorque, Enabled) = (0, RagdollPhysics.JointFriction, false);
        else
            Hinge.MotorSpeed = (Angle - Hinge.Angle) * Eagerness;
    }
}
