using Pellow.Engine.Display;
using Pellow.Engine.Storage;
using Pellow.Game.Rider.Sensors;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Rides;

/// <summary>
/// Rides that show what a rider can do, each on ground of its own, with a pilot that presses the keys as a person would: how a
/// spin keeps going in the air and how the other lean stops it, how long a wheelie is held, whether a hop while pedalling stays
/// upright, whether a lean back can be saved, how far the bike creeps after a tap of the brake, and what a crash costs.
/// <see cref="TrialsVerb"/> prints them; the tests hold them to what docs/riding.md says.
/// </summary>
public static class Trials
{
    /// <summary>The shortest press that a person makes, in seconds.</summary>
    public const double ShortestPress = 0.15;

    private const double WallX = 80, KickerLip = 50;

    private static readonly Paint Grey = 0x808080;

    /// <summary>Frames that the game draws in a second; null is one frame for each physics step, as in the tests.</summary>
    public static double? FramesPerSecond { get; set; }

    /// <summary>Takes off a kicker, leans for 0.3 s and lets go; 0.3 s later leans the other way for so long, and lets go again.</summary>
    /// <returns>The spin at the release, 0.3 s later, and 0.3 s after the other lean; in degrees a second, positive the way of the lean.</returns>
    public static (float AtRelease, float Kept, float AfterStop) Spin(int rider, bool forwards, double stopping = ShortestPress)
    {
        var (lean, other, sign) = forwards ? (RideAction.Right, RideAction.Left, -1) : (RideAction.Left, RideAction.Right, 1);
        float released = 0, kept = 0, left = float.NaN;
        var pilot = new Pilot().HandsOff().Pedal().At(KickerLip + 1).UntilAirborne().Coast()
            .Press(lean).Wait(0.3).Until(state => Note(ref released, state.Spin * sign)).Release(lean)
            .Wait(0.3).Until(state => Note(ref kept, state.Spin * sign))
            .Tap(other, stopping).Wait(0.3).Until(state => Note(ref left, state.WheelsDown > 0 ? float.NaN : state.Spin * sign));
        using var ride = Ride(rider, Ground(rider, Kicker(KickerLip)), pilot, 20, state => state.WheelsDown > 0 && state.X > KickerLip + 8);
        return (released, kept, left);
    }

    /// <summary>Drops the bike from high up and holds a lean: how long it takes to turn over once.</summary>
    public static float FlipSeconds(int rider, bool forwards)
    {
        const float Before = 0.2f;
        var (lean, sign) = forwards ? (RideAction.Right, -1) : (RideAction.Left, 1);
        var (turned, last, whole) = (0f, 0f, float.NaN);
        using var ride = Ride(rider, Ground(rider, startAt: (0, 60)), new Pilot().HandsOff().Wait(Before).Press(lean), 4, state =>
        {
            if (state.Seconds > Before)
                turned += Angles.Turn(last, state.Angle) * sign;
            last = state.Angle;
            if (turned >= 360)
                whole = state.Seconds - Before;
            return turned >= 360;
        });
        return whole;
    }

    /// <summary>
    /// Pedals or coasts on the flat, lifts the front wheel and keeps it up for 10 s with <see cref="Pilot.Wheelie"/>. Bumps of the rear
    /// wheel do not end a wheelie; the front wheel coming down, or the bike flying for longer than 0.3 s, do.
    /// </summary>
    /// <returns>The longest time that the front wheel stayed up, and the number of presses of the lean keys.</returns>
    /// <param name="human">With a player's reflexes (<see cref="Reflexes.Human"/>) in place of the pilot's own quicker ones.</param>
    public static (float Longest, int Presses, bool Fell) Wheelie(int rider, bool pedalling, bool human = false)
    {
        const float LongestBump = 0.3f;
        var (longest, began, lastTouch, presses) = (0f, float.NaN, 0f, 0);
        var pilot = pedalling ? new Pilot().HandsOff().Pedal().Wait(1) : new Pilot().HandsOff().Cruise(7).Wait(3).Coast();
        pilot.Wheelie(10, reaction: human ? 0 : 0.12, pressed: () => presses++);
        using var ride = Ride(rider, Ground(rider), pilot, 16, reflexes: human ? Reflexes.Human : null, until: state =>
        {
            if (colission_zad.isColl == 1)
                lastTouch = state.Seconds;
            var up = colission.isColl == 0 && state.Angle > 3 && state.Seconds - lastTouch < LongestBump && !state.OffBike;
            began = up ? float.IsNaN(began) ? state.Seconds : began : float.NaN;
            longest = MathF.Max(longest, up ? state.Seconds - began : 0);
            return false;
        });
        return (longest, presses, ride.Result.Fell);
    }

