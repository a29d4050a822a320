namespace Pellow.Tools.Stress;

/// <summary>Kills the game, and makes the disk fail, at a step of one of the <see cref="Saves"/>.</summary>
internal static class InterruptedSaves
{
    /// <summary>No save takes more steps, so this many cases for each try them all.</summary>
    public const int MostSteps = 32;

    public static void AtOneStep(int number)
    {
        var (save, step) = (Saves.All[number % Saves.All.Length], number / Saves.All.Length);
        if (!Interrupt(save, step, staysBroken: false))
            return;
        Interrupt(save, step, staysBroken: true);
        StressGame.Tally.Count("steps");
    }

    /// <summary>Says whether the save has such a step.</summary>
    private static bool Interrupt(Saves.Save save, int failingStep, bool staysBroken)
    {
        using var sandbox = new Sandbox();
        Dictionary<string, byte[]>? before = null, afterKill = null;
        var steps = 0;
        using (var game = new StressGame(sandbox, seed: 0, platform => platform with { BeforeFileStep = Step }) { DrawsEvery = int.MaxValue })
        {
            save.Prepare(game);
            game.Step();
            before = Files(sandbox);
            save.Start(game);
            game.Run(save.Seconds);
        }
        Trial.Require(steps is > 0 and <= MostSteps, $"There are {steps} steps in {save.Name}.");
        if (afterKill is null)
            return false;

        var after = Files(sandbox);
        Check(save, before, afterKill, "a kill");
        Check(save, before, after, "a failing write");
        Trial.Require(!after.Keys.Any(name => name.EndsWith(".tmp", StringComparison.Ordinal)), $"A temporary file was left by {save.Name}.");
        return true;

        void Step()
        {
            if (before is null || steps++ < failingStep || afterKill is not null && !staysBroken)
                return;

            // A kill runs no more of the game's code, so it leaves the folder just as it is now.
            afterKill ??= Files(sandbox);
            throw staysBroken ? new IOException("No space left on device") : new UnauthorizedAccessException("Permission denied");
        }
    }

    /// <summary>The server's database has its own journal, and a test of its own that kills it.</summary>
    private static Dictionary<string, byte[]> Files(Sandbox sandbox) =>
        sandbox.Files().Where(file => !file.Key.StartsWith("server/", StringComparison.Ordinal)).ToDictionary();

    private static void Check(Saves.Save save, Dictionary<string, byte[]> before, Dictionary<string, byte[]> after, string mishap)
    {
        foreach (var (name, content) in before.Where(file => !after.ContainsKey(file.Key) && Path.GetExtension(file.Key) != ".jpg"))
        {
            var moved = save.Moves is var (from, to) && name == $"levels/{from}" && after[$"levels/{to}"].SequenceEqual(content);
            Trial.Require(moved, $"{name} was lost by {mishap} during {save.Name}.");
        }
        NextRun.FindsAllSound(after);
    }
}
