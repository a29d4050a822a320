using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider;

// Off the bike. Two unseen cranks move the limbs: springs tie the feet to one and the hands to the other.
public sealed partial class hel_contr
{
    /// <summary>The unit of the walking anchors, in world units.</summary>
    private const float WalkUnit = 0.32f;

    /// <summary>Where the walking crank hangs on the pelvis: down the legs or, while the rider sits on the ground, in front.</summary>
    private static readonly Vector2 CrankBelow = new Vector2(-4.2f, 0) * WalkUnit, CrankInFront = new Vector2(-1, -4.2f) * WalkUnit;

    /// <summary>"Arm": the arm-swing crank, inactive while the rider is on the bike.</summary>
    public required SceneObject ruk;

    /// <summary>The body's angle when the rider lies on the back.</summary>
    private const float OnTheBack = 195;

    /// <summary>The share of the way to lying on the back that a roll turns the body in a second, and the fastest that it lays it down.</summary>
    private const float LayingEagerness = 2, LayingSpeed = 90;

    /// <summary>The walking crank hangs down the legs.</summary>
    private bool hag_act;

    private HingeJoint ArmMotor => ruk.Require<HingeJoint>();

    public override void hod_false()
    {
        base.hod_false();
        ruk.Active = false;
    }

    protected override void StartWalking()
    {
        base.StartWalking();
        Mount(ArmMotor);
    }

    protected override void SwingArms(int direction)
    {
        Spin(ArmMotor, direction * ArmSwingSpeed);
        if (!Input.Shift_key)
            return;
        if (IsAttachedPart(arm_ra))
            SpringOf(Segments.RightHand)?.Enabled = true;
        if (IsAttachedPart(arm_la))
            SpringOf(Segments.LeftHand)?.Enabled = true;
    }

    protected override void RestArms()
    {
        ArmMotor.MotorOn = false;
        SpringOf(Segments.RightHand)?.Enabled = false;
        SpringOf(Segments.LeftHand)?.Enabled = false;
    }

    /// <summary>
    /// From the feet, or from sitting, a roll onto the back goes no faster than the body can take, and slows as the back nears the
    /// ground: the rider is laid down rather than felled, so that a short press of Left on flat ground costs nothing.
    /// </summary>
    protected override float RollSpeed(int direction) => direction < 0 && bone.Angle < 200
        ? Math.Clamp(-Angles.Turn(bone.Angle, OnTheBack) * LayingEagerness, -LayingSpeed, LayingSpeed)
        : base.RollSpeed(direction);

    private void ProbeForGround()
    {
        if (!IsAttachedPart(leg_ra) || !IsAttachedPart(tors_a))
            return;
        var behind = new Vector2(0, 0.4f) - Angles.Direction(bone.Angle);
        var isClear = Queries.Ray(bone.Position.XY(), behind, 0.5f, 1 << Layers.Default) is null;
        if (isClear == hag_act)
            return;
        hag_act = isClear;
        walkMotor.ConnectedAnchor = isClear ? CrankBelow : CrankInFront;
        Mount(walkMotor);
    }

    protected override void Walk(int direction)
    {
        ProbeForGround();
        if (!IsAttachedPart(tors_a))
            return;
        if (IsAttachedPart(leg_ra))
        {
            Spin(walkMotor, direction * speedhag);
            if (direction < 0)
                tors_a.Require<SteadyForce>().Force = hodhel with { X = -hodhel.X };
            Step(Segments.RightFoot, direction);
        }
        if (IsAttachedPart(leg_la))
            Step(Segments.LeftFoot, direction);
    }

    private void Step(string foot, int direction)
    {
        // A rider on their feet is walked by the sense of balance, which puts each foot on the ground.
        if (IsOnFeet)
            SpringOf(foot)?.Enabled = false;
        else if (SpringOf(foot) is { } spring)
            (spring.Anchor, spring.Enabled) = (new(direction * WalkUnit, 0), true);
    }
}
