using Pellow.Engine.Rendering;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Tools.Bench;

/// <summary>What a frame costs while a pilot rides. Every frame holds one physics step.</summary>
internal static class Riding
{
    /// <summary>PELLOW_BENCH_LEVEL names another.</summary>
    public static string TypicalLevel { get; } = Environment.GetEnvironmentVariable("PELLOW_BENCH_LEVEL") ?? "Forcoti";

    public static double FrameRate(int quality) => MeasuredGame.InWindow(game =>
    {
        Graphics.QualityLevel = quality;
        var (load, frames) = game.RideThrough(TypicalLevel);
        var times = frames.ConvertAll(frame => frame.Milliseconds);
        Console.Error.WriteLine($"{TypicalLevel}: loaded in {load.Milliseconds:F0} ms");
        Console.Error.WriteLine($"{TypicalLevel}: median {times.Median():F1} ms, p99 {times.Percentile(99):F1}, worst {times.Max():F1}");
        return 1000 / times.Average();
    });

    public static double SlowFrameOfHeaviestLevel() => BuiltInLevels.Story.Concat(BuiltInLevels.Challenges).Max(level =>
    {
        var times = MeasuredGame.OwnWork(game => game.RideThrough(level)).Frames.ConvertAll(frame => frame.Milliseconds);
        Console.Error.WriteLine($"{level}: median {times.Median():F2} ms, p99 {times.Percentile(99):F2}, worst {times.Max():F1}");
        return times.Percentile(99);
    });

    /// <summary>
    /// The figure counts every thread of the process, but for what the pilot allocates on the game's thread between its frames:
    /// a player's keys cost nothing. The ride keeps to the audio's pace, so that the sound is decoded as it plays.
    /// </summary>
    public static double BytesPerFrame() => MeasuredGame.InWindow(game =>
    {
        const double SteadyFrom = 5, SteadyUntil = 20;
        var ride = new Ride(game, new LevelSource(TypicalLevel), LevelDesign.Find(TypicalLevel)!.Pilot!).Run(SteadyFrom);
        game.KeepsPace = true;
        var (before, thisThreadBefore) = (GC.GetTotalAllocatedBytes(precise: true), GC.GetAllocatedBytesForCurrentThread());
        var frames = game.FramesOf(() => ride.Run(SteadyUntil));
        var thisThread = (double)(GC.GetAllocatedBytesForCurrentThread() - thisThreadBefore) / frames.Count;
        var others = (double)(GC.GetTotalAllocatedBytes(precise: true) - before) / frames.Count - thisThread;
        var own = frames.Average(frame => frame.Bytes);
        Console.Error.WriteLine($"The game's thread: {own:F0} bytes a frame, the other threads: {others:F0}, the pilot between frames: {thisThread - own:F0}");
        Console.Error.WriteLine($"{frames.Count(frame => frame.Bytes > 0)} of {frames.Count} frames allocate on the game's thread");
        return own + others;
    });

    /// <summary>The rider pedals into a blade at the height of the chest; the frames are those from just before it to a few seconds after.</summary>
    public static double WorstFrameOfFirstCut() => MeasuredGame.OwnWork(game =>
    {
        const double Blade = 40, SecondsAfter = 3;
        var ride = new Ride(game, LevelSource.BladeAtChestHeight(Blade), new Pilot().Pedal());
        ride.Run(LevelDesign.LongestRide, state => state.X > Blade - 6);
        var frames = game.FramesOf(() => ride.Run(ride.State.Seconds + SecondsAfter));
        Console.Error.WriteLine($"Cut: {string.Join(", ", ride.Result.Cuts)}");
        return ride.Result.Cuts.Contains(Segments.Torso)
            ? frames.Max(frame => frame.Milliseconds)
            : throw new ToolException("The torso was not cut.");
    });
}
