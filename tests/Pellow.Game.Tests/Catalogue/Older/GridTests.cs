/*
 * Checks the older icon grid with keys, gamepad, clicks and direct calls. In most tests OpenGrid
 * sets up the grid beside a MenuStandIn, which records the mission panels, swipes and tab
 * highlights asked of it. GB.LevelMenu chooses the section and GB.OnlineVkl the community tab, so
 * both have to be set before the grid loads. The listing itself is static, in
 * SelectLevelGrid.LevelName and d_levels, and outlives a single grid. Community tests publish
 * levels first and then use Tap to fail, hold or replace the server's answers.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Catalogue.Older;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Frontend.Menu;
using Pellow.Tools;
using Pellow.Tools.Older;

namespace Pellow.Game.Tests.Catalogue.Older;

public sealed class GridTests : OnlineTest
{
    private static MenuStandIn Menu => Stage.All<MenuStandIn>().Single();

    [Fact]
    public void StoryIconsShowProgressAndOnlyOpenOnesAnswer()
    {
        HeadlessGame.MarkFinished("Wunomol", missions: 8, 0);
        var grid = Game.OpenGrid(MenuSections.Story);

        Assert.Equal(BuiltInLevels.Story, SelectLevelGrid.LevelName);
        Assert.Contains("12%", Game.TextIn("L0"));
        Assert.Equal([0, 5, 10], grid.Levels.Index().Where(icon => icon.Item.Marker.Active).Select(icon => icon.Index));
        // One finished level opens positions 0 and 1, so the first padlock is on 2.
        Assert.Equal(2, grid.Levels.FindIndex(icon => icon.Lock.Active));

        // The click opens Tualrito but does not move the key selection, so Return opens Wunomol on
        // L0. Two steps right lead to the locked L2, where the gamepad button adds nothing.
        Game.Click("L1");
        Game.Press(Key.Return);
        Steer(Key.RightArrow, Key.RightArrow);
        Game.Press(GamepadButton.South);
        Assert.Equal(["Tualrito", "Wunomol"], Menu.MissionPanels);

        // Hiding and showing the icons must not lose the progress written on them.
        grid.levs.Active = false;
        grid.levs.Active = true;
        Assert.Contains("12%", Game.TextIn("L0"));
    }

    [Fact]
    public void TheSelectionStaysWithinTheRowsAndScrollsThem()
    {
        var grid = Game.OpenGrid(MenuSections.Story);
        var top = Game.PointOf("L0").Y;
        // Left and up are stopped at the first icon. Right and down then lead to 1 and, with five
        // icons a row, to 6.
        Steer(Key.LeftArrow, Key.UpArrow, Key.RightArrow, Key.DownArrow);
        Assert.Equal("L6", grid.Selected!.Holder.Name);

        // Below L6 there is no L11, so the selection goes to the last icon, L10, and the other two
        // keys change nothing. Only the three moves that changed the selection count as swipes.
        Steer(Key.DownArrow, Key.DownArrow, Key.RightArrow);
        Assert.Equal(3, Menu.Swipes);
        Assert.Equal([.. Enumerable.Repeat(1.4f, 10), 1.5f], grid.Levels.Select(icon => icon.Holder.LocalScale.X));
        // The selected row has been scrolled up to the height where the first row started.
        Assert.Equal(top, grid.Selected.Button.Element.ScreenArea.Center.Y, 1f);
        Assert.Empty(Tap.Requests);
    }

    [Fact]
    public void AFinishedLevelUnlocksTheNextWithAnAnimation()
    {
        // The grid is opened once before the level is finished, so that the second opening finds a
        // level newly unlocked and plays the animation.
        Game.OpenGrid(MenuSections.Challenge);
        HeadlessGame.MarkFinished("Loraga", missions: 3, 0, 2);
        var grid = Game.OpenGrid(MenuSections.Challenge);
        Assert.Equal("n2", grid.Levels[0].Owner.Descendant("Stars")!.Require<Image>().Sprite!.Name);

        var padlock = grid.Levels[1].Lock;
        Game.Run(0.3f);
        Assert.Equal("lock_close", padlock.Child("Icon")!.Require<Image>().Sprite!.Name);
        Game.Run(1.5f);
        // After 1.8 seconds in all the padlock is open but still visible. Half a second later it
        // is gone.
        Assert.Equal(("lock_open", true), (padlock.Child("Icon")!.Require<Image>().Sprite!.Name, padlock.Active));
        Game.Run(0.5f);
        Assert.False(padlock.Active);
    }

    /// <summary>
    /// These locks go by the number of finished levels and not by position: five finished levels
    /// open even Ulifona at position 10, where the icons would open only up to 5.
    /// </summary>
    [Theory]
    [InlineData(0, "Tualrito Homalie Yifreno Bugforr Ulifona")]
    [InlineData(2, "Yifreno Bugforr Ulifona")]
    [InlineData(5, "")]
    public void TheSecondStoryLayoutHasFixedLocks(int finished, string locked)
    {
        Array.ForEach(BuiltInLevels.Story[..finished], level => HeadlessGame.MarkFinished(level));
        var grid = Game.OpenGrid(MenuSections.Story);
        grid.LoadLevelsStory();
        Assert.Equal(locked, string.Join(' ', BuiltInLevels.Story.Where((_, i) => grid.LevelsStoryLock[i].Active)));

        // With the lock in place the call leaves the level name alone and keeps the listing.
        // Otherwise it chooses the level and empties the listing.
        grid.OpenLevelStory(10);
        Assert.Equal(locked == "", GB.LevelName == "Ulifona");
        Assert.Equal(locked == "", SelectLevelGrid.d_levels.lev.Count == 0);
    }

    [Fact]
    public void OnTheMenusHubAnIconOpensItsMissionsAndThePlayButtonStartsTheLevel()
    {
        Game.OpenMenu();
        var hub = Stage.All<SelectLevel>().Single().Owner;
        // The menu's own list is removed at once, so that the grid takes its place on the hub and
        // the two never work side by side.
        hub.Require<SelectLevel>().DestroyNow();
        var grid = hub.Add(new SelectLevelGrid { levs = new SceneObject("levs") });
        GB.LevelMenu = MenuSections.Challenge;
        grid.LoadLevels();

        grid.GoLevel(0);
        Game.Run(1);
        Assert.True(Game.Shows("MISSIONS"));
        Game.ClickText("PLAY");

        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
        Assert.Equal("Loraga", GB.LevelName);
        Assert.Empty(SelectLevelGrid.d_levels.lev);
    }

    [Fact]
    public void AListingThatComesLateStaysOutOfTheNextGrid()
    {
        Publish("Sawmill");
        var grid = Game.OpenGrid(MenuSections.Story);
        var release = SlowDown("get_lev_data");
        GB.LevelMenu = MenuSections.Community;
        grid.ShowTab(CommunityTabs.New);
        // The section may change only when the request is already on its way; otherwise there
        // would be no late answer to ignore.
        RunUntilAsked("get_lev_data");

        GB.LevelMenu = MenuSections.Story;
        grid.LoadLevels();
        release();
        // Gives the released answer time to arrive, since the check would pass trivially before
        // that.
        Game.Run(0.3f);

        Assert.Equal(BuiltInLevels.Story, SelectLevelGrid.LevelName);
    }

    [Fact]
    public void AnOwnLevelOpensInTheEditor()
    {
        GameFiles.WriteLevel("Big_air", FlatLevel());
        Game.OpenGrid(MenuSections.Editor);
        Game.ClickText("Big air");
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Editor);
        Assert.Equal("Big_air", GB.LevelName);
    }

    [Fact]
    public void TheCommunityPagesOnPastAFailureAndPlaysADownload()
    {
        // Only the last one published is rated: 13 points from 3 votes give 4.33. It also comes
        // first, as the tab lists the newest at the top.
        for (var i = 0; i < 32; i++)
            Publish($"Hill {i}", i == 31 ? [5, 4, 4] : []);
        GB.OnlineVkl = CommunityTabs.New;
        var grid = Game.OpenGrid(MenuSections.Community);
        Assert.Equal(25, grid.Levels.Count);
        Assert.Equal("#1 Hill 31 Old Tom 4.33 3 votes", Game.TextIn("L0"));

        // Fails only the request that starts at 30, so the first levels still load. The fifth step
        // down needs a sixth row, and the grid has to stay at 25 icons, with a log entry and no
        // popup.
        Tap.Down("get_lev_data10.php?t=levels&c=date&n=DESC&s=30");
        Steer([.. Enumerable.Repeat(Key.DownArrow, 5)]);
        Game.Run(0.3f);
        Assert.Equal(25, grid.Levels.Count);
        Assert.Contains(Game.Logged, entry => entry.Message.StartsWith("ERROR: ", StringComparison.Ordinal));
        Assert.False(Game.IsShown("TextPopup"));

        Tap.Restore();
        // With the server back, the same keys load the rest. The selection ends on position 25,
        // which is Hill_6 because the names run down from Hill_31.
        Steer(Key.DownArrow, Key.DownArrow);
        Assert.Equal(Enumerable.Range(0, 32).Select(i => $"Hill_{31 - i}"), SelectLevelGrid.LevelName);
        Assert.Equal(-2625, grid.Levels[25].Holder.Parent!.LocalPosition.Y);

        // The first download is not a level, so it ends in a notice and the grid stays usable for
        // the second Return.
        Tap.Answer("lev/", "no level");
        Game.Press(Key.Return);
        Dismiss(Popups.UnreadableDownload);
        Tap.Restore();
        Game.Press(Key.Return);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
        Game.Run(0.2f);
        Assert.Equal(("Hill_6", "Old Tom", Routes.Community, 1), (GB.LevelName, GB.LevUser, GB.Perehod, GB.SdvOnline));
    }

    [Fact]
    public void TabsAndSearchListTheirLevelsAndAMissingThumbnailHasAStandIn()
    {
        Publish("Sawmill");
        Publish("Rooftops");
        Tap.Down("lev_im/Sawmill");
        var grid = Game.OpenGrid(MenuSections.Community);
        foreach (var tab in new[] { SelectLevelGrid.MonthTab, CommunityTabs.Month })
        {
            grid.ShowTab(tab);
            Game.Run(0.2f);
            Assert.Equal(2, grid.Levels.Count);
        }
        // Both tabs list the two levels, but only one of them asks this address.
        Assert.Equal(1, CountRequests("get_lev_data_mounth.php"));

        grid.sort = new SceneObject("SortBar") { Active = false };
        grid.SdvigFind();
        Assert.True(grid.sort.Active);
        grid.SdvigFindReset();
        Assert.False(grid.sort.Active);

        grid.KeyboardOnlineShow(true);
        Game.Run(0.4f);
        Game.Type("saw");
        Game.Press(Key.Return);
        Game.Run(0.4f);
        // The search ignores case: "saw" finds Sawmill and drops Rooftops.
        Assert.Equal(["Sawmill"], SelectLevelGrid.LevelName);
        Assert.Equal(["Featured", "Top", "Find"], Menu.HighlightedTabs);
        Assert.Same(grid.NoImage, grid.Levels[0].Owner.Descendant("BackgroundImage")!.Require<Image>().Sprite);
        Assert.Contains(Game.Logged, entry => entry.Message == "No image 0");
        // Listing, searching and loading thumbnails must not download a level itself.
        Assert.Equal(0, CountRequests("lev/"));
    }

    [Fact]
    public void TheOldServerNeverLearnsTheLogin()
    {
        Publish("Sawmill");
        // Every request to the old server gets this listing, even one for a level file, which is
        // why the click on L0 ends in the notice about an unreadable download.
        Tap.Answer("old/", """{"n":"1","par":[{"name":"Relic","user":"Ann","like":"0","rate":"0"}]}""");
        BuildSettings.Current = new() { OldServerAddress = "http://old.example/pellow/old" };
        GB.Login = "Old_Tom";
        var grid = Game.OpenGrid(MenuSections.Community);
        Game.Click("L0");
        Dismiss(Popups.UnreadableDownload);
        Assert.Equal((1, 1), (CountRequests("old/pellow/lev/Relic"), CountRequests("old/pellow/lev_im/Relic.jpg")));

        grid.ShowTab(CommunityTabs.My);
        Game.Run(0.2f);
        Assert.Equal(["Sawmill"], SelectLevelGrid.LevelName);
        // Asks the old server for the player's own levels directly, as the likeliest request to
        // carry the login. Looking for "Tom" finds the name whichever way its space is written.
        Game.Complete(LevelServer.OldList(CommunityTabs.My, 0, search: null));
        Assert.DoesNotContain(Tap.Requests, request => request.StartsWith("old/", StringComparison.Ordinal) && request.Contains("Tom"));
    }

    private void Steer(params Key[] arrows)
    {
        foreach (var arrow in arrows)
        {
            Game.Hold(arrow, 0.06f);
            // The frames between two arrows let the grid see each one as a separate move.
            Game.Step(3);
        }
    }
}
