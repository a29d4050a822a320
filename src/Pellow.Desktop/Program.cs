using System.Runtime;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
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

    /// <summary>The art of the start screen and the menu's first frame, in the order they draw it.</summary>
    private static readonly string[] MenuArt =
    [
        "Sprites/menu/window-icon", "Sprites/menu/logo", "Sprites/menu/coin", "Sprites/sky/sun", "Sprites/menu/cloud1",
        "Sprites/menu/cloud2", "Sprites/menu/cloud3", "Sprites/player1/skin0", "Sprites/player1/bike1/pedals1", "Sprites/rider/crank",
        "Sprites/player1/bike1/wheel1", "Sprites/player1/bike1/frame1", "Sprites/player1/bike1/sprocket1", "Sprites/player1/ponytail0",
        "Sprites/player1/hair0", "Sprites/icons/play", "Sprites/menu/card-story", "Sprites/icons/story", "Sprites/menu/card-challenges",
        "Sprites/icons/challenge", "Sprites/menu/card-editor", "Sprites/icons/editor", "Sprites/icons/exit", "Sprites/icons/settings",
        "Sprites/icons/log-in", "Sprites/icons/user-add",
    ];

    private static void Play(string dataFolder)
    {
        GameFiles.ReadMenuLevelAhead();
        Sprites.WarmUp(MenuArt);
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
        var menuWasShown = false;
        while (!window.IsClosed && !stopRequest.WasMade)
        {
            window.RunFrame();
            if (menuWasShown || Stage.SceneName != SceneFlow.Menu)
                continue;
            menuWasShown = true;
            window.Present();
            Log.Info(MenuIsShown);
        }
        Runtime.Stop();
    }
}
