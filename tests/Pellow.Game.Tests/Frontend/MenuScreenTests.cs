/*
 * Checks the menu's screens: where each button leads, how each way back works, and what must not
 * happen while the menu is faded out, a reply is late or no ad can be shown. Tests open the menu,
 * click through it and compare SelectMenu.showMenu with the texts, buttons and camera. Route, list
 * position and level name travel between scenes as static state in GB, so a test that returns from
 * a level sets them before it opens the menu. Screens slide and fade, so checks come after some
 * game time has been run.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Menu;
using Pellow.Tools;

namespace Pellow.Game.Tests.Frontend;

public sealed class MenuScreenTests : MenuTest
{
    /// <summary>
    /// One row for each button of the main panel that leads to a section. Story and PlayGame share
    /// a screen, and the options and the garage have back buttons of their own.
    /// </summary>
    private static readonly (string Button, string Screen, string Title, Vector3 View, string Back)[] Sections =
    [
        ("Options", MenuScreens.Options, "OPTIONS", MenuViews.Options, "BackOptions"),
        ("Story", MenuScreens.Story, "PLAY", MenuViews.Story, "Back"),
        ("Community", MenuScreens.Community, "ONLINE", MenuViews.Community, "Back"),
        ("Challenge", MenuScreens.Challenges, "PLAY", MenuViews.Challenges, "Back"),
        ("Character", MenuScreens.Garage, "GARAGE", MenuViews.Garage, "BackCustomize"),
        ("Editor", MenuScreens.OwnLevels, "PLAY", MenuViews.OwnLevels, "Back"),
        ("PlayGame", MenuScreens.Story, "PLAY", MenuViews.Story, "Back"),
    ];

    /// <summary>
    /// Each window shape is paired with one way back, so adding a way means adding a row here and a
    /// branch below.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, "button")]
    [InlineData(1024, 768, "escape")]
    [InlineData(2560, 1080, "gamepad")]
    public void EverySectionOpensOverItsViewAndLeadsBack(int width, int height, string wayBack)
    {
        Desktop.Resolution = new Resolution(width, height);
        Game.OpenMenu();
        foreach (var (button, screen, title, view, back) in Sections)
        {
            Click(button);
            // The camera travels to its view, so the test waits until it is within half a unit
            // instead of for a fixed time.
            Game.RunUntil(() => Vector3.Distance(CameraPosition, view) < 0.5f);
            Assert.Equal((screen, title), (SelectMenu.showMenu, Game.TextIn("Polosa")));
            Assert.False(Game.IsShown("PlayGame"));
            Assert.False(Game.IsShown("PlayTop") && Game.IsShown("OnlineTop"));
            Assert.Equal(screen == MenuScreens.OwnLevels, Game.IsShown("Create"));

            if (wayBack == "button")
                Game.Click(back);
            else if (wayBack == "escape")
                Game.Press(Key.Escape);
            else
                Game.Press(GamepadButton.East);
            Game.Run(0.4f);
            // The title and the back button must both be gone, since the next round starts from
            // the main panel again.
            Assert.False(Game.IsShown("Polosa") || Game.IsShown(back));
        }
        Click("Exit");
        Assert.True(Desktop.IsClosed);
    }

    [Fact]
    public void TheArrowsReachEveryButtonOfTheMainPanelAndEnterPlays()
    {
        Game.OpenMenu();
        Game.Run(1);
        var reached = new HashSet<Control>();
        // A random walk: 400 presses make it very likely, though not certain, that each button
        // gets the focus at least once.
        for (var presses = 0; presses < 400; presses++)
        {
            Game.Press(Chance.Pick([Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow]));
            Game.Step();
            reached.Add(Focus.Current!);
        }
        // What remains are usable buttons the walk never reached; those that cannot be used are
        // not asked for.
        Assert.Empty(Menu.MainButtons.Where(button => button.IsUsable).Except(reached));

        // The walk ends on a random button, yet Return must open the story. Moving the mouse in
        // between takes the choice away from the button the arrows had reached.
        Game.MoveMouse(new(5, 300));
        Game.Press(Key.Return);
        Assert.Equal(MenuScreens.Story, SelectMenu.showMenu);
    }

    [Fact]
    public void APressClicksOnceAndNotAtAllWithSoundsOff()
    {
        Game.OpenMenu();
        var clicks = 0;
        // Other sounds may play as well, so only the click clip is counted.
        Listener.Played += sound => clicks += sound.Clip == Sounds.Click ? 1 : 0;
        Click("Story", "TopChallenge", "Back", "Options");
        Assert.Equal(4, clicks);

        // Five more presses add nothing to the four, so even the press that turns the sounds off
        // is silent.
        Click("Sounds", "BackOptions", "Character", "Max", "BackCustomize");
        Assert.Equal(4, clicks);
    }

    [Theory]
    [InlineData(Routes.BackToStory, MenuScreens.Story, "TopStory")]
    [InlineData(Routes.BackToChallenge, MenuScreens.Challenges, "TopChallenge")]
    [InlineData(Routes.BackToEditor, MenuScreens.OwnLevels, "TopEditor")]
    public void ComingBackFromALevelReopensItsListWhereItWas(string route, string screen, string tab)
    {
        (GB.Perehod, GB.PosOnline) = (route, 7);
        // The route decides which list opens. The position 7 has to survive the opening, and only
        // leaving through Back sets it to 0.
        Game.OpenMenu();
        Game.Run(0.4f);
        Assert.Equal((screen, 7), (SelectMenu.showMenu, GB.PosOnline));
        Assert.Equal(tab, Menu.PlayButtons.Single(button => button.Chosen).Owner.Name);

        Click("Back");
        Assert.Equal(0, GB.PosOnline);
    }

    [Theory]
    [InlineData("Story", Routes.Story)]
    [InlineData("Challenge", Routes.Challenge)]
    public void TheMissionPanelStartsItsLevelOnce(string section, string route)
    {
        var levels = route == Routes.Story ? BuiltInLevels.Story : BuiltInLevels.Challenges;
        Game.OpenMenu();
        // Finishing the first level opens the second, which is the one clicked below.
        HeadlessGame.MarkFinished(levels[0]);
        Game.OpenList(section);
        Click("Level 2");
        Assert.True(Game.Shows("MISSIONS") && Game.Shows("Best time") && Camera.Main!.Blurred);

        // The second press comes before the scene has changed and must not start the level again.
        // A second start would show up as another canvas object in the check that follows.
        Game.Press(Key.Return);
        Game.Press(Key.Return);
        Assert.Single(Stage.AllObjects(), item => item.Name == SceneFlow.CanvasObject);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
        Assert.Equal((route, levels[1]), (GB.Perehod, GB.LevelName));
    }

    [Fact]
    public void AStoryScenesPanelTellsItsStoryAndTheNextLevelsHasItsMissionsAgain()
    {
        HeadlessGame.MarkFinished(BuiltInLevels.Story[0]);
        Game.OpenMenu();
        Game.OpenList("Story");
        Click("Level 1");
        Assert.Equal(
            "Wunomol DESCRIPTION Here begins the story of Emily. It was an ordinary bike ride, but something went wrong ... PLAY",
            Game.TextIn("MissionsStory"));

        // The same panel serves both levels, so after the story text of level 1 it has to show its
        // missions again and keep nothing of that text.
        Click("ClosedMission", "Level 2");
        Assert.All(GameFiles.ReadBuiltInLevel("Tualrito").m, mission => Assert.True(Game.Shows(mission.t)));
        Assert.DoesNotContain("Emily", Game.TextIn("MissionsStory"));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ATrackIsNamedAsItStartsUnlessMusicIsOff(int musicOff)
    {
        Preferences.Set("music_off", musicOff);
        Game.OpenMenu();
        Game.OpenMenu();
        Game.Run(2);
        // The expected title is the clip's file name without its folder and with spaces for
        // underscores; case is ignored in the comparison.
        var track = Path.GetFileName(GB.music![0].Clip!.Path).Replace('_', ' ');
        Assert.Equal(musicOff == 0, Game.Texts.Contains(track, StringComparer.OrdinalIgnoreCase));
        Game.Run(5);
        Assert.False(Game.IsShown("Track"));
    }

    /// <summary>
    /// With a pause of 0 the second Escape follows at once, while the panel may still be closing.
    /// Each press must still take back one step, first the panel and then the list.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.4f)]
    public void EscapeClosesTheMissionPanelAndThenTheListHoweverFast(float pause)
    {
        Game.OpenMenu();
        Game.OpenList("Story");
        Click("Level 1");
        Game.Press(Key.Escape);
        Game.Run(pause);
        Assert.True(Game.IsShown("Back") && !Game.IsShown("PlayLevelStory") && !Camera.Main!.Blurred);

        Game.Press(Key.Escape);
        Game.Run(1);
        Assert.Equal(MenuScreens.ModeChoice, SelectMenu.showMenu);
    }

    [Fact]
    public void ALateAnswerFromTheServerDoesNotOpenTheCommunityOverAnotherScreen()
    {
        // The game must stop waiting for replies here, or the held answer would keep it from going
        // on to the options.
        Game.AwaitsReplies = false;
        var release = Tap.Hold();
        Game.OpenMenu();
        Click("Community", "Options");
        // The answer arrives when the options are already open, and must leave them there.
        release();
        Game.AwaitsReplies = true;
        Game.Run(1);
        Assert.Equal(MenuScreens.Options, SelectMenu.showMenu);
    }

    /// <summary>No ad, no coins: the log of a build without ads says "failed to load ... NoFill".</summary>
    [Theory]
    [InlineData(false, "key")]
    [InlineData(true, "")]
    public void CoinsAreNotOfferedWhileNoAdCanBeShown(bool showAds, string sdkKey)
    {
        BuildSettings.Current = BuildSettings.Current with { ShowAds = showAds, OvraSdkKey = sdkKey };
        Game.OpenMenu();
        Game.Run(1);
        Assert.False(Game.IsShown("AddMoney"));
        // Called directly because the button is hidden; even then no offer may appear.
        Stage.Find("MenuManager")!.Require<SelectMenu>().AddMoney();
        Game.Run(1);
        Assert.False(Game.IsShown("TextPopup"));
        Assert.Equal(0, Coins.Count);
    }

    [Theory]
    [InlineData(true, 50)]
    [InlineData(false, 0)]
    public void TheCoinOfferPaysOnlyWhenTheAdSaysItWasWatched(bool serverIsUp, int coins)
    {
        BuildSettings.Current = BuildSettings.Current with { ShowAds = true };
        if (!serverIsUp)
            Tap.Down();
        Game.OpenMenu();
        Game.RunUntil(() => Game.IsShown("AddMoney"));
        Click("AddMoney", "PopupRight");
        Game.Run(1);
        // The card is up but nothing has been paid yet. With the server down there is no card, and
        // the coins stay at 0 to the end.
        Assert.Equal((serverIsUp, 0), (Game.IsShown("AdCard"), Coins.Count));
        // Closing the card is what brings the 50 coins.
        if (serverIsUp)
            Game.Click("AdClose");
        Game.Run(0.5f);
        Assert.Equal((coins, $"{coins}"), (Coins.Count, Game.TextIn("Wallet")));
    }

    [Fact]
    public void ANewLevelOpensTheEditorAndTheMenuLivesAgainAfterIt()
    {
        Game.OpenMenu();
        Click("Editor", "Create");
        // A new level has no name yet, so LevelName is null in the editor.
        Assert.Equal((SceneFlow.Editor, null), (Stage.SceneName, GB.LevelName));

        Game.Press(Key.Escape);
        Game.AwaitScene(SceneFlow.Menu);
        // Coming back, the camera must already stand at the list of own levels, with no journey
        // from the main view.
        Assert.Equal(MenuViews.OwnLevels, CameraPosition);
        Click("Back");
        Game.RunUntil(() => Vector3.Distance(CameraPosition, MenuViews.Main) < 0.5f);
    }

    [Fact]
    public void AFadedOutMenuTakesNoPressUntilItIsBack()
    {
        Game.OpenMenu();
        Game.Run(1);
        // Taken while the button shows, so that both clicks below hit the same spot whether the
        // menu is faded or not.
        var options = Game.PointOf("Options");
        Menu.FadeOut();
        Game.Run(1);
        Game.ClickAt(options);
        Assert.Equal(MenuScreens.Main, SelectMenu.showMenu);

        Menu.FadeIn();
        Game.Run(1);
        Game.ClickAt(options);
        Assert.Equal(MenuScreens.Options, SelectMenu.showMenu);
    }

    [Fact]
    public void LightningComesOnlyWithRainInTheDark()
    {
        var visits = Enumerable.Range(0, 4000).Select(_ => Ambience.Draw()).ToList();
        // Without at least one visit with lightning, the next check would pass on an empty list.
        Assert.Contains(visits, visit => visit.Lightning > 0);
        Assert.All(visits.Where(visit => visit.Lightning > 0), visit => Assert.True(visit.IsDark && visit.Rain > 0));
        // With about 28 percent rain, 4000 draws scatter the share by some 0.007, so the bounds
        // leave nearly five times that on either side of their middle.
        Assert.InRange(visits.Count(visit => visit.Rain > 0) / 4000f, 0.25f, 0.32f);
    }

    [Fact]
    public void CloudsKeepComingAndDoNotPileUp()
    {
        static List<SceneObject> Clouds() => Stage.AllObjects().FindAll(item => item is { Name: "cloud", Active: true });
        // Long frames keep the test short: 115 seconds take 1150 frames.
        Game.FrameSeconds = 0.1f;
        Game.OpenMenu();
        var first = Clouds().ToDictionary(cloud => cloud, cloud => cloud.Position.X);
        Game.Run(15);
        Assert.Equal(5, Clouds().Count);
        // Old minus new position is positive, so the clouds drift towards smaller x. Over 15
        // seconds, 29 to 76 units means about 2 to 5 a second.
        Assert.All(first, pair => Assert.InRange(pair.Value - pair.Key.Position.X, 29, 76));

        Game.Run(100);
        // The number may grow from 5 to 10 but no further, though new clouds have been coming all
        // the time.
        Assert.Equal(10, Clouds().Count);
    }
}
