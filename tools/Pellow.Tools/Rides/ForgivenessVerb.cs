using System.Diagnostics;
using System.Globalization;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Bench;
using Pellow.Tools.Levels;

namespace Pellow.Tools.Rides;

/// <summary>
/// How forgiving the built-in levels are: each is ridden by its pilot with the <see cref="Timing"/> of so many people, one seed
/// each, and the line of a level says how many of them finished alive and where the others ended.
/// </summary>
internal static class ForgivenessVerb
{
    public const string Arguments = "--forgiveness [NAME...] [--rides N] [--jobs N]";

    private const int DefaultRides = 20;

    public static int Run(string[] args)
    {
        CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        var (names, options) = Options.Split(args, "--rides", "--jobs");
        var rides = Count(options, "--rides", DefaultRides);
        if (names.Count == 0)
            names = [.. BuiltInLevels.Story, .. BuiltInLevels.Challenges];
        if (names.Find(name => LevelDesign.Find(name)?.Pilot is null) is { } unknown)
            throw new ToolException($"{unknown} is not a built-in level with a pilot.");
        var jobs = Math.Min(Count(options, "--jobs", names.Count == 1 ? 1 : Math.Max(1, Environment.ProcessorCount / 4)), names.Count);
        if (jobs == 1)
        {
            foreach (var name in names)
                Console.WriteLine(Measure(name, rides));
            return 0;
        }

        // A process for each level, a few at a time: the game's state is one per process.
        var lines = new string?[names.Count];
        Parallel.For(0, names.Count, new ParallelOptions { MaxDegreeOfParallelism = jobs }, i =>
        {
            var start = Programs.Tool("ride", "--forgiveness", names[i], "--rides", rides.ToString(CultureInfo.InvariantCulture));
            start.RedirectStandardOutput = true;
            using var process = Process.Start(start)!;
            lines[i] = process.StandardOutput.ReadToEnd().TrimEnd();
            process.WaitForExit();
            lock (lines)
                Console.Error.WriteLine(lines[i]);
        });
        foreach (var line in lines)
            Console.WriteLine(line);
        return 0;
    }

    /// <summary>One line: the level, how many rides finished, and for each of the others its seed, how it ended and where.</summary>
    public static string Measure(string name, int rides)
    {
        var misses = new List<string>();
        for (var seed = 1; seed <= rides; seed++)
        {
            using var ride = new Ride(new LevelSource(name), LevelDesign.Find(name)!.Pilot!) { Timing = new Timing(seed) }
                .RunWhileMoving(LevelDesign.LongestRide);
            if (ride.Result is not { Finished: true, Dead: false, Errors: 0 })
                misses.Add($"{seed}: {(ride.Result.Dead ? "dies" : "stops")} at {ride.Result.X:0}");
        }
        return $"{name,-10} {rides - misses.Count,2} of {rides}" + (misses.Count == 0 ? "" : $"   ({string.Join(", ", misses)})");
    }

    private static int Count(Dictionary<string, string> options, string option, int otherwise) =>
        !options.TryGetValue(option, out var text) ? otherwise
        : int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) && count > 0 ? count
        : throw new ToolException($"{option} takes a whole number above 0, not \"{text}\".");
}