    /// <summary>Hops at this speed, holding it, with no lean, and watches the landing.</summary>
    /// <returns>The pitch, nose up, as the first wheel touches down, and the steepest pitch in the 2 s after.</returns>
    public static (float AtTouch, float Steepest, bool Fell) HopLanding(int rider, double speed)
    {
        var (hopped, flew, touch, touchedAt, steepest) = (false, false, float.NaN, float.NaN, 0f);
        var pilot = new Pilot().HandsOff().Wait(0.5).Cruise(speed).Until(state => state.Speed >= speed - 0.3)
            .Until(state => hopped = true);
        _ = rider == 0 ? pilot.Hop() : pilot.TapScreen();
        using var ride = Ride(rider, Ground(rider), pilot, 40, state =>
        {
            flew |= hopped && state.WheelsDown == 0;
            if (flew && state.WheelsDown > 0 && float.IsNaN(touch))
                (touch, touchedAt) = (state.Angle, state.Seconds);
            if (!float.IsNaN(touch))
                steepest = MathF.Max(steepest, MathF.Abs(state.Angle));
            return state.Seconds > touchedAt + 2;
        });
        return (touch, steepest, ride.Result.Fell);
    }

    /// <summary>Hops at this speed with no lean, and brakes hard from so long after the first wheel touches down.</summary>
    /// <returns>The steepest pitch, nose down, while braking, and whether the rider came off.</returns>
    public static (float NoseDown, bool Fell) BrakeAfterHop(int rider, double speed, double after = 0)
    {
        var (hopped, flew, noseDown) = (false, false, 0f);
        var pilot = new Pilot().HandsOff().Wait(0.5).Cruise(speed).Until(state => state.Speed >= speed - 0.3)
            .Until(state => hopped = true);
        _ = rider == 0 ? pilot.Hop() : pilot.TapScreen();
        pilot.Until(state => flew |= state.WheelsDown == 0).UntilLanded().Wait(after).Brake();
        using var ride = Ride(rider, Ground(rider), pilot, 40, state =>
        {
            flew |= hopped && state.WheelsDown == 0;
            if (flew)
                noseDown = MathF.Max(noseDown, -state.Angle);
            return flew && state.Speed < 0.05 && state.WheelsDown == 2;
        });
        return (noseDown, ride.Result.Fell);
    }

    /// <summary>
    /// Leans back from rest for so long and lets go. With <paramref name="saves"/> the pilot leans forward as soon as the pitch passes
    /// 45°, as a person who sees the bike going over would, until it is below 30° again.
    /// </summary>
    /// <param name="atStart">The lean is the first key of a level that waits for it, while the rider is still settling into the seat.</param>
    public static (float Steepest, bool TipsOver) LeanBack(int rider, double seconds, bool atStart = false, bool saves = false)
    {
        var steepest = 0f;
        var pilot = new Pilot().HandsOff().Wait(0.5).Press(RideAction.Left).Wait(seconds).Release(RideAction.Left);
        if (saves)
            pilot.Until(state => state.Angle > 45).Press(RideAction.Right).Wait(ShortestPress).Until(state => state.Angle < 30).Release(RideAction.Right);
        using var ride = Ride(rider, Ground(rider, waits: atStart), pilot, 6, state =>
        {
            steepest = MathF.Max(steepest, state.Angle);
            return false;
        });
        return (steepest, ride.Result.Fell || ride.State.Angle > 60);
    }

    /// <summary>Taps the brake once, after <paramref name="ready"/>, and watches the bike for 30 s.</summary>
    /// <param name="atStart">The tap is the first key of a level that waits for it.</param>
    /// <returns>How far the bike went in the 30 s, and in the last 28 of them.</returns>
    public static (float Moved, float MovedLater) BrakeTap(int rider, bool atStart, Func<Pilot, Pilot>? ready = null)
    {
        const float Seconds = 30, Settling = 2;
        var (from, tapped, settled) = (0f, 0f, 0f);
        var pilot = (ready ?? (pilot => pilot))(new Pilot().HandsOff().Wait(0.5))
            .Until(state => Note(ref from, state.X) && Note(ref tapped, state.Seconds))
            .Tap(RideAction.Brake, ShortestPress).Wait(Settling).Until(state => Note(ref settled, state.X));
        using var ride = Ride(rider, Ground(rider, waits: atStart), pilot, 60, state => tapped > 0 && state.Seconds > tapped + Seconds);
        return (ride.State.X - from, ride.State.X - settled);
    }

