using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Rider.Rig;

/// <summary>
/// On the bike's frame: a lift that stops, or sets off downward, faster than anything falls would leave the bike hanging above it
/// for a moment. The rider's legs take that up, so the bike stays on the deck.
/// </summary>
internal sealed class Carriage : Component
{
    /// <summary>In units per second: a lift changes its speed by less than this at once.</summary>
    private const float MostDrop = 6;

    /// <summary>
    /// The least upward share of the ground's normal under a wheel, for a moving body to count as the bike's carrier: a deck steeper
    /// than 60° only brushes a wheel that it passes.
    /// </summary>
    private const float CarryingNormal = 0.5f;

    public required WheelContact[] Wheels;

    /// <summary>The whole of bike and rider, whose bodies go along.</summary>
    public required SceneObject Rider;

    /// <summary>The bodies of bike and rider, gathered afresh into the same list at each drop.</summary>
    private readonly List<Body> bodies = [];

    private Body? carrier;
    private float carrierRise, frameRise;

    protected override void OnPhysicsStep()
    {
        // The step in which the lift stops is the one in which the wheels leave it, so the lift of the step before still counts.
        // A deck that only now moves was still before, like the bike on it.
        var now = CarryingDeck() ?? carrier;
        var (before, rise) = (carrier, carrier is null ? frameRise : carrierRise);
        (carrier, carrierRise) = (now == before && !IsOnAWheel(now) ? null : now, now?.Velocity.Y ?? 0);
        frameRise = Owner.Require<Body>().Velocity.Y;
        if (now is null || (before is not null && now != before))
            return;
        // A catapult or a deck that tips is meant to throw the bike.
        var drop = rise - now.Velocity.Y - Simulation.Gravity * Clock.StepSeconds;
        if (drop <= 0 || drop > MostDrop || now.AngularVelocity != 0)
            return;
        bodies.Clear();
        Rider.AddAllInTree(bodies);
        foreach (var body in bodies)
        {
            if (body.Kind == BodyKind.Dynamic && body.Velocity.Y > now.Velocity.Y)
                body.Velocity -= new Vector2(0, MathF.Min(drop, body.Velocity.Y - now.Velocity.Y));
        }
    }

    /// <summary>The moving deck that a wheel stands on, if any.</summary>
    private Body? CarryingDeck()
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.Carrier is { Kind: BodyKind.Kinematic } deck && wheel.Support is { Y: > CarryingNormal })
                return deck;
        }
        return null;
    }

    /// <summary>A loop rather than a lambda, which would capture the carrier at every step.</summary>
    private bool IsOnAWheel(Body? body)
    {
        foreach (var wheel in Wheels)
        {
            if (wheel.Carrier == body)
                return true;
        }
        return false;
    }
}
