/*
 * Plays through the menu's level list in a headless game and checks which cards are open, what
 * they show and where the player lands after a ride. Each list test prepares progress or level
 * files first, then opens the menu and a section, and reads the cards by name. Cards are named
 * from one, while rows, level arrays and GB.PosOnline count from zero, so "Level 5" is position 4.
 * The last test checks Rating alone, without a scene.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Catalogue;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Play.Hud;
using static Pellow.Tools.HeadlessGame;

namespace Pellow.Game.Tests.Catalogue;

public sealed class LevelListTests : OnlineTest
{
    /// <summary>
    /// A row with str 0 is open to play, and its id is the zero-based position in the section.
    /// </summary>
    private static IEnumerable<int> OpenPositions => List.Rows.Where(row => row.str == 0).Select(row => row.id);

    [Theory]
    [InlineData(new int[0], new[] { 0 })]
    [InlineData(new[] { 0, 1, 2 }, new[] { 0, 1, 2, 3 })]
    [InlineData(new[] { 7 }, new[] { 0, 1, 7 })]
    public void Each_finished_level_opens_one_more_and_a_damaged_file_counts_as_none(int[] finished, int[] open)
    {
        // The number of finished levels decides how many open from the start, and a finished one
        // stays open wherever it is. With only 7 finished, one finish opens 0 and 1, and 7 is
        // added.
        Game.OpenMenu();
        foreach (var position in finished)
            MarkFinished(BuiltInLevels.Story[position]);
        File.WriteAllText(GameFiles.ProgressPath(BuiltInLevels.Story[4]), "rubbish");
        Game.OpenList("Story");

        Assert.Equal(open, OpenPositions);
        Assert.All(BuiltInLevels.Story, level => Assert.True(GameFiles.HasProgress(level)));
        // Progress exists for position 4, but it is unreadable, so its card stays locked and the
        // click throws.
        Assert.Contains("disabled", Assert.Throws<InvalidOperationException>(() => Game.Click("Level 5")).Message);
    }

    [Fact]
    public void Cards_show_the_percent_of_a_story_level_and_the_stars_of_a_challenge()
    {
        // Three of 8 missions are 37.5 percent, shown as 38, and one of 8 is 12.5, shown as 12:
        // halves go to the even number.
        MarkFinished(BuiltInLevels.Story[0], missions: 8, 0, 1, 2);
        MarkFinished(BuiltInLevels.Story[1], missions: 8, 0);
        MarkFinished(BuiltInLevels.Challenges[0], missions: 6, 0, 2, 5);
        Game.OpenMenu();
        Game.OpenList("Story");
        Assert.Equal("#1 Wunomol Pellow 38%", Game.TextIn("Level 1"));
        Assert.Equal("12%", Game.TextIn("Level 2/procent"));

        Game.OpenList("TopChallenge");
        Assert.Equal("#1 Loraga Pellow", Game.TextIn("Level 1"));
        Assert.Equal("n2", Stage.Find("Level 1")!.Descendant("Stars")!.Require<Image>().Sprite!.Name);
        Assert.False(Game.IsShown("Level 2/Stars"));
    }

    [Fact]
    public void The_way_back_from_a_finished_level_finds_its_place_and_unlocks_the_next()
    {
        foreach (var level in BuiltInLevels.Challenges[..16])
            MarkFinished(level);
        Game.OpenMenu();
        // The list is opened with 16 levels done, before the seventeenth is marked, so card 18 is
        // still locked at this point.
        Game.OpenList("Challenge");
        MarkFinished(BuiltInLevels.Challenges[16]);
        (GB.PosOnline, GB.Perehod) = (16, Routes.BackToChallenge);
        Game.OpenMenu();

        Game.Run(0.5f);
        Assert.False(Game.IsShown("Level 1"));
        Assert.Equal("lock_close", LockOf("Level 18"));
        Game.Run(0.4f);
        Assert.Equal("lock_open", LockOf("Level 18"));
        Game.Run(1);
        Assert.False(Game.IsShown("Level 18/Lock"));
        Assert.True(Game.IsShown("Level 19/Lock"));
        Assert.Equal(18, GB.sav_openlev);

        static string LockOf(string card) => Stage.Find(card)!.Descendant("Lock")!.Descendant("Icon")!.Require<Image>().Sprite!.Name;
    }

    [Fact]
    public void After_the_next_level_the_focus_is_back_on_the_card_of_the_level_played_last()
    {
        foreach (var level in BuiltInLevels.Story[..3])
            MarkFinished(level);
        Game.OpenMenu();
        Game.OpenList("Story");
        Game.Click("Level 2");
        Game.Run(0.5f);
        Game.Click("PlayLevelStory");
        Game.AwaitScene(SceneFlow.Play);
        // Ends the ride by sending the message to the camera's object, so nothing has to be
        // ridden.
        Camera.Main!.Owner.Send(nameof(GameUI.Finish_level));
        Game.RunUntil(() => Game.IsShown("NextPG"));
        Game.Click("NextPG");
        Game.AwaitScene(SceneFlow.Play);
        Assert.Equal(BuiltInLevels.Story[2], GB.LevelName);

        Game.Press(Key.Escape);
        Game.Run(0.5f);
        Game.Click("ExitComm");
        Game.AwaitScene(SceneFlow.Menu);
        Game.Run(2);
        // Level 2 was clicked, but the next-level button moved on to Story[2], and the focus
        // follows that one.
        Assert.Equal("Level 3", Focus.Current?.Owner.Name);
    }

    [Fact]
    public void A_gamepad_reaches_an_own_level_far_down_the_list_and_opens_it_in_the_editor()
    {
        Game.OpenMenu();
        File.Delete(GameFiles.LevelPath(BuiltInLevels.Tutorial));
        for (var i = 10; i < 40; i++)
            GameFiles.WriteLevel($"Hill_{i}", FlatLevel());
        Game.OpenList("Editor");

        // The first press only shows where the focus is.
        foreach (var button in Enumerable.Repeat(GamepadButton.PadDown, 7).Append(GamepadButton.PadRight))
        {
            Game.Press(button);
            Game.Run(0.15f);
        }
        // Six presses that move down, at four cards a row, reach position 24 and the press to the
        // right 25. Names start at Hill_10, so that is Hill_35, provided the tutorial takes up no
        // row.
        Assert.StartsWith("#26 Hill 35", Game.TextIn("Level 26"));
        Game.Press(GamepadButton.South);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Editor);
        Assert.Equal(("Hill_35", 25), (GB.LevelName, GB.PosOnline));
    }

    /// <summary>
    /// The strip is kept within s1 to s5, but the text is not: 900 stays "900". A mean of 4.12
    /// already gets s5, while an even 3 gets s3.
    /// </summary>
    [Theory]
    [InlineData(13, 3, "4.33", "s5")]
    [InlineData(33, 8, "4.12", "s5")]
    [InlineData(6, 2, "3", "s3")]
    [InlineData(900, 1, "900", "s5")]
    [InlineData(-4, 1, "-4", "s1")]
    public void A_rating_shows_its_mean_and_a_strip_that_exists(float sum, float votes, string mean, string strip) =>
        Assert.Equal((mean, $"Sprites/{strip}"), (new Rating(sum, votes).MeanText, new Rating(sum, votes).Sprite));
}