    /// <summary>Pedals toward a wall 9 high, holding this speed, until it is hit and a few seconds more. No lean.</summary>
    /// <param name="skin">Of the rider's outfits, which the garage numbers from 0.</param>
    /// <returns>What the crash cut, whether it threw the rider off, and the speed at the wall.</returns>
    public static (string[] Cuts, bool Fell, float Speed) WallCrash(int rider, double speed, int skin = 0)
    {
        var level = Ground(rider);
        level.Box((WallX, 0), (WallX + 3, 9), Grey);
        var hitSpeed = 0f;
        var pilot = new Pilot().HandsOff().Cruise(speed).Until(state => Note(ref hitSpeed, state.Speed) && state.X > WallX - 4);
        using var ride = Ride(rider, level, pilot, 24, skin: skin);
        return (ride.Result.Cuts, ride.Result.Fell, hitSpeed);
    }

    /// <summary>Pedals off a ledge of this height after a run-up, balancing as the level pilots do.</summary>
    public static RideResult Drop(int rider, double height, double runUp)
    {
        using var ride = Ride(rider, Ground(rider, [(0, height), (0.01, 0)], startAt: (-runUp, height)), new Pilot().Pedal(), runUp / 4 + 8);
        return ride.Result;
    }

    /// <summary>
    /// Rides off a ledge of this height at this speed with no lean: pedalling on over the edge, or rolling with the pedals let go
    /// 3 units before it.
    /// </summary>
    public static RideResult Ledge(int rider, double height, double speed, bool pedalling)
    {
        const double Edge = 0, RunUp = 45, LetGo = 3;
        var pilot = new Pilot().HandsOff().Cruise(speed).At(Edge - LetGo);
        _ = pedalling ? pilot.Pedal() : pilot.Coast();
        const double Aftermath = 4;
        var over = double.NaN;
        using var ride = Ride(rider, Ground(rider, [(Edge, height), (Edge + 0.01, 0)], startAt: (Edge - RunUp, height)), pilot, 60, state =>
        {
            if (double.IsNaN(over) && state.X > Edge)
                over = state.Seconds;
            return state.Seconds > over + Aftermath;
        });
        return ride.Result;
    }

    /// <summary>Drops the bike from this height, turned by this angle, nose up, with nobody at the keys.</summary>
    public static RideResult Fall(int rider, double height, double angle)
    {
        using var ride = Ride(rider, Ground(rider, startAt: (0, height), startAngle: angle), new Pilot().HandsOff(), 8);
        return ride.Result;
    }

    /// <summary>Pedals up to this speed on the flat, stops pedalling and gets off with the eject key.</summary>
    public static RideResult JumpOff(int rider, double speed)
    {
        var pilot = new Pilot().HandsOff().Cruise(speed).Until(state => state.Speed >= speed - 0.3).Coast().Tap(RideAction.Eject, ShortestPress);
        using var ride = Ride(rider, Ground(rider), pilot, 14);
        return ride.Result;
    }

    private static Ride Ride(int rider, LevelBuilder level, Pilot pilot, double seconds, Func<RideState, bool>? until = null, int skin = 0,
        Reflexes? reflexes = null)
    {
        var game = new HeadlessGame(platform => platform with { Window = new HeadlessWindow { Resolution = new(1280, 720) } })
        {
            ThrowsOnError = false,
        };
        if (FramesPerSecond is { } rate)
            game.FrameSeconds = (float)(1 / rate);
        Preferences.Set($"p{rider + 1}_skin", skin);
        return new Ride(game, LevelSource.Of(level.ToRecord()), pilot) { Reflexes = reflexes }.Run(seconds, until);
    }

    /// <summary>A quarter pipe whose lip at this x is 36° steep, 12 from where it rises.</summary>
    private static Spot[] Kicker(double lip) =>
        [.. Enumerable.Range(0, 13).Select(i => (Spot)(lip, 12) + Spot.Polar(12, -90 + i * 3))];

    /// <summary>Flat ground, with a feature whose ends are the ground's height before and after it.</summary>
    /// <param name="waits">The level waits for the first key, as a level from the editor does unless it is set to run at once.</param>
    private static LevelBuilder Ground(int rider, Spot[]? feature = null, bool waits = false, Spot startAt = default, double startAngle = 0)
    {
        var level = new LevelBuilder();
        Spot[] surface = feature is null ? [(-60, 0), (1200, 0)]
            : [(-60, feature[0].Y), (feature[0].X - 40, feature[0].Y), .. feature, (feature[^1].X + 0.1, feature[^1].Y), (1200, feature[^1].Y)];
        level.Ledges(Soil.Road, surface);
        level.Start(startAt, rider, startAngle);
        level.Finish((5000, 0));
        if (!waits)
            level.RunsAtOnce();
        return level;
    }

    private static bool Note(ref float into, float value)
    {
        into = value;
        return true;
    }
}
