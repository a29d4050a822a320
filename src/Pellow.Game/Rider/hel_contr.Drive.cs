using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider;

// On the bike: pedalling, braking, reversing, hopping and leaning.
public sealed partial class hel_contr
{
    /// <summary>What the idle crank loses in each step, in degrees per second.</summary>
    private const float CrankDecay = 70;

    private const float SecondsBetweenHops = 0.3f;

    /// <summary>The increment and the cap of the drive in force.</summary>
    private float speedcol, speedmax;

    /// <summary>The crank's speed when it last kept up with the wheel.</summary>
    private float vr_ped;

    /// <summary>"Brake angle": where the rear and the front wheel are held; null while they are free.</summary>
    private float? torm_rot, torm_rot_per;

    /// <summary>A switch has forced the brake, and since then the jump action brakes for rider 0 too.</summary>
    private bool cam_br;

    /// <summary>A hop is under way.</summary>
    private bool jump_beg;

    /// <summary>The torso's springs.</summary>
    private SpringJoint[] sj = [];

    /// <summary>Where the anchors of the back and the forward spring rest.</summary>
    private Vector2 sj_l_def, sj_r_def;

    /// <summary>The rear wheel is driven forward in this step.</summary>
    public bool IsDriving { get; private set; }

    /// <summary>Hops, if the rider is on the bike and a wheel on the ground.</summary>
    public void JumpF()
    {
        if (jump_beg || join.upal || !(coliss_jump.isGrounded || coliss_jump_zad.isGrounded_zad))
            return;
        jump_beg = true;
        if (!GB.pause_start)
            (Clock.Scale, GB.pause_start) = (1, true);
        frame.Stop();
        frame.AddImpulse(new(0, jump), rama.Position.XY() + new Vector2(0, 10));
        CallLater(nameof(Jumpsbr), SecondsBetweenHops);
    }

    /// <summary>"Jump reset": the next hop may come.</summary>
    public void Jumpsbr() => jump_beg = false;

    private void ChooseBand()
    {
        var pace = MathF.Abs(frame.Velocity.X);
        foreach (var band in Bands)
        {
            if (pace == 0 || pace >= band.Below)
                continue;
            (speedcol, speedmax) = (band.Increment, band.Cap);
            return;
        }
    }

    private void ObeyForcedThrottle()
    {
        if (GB.Gaz == 1)
        {
            Input.Brake_key = true;
            cam_br |= GB.PLAYER == 0;
        }
        else if (GB.Gaz > 1)
        {
            (Input.Up_key, Input.Brake_key) = (true, false);
            (Clock.Scale, GB.pause_start) = (1, true);
            (speedcol, speedmax) = (200, GB.Gaz * 10f + 300);
        }
    }

    private void Drive()
    {
        var reversing = Input.Down_key && back_gaz == 1;
        var powered = IsRiding && Hinge.Exists();
        if (IsRiding && Input.Up_key)
            TurnCrank(1);
        IsDriving = powered && Input.Up_key && rearWheel.AngularVelocity > -speedmax;
        if (IsDriving)
        {
            SpinWheels(-speedcol);
            Send(nameof(join.post_nog));
        }

        var brakingWithDown = powered && Input.Down_key && !reversing && rearWheel.AngularVelocity < speedmax;
        if (brakingWithDown || (powered && Input.Brake_key && (GB.PLAYER != 0 || cam_br)))
            HoldWheels();
        else
            ReleaseWheels();

        if (IsRiding && reversing)
            TurnCrank(-1);
        if (powered && reversing && rearWheel.AngularVelocity < speedmax)
            SpinWheels(speedcol / 2);
        if (brakingWithDown || !(Input.Up_key || Input.Down_key) || !IsRiding)
            hinge.MotorSpeed = MathF.Max(0, hinge.MotorSpeed - CrankDecay);
    }

    private void TurnCrank(int direction)
    {
        var spin = MathF.Abs(rearWheel.AngularVelocity);
        if (spin < SpeedPed)
            vr_ped = spin / speed;
        hinge.MotorSpeed = direction * vr_ped;
    }

    /// <summary>Stops a wheel that turns the other way, then adds to the rear wheel's spin.</summary>
    private void SpinWheels(float increment)
    {
        if (rearWheel.AngularVelocity * increment < 0)
            rearWheel.AngularVelocity = 0;
        if (frontWheel.AngularVelocity * increment < 0)
            frontWheel.AngularVelocity = 0;
        rearWheel.AngularVelocity += increment;
    }

    private void HoldWheels()
    {
        frontWheel.TurnTo(torm_rot_per ??= coleso_per.Angle);
        rearWheel.TurnTo(torm_rot ??= coleso_zad.Angle);
        frontWheel.AngularVelocity = rearWheel.AngularVelocity = 0;
        SoundBrake();
    }

    private void ReleaseWheels()
    {
        torm_rot = torm_rot_per = null;
        EndBrakeSound();
    }

    private void PrepareLean()
    {
        sj = [.. tors_a.All<SpringJoint>()];
        (sj_l_def, sj_r_def) = (sj[0].ConnectedAnchor!.Value, sj[1].ConnectedAnchor!.Value);
    }

    private void Lean()
    {
        Lean(Input.Left_key, -1, sj[0], sj_l_def.X, sj_l_new.X);
        Lean(Input.Right_key, 1, sj[1], sj_r_def.X, sj_r_new.X);
    }

    /// <summary>Leans toward one side, -1 for back, while its key is held, and comes back while it is not.</summary>
    private void Lean(bool held, int side, SpringJoint spring, float rest, float limit)
    {
        var anchor = spring.ConnectedAnchor!.Value;
        var stride = new Vector2(side, -0.5f) * speed_naklon;
        if (held && !Input.Brake_key_j && IsRiding)
        {
            if (anchor.X * side <= limit * side)
                spring.ConnectedAnchor = anchor + stride;
            frame.AngularVelocity = -side * ramanacl;
        }
        else if (!held && !join.upal && anchor.X * side >= rest * side)
        {
            spring.ConnectedAnchor = anchor - stride;
        }
    }
}
