namespace Pellow.Game.Core.Levels;

/// <summary>
/// The lowest finishing time that a ride of a level can have: the way from the rider's start to the finish at the most that the
/// physics lets any body move in one step. A time below it, or below a second, was never ridden.
/// </summary>
public static class LeastTime
{
    public const float Floor = 1;

    /// <summary>
    /// The physics moves no body further than 2 units in one of its four 0.005 s sub-steps, and its position fixes add at most
    /// 0.2 units in each of three passes: 2.6 units in 0.005 s. The physics' own figure is checked against this one.
    /// </summary>
    public const float FastestUnitsPerSecond = (2 + 3 * 0.2f) / 0.005f;

    /// <summary>The finish line that the rider must touch, around the finish's origin.</summary>
    private static readonly (Vector2 Least, Vector2 Most) FinishLine = (new(-0.4f, -0.5f), new(0.4f, 9));

    /// <summary>Further than any part of the rider or the bike reaches from where it starts, with room to spare.</summary>
    private const float Reach = 10;

    public static float Of(SaveClass level)
    {
        // A switch may finish the level, or set a checkpoint to ride on from, whatever touches it, and at any time.
        if (level.sw.Exists(static item => item.ch.Count > 0 || item.m.Exists(static part => part.e == 1)))
            return Floor;
        var way = Math.Min(WayToFinish(level.player, level.fin), WayToFinish(level.bike, level.fin)) - Reach;
        return float.IsFinite(way) ? Math.Max(Floor, way / FastestUnitsPerSecond) : Floor;
    }

    private static float WayToFinish(Vector2 start, Vector2 finish) =>
        Vector2.Distance(start, Vector2.Clamp(start, finish + FinishLine.Least, finish + FinishLine.Most));
}
