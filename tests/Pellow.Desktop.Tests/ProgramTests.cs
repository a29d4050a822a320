using Pellow.Tools;
using Pellow.Tools.Stress;

namespace Pellow.Desktop.Tests;

public sealed class ProgramTests : IDisposable
{
    private readonly DirectoryInfo home = Directory.CreateTempSubdirectory("pellow-");

    public void Dispose() => home.Delete(recursive: true);

    /// <summary>Where there is no sound card, ALSA finds none; elsewhere the game plays, and says nothing either way.</summary>
    [Theory]
    [InlineData("none")]
    [InlineData("alsa")]
    public void The_game_opens_its_window_without_sound_and_ends_cleanly(string soundDriver)
    {
        using var display = new VirtualDisplay();
        using var game = VirtualDisplay.StartGame(display.Name, home.FullName, ("SDL_AUDIO_DRIVER", soundDriver));
        try
        {
            display.FindWindow();
        }
        finally
        {
            VirtualDisplay.Terminate(game);
        }

        Assert.Equal(("", 0), (game.StandardError.ReadToEnd(), game.ExitCode));
        if (soundDriver == "none" || !File.Exists("/proc/asound/card0/id"))
            Assert.Contains("There is no sound", File.ReadAllText(Path.Combine(home.FullName, "Pellow", "pellow.log")));
    }

    [Fact]
    public void The_windows_close_button_ends_the_game_while_it_is_starting() => Assert.Null(Record.Exception(() => Trial.Named("window").Run(0)));

    [Theory]
    [InlineData("no display")]
    [InlineData("a display whose OpenGL fails with an X error")]
    public void Without_OpenGL_the_game_says_so_in_one_line_and_fails(string machine)
    {
        using var display = new VirtualDisplay();

        // The server makes no context for a driver that draws through it, and refuses with an X error that would end the process.
        using var game = machine == "no display"
            ? VirtualDisplay.StartGame(display: null, home.FullName)
            : VirtualDisplay.StartGame(display.Name, home.FullName, ("LIBGL_ALWAYS_INDIRECT", "1"));

        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(30)));
        Assert.Matches(@"\APellow needs .*OpenGL 3\.3.*\n\z", game.StandardError.ReadToEnd());
        Assert.Equal(1, game.ExitCode);
    }
}
