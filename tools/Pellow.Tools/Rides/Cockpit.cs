using Pellow.Engine.Physics;
using Pellow.Game.Core;

namespace Pellow.Tools.Rides;

/// <summary>Carries out a pilot's steps during one ride and says which keys are down.</summary>
internal sealed class Cockpit(Pilot pilot)
{
    public const double TimeTolerance = 0.001;

    /// <summary>Errors of pitch, in degrees, that are left alone: in the air, and with one wheel down.</summary>
    private const float AirSlack = 6, WheelieSlack = 18;

    /// <summary>A lean is ended by where the pitch will be this many seconds on.</summary>
    private const float Anticipation = 0.2f;

    private const float FlightStepSeconds = 0.1f;
    private const int FlightSteps = 40;
    private const float GroundReach = 4;
    private const float SteepestLanding = 60;
    private const int GroundLayers = 1 << Layers.Default | 1 << Layers.PlayerOnly;

    private readonly HashSet<RideAction> pressed = [];

    /// <summary>A key counts for the frame in which it was pressed, even if it was let go at once.</summary>
    private readonly HashSet<RideAction> justPressed = [];

    private int next;
    private float stepBegan;

    /// <summary>
    /// The moment that the pilot's current step judges, the present or what a person who is early or late makes of it; once the
    /// steps are taken, the present, by which the pilot pedals and leans.
    /// </summary>
    public RideState State { get; private set; }

    public float SecondsInStep => State.Seconds - stepBegan;

    public double? CruiseSpeed { get; set; }

    public bool Balances { get; set; } = true;

    public float? AimedAngle { get; set; }

    /// <summary>The screen is to be tapped in the next frame.</summary>
    public bool TapsScreen { get; set; }

    public void Set(RideAction action, bool down)
    {
        if (!down)
            pressed.Remove(action);
        else if (pressed.Add(action))
            justPressed.Add(action);
    }

    /// <summary>The keys to hold in the frame that follows this moment.</summary>
    /// <param name="seenByStep">What each step that waits for the ride, by its number, makes of the moment; by default the moment itself.</param>
    public HashSet<RideAction> Decide(RideState state, Func<int, RideState>? seenByStep = null)
    {
        justPressed.Clear();
        for (; next < pilot.Steps.Count && pilot.Steps[next](Seeing(pilot.IsMovement(next) ? state : seenByStep?.Invoke(next) ?? state)); next++)
            stepBegan = state.Seconds;
        State = state;

        HashSet<RideAction> keys = [.. pressed, .. justPressed];
        if (state.Speed < CruiseSpeed || state.Velocity.X < 0 && CruiseSpeed > 0)
            keys.Add(RideAction.Acceleration);
        if (Balances && !state.OffBike && !keys.Overlaps([RideAction.Left, RideAction.Right]) && Correction() is { } lean)
            keys.Add(lean);
        return keys;
    }

    private Cockpit Seeing(RideState seen)
    {
        State = seen;
        return this;
    }

    private RideAction? Correction()
    {
        var flying = State.WheelsDown == 0;
        if (State.WheelsDown == 2 || (flying ? AimedAngle ?? LandingSlope() : SlopeBelow()) is not { } wanted)
            return null;
        var error = Angles.Turn(State.Angle, wanted) - State.Spin * Anticipation;
        return MathF.Abs(error) < (flying ? AirSlack : WheelieSlack) ? null : error > 0 ? RideAction.Left : RideAction.Right;
    }

    private float? SlopeBelow() => Queries.Ray(State.Position, Angles.Direction(State.Angle - 90), GroundReach, GroundLayers) is { } hit
        ? Angles.Of(-hit.Normal.Perpendicular())
        : null;

    /// <summary>Follows the flight of the bike's underside to where it meets the level; level if that is nowhere, or a wall.</summary>
    private float LandingSlope()
    {
        var (position, velocity) = (State.Position - Vector2.UnitY, State.Velocity);
        for (var step = 0; step < FlightSteps; step++)
        {
            velocity.Y -= Simulation.Gravity * FlightStepSeconds;
            var stride = velocity * FlightStepSeconds;
            if (Queries.Ray(position, stride.UnitOrZero(), stride.Length(), GroundLayers) is { } hit)
                return Angles.Of(-hit.Normal.Perpendicular()) is > -SteepestLanding and < SteepestLanding and var slope ? slope : 0;
            position += stride;
        }
        return 0;
    }
}
