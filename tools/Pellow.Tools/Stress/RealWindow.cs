/*
 * Runs the built program in a virtual display, clicks through it with xdotool and ends it in one
 * of three ways, then checks its exit code, its error output and the files it leaves. A real
 * window can only be aimed at by pixel, so the same buttons are first clicked in a headless game
 * that tells where they are. The seed picks both the way in and the ending.
 */
using Pellow.Engine.Display;

namespace Pellow.Tools.Stress;

/// <summary>The real program on a virtual display, used at random and then closed, told to end or killed. Its timing is not repeatable.</summary>
internal static class RealWindow
{
    private const int StartMs = 4000;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>The buttons that lead on from the main menu. With none, the end comes while the game is starting.</summary>
    private static readonly string[][] Ways = [[], ["Editor", "Level 1"], ["Editor", "Level 1", "Button_play"], ["Community"], ["Options"]];

    /// <summary>
    /// The way goes by seed modulo 5 and the ending by seed modulo 3, so 15 seeds in a row cover
    /// each pairing once. Seed 7 starts a test play (2) and terminates the game (1).
    /// </summary>
    public static void EndAtAnyMoment(int seed)
    {
        var random = new Random(seed);
        var clicks = Rehearse(Ways[seed % Ways.Length]);
        using var sandbox = new Sandbox(new() { ["preferences.json"] = """{"result_gdpr":1,"full":0,"coin":100}"""u8.ToArray() });
        using var display = new VirtualDisplay();
        using var game = VirtualDisplay.StartGame(display.Name, sandbox.UserFolder);
        // Reading starts at once, so that a full pipe cannot block the game. The result is
        // complete only when the stream ends.
        var errors = game.StandardError.ReadToEndAsync();
        var ending = seed % 3;
        try
        {
            var window = display.FindWindow();
            Thread.Sleep(clicks.Count == 0 ? random.Next(1000) : StartMs);
            if (clicks.Count > 0)
                Use(display, window, clicks, random);
            Trial.Require(!game.HasExited || game.ExitCode == 0, "The game crashed.");
            // Random keys may already have ended the game. Ending 0 then falls through to Kill,
            // which does nothing to a process that has exited.
            if (ending == 0 && !game.HasExited)
                display.AskToClose(window);
            else if (ending == 1)
                VirtualDisplay.Terminate(game);
            else
                game.Kill();
            Trial.Require(game.WaitForExit(Patience), "The game did not end.");
        }
        finally
        {
            game.Kill();
        }
        // Only an outright kill, ending 2, may leave a code other than 0. Error output fails the
        // case in all three.
        Trial.Require(errors.Result == "" && (game.ExitCode == 0 || ending == 2), $"The game ended with {game.ExitCode}: {errors.Result}");
        NextRun.FindsAllSound(sandbox.Files());
    }

    private static void Use(VirtualDisplay display, string window, List<Vector2> clicks, Random random)
    {
        foreach (var pixel in clicks)
            display.Xdotool($"mousemove --window {window} {pixel.X:0} {pixel.Y:0} click 1 sleep 1.5");
        for (var moves = random.Next(40); moves > 0; moves--)
        {
            // Without --window these are display coordinates, so they can miss the window.
            var anywhere = $"mousemove {random.Next(1400)} {random.Next(800)}";
            display.Xdotool(random.Pick(
                $"{anywhere} click {random.Pick(1, 1, 1, 3, 4, 5)}",
                $"{anywhere} {random.Pick("mousedown", "mouseup")} 1",
                $"{random.Pick("keydown", "keyup", "key")} {random.Pick("Up", "Up", "Left", "space", "z", "r", "Escape", "Return", "Tab")}",
                $"windowsize {window} {random.Next(640, 1600)} {random.Next(360, 900)}",
                $"windowunmap {window} sleep 0.1 windowmap --sync {window} windowfocus {window}") + " sleep 0.1");
        }
    }

    /// <summary>Where these buttons are, from the window's top left, by clicking them in a game without a window.</summary>
    private static List<Vector2> Rehearse(string[] buttons)
    {
        using var game = new HeadlessGame();
        game.OpenMenu();
        return [.. buttons.Select(button =>
        {
            // Matches the 1.5 seconds that Use sleeps after a click.
            game.Run(1.5f);
            var pixel = game.PointOf(button);
            game.ClickAt(pixel);
            return pixel with { Y = Window.Size.Y - pixel.Y };
        })];
    }
}
