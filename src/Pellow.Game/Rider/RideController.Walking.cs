using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider;

// Off the bike: rolling, gripping, and what both ways of walking have in common.
public abstract partial class RideController
{
    /// <summary>"Step": the walking crank, inactive while the rider is on the bike.</summary>
    public SceneObject hag = null!;

    /// <summary>The upper arms and the thighs.</summary>
    public SceneObject arm_ra = null!, arm_la = null!, leg_ra = null!, leg_la = null!;

    /// <summary>The fingertips. Their second hinge stiffens them, so that they dig in.</summary>
    public SceneObject arm_rd = null!, arm_ld = null!;

    /// <summary>The hands and feet whose springs are switched.</summary>
    public string[] add_physic = [Segments.RightHand, Segments.LeftHand, Segments.RightFoot, Segments.LeftFoot];

    /// <summary>The spring of each name in <see cref="add_physic"/>.</summary>
    public SpringJoint[] joint = [];

    /// <summary>The body's angle when the rider lies on the front, the head a little down, as a crawl leaves it.</summary>
    private const float FaceDown = 345;

    /// <summary>The share of the way to lying face down that the crawling body is turned in a second.</summary>
    private const float FaceDownEagerness = 6;

    protected HingeJoint walkMotor = null!;

    private readonly Dictionary<string, SpringJoint> j = [];
    private HingeJoint rollMotor = null!;
    private HingeJoint[] grips = [];

    protected static bool IsAfoot => join.upal && !GB.dead;

    /// <summary>The rider stands or walks on their feet, rather than lying, rolling or crawling.</summary>
    public bool IsOnFeet => bone.Get<Rig.Balance>() is { IsStanding: true };

    protected float ArmSwingSpeed => speedruk + speedhag / 2;

    /// <summary>Fills <see cref="joint"/> from the names.</summary>
    public void AddObj() => joint = [.. add_physic.Select(name => Owner.Descendant(name)?.Get<SpringJoint>()).OfType<SpringJoint>()];

    /// <summary>"Walk off": puts the walking machinery away before the rider gets back on the bike.</summary>
    public virtual void hod_false()
    {
        SetGrips(true);
        StopWalking();
        StopRolling();
        hag.Active = false;
    }

    /// <summary>Readies the walking machinery, once after each fall.</summary>
    protected virtual void StartWalking() => Mount(walkMotor);

    /// <summary>A step of walking forward, or backward for -1.</summary>
    protected abstract void Walk(int direction);

    /// <summary>A step in which neither Up nor Down is held, on the bike or off it.</summary>
    protected virtual void Stand() => StopWalking();

    /// <summary>What the arms do while the body rolls.</summary>
    protected abstract void SwingArms(int direction);

    protected abstract void RestArms();

    protected static bool IsAttachedPart(SceneObject segment) => segment.Get<HingeJoint>() is { Enabled: true };

    /// <summary>Shows a crank, at its place on the body.</summary>
    protected static void Mount(HingeJoint crank)
    {
        crank.Owner.Position = crank.Connected!.Owner.ToWorld(crank.ConnectedAnchor!.Value).WithZ();
        crank.Owner.Require<Body>().Velocity = crank.Connected.Velocity;
        crank.Owner.Active = true;
    }

    private void PrepareWalking()
    {
        foreach (var spring in joint)
            j[spring.Owner.Name] = spring;
        (walkMotor, rollMotor) = (hag.Require<HingeJoint>(), bone.All<HingeJoint>()[1]);
        grips = [arm_rd.All<HingeJoint>()[1], arm_ld.All<HingeJoint>()[1]];
    }

    private void MoveOffTheBike()
    {
        var afoot = IsAfoot;
        if (afoot && !hag.Active)
            StartWalking();
        if (afoot && Input.Left_key)
            Roll(-1);
        if (afoot && Input.Right_key)
            Roll(1);
        if (afoot && Input.Up_key)
            Walk(1);
        if (afoot && Input.Down_key)
            Walk(-1);
        if (!Input.Up_key && !Input.Down_key)
            Stand();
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
            Spin(rollMotor, Input.Shift_key && direction < 0 ? KeepingFaceDown() : RollSpeed(direction));
        SwingArms(direction);
    }

    /// <summary>
    /// A crawl goes either way on the hands, face down. Right rolls the body onto its front by itself; Left would roll it onto the
    /// back, where the hands only wave in the air and the head hits the ground. So while the grip is held, Left turns the body onto
    /// its front and keeps it there, and only the arms follow the key.
    /// </summary>
    private float KeepingFaceDown() => Math.Clamp(-Angles.Turn(bone.Angle, FaceDown) * FaceDownEagerness, -SilaNog, SilaNog);

    /// <summary>The roll motor's speed for a roll this way: Left rolls the body over the back and Right over the front, until it lies.</summary>
    protected virtual float RollSpeed(int direction) => bone.Angle is < 200 or > 340 ? direction * SilaNog : 0;

    private void StopWalking()
    {
        walkMotor.MotorOn = false;
        tors_a.Require<SteadyForce>().Force = default;
        FreeFeet();
    }

    protected void FreeFeet()
    {
        if (Input.Left_key || Input.Right_key)
            return;
        SpringOf(Segments.RightFoot)?.Enabled = false;
        SpringOf(Segments.LeftFoot)?.Enabled = false;
    }

    private void StopRolling()
    {
        tors_a.Require<SteadyForce>().Torque = bone.Require<SteadyForce>().Torque = 0;
        Spin(rollMotor, 0);
        RestArms();
    }

    protected static void Spin(HingeJoint motor, float motorSpeed) => (motor.MotorSpeed, motor.MotorOn) = (motorSpeed, motorSpeed != 0);

    private void SetGrips(bool firm)
    {
        foreach (var grip in grips)
            grip.Enabled = firm;
    }

    /// <summary>Null once the limb is cut off.</summary>
    protected SpringJoint? SpringOf(string segment) => j.GetValueOrDefault(segment).OrNull();
}
