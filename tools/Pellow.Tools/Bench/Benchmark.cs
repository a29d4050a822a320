/*
 * Ties each named figure to the code that measures it, in the table that BenchVerb walks in order
 * to choose, run and print. Measure has to give its values in the order of Figures, because
 * BenchVerb pairs the two by position with Zip, which silently drops what one side has too many.
 * Figures that share an entry are measured together, even when only one of them was asked for.
 */
namespace Pellow.Tools.Bench;

/// <summary>One measurement, which gives a value for each of its figures.</summary>
internal sealed record Benchmark(Figure[] Figures, Func<double[]> Measure)
{
    /// <summary>It measures the game's own program, which it starts, rather than the tool's process.</summary>
    public bool StartsTheGame { get; init; }

    /// <summary>
    /// Wraps a lone figure and its value in arrays of one, so that BenchVerb treats single and
    /// grouped figures alike.
    /// </summary>
    public Benchmark(Figure figure, Func<double> measure) : this([figure], () => [measure()])
    {
    }

    /// <summary>docs/performance.md says how each is taken.</summary>
    public static IReadOnlyList<Benchmark> All { get; } =
    [
        new(new("start_ms", "ms", 300), Startup.ToFirstMenuFrame) { StartsTheGame = true },
        new(new("fps_default", "fps", 60), () => Riding.FrameRate(Engine.Rendering.Quality.DefaultLevel)),
        new(new("fps_lowest", "fps", 120), () => Riding.FrameRate(quality: 0)),
        new(new("frame_p99_ms", "ms", 3), Riding.SlowFrameOfHeaviestLevel),
        new(new("alloc_per_frame_bytes", "bytes", 1024), Riding.BytesPerFrame),
        new(new("cut_frame_ms", "ms", 16), Riding.WorstFrameOfFirstCut),
        new(new("physics_overhead", "ratio", 1.3), FallingBoxes.Overhead),
        new([new("load_2000_ms", "ms", 800), new("restart_2000_ms", "ms", 100)], LargeLevels.LoadAndRestart),
        new(new("load_growth", "ratio", 5), LargeLevels.LoadGrowth),
        new([new("editor_drag_2000_ms", "ms", 8), new("editor_save_2000_ms", "ms", 700)], LargeLevels.DragAndSave),
        new(new("rss_mb", "MB", 150), Footprint.PeakWhilePlaying),
        new(new("rss_rounds_mb", "MB", 160), Footprint.PeakAfterRounds),
        new(new("leak_mb", "MB", 10), Footprint.GrowthOverRounds),
        new(new("server_list_p99_ms", "ms", 20), BusyServer.SlowestTab),
    ];
}
