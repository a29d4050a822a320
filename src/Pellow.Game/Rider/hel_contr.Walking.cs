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

    /// <summary>"Step" and "arm": the walking crank and the arm-swing crank, inactive while the rider is on the bike.</summary>
    public required SceneObject hag, ruk;

    /// <summary>The upper arms and the thighs.</summary>
    public required SceneObject arm_ra, arm_la, leg_ra, leg_la;

    /// <summary>The fingertips. Their second hinge stiffens them, so that they dig in.</summary>
    public required SceneObject arm_rd, arm_ld;

    /// <summary>The hands and feet whose springs are switched.</summary>
    public string[] add_physic = [Segments.RightHand, Segments.LeftHand, Segments.RightFoot, Segments.LeftFoot];

    /// <summary>The spring of each name in <see cref="add_physic"/>.</summary>
    public SpringJoint[] joint = [];

    private readonly Dictionary<string, SpringJoint> j = [];
    private HingeJoint walkMotor = null!, armMotor = null!, rollMotor = null!;
    private HingeJoint[] grips = [];

    /// <summary>The walking crank hangs down the legs.</summary>
    private bool hag_act;

    /// <summary>Fills <see cref="joint"/> from the names.</summary>
    public void AddObj() => joint = [.. add_physic.Select(name => Owner.Descendant(name)?.Get<SpringJoint>()).OfType<SpringJoint>()];

    /// <summary>"Walk off": puts the walking machinery away before the rider gets back on the bike.</summary>
    public void hod_false()
    {
        SetGrips(true);
        StopWalking();
        StopRolling();
        hag.Active = ruk.Active = false;
    }

    private static bool IsAttachedPart(SceneObject segment) => segment.Get<HingeJoint>() is { Enabled: true };

    /// <summary>Shows a crank, at its place on the body.</summary>
    private static void Mount(HingeJoint crank)
    {
        crank.Owner.Position = crank.Connected!.Owner.ToWorld(crank.ConnectedAnchor!.Value).WithZ();
        crank.Owner.Require<Body>().Velocity = crank.Connected.Velocity;
        crank.Owner.Active = true;
    }

    private void PrepareWalking()
    {
        foreach (var spring in joint)
            j[spring.Owner.Name] = spring;
        (walkMotor, armMotor, rollMotor) = (hag.Require<HingeJoint>(), ruk.Require<HingeJoint>(), bone.All<HingeJoint>()[1]);
        grips = [arm_rd.All<HingeJoint>()[1], arm_ld.All<HingeJoint>()[1]];
    }

    private void MoveOffTheBike()
    {
        var afoot = join.upal && !GB.dead;
        if (afoot && !hag.Active)
        {
            Mount(walkMotor);
            Mount(armMotor);
        }

        if (afoot && Input.Left_key)
            Roll(-1);
        if (afoot && Input.Right_key)
            Roll(1);
        if (afoot && (Input.Up_key || Input.Down_key))
            ProbeForGround();
        if (afoot && Input.Up_key)
            Walk(1);
        if (afoot && Input.Down_key)
            Walk(-1);
        if (!Input.Up_key && !Input.Down_key)
            StopWalking();
        if (afoot && !join.tors)
        {
            SetGrips(Input.Shift_key);
            if (Input.Shift_key)
                Send(nameof(join.UpalScreen_off));
        }
        if (!Input.Left_key && !Input.Right_key)
            StopRolling();
    }

    private void Roll(int direction)
    {
        if (IsAttachedPart(tors_a))
            Spin(rollMotor, bone.Angle is < 200 or > 340 ? direction * SilaNog : 0);
        Spin(armMotor, direction * (speedruk + speedhag / 2));
        if (!Input.Shift_key)
            return;
        if (IsAttachedPart(arm_ra))
            SpringOf(Segments.RightHand)?.Enabled = true;
        if (IsAttachedPart(arm_la))
            SpringOf(Segments.LeftHand)?.Enabled = true;
    }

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

    private void Walk(int direction)
    {
        if (!IsAttachedPart(tors_a))
            return;
        if (IsAttachedPart(leg_ra))
        {
            Spin(walkMotor, direction * speedhag);
            if (direction < 0)
                tors_a.Require<ConstantForce>().Force = hodhel with { X = -hodhel.X };
            Step(Segments.RightFoot, direction);
        }
        if (IsAttachedPart(leg_la))
            Step(Segments.LeftFoot, direction);
    }

    private void Step(string foot, int direction)
    {
        if (SpringOf(foot) is { } spring)
            (spring.Anchor, spring.Enabled) = (new(direction * WalkUnit, 0), true);
    }

    private void StopWalking()
    {
        walkMotor.MotorOn = false;
        tors_a.Require<ConstantForce>().Force = default;
        if (Input.Left_key || Input.Right_key)
            return;
        SpringOf(Segments.RightFoot)?.Enabled = false;
        SpringOf(Segments.LeftFoot)?.Enabled = false;
    }

    private void StopRolling()
    {
        tors_a.Require<ConstantForce>().Torque = bone.Require<ConstantForce>().Torque = 0;
        Spin(rollMotor, 0);
        armMotor.MotorOn = false;
        SpringOf(Segments.RightHand)?.Enabled = false;
        SpringOf(Segments.LeftHand)?.Enabled = false;
    }

    private static void Spin(HingeJoint motor, float motorSpeed) => (motor.MotorSpeed, motor.MotorOn) = (motorSpeed, motorSpeed != 0);

    private void SetGrips(bool firm)
    {
        foreach (var grip in grips)
            grip.Enabled = firm;
    }

    /// <summary>Null once the limb is cut off.</summary>
    private SpringJoint? SpringOf(string segment) => j.GetValueOrDefault(segment).OrNull();
}
