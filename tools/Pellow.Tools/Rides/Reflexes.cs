namespace Pellow.Tools.Rides;

/// <summary>
/// How quickly a pilot sees and acts. A pilot with reflexes sees each moment so many seconds late and judges where the bike is
/// now by how it was moving then, as a player who watches the screen does: what keeps on as it was is met in time, and what
/// changes is noticed late. Every key that it presses stays down for a while.
/// </summary>
/// <param name="ReactionSeconds">How late the pilot sees the ride.</param>
/// <param name="ShortestPress">The shortest time that a key is held, in seconds.</param>
public sealed record Reflexes(float ReactionSeconds, float ShortestPress)
{
    /// <summary>A player's: a quarter of a second to react, and no press shorter than 0.15 s.</summary>
    public static readonly Reflexes Human = new(0.25f, 0.15f);

    /// <summary>What the pilot makes of the ride at its latest moment.</summary>
    public RideState Perceive(IReadOnlyList<RideState> path)
    {
        var now = path[^1];
        var index = path.Count - 1;
        while (index > 0 && path[index].Seconds > now.Seconds - ReactionSeconds + Cockpit.TimeTolerance)
            index--;
        var seen = path[index];
        var lag = now.Seconds - seen.Seconds;
        return seen with
        {
            Seconds = now.Seconds,
            Position = seen.Position + seen.Velocity * lag,
            Angle = Angles.Turn(0, seen.Angle + seen.Spin * lag),
        };
    }
}
