using System.Diagnostics;
using Pellow.Desktop;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Bench;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Stress;

namespace Pellow.Tools.Smoke;

/// <summary>
/// Plays the native program as run.sh builds it, in a real window on a virtual display: the menu, an online listing against the
/// inner server, a ride, and the editor with a copy and a paste that a test ride saves. Each click lands where the same click
/// lands in a game without a window, which goes first. It fails on any error in the game's log or on standard error, and leaves
/// a picture of the window after each step in artifacts/smoke.
/// </summary>
internal static class SmokeVerb
{
    private const string OwnLevel = "Smoke";

    /// <summary>Long enough for a click's screen to settle; the loading canvas fades in about a second.</summary>
    private const float SettleSeconds = 1.5f;

    private const float RideSeconds = 4;

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(60);

    private static readonly byte[] Preferences = """{"result_gdpr":1,"full":0,"coin":100}"""u8.ToArray();

    /// <summary>The player's way, with what each step must have led to in the real program.</summary>
    private static readonly Act[] Way =
    [
        new Click("Community") { StartsTheServer = true },
        new Click("Back"),
        new Click("Story"),
        new Click("Level 1"),
        new Click("PlayLevelStory") { Scene = SceneFlow.Play },
        new Hold(Key.UpArrow, "Up", RideSeconds),
        new Keys("Escape", Key.Escape),
        new Click("ExitComm") { Scene = SceneFlow.Menu },
        new Click("Back"),
        new Click("Editor"),
        new Click("Level 1") { Scene = SceneFlow.Editor },
        new ClickWorld(Vector2.Zero),
        new Keys("ctrl+c", Key.LeftControl, Key.C),
        new Keys("ctrl+v", Key.LeftControl, Key.V),
        new Click("Button_play") { Scene = SceneFlow.Play },
    ];

    public static int Run(string[] args)
    {
        var build = Programs.GameBuild;
        if (build != BuildKind.Native)
            throw new ToolException($"The game is the {build} build: its native build failed, and the smoke wants the native one.");
        var clock = Stopwatch.StartNew();
        var pixels = Rehearse();
        using var sandbox = new Sandbox(new() { ["preferences.json"] = Preferences, [$"{GameFiles.LevelsFolder}/{OwnLevel}"] = LevelFile() });
        using var display = new VirtualDisplay();
        var start = Programs.Game();
        (start.RedirectStandardError, start.Environment["DISPLAY"], start.Environment["XDG_DATA_HOME"]) = (true, display.Name, sandbox.UserFolder);
        (start.Environment["WAYLAND_DISPLAY"], start.Environment["XDG_RUNTIME_DIR"], start.Environment["SDL_AUDIO_DRIVER"]) =
            ("none", sandbox.UserFolder, "dummy");
        using var game = Process.Start(start)!;
        var errors = game.StandardError.ReadToEndAsync();
        var log = new LogWatch(Path.Combine(sandbox.DataFolder, "pellow.log"), game);
        try
        {
            var window = display.FindWindow();
            log.Await(Desktop.Program.MenuIsShown);
            Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
            var shots = Path.Combine(Repository.Root, "artifacts", "smoke");
            if (Directory.Exists(shots))
                Directory.Delete(shots, recursive: true);
            Directory.CreateDirectory(shots);
            foreach (var (step, (act, pixel)) in Way.Zip(pixels).Index())
            {
                act.InWindow(display, window, pixel);
                if (act.Scene is { } scene)
                    log.Await(Stage.LoadedLine(scene));
                if (act.StartsTheServer)
                    log.AwaitThat(() => Directory.Exists(Path.Combine(sandbox.DataFolder, "server")), "the inner level server to start");
                Thread.Sleep(TimeSpan.FromSeconds(SettleSeconds));
                var picture = display.Capture(window, (int)Window.Size.X, (int)Window.Size.Y);
                File.WriteAllBytes(Path.Combine(shots, $"{step + 1:00}-{act.Name}.png"), picture.EncodePng());
            }
            var pasted = RecordFormat.ReadLevel(File.ReadAllBytes(Path.Combine(sandbox.DataFolder, GameFiles.LevelsFolder, OwnLevel)));
            Require(pasted.obj.Count == 2, $"The test ride saved {pasted.obj.Count} objects where the copy and the paste made 2.");
            display.AskToClose(window);
            Require(game.WaitForExit(Patience), "The game did not end when its window was closed.");
        }
        finally
        {
            if (!game.HasExited)
                game.Kill();
        }
        log.RequireNoErrors();
        Require(errors.Result == "" && game.ExitCode == 0, $"The game ended with {game.ExitCode}: {errors.Result}");
        Console.WriteLine($"The native program went through the menu, a listing, a ride and the editor in {clock.Elapsed.TotalSeconds:0} s.");
        return 0;
    }

