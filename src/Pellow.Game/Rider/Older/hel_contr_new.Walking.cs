using Pellow.Engine.Animation;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Older;

// Off the bike. A force holds the torso up, and springs pull thighs and shins after the bones that an animation moves.
public sealed partial class hel_contr_new
{
    /// <summary>The animator's states: "gait", and "legs backward".</summary>
    public const string WalkForward = "hod", WalkBackward = "nogzz";

    private static readonly (float, float) WalkingWaistLimits = (-5, 5);

    /// <summary>The shins.</summary>
    public required SceneObject leg_rb, leg_lb;

    /// <summary>Between these angles of the body, head down, letting go of the keys leaves the lift on the torso.</summary>
    public float minangl = 200, maxangl = 340;

    /// <summary>Between these angles the body stands.</summary>
    public float minanglmn = 50, maxanglmn = 130;

    /// <summary>"Step factor": the animation's speed while the body is not standing, and while it is.</summary>
    public float Hagmn_new = 0.5f, Hagmn_st = 1;

    /// <summary>The knees' limits while walking. Against their names, the first is the lower one.</summary>
    public float hj_deflimmaxb = 5, hj_deflimminb = 90;

    private (float, float)? ridingWaistLimits;

    private MotionPlayer m_Animator => Owner.Require<MotionPlayer>();

    private HingeJoint Waist => tors_a.Require<HingeJoint>();

    private float BodyAngle => Angles.Wrap(bone.LocalAngle);

    private bool IsHeadDown => BodyAngle > minangl && BodyAngle < maxangl;

    /// <summary>Also gives back what walking took, which would fight the riding pose.</summary>
    public override void hod_false()
    {
        base.hod_false();
        SetLegSprings(false);
        Waist.Limits = ridingWaistLimits;
    }

    protected override void AnswerPresses()
    {
        if (IsAfoot && Input.Up_key && Up_key_down)
            m_Animator.Play(WalkForward);
        if (IsAfoot && Input.Down_key && Input.Down_key_down)
            m_Animator.Play(WalkBackward);
    }

    protected override void StartWalking()
    {
        base.StartWalking();
        arm_ra.Active = arm_la.Active = true;
    }

    protected override void Walk(int direction)
    {
        if (!IsAttachedPart(leg_ra) || !IsAttachedPart(tors_a))
            return;
        tors_a.Require<SteadyForce>().Force = hodhel;
        m_Animator.Speed = BodyAngle < minanglmn || BodyAngle > maxanglmn ? Hagmn_new : Hagmn_st;
        SetLegSprings(true);
        LimitKnees();
        if (direction < 0)
        {
            Spin(walkMotor, -speedhag);
            return;
        }

        Waist.Limits = WalkingWaistLimits;
        Log.Info($"angle {BodyAngle}");
    }

    protected override void Stand()
    {
        if (!IsAfoot)
            return;
        SetLegSprings(false);
        if (IsHeadDown)
        {
            walkMotor.MotorOn = false;
            leg_lb.Require<HingeJoint>().Limits = leg_rb.Require<HingeJoint>().Limits;
        }
        else
        {
            LimitKnees();
            tors_a.Require<SteadyForce>().Force = default;
        }

        FreeFeet();
    }

    /// <summary>Gives the shoulders' motors a speed, but only ever switches them off.</summary>
    protected override void SwingArms(int direction)
    {
        var (right, left) = (arm_ra.Require<HingeJoint>(), arm_la.Require<HingeJoint>());
        right.MotorSpeed = left.MotorSpeed = direction * ArmSwingSpeed;
        if (!IsHeadDown)
            RestArms();
        else if (direction < 0)
            right.MotorOn = false;
    }

    protected override void RestArms() => arm_ra.Require<HingeJoint>().MotorOn = arm_la.Require<HingeJoint>().MotorOn = false;

    private void LimitKnees() =>
        leg_rb.Require<HingeJoint>().Limits = leg_lb.Require<HingeJoint>().Limits = (hj_deflimmaxb, hj_deflimminb);

    /// <summary>A leg that was cut off has lost its springs.</summary>
    private void SetLegSprings(bool on)
    {
        foreach (var segment in (ReadOnlySpan<SceneObject>)[leg_ra, leg_rb, leg_la, leg_lb])
            segment.Get<SpringJoint>()?.Enabled = on;
    }
}
