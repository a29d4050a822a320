/*
 * Checks the debug console: what it collects from the log, how its coin commands read their
 * numbers and which progress files its clear command deletes. Commands go through Enter, which
 * opens the console, types each line and closes it again, so the tests then look only at coins,
 * preferences and files.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Debugging;

namespace Pellow.Game.Tests.Frontend;

public sealed class DebugConsoleTests : MenuTest
{
    private readonly ErrorHandlePopUp console;

    public DebugConsoleTests()
    {
        Game.OpenMenu();
        Game.OpenMenu();
        // The menu was opened twice, so Single also proves that a second visit leaves no second
        // console.
        console = Stage.All<ErrorHandlePopUp>().Single();
    }

    [Fact]
    public void OnlyADebugBuildShowsItButEveryBuildCollectsExceptions()
    {
        // Switched off because the error logged next is the test's input and must not end it.
        Game.ThrowsOnError = false;
        Log.Error("It broke.", new InvalidOperationException("No wheels"));
        Game.Press(Key.F1);
        Game.Step();
        Assert.EndsWith("   menu   It broke. No wheels", console.error);
        Assert.Equal(BuildSettings.IsDevelopment, Game.Shows("No wheels"));
    }

    /// <summary>
    /// Only digits count, so 1a2 gives 12. No digits, or a number too large for an int, gives 0,
    /// and a missing argument leaves the 5 coins alone. The coinall command writes its own
    /// preference instead.
    /// </summary>
    [Theory]
    [InlineData("coin 1a2", 12)]
    [InlineData("coin none", 0)]
    [InlineData("coin 99999999999", 0)]
    [InlineData("coin", 5)]
    [InlineData("coinall 70", 5)]
    [InlineData("deleteall", 0)]
    public void CommandsSetTheCoins(string command, int coins)
    {
        Coins.Count = 5;
        Enter(command);
        Assert.Equal(coins, Coins.Count);
        Assert.Equal(command == "coinall 70" ? 70 : 0, Preferences.Int("coin_all"));
    }

    [Fact]
    public void ClearMissionDeletesOneProgressFileAndNothingOutsideItsFolder()
    {
        string[] levels = ["Current", "Named", "Other"];
        Array.ForEach(levels, level => GameFiles.WriteProgress(level, new SaveBestClass()));
        GB.LevelName = "Current";
        // Without a name the current level is meant. Missing has no file to delete, and the last
        // name points out of the folder, where the settings file must survive.
        Enter("clear mission", "clear mission Named", "clear mission Missing", "clear mission ../settings");
        Assert.Equal(["Other"], levels.Where(GameFiles.HasProgress));
        Assert.True(SettingsFile.Exists);
    }

    private void Enter(params string[] commands)
    {
        // Set by hand so that the commands can be tested in builds that do not show the console.
        console.IsAvailable = true;
        Game.Press(Key.F1);
        Game.Step();
        foreach (var command in commands)
        {
            Game.Type(command);
            Game.Press(Key.Return);
        }
        Game.Press(Key.F1);
        Assert.False(Game.IsShown("Console"));
    }
}
