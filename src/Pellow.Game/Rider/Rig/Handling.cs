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

    /// <summary>The tilt against the ground, in degrees, from which those two act in full.</summary>
    private const float FullTilt = 3;

    /// <summary>The wheels run free, except that a bike must not roll out of reach without its rider, nor out of the level past the finish.</summary>
    private const float FreeWheeling = 0.05f, RollingOut = 6;

    /// <summary>Gentle, so that a tap does not throw the bike over.</summary>
    private static readonly Feel OnGround = new(Inertia: 6.3f, Damping: 35);

    /// <summary>Quick enough for a flip.</summary>
    private static readonly Feel TurningInAir = new(Inertia: 15, Damping: 0);

    /// <summary>Keeps the attitude that the rider has chosen, which is what lets a flip be landed.</summary>
    private static readonly Feel Gliding = new(Inertia: 30, Damping: 80);

    private static readonly Feel Riderless = new(Inertia: 7, Damping: 1);

    public required RideController Controller;

    private RideInput Input => Controller.Input;

    private Feel Situation =>
        join.upal ? Riderless
        : coliss_jump.isGrounded || coliss_jump_zad.isGrounded_zad ? OnGround
        : Input.Left_key || Input.Right_key ? TurningInAir
        : Gliding;

    protected override void OnPhysicsStep()
    {
        var (frame, rear, front) = (Owner.Require<Body>(), Controller.coleso_zad, Controller.coleso_per);
        var feel = Situation;
        (frame.Inertia, frame.AngularDamping) = (feel.Inertia, feel.Damping);
        var rollsOut = join.upal || (FinishCollision.fin && !Input.Up_key);
        rear.Require<Body>().AngularDamping = front.Require<Body>().AngularDamping = rollsOut ? RollingOut : FreeWheeling;
        if (!join.upal)
            frame.PushAround(Correction(rear.Require<WheelContact>().Support, front.Require<WheelContact>().Support));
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
