namespace Pellow.Tools.Stress;

/// <summary>One way of trying to break the game. A case is named by its seed, does the same every time, and throws when it breaks.</summary>
/// <param name="Cases">How many cases the long form runs; their seeds count from 0.</param>
public sealed record Trial(string Name, int Cases, Action<int> Run)
{
    public static readonly Trial[] All =
    [
        new("levels", 7000, DamagedFiles.Level),
        new("objects", 1400, DamagedFiles.Object),
        new("progress", 600, DamagedFiles.Progress),
        new("settings", 300, DamagedFiles.Settings),
        new("preferences", 400, DamagedFiles.Preferences),
        new("bindings", 300, DamagedFiles.Bindings),
        new("heavy", HeavyLevels.All.Length, HeavyLevels.PlayAndLeave),
        new("input", 120, RandomUse.AnywhereForAMinute),
        new("editor", 30, RandomUse.InTheEditor),
        new("saves", Saves.All.Length * InterruptedSaves.MostSteps, InterruptedSaves.AtOneStep),
        new("requests", 20, BadRequests.Send),
        new("window", 30, RealWindow.EndAtAnyMoment),
    ];

    /// <exception cref="ToolException">There is none of this name.</exception>
    public static Trial Named(string name) => Array.Find(All, trial => trial.Name == name)
        ?? throw new ToolException($"The trials are: {string.Join(", ", All.Select(trial => trial.Name))}.");

    internal static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }
}
