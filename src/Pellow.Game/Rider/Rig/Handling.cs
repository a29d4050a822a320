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
    /// <summary>Brings the other wheel down while the bike stands on one, unless the rider leans to keep it up.</summary>
    private const float SettlingTorque = 600;

    /// <summary>Offsets the way that the drive lifts the front wheel, so that a wheelie feels the same with and without pedalling.</summary>
    private const float PedallingTorque = 950;

    /// <summary>The wheels run free, except that a bike without a rider must not roll out of reach, nor one past the finish out of the level.</summary>
    private const float FreeWheeling = 0.05f, RollingOut = 6;

    /// <summary>Gentle, so that a tap does not throw the bike over.</summary>
    private static readonly Feel OnGround = new(Inertia: 6.3f, Damping: 35);

    /// <summary>Quick enough for a flip.</summary>
    private static readonly Feel TurningInAir = new(Inertia: 15, Damping: 0);

    /// <summary>Keeps the attitude that the rider has chosen, which is what lets a flip be landed.</summary>
    private static readonly Feel Gliding = new(Inertia: 30, Damping: 80);

    private static readonly Feel Riderless = new(Inertia: 7, Damping: 1);

    public required hel_contr Controller;

    private RideInput Input => Controller.Input;

    protected override void OnPhysicsStep()
    {
        var frame = Owner.Require<Body>();
        var (front, rear) = (coliss_jump.isGrounded, coliss_jump_zad.isGrounded_zad);
        var feel = join.upal ? Riderless : front || rear ? OnGround : Input.Left_key || Input.Right_key ? TurningInAir : Gliding;
        (frame.Inertia, frame.AngularDamping) = (feel.Inertia, feel.Damping);
        var wheelDamping = join.upal || (FinishCollision.fin && !Input.Up_key) ? RollingOut : FreeWheeling;
        Controller.coleso_zad.Require<Body>().AngularDamping = Controller.coleso_per.Require<Body>().AngularDamping = wheelDamping;
        if (join.upal)
            return;
        if (rear && !front && !Input.Left_key)
            frame.AddTorque(-SettlingTorque);
        if (rear && colission.isColl == 0 && Controller.IsDriving)
            frame.AddTorque(-PedallingTorque);
        if (front && !rear && !Input.Right_key)
            frame.AddTorque(SettlingTorque);
    }

    private readonly record struct Feel(float Inertia, float Damping);
}
