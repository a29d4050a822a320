using System.Diagnostics;
using Pellow.Desktop.OpenGl;

namespace Pellow.Tools.Stress;

/// <summary>The long form of the trials. Unlike the tests, it also draws real pixels and minds how long each frame takes.</summary>
internal static class StressVerb
{
    public const string Arguments = "[TRIAL...] [--from SEED] [--cases N]";

    private static readonly TimeSpan Hang = TimeSpan.FromMinutes(3);

    /// <summary>A player who waits longer than this for a frame, or for a scene to load, takes the game for dead.</summary>
    private const double LongestFrameSeconds = 5, LongestLoadSeconds = 20;

    public static int Run(string[] args)
    {
        var (names, options) = Options.Split(args, "--from", "--cases");
        var trials = names.Count == 0 ? [.. Trial.All] : names.ConvertAll(Trial.Named);
        var first = Number("--from") ?? 0;
        using var pixels = GlContext.Offscreen();
        return trials.Sum(trial => Run(trial, first, Number("--cases") ?? Math.Max(trial.Cases - first, 1))) == 0 ? 0 : 1;

        int? Number(string option) => !options.TryGetValue(option, out var text) ? null
            : int.TryParse(text, out var number) && number >= 0 ? number : throw new ToolException($"{option} takes a whole number.");
    }

    /// <summary>Prints a line for each case that fails and one for the whole, and counts the failures.</summary>
    private static int Run(Trial trial, int first, int cases)
    {
        var (clock, total, failures) = (Stopwatch.StartNew(), new Tally(), 0);
        for (var seed = first; seed < first + cases; seed++)
        {
            var again = $"stress {trial.Name} --from {seed} --cases 1";
            using var watchdog = new Timer(_ => GiveUp(again), null, Hang, Timeout.InfiniteTimeSpan);
            var tally = StressGame.Tally = new();
            try
            {
                trial.Run(seed);
                Trial.Require(tally.SlowestFrame <= LongestFrameSeconds && tally.SlowestLoad <= LongestLoadSeconds, $"Too slow: {tally}.");
            }
            catch (Exception e)
            {
                failures++;
                Console.WriteLine($"FAILED {again}\n{e}\n");
            }
            total.Add(tally);
        }
        Console.WriteLine($"{trial.Name}: {cases} cases, {failures} failed, in {clock.Elapsed.TotalSeconds:0} s; {total}");
        return failures;
    }

    private static void GiveUp(string again)
    {
        Console.WriteLine($"HUNG {again}");
        Process.GetCurrentProcess().Kill();
    }
}
