/*
 * Reads the memory of the process around rides and rounds of play in a MeasuredGame with a window.
 * The two peaks come from the system's high-water mark, which does not fall again, so they include
 * whatever ran earlier in the same process. GrowthOverRounds instead subtracts two readings that
 * Settled takes after full collections.
 */
using System.Diagnostics;
using Pellow.Engine.Input;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Bench;

/// <summary>The memory of the whole process, with its window, its rasteriser and its sound.</summary>
internal static class Footprint
{
    /// <summary>
    /// A double, so that dividing a count of bytes keeps its fraction.
    /// </summary>
    private const double Megabyte = 1 << 20;

    public static double PeakWhilePlaying() => MeasuredGame.InWindow(game =>
    {
        game.RideThrough(Riding.TypicalLevel);
        using var process = Process.GetCurrentProcess();
        // This describes the heap as the latest collection left it, not as it is at this moment.
        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine(
            $"Managed heap after the ride: {heap.HeapSizeBytes / Megabyte:F1} MB in use, {heap.TotalCommittedBytes / Megabyte:F1} committed; resident now {process.WorkingSet64 / Megabyte:F1}");
        return process.PeakWorkingSet64 / Megabyte;
    });

    /// <summary>The same ride, then rounds of menu, play, restart and editor; the figure is the peak at the end.</summary>
    public static double PeakAfterRounds() => MeasuredGame.InWindow(game =>
    {
        const int Rounds = 20;
        game.RideThrough(Riding.TypicalLevel);
        using var process = Process.GetCurrentProcess();
        var afterRide = process.PeakWorkingSet64 / Megabyte;
        PlayRounds(game, Rounds);
        // A Process keeps the counters that it has read; without Refresh the peak below would be
        // the one from after the ride.
        process.Refresh();
        var heap = GC.GetGCMemoryInfo();
        Console.Error.WriteLine($"Peak after the ride: {afterRide:F1} MB, after {Rounds} rounds more: {process.PeakWorkingSet64 / Megabyte:F1}; " +
            $"managed heap {heap.HeapSizeBytes / Megabyte:F1} MB in use, {heap.TotalCommittedBytes / Megabyte:F1} committed");
        return process.PeakWorkingSet64 / Megabyte;
    });

    /// <summary>The rounds before the first reading fill the caches and let the code be compiled.</summary>
    public static double GrowthOverRounds() => MeasuredGame.InWindow(game =>
    {
        const int WarmUpRounds = 20, Rounds = 100;
        PlayRounds(game, WarmUpRounds);
        var before = Settled();
        PlayRounds(game, Rounds);
        var after = Settled();
        Console.Error.WriteLine($"Resident: {before.Resident:F1} to {after.Resident:F1} MB; managed: {before.Managed:F1} to {after.Managed:F1}");
        // The larger growth counts, because managed objects can pile up within memory that was
        // already resident: 2 MB resident and 5 managed give 5.
        return Math.Max(after.Resident - before.Resident, after.Managed - before.Managed);
    });

    private static void PlayRounds(MeasuredGame game, int rounds)
    {
        // Long frames get through the fades between the scenes with little drawing.
        game.FrameSeconds = 0.1f;
        // Each round ends in the menu, where the next one begins.
        for (var round = 0; round < rounds; round++)
        {
            new LevelSource(Riding.TypicalLevel).Choose();
            SceneFlow.OpenLevel(Routes.Story, Riding.TypicalLevel);
            game.AwaitScene(SceneFlow.Play);
            game.Hold(Key.UpArrow, seconds: 0.5f);
            game.Press(Key.R);
            game.Run(0.3f);
            game.LeaveLevel();
            game.OpenEditor(BuiltInLevels.Tutorial).exit_level();
            game.AwaitScene(SceneFlow.Menu);
            // Every drawn frame adds an entry, so without this the bench's own list would show up
            // as growth.
            game.Frames.Clear();
        }
    }

    private static (double Resident, double Managed) Settled()
    {
        // The first collection finds dead objects with finalizers, which are then run; only the
        // second can free those objects. Its aggressive mode also hands unused memory back to the
        // system, without which the resident size would say little about what is still alive.
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        return (Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
    }
}
