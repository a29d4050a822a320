using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider;

/// <summary>The ride controller of both riders: it hops at a press, leans at an even rate and walks by two unseen cranks.</summary>
public sealed partial class hel_contr : RideController
{
    private const float SecondsBetweenHops = 0.3f;

    /// <summary>
    /// The frame's spin as it leaves the ground, in degrees a second, and what each unit of forward speed adds. The rider pulls the
    /// bar up: the hop lifts the frame under a rider who hangs on it, and it stops the frame under a rider who goes on forward, and
    /// without this both would tip the nose down, 15° by the landing from rest and 35° at top speed. With it a hop lands level.
    /// </summary>
    private const float HopLift = 550, HopLiftBySpeed = 30;

    /// <summary>The crank keeps up with the rear wheel below this angular speed.</summary>
    public float SpeedPed = 1400;

    /// <summary>The upward impulse of a hop.</summary>
    public float jump = 650;

    /// <summary>"Frame tilt": the frame's angular velocity while the rider leans.</summary>
    public float ramanacl = 350;

    /// <summary>The crank's speed when it last kept up with the wheel.</summary>
    private float vr_ped;

    protected override Body PaceSetter => frame;

    /// <summary>Hops, if the rider is on the bike and a wheel on the ground. A tap while on foot leaves the empty bike where it is.</summary>
    public override void JumpF()
    {
        if (jump_beg || join.upal || !CanHop)
            return;
        jump_beg = true;
        if (!GB.pause_start)
            (Clock.Scale, GB.pause_start) = (1, true);
        var pace = frame.Velocity.X;
        frame.Stop();
        frame.AngularVelocity = HopLift + HopLiftBySpeed * pace;
        KickFrameUp(jump);
        CallLater(nameof(Jumpsbr), SecondsBetweenHops);
    }

    protected override void AnswerPresses()
    {
        if (Input.Brake_key_j && !GB.Control && IsRiding && HasAxle && GB.PLAYER == 0)
            JumpF();
    }

    protected override float CrankSpeed()
    {
        var spin = MathF.Abs(rearWheel.AngularVelocity);
        if (spin < SpeedPed)
            vr_ped = spin / speed;
        return vr_ped;
    }

    protected override void Lean()
    {
        Lean(Input.Left_key, -1, sj[0], sj_l_def.X, sj_l_new.X);
        Lean(Input.Right_key, 1, sj[1], sj_r_def.X, sj_r_new.X);
    }

    /// <summary>Leans toward one side, -1 for back, while its key is held, and comes back while it is not.</summary>
    private void Lean(bool held, int side, SpringJoint spring, float rest, float limit)
    {
        var stride = new Vector2(side, -0.5f) * speed_naklon;
        if (held && !Input.Brake_key_j && IsRiding)
        {
            Slide(spring, stride, limit);
            frame.AngularVelocity = -side * ramanacl;
        }
        else if (!held && !join.upal)
        {
            Slide(spring, -stride, rest);
        }
    }
}
