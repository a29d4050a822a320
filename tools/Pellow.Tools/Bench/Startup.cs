/*
 * Times the game from process start until its log says that the menu is shown, and gives the
 * median of several launches. The consent answer is stored first, in a data folder that the
 * launches share.
 */
using System.Diagnostics;
using Pellow.Engine.Storage;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Tools.Bench;

/// <summary>Starts the real program, as a player who has answered the consent question, and watches its log.</summary>
internal static class Startup
{
    private const int Launches = 5;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    public static double ToFirstMenuFrame()
    {
        // The folder must be named Pellow, since Launch passes only its parent on, as
        // XDG_DATA_HOME.
        using var run = new HeadlessGame(platform => platform with { DataFolder = Path.Combine(platform.DataFolder, "Pellow") });
        Consent.Answer(given: false);
        // The answer has to be on disk before another process can read it.
        Preferences.Flush();

        var times = Enumerable.Range(0, Launches).Select(_ => Launch(run.Platform.DataFolder)).ToList();
        Console.Error.WriteLine($"Launches: {string.Join(", ", times.Select(time => $"{time:F0}"))} ms");
        return times.Median();
    }

    private static double Launch(string dataFolder)
    {
        var log = Path.Combine(dataFolder, "pellow.log");
        // The log of the launch before already holds the awaited text and would end the wait at
        // once.
        File.Delete(log);
        var start = Programs.Game();
        start.Environment["XDG_DATA_HOME"] = Path.GetDirectoryName(dataFolder);
        var watch = Stopwatch.StartNew();
        using var game = Process.Start(start)!;
        try
        {
            while (!File.Exists(log) || !File.ReadAllText(log).Contains(Desktop.Program.MenuIsShown))
            {
                if (game.HasExited || watch.Elapsed > Patience)
                    throw new ToolException("The game did not reach its menu.");
                Thread.Sleep(2);
            }
            return watch.Elapsed.TotalMilliseconds;
        }
        finally
        {
            VirtualDisplay.Terminate(game);
        }
    }
}
