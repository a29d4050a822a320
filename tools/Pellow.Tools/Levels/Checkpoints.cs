using Pellow.Game.Core.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Levels;

/// <summary>Tries out the checkpoints of a level.</summary>
public static class Checkpoints
{
    private const float SecondsToStand = 3;

    /// <summary>Where a restart from each checkpoint of the level puts the rider.</summary>
    public static IEnumerable<Vector3> Of(SaveClass level) =>
        level.sw.Where(icon => icon.ch.Count > 0).Select(icon => level.obj.First(shape => shape.n == icon.o1).p);

    /// <summary>A rider who restarts there and holds the brake is still on the bike, and about there, a few seconds later.</summary>
    public static bool IsSafe(LevelSource level, Vector3 checkpoint)
    {
        const float FurthestDrop = 1;
        using var ride = new Ride(level, new Pilot().HandsOff().Brake(), checkpoint: checkpoint).Run(SecondsToStand);
        return ride.Result is { Fell: false, Dead: false } && ride.State.Y > checkpoint.Y - FurthestDrop;
    }
}
