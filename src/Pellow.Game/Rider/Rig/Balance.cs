using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// On the pelvis: gets a rider up and keeps them upright and moving while the legs walk and there is ground under them.
/// A ragdoll has no sense of balance, and its legs alone would only kick.
/// </summary>
internal sealed class Balance : Component
{
    private const float BodyMass = 78;
    private const float HipHeight = 1.6f;

    /// <summary>Ground further below the hip than this is out of the legs' reach.</summary>
    private const float LegReach = 2.2f;

    /// <summary>The cosine of the steepest slope that can be walked on.</summary>
    private const float FlattestNormal = 0.6f;

    /// <summary>Units per second.</summary>
    private const float WalkingSpeed = 3.2f;

    private const float MostTorque = 1500;
    private const int Walkable = (1 << Layers.Default) | (1 << Layers.PlayerOnly);

    /// <summary>The motor of the walking crank.</summary>
    public required HingeJoint Stride;

    public required Body Torso;

    /// <summary>Twists the trunk toward an angle during the next step.</summary>
    public static void TurnBody(Body pelvis, Body torso, float angle)
    {
        var torque = Math.Clamp(Angles.Turn(pelvis.Owner.Angle, angle) * 30 - torso.AngularVelocity * 3, -MostTorque, MostTorque);
        pelvis.PushAround(torque / 2);
        torso.PushAround(torque / 2);
    }

    protected override void OnPhysicsStep()
    {
        if (!Stride.MotorOn || Queries.Ray(Owner.Position.XY(), -Vector2.UnitY, LegReach, Walkable) is not { } ground)
            return;
        if (ground.Normal.Y < FlattestNormal || ground.Distance == 0)
            return;

        var pelvis = Owner.Require<Body>();
        var direction = MathF.Sign(Stride.MotorSpeed);
        var velocity = pelvis.Velocity - (ground.Collider.Body?.Velocity ?? default);
        var lift = Simulation.Gravity * 0.85f + (HipHeight - ground.Distance) * 40 - velocity.Y * 9;
        var push = (direction * WalkingSpeed - velocity.X) * 10;
        pelvis.Push(new Vector2(Math.Clamp(push, -12, 12), Math.Clamp(lift, 0, 2 * Simulation.Gravity)) * BodyMass);
        TurnBody(pelvis, Torso, 90 - direction * 6);
    }
}
