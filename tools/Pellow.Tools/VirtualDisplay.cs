using System.Diagnostics;
using System.Diagnostics.CodeAnalysis;
using Pellow.Engine.Rendering;

namespace Pellow.Tools;

/// <summary>An Xvfb server on a free display, and the X tools pointed at it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    private readonly Process server;

    public VirtualDisplay()
    {
        // With -displayfd the server picks a free number and prints it once it is ready.
        server = Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1600x900x24 -nolisten tcp -noreset")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        Name = ":" + server.StandardOutput.ReadLine();
    }

    public string Name { get; }

    /// <summary>Runs xdotool to its end and returns what it printed.</summary>
    public string Xdotool(string arguments)
    {
        using var tool = Process.Start(new ProcessStartInfo("timeout", "30 xdotool " + arguments)
        {
            RedirectStandardOutput = true,
            Environment = { ["DISPLAY"] = Name },
        })!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? output.Trim() : throw new ToolException($"xdotool {arguments} failed.");
    }

    public string FindWindow() => Xdotool("search --sync --onlyvisible --name ^Pellow$");

    public void AskToClose(string window) => WindowManager.AskToClose(Name, nint.Parse(window));

    /// <inheritdoc cref="WindowManager.PixelAt"/>
    public uint PixelAt(string window, int x, int y) => WindowManager.PixelAt(Name, nint.Parse(window), x, y);

    /// <inheritdoc cref="WindowManager.CatchClick"/>
    /// <summary>What the window shows now, from its top left corner.</summary>
    public Picture Capture(string window, int width, int height) => WindowManager.Capture(Name, nint.Parse(window), width, height);

    public void CatchClick(Action click) => WindowManager.CatchClick(Name, click);

    /// <summary>Starts the real program without sound, with its data folder inside <paramref name="userFolder"/>.</summary>
    /// <param name="environment">Further variables, such as those that tell the graphics driver to fail.</param>
    [UnconditionalSuppressMessage("SingleFile", "IL3000", Justification = "The tests and the stress verb run on the JIT.")]
    public static Process StartGame(string? display, string userFolder, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [typeof(Desktop.Program).Assembly.Location])
        {
            RedirectStandardError = true,
            Environment =
            {
                ["DISPLAY"] = display,
                ["WAYLAND_DISPLAY"] = "none",
                ["XDG_RUNTIME_DIR"] = userFolder,
                ["XDG_DATA_HOME"] = userFolder,
                ["SDL_AUDIO_DRIVER"] = "none",
            },
        };
        foreach (var (name, value) in environment)
            start.Environment[name] = value;
        return Process.Start(start)!;
    }

    /// <summary>Asks a process to end as the system would, so that it can tidy up, and waits for it.</summary>
    public static void Terminate(Process process)
    {
        using var kill = Process.Start("sh", ["-c", $"kill {process.Id}"]);
        if (!process.WaitForExit(TimeSpan.FromSeconds(20)))
            process.Kill();
    }

    public void Dispose()
    {
        Terminate(server);
        server.Dispose();
    }
}
