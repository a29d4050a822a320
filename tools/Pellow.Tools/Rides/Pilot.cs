namespace Pellow.Tools.Rides;

/// <summary>
/// The key presses that ride a level, as steps that are taken in order. A waiting step holds up the ones after it:
/// <code>new Pilot().Pedal().At(40).Hop().At(62).Cruise(8).At(90).Pedal()</code>
/// Unless told otherwise, a pilot also leans as a player would, to land on both wheels and to stay on them.
/// </summary>
public sealed class Pilot
{
    /// <summary>A wait shorter than this is part of a movement, such as a tap or a double tap, that a person makes in one go.</summary>
    private const double Movement = 0.5;

    private readonly List<Func<Cockpit, bool>> steps = [];
    private readonly HashSet<int> movements = [];
    private double shift;

    /// <summary>Each is tried at every frame until it returns true.</summary>
    internal IReadOnlyList<Func<Cockpit, bool>> Steps => steps;

    /// <summary>Whether the step of this number is a short wait within a movement, which a person's timing leaves as it is.</summary>
    internal bool IsMovement(int step) => movements.Contains(step);

    /// <summary>Waits until the rider has reached this x.</summary>
    public Pilot At(double x) => Until(state => state.X >= x + shift);

    /// <summary>Waits until the rider has come back to this x.</summary>
    public Pilot BackAt(double x) => Until(state => state.X <= x - shift);

    /// <summary>Makes every wait for a place end so many units late, or early: a fair level forgives a unit either way.</summary>
    public Pilot Shifted(double units)
    {
        shift = units;
        return this;
    }

    public Pilot Wait(double seconds)
    {
        if (seconds < Movement)
            movements.Add(steps.Count);
        return Step(cockpit => cockpit.SecondsInStep >= seconds - Cockpit.TimeTolerance);
    }

    /// <summary>Waits until so many seconds after the level was loaded: for machines that run from the start.</summary>
    public Pilot AtTime(double seconds) => Until(state => state.Seconds >= seconds - Cockpit.TimeTolerance);

    public Pilot Until(Func<RideState, bool> condition) => Step(cockpit => condition(cockpit.State));

    public Pilot UntilAirborne() => Until(state => state.WheelsDown == 0);

    public Pilot UntilLanded() => Until(state => state.WheelsDown > 0);

    public Pilot Press(RideAction action) => Do(cockpit => cockpit.Set(action, true));

    public Pilot Release(RideAction action) => Do(cockpit => cockpit.Set(action, false));

    public Pilot Tap(RideAction action, double seconds = 0.1) => Press(action).Wait(seconds).Release(action);

    public Pilot Hop() => Tap(RideAction.Jump);

    public Pilot Pedal() => Cruise(double.PositiveInfinity);

    public Pilot Coast() => Cruise(null);

    /// <summary>Pedals whenever the bike is slower than this; it never brakes.</summary>
    public Pilot Cruise(double? speed) => Release(RideAction.Brake).Release(RideAction.Acceleration).Do(cockpit => cockpit.CruiseSpeed = speed);

    /// <summary>Brakes down to this speed, then cruises at it.</summary>
    public Pilot SlowTo(double speed) => Brake().Until(state => state.Velocity.X <= speed).Cruise(speed);

    /// <summary>Holds the brake until the next <see cref="Pedal"/>, <see cref="Cruise"/> or <see cref="Coast"/>.</summary>
    public Pilot Brake() => Coast().Press(RideAction.Brake);

    /// <summary>Leans to hold this pitch in the air, in place of the slope that lies ahead.</summary>
    public Pilot Aim(double degrees) => Do(cockpit => (cockpit.Balances, cockpit.AimedAngle) = (true, (float)degrees));

    /// <summary>Leans by itself again, as at the start.</summary>
    public Pilot Balance() => Do(cockpit => (cockpit.Balances, cockpit.AimedAngle) = (true, null));

    /// <summary>Leans only when told to.</summary>
    public Pilot HandsOff() => Do(cockpit => cockpit.Balances = false);

    /// <summary>Waits for the take-off and turns the bike over backwards, or forwards; the rest of the turn is balanced.</summary>
    public Pilot Flip(bool forwards = false)
    {
        const float PastUpsideDown = 150;
        var (lean, sign) = forwards ? (RideAction.Right, -1) : (RideAction.Left, 1);
        return UntilAirborne().Press(lean)
            .Until(state => state.Angle * sign > 90).Until(state => state.Angle * sign is < 0 and > -PastUpsideDown)
            .Release(lean);
    }

    /// <summary>A click in the middle of the screen, which hops for either rider as a tap does: Max's jump key brakes.</summary>
    public Pilot TapScreen() => Do(cockpit => cockpit.TapsScreen = true);

    /// <summary>
    /// Lifts the front wheel and keeps it up for so many seconds with the lean keys, as a person would: each decision is taken
    /// on what was to be seen a reaction time before, and no press is shorter than <paramref name="shortestPress"/>.
    /// Pedal or coast as you like before it; this leaves the pedals alone.
    /// </summary>
    /// <param name="pitch">The pitch, nose up, to hold.</param>
    /// <param name="pressed">Called at every press.</param>
    public Pilot Wheelie(double seconds, double pitch = 35, double shortestPress = 0.15, double reaction = 0.12, Action? pressed = null)
    {
        const float Lead = 0.3f, Band = 2, Overshoot = 15;
        var seen = new Queue<RideState>();
        RideAction? held = null;
        float since = 0, began = float.NaN;
        return Step(cockpit =>
        {
            var now = cockpit.State;
            if (float.IsNaN(began))
                began = now.Seconds;
            seen.Enqueue(now);
            while (seen.Count > 1 && now.Seconds - seen.ElementAt(1).Seconds >= reaction - Cockpit.TimeTolerance)
                seen.Dequeue();
            var state = seen.Peek();
            var ahead = state.Angle + state.Spin * Lead;
            // Lean back to lift the front, let go to let it sink, and lean forward only when it rises too far.
            RideAction? wanted = ahead > pitch + Overshoot ? RideAction.Right : ahead < pitch - Band ? RideAction.Left : null;
            if (held is { } key && wanted != key && now.Seconds - since >= shortestPress - Cockpit.TimeTolerance)
            {
                cockpit.Set(key, false);
                held = null;
            }
            if (held is null && wanted is { } press)
            {
                cockpit.Set(press, true);
                (held, since) = (press, now.Seconds);
                pressed?.Invoke();
            }
            if (now.Seconds - began < seconds)
                return false;
            if (held is { } last)
                cockpit.Set(last, false);
            return true;
        });
    }

    private Pilot Do(Action<Cockpit> act) => Step(cockpit =>
    {
        act(cockpit);
        return true;
    });

    private Pilot Step(Func<Cockpit, bool> step)
    {
        steps.Add(step);
        return this;
    }
}
