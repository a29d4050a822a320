namespace Pellow.Tools.Rides;

/// <summary>
/// A person who is a little early or late. Each step of the pilot that waits ends somewhat before or after the moment at which
/// it would: a late step judges the ride as it was so long ago, an early one guesses from how the bike moves where it will be.
/// The keys that follow a step are pressed or let go that much early or late, and no key is held for less than a short press.
/// A movement made in one go, such as a tap or a double tap, keeps its own rhythm. The same seed gives the same ride.
/// </summary>
/// <param name="Seed">Chooses how early or late each step is.</param>
/// <param name="Spread">The most that a step is early or late, in seconds.</param>
/// <param name="ShortestPress">The shortest time that a key is held, in seconds.</param>
public sealed record Timing(int Seed, float Spread = 0.25f, float ShortestPress = 0.15f)
{
    private readonly Random random = new(Seed);
    private readonly List<float> offsets = [];

    /// <summary>How late the step of this number is, in seconds; early when below 0.</summary>
    public float Lateness(int step)
    {
        while (offsets.Count <= step)
            offsets.Add((float)(random.NextDouble() * 2 - 1) * Spread);
        return offsets[step];
    }

    /// <summary>What the step of this number makes of the ride at its latest moment.</summary>
    public RideState Sees(IReadOnlyList<RideState> path, int step)
    {
        var (now, lateness) = (path[^1], Lateness(step));
        if (lateness >= 0)
        {
            var index = path.Count - 1;
            while (index > 0 && path[index].Seconds > now.Seconds - lateness + Cockpit.TimeTolerance)
                index--;
            return path[index];
        }
        var lead = -lateness;
        return now with
        {
            Seconds = now.Seconds + lead,
            Position = now.Position + now.Velocity * lead,
            Angle = Angles.Turn(0, now.Angle + now.Spin * lead),
        };
    }
}
