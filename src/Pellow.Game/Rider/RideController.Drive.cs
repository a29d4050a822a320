using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider;

// On the bike: pedalling, braking, reversing, hopping and leaning.
public abstract partial class RideController
{
    /// <summary>The pitch, nose down against the ground under the front wheel, at which the front brake lets go.</summary>
    private const float NoseDownBraking = 20;

    /// <summary>What the idle crank loses in each step, in degrees per second.</summary>
    private const float CrankDecay = 70;

    /// <summary>The increment and the cap of the drive in force.</summary>
    private float speedcol, speedmax;

    /// <summary>"Brake angle": where the rear and the front wheel are held; null while they are free.</summary>
    private float? torm_rot, torm_rot_per;

    /// <summary>A switch forces the brake, and until it lets go the jump action brakes for rider 0 too.</summary>
    private bool cam_br;

    /// <summary>A hop is under way.</summary>
    protected bool jump_beg;

    /// <summary>The torso's springs.</summary>
    protected SpringJoint[] sj = [];

    /// <summary>Where the anchors of the back and the forward spring rest.</summary>
    protected Vector2 sj_l_def, sj_r_def;

    /// <summary>The rear wheel is driven forward in this step.</summary>
    public bool IsDriving { get; private set; }

    protected static bool CanHop => coliss_jump.isGrounded || coliss_jump_zad.isGrounded_zad;

    /// <summary>The body whose horizontal speed chooses the band.</summary>
    protected abstract Body PaceSetter { get; }

    /// <summary>The answer to a tap on the screen.</summary>
    public abstract void JumpF();

    /// <summary>"Jump reset": the next hop may come.</summary>
    public void Jumpsbr() => jump_beg = false;

    /// <summary>How fast the crank turns in this step, forward or backward.</summary>
    protected abstract float CrankSpeed();

    protected abstract void Lean();

    /// <summary>Moves a spring's anchor one stride, unless its x is already past the limit in that direction.</summary>
    protected static void Slide(SpringJoint spring, Vector2 stride, float limit)
    {
        var anchor = spring.ConnectedAnchor!.Value;
        if (stride.X < 0 ? anchor.X >= limit : anchor.X <= limit)
            spring.ConnectedAnchor = anchor + stride;
    }

    protected void KickFrameUp(float impulse) => frame.Kick(new(0, impulse), rama.Position.XY() + new Vector2(0, 10));

    private void ChooseBand()
    {
        var pace = MathF.Abs(PaceSetter.Velocity.X);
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
        if (GB.Gaz == 0)
            cam_br = false;
        else if (GB.Gaz == 1)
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
        var powered = IsRiding && HasAxle;
        if (IsRiding && Input.Up_key)
            hinge.MotorSpeed = CrankSpeed();
        IsDriving = powered && Input.Up_key && rearWheel.AngularVelocity > -speedmax;
        if (IsDriving)
        {
            SpinWheels(-speedcol);
            Send(nameof(join.post_nog));
        }

        // The wheels keep the angles that a brake caught until nothing brakes any more, for both riders alike: Emily's brake
        // of Down ends when Down is let go, and Max's holds instead of slipping, as it would if let go in every step.
        var brakingWithDown = powered && Input.Down_key && !reversing && rearWheel.AngularVelocity < speedmax;
        if (brakingWithDown || (powered && Input.Brake_key && (GB.PLAYER != 0 || cam_br)))
            HoldWheels();
        else
            ReleaseWheels();

        if (IsRiding && reversing)
            hinge.MotorSpeed = -CrankSpeed();
        if (powered && reversing && rearWheel.AngularVelocity < speedmax)
            SpinWheels(speedcol / 2);
        // A crank without its rider winds down even while Up or Down walk, and does not go on turning the empty bike's pedals.
        if (brakingWithDown || !(Input.Up_key || Input.Down_key) || !IsRiding)
            hinge.MotorSpeed = MathF.Max(0, hinge.MotorSpeed - CrankDecay);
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
        // A rider eases the front brake as the bike stands on its nose, or a hard stop would throw it over the bar.
        if (IsOnItsNose())
            torm_rot_per = null;
        else
        {
            frontWheel.TurnTo(torm_rot_per ??= coleso_per.Angle);
            frontWheel.AngularVelocity = 0;
        }
        rearWheel.TurnTo(torm_rot ??= coleso_zad.Angle);
        rearWheel.AngularVelocity = 0;
        SoundBrake();
    }

    private bool IsOnItsNose() =>
        coleso_zad.Require<WheelContact>().Support is null && coleso_per.Require<WheelContact>().Support is { } under
        && Angles.Turn(Angles.Of(under) - 90, rama.Angle) < -NoseDownBraking;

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
}
