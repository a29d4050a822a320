namespace Pellow.Engine.Basics;

/// <summary>
/// Content can ask for more work than any machine does in a frame. The loops that such work goes through ask here and give up,
/// so that the window still answers. No sound frame comes near these limits, and a run without a stopwatch has none.
/// </summary>
public static class Overtime
{
    private static readonly TimeSpan Frame = TimeSpan.FromSeconds(0.5), Building = TimeSpan.FromSeconds(10);

    private static TimeProvider? stopwatch;
    private static long start;

    /// <summary>What can wait for the next frame, or be left out of this one, should.</summary>
    public static bool IsReached => stopwatch?.GetElapsedTime(start) > Frame;

    /// <summary>Even what is done only once, such as building a scene, should be given up.</summary>
    public static bool IsHopeless => stopwatch?.GetElapsedTime(start) > Building;

    internal static void Open(TimeProvider? clock)
    {
        stopwatch = clock;
        Restart();
    }

    /// <summary>The work that follows gets the whole allowance, whatever came before it.</summary>
    internal static void Restart() => start = stopwatch?.GetTimestamp() ?? 0;
}
