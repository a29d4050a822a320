using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// On the frame: what a skilled rider does without thinking. Leaning sets the frame's spin in every step, so the frame's inertia
/// decides how hard a lean twists the whole bike, and its damping how soon the twist ends. Both change with the situation.
/// </summary>
internal sealed class Handling : Component
{
    /// <summary>Turns a bike that stands on one wheel back along the ground, unless the rider leans to keep it up.</summary>
    private const float SettlingTorque = 700;

    /// <summary>Offsets the way that the drive lifts the front wheel, so that a wheelie feels the same with and without pedalling.</summary>
    private const float PedallingTorque = 1200;

    /// <summary>How fast, in degrees a second, a lean forward lowers the front wheel while the bike stands on the rear one.</summary>
    private const float WheelieLowering = 60;

    /// <summary>The pitch, nose up, up to which the bike counts as in a wheelie.</summary>
    private const float HighestWheelie = 50;

    /// <summary>The tilt against the ground, in degrees, from which those two act in full.</summary>
    private const float FullTilt = 3;

    /// <summary>The wheels run free, except that a bike must not roll out of reach without its rider, nor out of the level past the finish.</summary>
    private const float FreeWheeling = 0.05f, RollingOut = 6;

    /// <summary>
    /// Tyres that roll slower than this, in units per second, with neither pedal nor brake held, come to rest as real ones do. Without it
    /// the rider's sway after a brake has let go, which the ground took up while the wheels were held, rolls the bike on for ever.
    /// </summary>
    private const float StandingSpeed = 0.3f;

    /// <summary>Gentle, so that a tap does not throw the bike over.</summary>
    private static readonly Feel OnGround = new(Inertia: 6.3f, Damping: 35);

    /// <summary>
    /// In the air nothing damps the turn: a spin goes on after the lean is let go, until the other lean stops it. A lean sets the
    /// frame's spin in every step and the rider follows, so the frame's inertia decides how much each step of lean adds: this much
    /// turns the bike over in 1.4 s of held lean, and a press of 0.15 s the other way takes about 200° a second off.
    /// </summary>
    private static readonly Feel InAir = new(Inertia: 7, Damping: 0);

    private static readonly Feel Riderless = new(Inertia: 7, Damping: 1);

    /// <summary>How a flight without a lean is levelled: torque for each degree of pitch and for each degree a second of spin.</summary>
    private const float LevellingTorque = 10, LevellingDamping = 3, MostLevelling = 3000;

    /// <summary>How far, in degrees, the nose dips below the ground under the rear wheel when the front one has gone over an edge.</summary>
    private const float EdgeDip = 5;

    /// <summary>Below this speed, in units a second, a bike pivots over an edge before it flies; a faster one flies off level.</summary>
    private const float EdgeRollSpeed = 4;

    /// <summary>How many times the flight's levelling a bike gets that pivots over an edge: the weight on the rear wheel turns it down.</summary>
    private const float EdgeLevelling = 3;

    /// <summary>The pitch, either way, beyond which a flight is not levelled: a bike turned further is past saving.</summary>
    private const float LevellingReach = 90;

    public required RideController Controller;

    /// <summary>A lean key was held since the wheels last left the ground.</summary>
    private bool leanedInFlight;

    private RideInput Input => Controller.Input;

    private Feel Situation =>
        join.upal ? Riderless
        : coliss_jump.isGrounded || coliss_jump_zad.isGrounded_zad ? OnGround
        : InAir;

    protected override void OnPhysicsStep()
    {
        var (frame, rear, front) = (Owner.Require<Body>(), Controller.coleso_zad, Controller.coleso_per);
        var feel = Situation;
        (frame.Inertia, frame.AngularDamping) = (feel.Inertia, feel.Damping);
        var rollsOut = join.upal || (FinishCollision.fin && !Input.Up_key);
        var comesToRest = !Input.Up_key && !Input.Down_key && frame.Speed < StandingSpeed;
        rear.Require<Body>().AngularDamping = front.Require<Body>().AngularDamping = rollsOut || comesToRest ? RollingOut : FreeWheeling;
        if (join.upal)
            return;
        var (underRear, underFront) = (rear.Require<WheelContact>().Support, front.Require<WheelContact>().Support);
        frame.PushAround(Correction(underRear, underFront));
        // On the rear wheel alone a lean forward lowers the front gently, so that a wheelie can be held by a player who sees it late;
        // past the wheelie it acts in full, to save a bike that is going over.
        if (underRear is not null && underFront is null && Input.Right_key && Angles.Turn(0, Owner.Angle) < HighestWheelie)
            frame.AngularVelocity = MathF.Max(frame.AngularVelocity, -WheelieLowering);
        Level(frame, underRear, underFront);
    }

    /// <summary>
    /// A flight in which the rider has not leaned is levelled, as long as the bike is less than a quarter turn from level: that
    /// is what the rider's body does without being asked. A lean in the air hands the spin to the player for the rest of the flight.
    /// A slow roll off an edge starts its flight early: the front wheel goes over and the bike pivots on the rear one, nose down
    /// below the ledge, and is levelled as in the air, or it would leave the ledge already diving.
    /// </summary>
    private void Level(Body frame, Vector2? underRear, Vector2? underFront)
    {
        var pitch = Angles.Turn(0, Owner.Angle);
        var flying = underRear is null && underFront is null;
        var overAnEdge = underRear is { } ledge && underFront is null && frame.Speed < EdgeRollSpeed
            && Angles.Turn(Angles.Of(ledge) - 90, Owner.Angle) < -EdgeDip;
        if (!flying && !overAnEdge)
        {
            leanedInFlight = false;
            return;
        }
        leanedInFlight |= Input.Left_key || Input.Right_key;
        var strength = overAnEdge ? EdgeLevelling : 1;
        if (!leanedInFlight && MathF.Abs(pitch) < LevellingReach)
            frame.PushAround(strength * Math.Clamp(-LevellingTorque * pitch - LevellingDamping * frame.AngularVelocity, -MostLevelling, MostLevelling));
    }

    private float Correction(Vector2? underRear, Vector2? underFront)
    {
        if (underRear.HasValue == underFront.HasValue)
            return 0;
        var slope = Angles.Of((underRear ?? underFront)!.Value) - 90;
        var noseUp = Math.Clamp(Angles.Turn(slope, Owner.Angle) / FullTilt, -1, 1);
        var isWanted = noseUp > 0 ? Input.Left_key : Input.Right_key;
        var isLifted = noseUp > 0 && underRear is not null && Controller.IsDriving;
        return -noseUp * ((isWanted ? 0 : SettlingTorque) + (isLifted ? PedallingTorque : 0));
    }

    private readonly record struct Feel(float Inertia, float Damping);
}
