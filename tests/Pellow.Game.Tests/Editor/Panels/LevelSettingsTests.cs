/*
 * Works the settings menu as a player would and checks what reaches the level file, and in several
 * tests what is shown when that file is opened again. Missions get the most attention: the rows
 * under parMission, the saved list m and the switches that refer to missions by index have to stay
 * in step. The helpers at the end open the missions tab, click a control within a given row and
 * read the time fields.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Tests.Editor.Panels;

public sealed class LevelSettingsTests : PanelTest
{
    [Fact]
    public void TheSwitchesTheTimeAndTheBackgroundReachTheFileAndAreShownAgain()
    {
        Open();
        Press("Button_setting", "NOMUSIC", "BACKGROUND");
        Game.Step();
        Game.Slide("SettingMenu/SliderV", 1);
        Game.Slide("SettingMenu/SliderS", 1);
        Game.Slide("SettingMenu/SliderH", 0.5f);
        Game.Slide("TimeOfDay", 250);
        Assert.False(Editor.Pogoda.Active);
        var level = Saved();
        Assert.Equal((true, true, false), (level.b_col_on, level.no_music, level.start_on));
        Assert.True(Vector3.Distance(new(0, 1, 1), level.b_col) < 0.001f);

        Game.OpenEditor(LevelName);
        Press("Button_setting");
        Game.Run(0.3f);
        // The hue of 0.5 is shown as 50, and the time of 250 as one second short of six hours.
        Assert.Equal(("50", "05:59:59"), (Reading("Hue"), Reading("TimeOfDay")));
        // A second press on BACKGROUND turns the plain background off again, so Pogoda comes back,
        // while the music setting loaded from the file stays.
        Press("BACKGROUND", "Button_setting_close");
        Assert.Equal((true, true, false), (Editor.Pogoda.Active, GB.no_music, GB.open_menu));
    }

    /// <summary>
    /// Milliseconds are a whole number, not a decimal fraction: 5 adds 0.005 and 50 adds 0.05.
    /// Seconds stop at 59, so 2 and 75 give 120 + 59 = 179. Characters other than digits are
    /// dropped, which turns -1x into 1 and 3.0 into 30, and an empty field counts as 0.
    /// </summary>
    [Theory]
    [InlineData("1", "5", "5", 65.005f, "001 05 005")]
    [InlineData("1", "5", "50", 65.05f, "001 05 050")]
    [InlineData("0", "1", "1", 1.001f, "000 01 001")]
    [InlineData("2", "75", "", 179f, "002 59 000")]
    [InlineData("-1x", "3.0", "999", 90.999f, "001 30 999")]
    public void AMissionsTimeReadsBackAsItWasTyped(string minutes, string seconds, string milliseconds, float stored, string shown)
    {
        Open();
        OpenMissions();
        Press("Button_add_mission");
        Press("text_mission");
        foreach (var text in new[] { minutes, seconds, milliseconds })
        {
            // Tab moves from the mission's text to the minutes, then to the seconds and the
            // milliseconds, in the order of the array.
            Game.Press(Key.Tab);
            Game.Press(Key.Backspace);
            Array.ForEach([.. text], letter => Game.Type(letter.ToString()));
        }
        // Clicking the tab leaves the last field, so its entry is taken over before the time is
        // read.
        Press("Tab_missions");
        Assert.Equal(shown, ShownTime());
        Assert.Equal(stored, Saved().m.Single().v);

        Game.OpenEditor(LevelName);
        OpenMissions();
        Assert.Equal(shown, ShownTime());
    }

    [Fact]
    public void RowsAndMissionsStayInStepThroughDeletingAndAdding()
    {
        Level.TimeMission("One", 10);
        Level.TimeMission("Two", 20);
        Level.TimeMission("Three", 30, reward: 50);
        Open();
        OpenMissions();
        Press(1, "text_mission");
        Game.Type(" gone");
        Press(1, "DeleteMission");
        // Row 1 is now the mission "Three", as the rows moved up after the deletion. It becomes a
        // counted mission with 12 and must keep its reward of 50.
        Press(1, "text_missionTip");
        Press("Count");
        Press(1, "text_missionN");
        Game.Type("12");
        Press("Button_add_mission");
        // Two missions are left after the deletion, so the added one is row 2.
        Press(2, "text_mission");
        Game.Type("Last");

        // Play is pressed while the text is still being edited.
        TestPlay();
        Assert.Equal(
            [("One", mission.Timed, 1, 1), ("Three", mission.Counted, 12, 50), ("Last", mission.Timed, 0, 0)],
            GameFiles.ReadLevel(LevelName).m.Select(entry => (entry.t, entry.m, entry.n, entry.c)));
    }

    [Fact]
    public void AnEmptiedMissionTextComesBackAndIsKept()
    {
        Level.TimeMission("Beat the clock", 10);
        Open();
        OpenMissions();
        Press(0, "text_mission");
        // Twenty presses are more than the 14 characters of the text, so the field is surely empty
        // when it is left.
        Array.ForEach(new int[20], _ => Game.Press(Key.Backspace));
        Press("Tab_missions");

        Assert.Equal("Beat the clock", Editor.parMission.Descendant("text_mission")!.Require<TextEntry>().Text);
        Assert.Equal("Beat the clock", Saved().m.Single().t);
    }

    [Fact]
    public void DeletingAMissionLeavesEverySwitchOnItsOwnMissionOrOnNone()
    {
        var zone = Level.Zone((0, 0), 2, 2);
        foreach (var text in new[] { "One", "Two", "Three" })
            Level.When(zone).Advance(Level.CountMission(text, 1, reward: 0));
        Open();
        OpenMissions();
        Press(1, "DeleteMission");
        var level = Saved();
        // Switches hold an index into m. After the deletion the first still points to 0, the third
        // has to move from 2 to 1, and the second must point outside the list, which reads as null
        // here.
        Assert.Equal(["One", null, "Three"], level.sw.OrderBy(icon => icon.n).Select(icon => level.m.ElementAtOrDefault(icon.mi[0].n)?.t));
    }

    [Fact]
    public void TheGridsOwnSliderShowsAndSetsTheGrid()
    {
        Open();
        Editor.Send(nameof(ILevelSettings.ShowGridSlider));
        Game.Run(0.3f);
        Assert.Equal("10", Reading("SliderGrid"));
        Game.Slide("SliderGrid", 40);
        // The file does not hold the slider's own figure: a slider at 40 is saved as a grid of 1.
        Assert.Equal(1, Saved().grid);
    }

    [Fact]
    public void TheNewestOfManyMissionsIsScrolledIntoSight()
    {
        for (var number = 0; number < 8; number++)
            Level.TimeMission($"Mission {number}", 10);
        Open();
        OpenMissions();
        Press("Button_add_mission");
        // The eight missions fill rows 0 to 7, so the new one is row 8. Its delete button can only
        // be hit once it has been scrolled into view, and the count returning to 8 shows that it
        // was.
        Press(8, "DeleteMission");
        Assert.Equal(8, Saved().m.Count);
    }

    private void OpenMissions()
    {
        Press("Button_setting", "Tab_missions");
        Game.Step();
    }

    /// <summary>
    /// Waits a quarter of a second before the click, so that rows just added, deleted or scrolled
    /// can settle. The row is a zero-based index into parMission's children at that moment.
    /// </summary>
    private void Press(int row, string control)
    {
        Game.Run(0.25f);
        Game.Click(Editor.parMission.Children[row].Descendant(control)!);
    }

    /// <summary>
    /// Joins the time fields of the first mission found, giving for example "001 05 005" for one
    /// minute, five seconds and five milliseconds.
    /// </summary>
    private string ShownTime() => string.Join(' ', Editor.parMission.Descendant("TimeMission")!.AllInTree<TextEntry>().Select(field => field.Text));
}
