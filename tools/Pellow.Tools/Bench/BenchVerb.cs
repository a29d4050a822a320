using System.Diagnostics;
using Pellow.Desktop;

namespace Pellow.Tools.Bench;

/// <summary>Prints a line of JSON for each figure of speed and memory. What a figure is made of goes to standard error.</summary>
internal static class BenchVerb
{
    public const string Arguments = "[NAME...] [--here]";

    /// <summary>Measures in this very process and on the present display, which also suits a profiler.</summary>
    private const string Here = "--here";

    public static int Run(string[] args)
    {
        var known = Benchmark.All.SelectMany(benchmark => benchmark.Figures).Select(figure => figure.Name).ToList();
        var names = args.Where(word => word != Here).ToList();
        if (names.Except(known).FirstOrDefault() is { } unknown)
            throw new ToolException($"There is no figure \"{unknown}\". The figures are {string.Join(", ", known)}.");
        if (names.Count == 0)
            names = known;

        using var display = args.Contains(Here) ? null : new VirtualDisplay();
        if (display is not null)
            Console.Error.WriteLine($"The bench measures the {BuildKind.Current} build of the tool and the {Programs.GameBuild} build of the game.");
        var failed = false;
        foreach (var benchmark in Benchmark.All)
        {
            var wanted = benchmark.Figures.Select(figure => figure.Name).Intersect(names).ToList();
            if (wanted.Count == 0)
                continue;
            if (display is null)
                Print(benchmark, wanted);
            else
                failed |= !RunApart(wanted, display);
        }
        return failed ? 1 : 0;
    }

    private static void Print(Benchmark benchmark, List<string> wanted)
    {
        var build = benchmark.StartsTheGame ? Programs.GameBuild : BuildKind.Current;
        foreach (var (figure, value) in benchmark.Figures.Zip(benchmark.Measure()).Where(pair => wanted.Contains(pair.First.Name)))
            Console.WriteLine(figure.ToJson(value, build));
    }

    /// <summary>A process of its own meets its code for the first time, as a player's does, and holds nobody else's memory.</summary>
    private static bool RunApart(List<string> names, VirtualDisplay display)
    {
        var start = Programs.Tool(["bench", Here, .. names]);
        start.Environment["DISPLAY"] = display.Name;
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var process = Process.Start(start)!;
        process.WaitForExit();
        return process.ExitCode == 0;
    }
}
