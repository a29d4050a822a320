using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Game.Core.Online;
using Pellow.Game.Scenes;

namespace Pellow.Desktop;

public static class Program
{
    public static int Main()
    {
        var userFolder = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        var dataFolder = Path.Combine(userFolder, "Pellow");
        using var log = new LogFile(dataFolder);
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

    private static void Play(string dataFolder)
    {
        Sprites.WarmUp();
        using var stopRequest = new StopRequest();
        using var window = new DesktopWindow();
        using var speakers = new Speakers();
        Runtime.Start(new Platform(dataFolder) { Window = window, Seed = Random.Shared.Next(), UsesKeyring = true, Stopwatch = TimeProvider.System });
        ServerLink.Launcher = InnerServer.Launch;
        PellowGame.Launch();
        window.RunFrame();
        window.ShowIcon(Sprites.Find("Sprites/menu/window-icon"));
        while (!window.IsClosed && !stopRequest.WasMade)
            window.RunFrame();
        Runtime.Stop();
    }
}