    /// <summary>Where each step clicks, in pixels from the window's top left, found by taking the way in a game without a window.</summary>
    private static List<Vector2> Rehearse()
    {
        using var game = new HeadlessGame();
        GameFiles.WriteLevel(OwnLevel, Level());
        game.OpenMenu();
        game.Run(SettleSeconds);
        return
        [
            .. Way.Select(act =>
            {
                var pixel = act.Rehearse(game);
                if (act.Scene is { } scene)
                    game.AwaitScene(scene);
                game.Run(SettleSeconds);
                return pixel with { Y = Window.Size.Y - pixel.Y };
            }),
        ];
    }

    /// <summary>One box in the middle of the editor's view, to be copied.</summary>
    private static SaveClass Level()
    {
        var level = new LevelBuilder();
        level.Start((-40, 0));
        level.Finish((40, 0));
        level.Box((0, 0), 2, 2, 0x808080);
        var record = level.ToRecord();
        (record.cam_pos, record.grid) = (new(0, 0, -35.5f), 0.25f);
        return record;
    }

    private static byte[] LevelFile() => RecordFormat.WriteLevel(Level());

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new ToolException(otherwise);
    }

    /// <summary>One thing that the player does.</summary>
    private abstract record Act
    {
        /// <summary>The scene that it loads, which the log must name.</summary>
        public string? Scene { get; init; }

        /// <summary>It is the first request to the level server, which the game then starts inside itself.</summary>
        public bool StartsTheServer { get; init; }

        /// <summary>A word for the step, which names its picture.</summary>
        public abstract string Name { get; }

        /// <summary>Does it in the game without a window and returns the pixel it used, from the bottom left.</summary>
        public abstract Vector2 Rehearse(HeadlessGame game);

        /// <summary>Does it in the real window, at the pixel from the top left that the rehearsal found.</summary>
        public abstract void InWindow(VirtualDisplay display, string window, Vector2 pixel);

        protected static void ClickIn(VirtualDisplay display, string window, Vector2 pixel) =>
            display.Xdotool($"mousemove --window {window} {pixel.X:0} {pixel.Y:0} click 1");
    }

    private sealed record Click(string Button) : Act
    {
        public override string Name => Button.Replace(' ', '-');

        public override Vector2 Rehearse(HeadlessGame game)
        {
            var pixel = game.PointOf(Button);
            game.ClickAt(pixel);
            return pixel;
        }

        public override void InWindow(VirtualDisplay display, string window, Vector2 pixel) => ClickIn(display, window, pixel);
    }

    private sealed record ClickWorld(Vector2 Place) : Act
    {
        public override string Name => "select";

        public override Vector2 Rehearse(HeadlessGame game)
        {
            var pixel = game.PixelOf(Place);
            game.ClickWorld(Place.X, Place.Y);
            return pixel;
        }

        public override void InWindow(VirtualDisplay display, string window, Vector2 pixel) => ClickIn(display, window, pixel);
    }

    private sealed record Keys(string Chord, params Key[] Pressed) : Act
    {
        public override string Name => Chord;

        public override Vector2 Rehearse(HeadlessGame game)
        {
            game.Press(Pressed);
            return Vector2.Zero;
        }

        public override void InWindow(VirtualDisplay display, string window, Vector2 pixel) => display.Xdotool($"key --window {window} {Chord}");
    }

    private sealed record Hold(Key Pressed, string KeyName, float Seconds) : Act
    {
        public override string Name => "ride";

        public override Vector2 Rehearse(HeadlessGame game)
        {
            game.Hold(Pressed, Seconds);
            return Vector2.Zero;
        }

        public override void InWindow(VirtualDisplay display, string window, Vector2 pixel) =>
            display.Xdotool($"keydown --window {window} {KeyName} sleep {Seconds} keyup --window {window} {KeyName}");
    }

    /// <summary>The real program's log, read as it grows.</summary>
    private sealed class LogWatch(string path, Process game)
    {
        private int seen;

        public void Await(string line) => AwaitThat(() => Text().IndexOf(line, seen, StringComparison.Ordinal) is >= 0 and var at && Saw(at + line.Length), $"\"{line}\"");

        public void AwaitThat(Func<bool> condition, string what)
        {
            var watch = Stopwatch.StartNew();
            while (!condition())
            {
                Require(!game.HasExited, $"The game ended while the smoke waited for {what}.");
                Require(watch.Elapsed < Patience, $"The smoke waited in vain for {what}.");
                Thread.Sleep(20);
            }
        }

        public void RequireNoErrors()
        {
            var text = Text();
            Require(!text.Contains($" {LogLevel.Error}: ", StringComparison.Ordinal) && !text.Contains("Exception", StringComparison.Ordinal),
                $"The game logged an error:\n{text}");
        }

        private bool Saw(int end)
        {
            seen = end;
            return true;
        }

        private string Text()
        {
            if (!File.Exists(path))
                return "";
            using var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite | FileShare.Delete);
            return new StreamReader(file).ReadToEnd();
        }
    }
}
