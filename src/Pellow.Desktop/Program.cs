using System.Diagnostics;
using System.Runtime;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Scenes;

namespace Pellow.Desktop;

public static class Program
{
    /// <summary>Logged when the menu's first frame is in the window, so that the log tells how long a start took.</summary>
    public const string MenuIsShown = "The menu is shown.";

    public static int Main()
    {
        var userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(userFolder, "Pellow");
        using var log = new LogFile(dataFolder);
        Log.Info($"This is the {BuildKind.Current} build.");

        // The runtime notes what it had to compile, and at the next start does that on another core while the window opens.
        ProfileOptimization.SetProfileRoot(dataFolder);
        ProfileOptimization.StartProfile("startup.cache");

        AppDomain.CurrentDomain.UnhandledException += (_, crash) => Log.Error("The game crashed.", crash.ExceptionObject as Exception);
        try
        {
            Play(dataFolder);
            return 0;
        }
        catch (DesktopException e)
        {
            Log.Warning(e.Message);
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>
    /// The art that the start screen and the menu drew at the last start, first drawn first, which the next start parses ahead.
    /// It is rewritten when it changed, so that it follows the menu as that changes.
    /// </summary>
    private const string FirstArt = "first-art.txt";

    /// <summary>How long after its first frame the menu's panels have come in and drawn their icons.</summary>
    private static readonly TimeSpan MenuSettles = TimeSpan.FromSeconds(2);

    private static void Play(string dataFolder)
    {
        GameFiles.ReadMenuLevelAhead();
        var firstArt = Path.Combine(dataFolder, FirstArt);
        string[] drawnLastTime = [];
        SafeFile.Attempt("read the list of the menu's art", () => drawnLastTime = File.Exists(firstArt) ? File.ReadAllLines(firstArt) : []);
        Sprites.WarmUp(drawnLastTime);
        using var stopRequest = new StopRequest();
        using var window = new DesktopWindow();
        using var speakers = new Speakers();
        Runtime.Start(new Platform(dataFolder)
        {
            Window = window,
            Seed = Random.Shared.Next(),
            UsesKeyring = true,
            Stopwatch = TimeProvider.System,
            CollectsBetweenScenes = true
        });
        // Asked for now, the window is whole by the menu's first frame, which would otherwise be drawn before the window manager acts.
        if (SelectMenu.WantsFullScreen)
            window.FullScreen = true;
        ServerLink.Launcher = InnerServer.Launch;
        PellowGame.Launch();
        window.RunFrame();
        window.ShowIcon(Sprites.Find("Sprites/menu/window-icon"));
        long? menuShownAt = null;
        var artNoted = false;
        while (!window.IsClosed && !stopRequest.WasMade)
        {
            window.RunFrame();
            if (menuShownAt is null && Stage.SceneName == SceneFlow.Menu)
            {
                menuShownAt = Stopwatch.GetTimestamp();
                window.Present();
                Log.Info(MenuIsShown);
            }
            if (artNoted || menuShownAt is not { } shown || Stopwatch.GetElapsedTime(shown) < MenuSettles)
                continue;
            artNoted = true;
            Sprites.EndWarmUp();
            // A player who left the menu at once has drawn a level too, which is no guide to the next start.
            if (Stage.SceneName == SceneFlow.Menu && !Sprites.DrawnSoFar().SequenceEqual(drawnLastTime))
                SafeFile.Attempt("note the menu's art", () => SafeFile.Replace(firstArt, string.Join('\n', Sprites.DrawnSoFar())));
        }
        Runtime.Stop();
    }
}
