/*
 * Plays short levels through keys, mouse, touch and gamepad, and checks what the interface shows
 * and where its buttons lead. A test first adds its pieces to the builder and sets the name, then
 * calls Play, which turns the builder into a record; pieces added later would not be in the
 * running level. Results are read from named interface objects and from static state such as GB,
 * Clock and Stage, which a change of scene does not clear by itself.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Menu.Panels;
using Pellow.Game.Play;
using Pellow.Game.Play.Hud;
using Pellow.Game.Play.Switches;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Tests.Play;

public sealed class HudFlowTests : HudTest
{
    /// <summary>
    /// A waiting level stands at time scale 0 and shows the pedal hint; one that runs at once has
    /// scale 1 and no hint. In both the timer must still read zero a second after resuming, since
    /// no riding input has come.
    /// </summary>
    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void APauseBeforeTheFirstInputLeavesTheLevelAsItWasWaiting(bool runsAtOnce, float timeScale)
    {
        if (runsAtOnce)
            Level.RunsAtOnce();
        Play();
        Pause();
        Game.Click("ResumeComm");
        Game.Run(1);

        Assert.Equal(timeScale, Clock.Scale);
        Assert.Equal("00:00:000", Game.TextIn("Times"));
        Assert.Equal(!runsAtOnce, Game.Shows("Pedal"));
    }

    [Fact]
    public void OnFootByKeysNoBareHandShowsAndTheOnScreenGripSaysWhatItIs()
    {
        Play();
        PedalUntil(() => RiderX > 5);
        Game.Press(Key.Z);
        Game.Run(1.5f);
        // A drag that starts and ends on the same point presses the button with the pointer.
        // Pausing and resuming this way must not bring up the on-screen grip; only the touch
        // further down may.
        Game.Drag(Game.PointOf("Pause"), Game.PointOf("Pause"));
        Game.Run(0.5f);
        Game.Drag(Game.PointOf("ResumeComm"), Game.PointOf("ResumeComm"));
        Game.Run(0.5f);
        Assert.False(Game.IsShown("GripCaption") || Game.IsShown(VirtualButtons.Grip));

        Game.Touch(1, new(640, 500));
        Game.Run(0.5f);
        Assert.True(Game.IsShown(VirtualButtons.Grip));
        Assert.Equal("Grip", Game.TextIn("GripCaption"));
    }

    [Theory]
    [InlineData(Wardrobe.Emily, "Hop")]
    [InlineData(Wardrobe.Max, "Skid")]
    public void TheHintsWhileRidingNameEveryActionAsTheControlsPageDoes(int rider, string jump)
    {
        Level.Start((0, 0), rider);
        Play();
        Game.Run(0.5f);
        // Labels on objects called KeyName are left out, so that only the action words remain. The
        // comparison below also fixes their order.
        var words = Stage.Find("KeyHints")!.AllInTree<Label>().Where(label => label.Owner.Name != "KeyName").Select(label => label.Text).ToList();

        Assert.Equal(["Pedal", "Brake", "Lean", jump, "Get off"], words);
        // The hint need only occur somewhere in a title, in any case, so a title may say more than
        // the hint does.
        Assert.All(words, word => Assert.Contains(ControlsPanel.Titles, title => title.Contains(word, StringComparison.OrdinalIgnoreCase)));
    }

    [Fact]
    public void OnFootTheHintsCallTheHandHoldByTheWordOfTheControlsPage()
    {
        Play();
        PedalUntil(() => RiderX > 5);
        Game.Press(Key.Z);
        Game.Run(1.5f);

        Assert.True(Game.Shows(ActionWords.Grip));
        Assert.Contains(ControlsPanel.Titles, title => title.Contains(ActionWords.Grip, StringComparison.OrdinalIgnoreCase));
    }

    /// <summary>
    /// The walk is done by keys in both cases; a plugged gamepad changes only the letter the badge
    /// is expected to show.
    /// </summary>
    [Theory]
    [InlineData(false, "Z Get on")]
    [InlineData(true, "X Get on")]
    public void BackAtTheBikeTheHintToGetOnShowsTheKeyByKeysAndATappableHandByTouch(bool gamepad, string byKeys)
    {
        if (gamepad)
            Game.Do(new InputEvent.GamepadPlugged(1, "pad"));
        Play();
        PedalUntil(() => RiderX > 5);
        Game.Press(Key.Z);
        Game.Run(1.5f);
        // The sprite in the world that marks where the rider can get on. It serves twice: its
        // being enabled ends the walk, and its place on screen is where the badge must lie.
        var hint = SelectPlayer.Chosen!.Require<join>().spr;
        Game.Hold(Key.LeftShift);
        Game.Hold(Key.RightArrow, 4);
        Game.Release(Key.LeftShift);
        Game.Hold(Key.DownArrow);
        Game.RunUntil(() => hint.Enabled, 10);
        Game.Release(Key.DownArrow);
        Game.Run(0.5f);

        Assert.Equal(byKeys, Game.TextIn("GetOnBadge"));
        Assert.False(Game.IsShown("GetOn"));
        var over = Camera.Main!.ToScreen(hint.Owner.Position);
        Assert.True(Stage.Find("GetOnKeys")!.Require<Element>().ScreenArea.Contains(over), $"The badge stands away from {over}.");

        // One touch and lift switches the interface to touch, so the key badge must give way to
        // the button that can be tapped.
        Game.Touch(1, new(640, 200));
        Game.Lift(1, new(640, 200));
        Game.Run(0.3f);
        Assert.False(Game.IsShown("GetOnKeys"));
        Assert.Equal("Get on", Game.TextIn("GetOn"));
        Game.Click("GetOn");
        Game.Run(0.3f);
        Assert.False(join.upal || Game.IsShown("GetOnBadge"));
    }

    /// <summary>
    /// The position is compared exactly, so not even a slight drift passes while paused. After
    /// resuming no key is held, so covering more than one unit in half a second shows that the bike
    /// kept its speed through the pause.
    /// </summary>
    [Fact]
    public void APauseStopsTheRideAndItsSoundsAndTheGamepadWorksItsMenu()
    {
        Play();
        PedalUntil(() => RiderX > 5);
        Game.Press(GamepadButton.Start);
        var pausedAt = RiderX;
        Game.Run(1);
        Assert.Equal((pausedAt, true), (RiderX, Listener.Paused));

        Game.Press(GamepadButton.South);
        Game.Run(0.5f);
        Assert.True(RiderX > pausedAt + 1);
        Assert.False(Listener.Paused || Game.IsShown("MenuFon"));
    }

    /// <summary>
    /// Focus depends on what opened the menu: a click leaves it hidden, while Escape puts it on the
    /// resume button. From there two steps down and Return must leave for the menu, which also
    /// fixes the order of the buttons.
    /// </summary>
    [Fact]
    public void APauseMenuOpenedByKeyStartsOnItsFirstButtonAndOneOpenedByMouseShowsNoFocus()
    {
        Play();
        PedalUntil(() => RiderX > 5);
        Game.Click("Pause");
        Assert.False(Focus.IsShown);
        Game.Click("ResumeComm");

        Game.Press(Key.Escape);
        Assert.Equal((true, "ResumeComm"), (Focus.IsShown, Focus.Current?.Owner.Name));
        Game.Press(Key.DownArrow);
        Game.Press(Key.DownArrow);
        Game.Press(Key.Return);
        Game.AwaitScene(SceneFlow.Menu);
        Assert.Equal(Routes.BackToChallenge, GB.Perehod);
    }

    /// <summary>
    /// Keys and gamepad hide the pointer, a mouse movement or an opened menu shows it. Each step
    /// flips the state left by the one before, so their order matters.
    /// </summary>
    [Fact]
    public void ThePointerHidesWhileRidingByKeysAndComesBackWhenTheMouseMovesOrAMenuOpens()
    {
        var window = (HeadlessWindow)Window.Current;
        Play();
        Game.Run(0.3f);
        Assert.True(window.ShowsCursor);

        PedalUntil(() => RiderX > 3);
        Assert.False(window.ShowsCursor);
        Game.MoveMouse(new(300, 300));
        Assert.True(window.ShowsCursor);

        Game.Press(GamepadButton.South);
        Assert.False(window.ShowsCursor);
        Pause();
        Assert.True(window.ShowsCursor);
    }

    [Fact]
    public void TheOnScreenControlsRideTheBikeAndStepAsideForKeys()
    {
        Play();
        Game.Touch(1, Game.PointOf("up"));
        Game.RunUntil(() => RiderX > 3);
        Game.Lift(1, default);
        Game.Click("Eject");
        // Waits for both the rider being off the bike and the stick, as the key press below proves
        // nothing unless the stick was shown.
        Game.RunUntil(() => join.upal && Game.IsShown("Stick"));

        Game.Press(Key.LeftArrow);
        Assert.False(Game.IsShown("Stick"));
    }

    [Fact]
    public void AfterADeathTheCheckpointKeepsTheTimerAndARestartClearsBoth()
    {
        Level.Checkpoint((15, 0));
        Level.Box((40, 3.4), 4, 0.5, 0xD03030).Kills(KillModes.Hit);
        Play();
        PedalUntil(() => GB.dead);
        Game.Run(0.5f);

        Game.Click("DeadRetry");
        Game.Run(0.5f);
        Assert.Equal(15, RiderX, 1.0);
        // The pattern takes 3 to just under 10 seconds: a timer reset at the checkpoint would
        // still read less than 3.
        Assert.Matches("^00:0[3-9]", Game.TextIn("Times"));
        Assert.False(GB.dead || Game.IsShown("Dead"));

        // A restart from the menu must drop the checkpoint too, so the rider is back at 0 and not
        // at 15.
        Pause();
        Game.Click("RestartComm");
        Game.Run(0.5f);
        Assert.Equal(0, RiderX, 1.0);
        Assert.Equal("00:00:000", Game.TextIn("Times"));
    }

    /// <summary>
    /// The gate at 3 fixes the camera at (10, 5) before the checkpoint at 8, and the gate at 14
    /// frees it before the checkpoint at 30. Returning to the first must therefore restore the
    /// fixed camera, and returning to the second must leave it following the rider.
    /// </summary>
    [Fact]
    public void ACheckpointKeepsTheCameraThatASwitchHoldsAndOnlyThatOne()
    {
        Level.When(Level.Gate((3, 0))).Camera((10, 5));
        Level.Checkpoint((8, 0));
        Level.When(Level.Gate((14, 0))).Follow();
        Level.Checkpoint((30, 0));
        Play();

        foreach (var (checkpoint, held) in ((float, bool)[])[(8, true), (30, false)])
        {
            // Three units beyond the checkpoint, so that it has been taken before R sends the
            // rider back to it.
            PedalUntil(() => RiderX > checkpoint + 3);
            Game.Press(Key.R);
            Game.Run(0.5f);
            var rider = SelectPlayer.Chosen!.Require<join>().centr.Position;
            Assert.Equal(checkpoint, rider.X, 1.0);
            Assert.Equal(held, GB.CameraFollowOff);
            // An equality of two truths: the camera stands exactly at (10, 5) when held, and must
            // stand elsewhere when it follows.
            Assert.Equal(held, Camera.Main!.Owner.Position.XY() == new Vector2(10, 5));
            Assert.True(Camera.Main.VisibleArea().Contains(rider.XY()));
        }
    }

    [Fact]
    public void WhatHappensUnderTheLoadingCanvasDoesNotReachTheNextScene()
    {
        Level.Checkpoint((30, 0));
        Level.When(Level.Gate((30, 0))).Advance(Level.CountMission("Pass the gate", 1, reward: 50)).Cinematic(on: true);
        Play();
        // The key is held to the end on purpose. The bike leaves the pause 3 units or less before
        // the gate at 30, so if the ride went on while the menu loads, it would take the
        // checkpoint, hide the interface and earn the 50 coins.
        Game.Hold(Key.UpArrow);
        Game.RunUntil(() => RiderX > 27);
        Pause();
        Game.Click("ExitComm");
        Game.AwaitScene(SceneFlow.Menu);

        Assert.False(GB.HasCheckpoint || GB.HideMenu);
        Assert.Equal((0, 1f, Routes.BackToChallenge), (Coins.Count, Clock.Scale, GB.Perehod));
    }

    [Fact]
    public void ALevelThatHidesTheInterfaceCanStillBePaused()
    {
        Level.When(Level.Gate((5, 0))).Cinematic(on: true).Say("Hello there");
        Play();
        PedalUntil(() => GB.HideMenu);
        Assert.True(Game.Shows("Hello there"));

        // The hidden interface has no pause button to click, but Escape still opens the menu.
        // Resuming must not bring the button back while the level hides it.
        Pause();
        Game.Click("ResumeComm");
        Assert.False(Game.IsShown("Pause"));
    }

    [Fact]
    public void AWaitingLevelThatOpensWithASceneStillStarts()
    {
        Level.AtStart().Cinematic(on: true).After(1).Cinematic(on: false);
        Play();
        Game.Run(0.5f);

        // No assertion follows: reaching 3 is itself what is asked, with the opening scene over a
        // level that still waits for input.
        PedalUntil(() => RiderX > 3);
    }

    [Fact]
    public void ACrashBehindTheFinishShowsNoDeathPanel()
    {
        Play();
        PedalUntil(() => GameUI.MenuOpen);
        // Sends the death message by its method's name once the finish has opened its menu. The
        // results must still come up afterwards.
        Camera.Main!.Send(nameof(GameUI.DeadShow));

        Assert.False(Game.IsShown("Dead"));
        Game.RunUntil(() => Game.IsShown("FinishMenu"));
    }

    [Fact]
    public void ALevelsOwnMusicStartsAgainWithTheLevelButNotAtACheckpoint()
    {
        Game.OpenMenu();
        Name = "Loraga";
        Level.Checkpoint((15, 0));
        Play();

        // At 5 no checkpoint has been passed, so R starts the whole level again, and its music
        // with it. At 20 the checkpoint at 15 is behind the rider, and R returns there without
        // starting the music. The first track stays silent in both cases.
        foreach (var (x, plays) in ((int, bool)[])[(5, true), (20, false)])
        {
            PedalUntil(() => RiderX > x);
            Game.Press(Key.R);
            Game.Run(0.3f);
            Assert.Equal((0, plays), (GB.music![0].Volume, GB.music[1].IsPlaying));
        }
    }

    [Fact]
    public void TheDirectWaysOutLeadToTheStoryListAndToTheEditor()
    {
        Play(Routes.Story);
        // Calls the way out directly instead of riding to the finish; it must still record the
        // progress.
        Camera.Main!.Owner.Require<GameUI>().Finish_level_start();
        Game.AwaitScene(SceneFlow.Menu);
        Assert.Equal(1, Progress.b);

        Level.Checkpoint((15, 0));
        GameFiles.WriteLevel(Name, Level.ToRecord());
        Play(Routes.Editor);
        Camera.Main.Owner.Require<Game_start>().go_editor();
        Game.Run(0.3f);
        Assert.Equal((SceneFlow.Editor, 1f), (Stage.SceneName, Clock.Scale));
        // Nothing of the played level's triggers may live on in the editor's scene.
        Assert.Empty(Stage.All<TriggerAct>());
        Assert.Single(Game.Editor.SaveJSON.sw);
    }

    [Fact]
    public void NextLevelFollowsTheListAndIsNotOfferedAfterItsEnd()
    {
        Play();
        RideToTheEnd();
        Game.Click("NextPG");
        // The default name is entry 1 of the challenges, so the next is entry 2. The last entry
        // has no follower, and the button must be missing there.
        Assert.Equal(BuiltInLevels.Challenges[2], GB.LevelName);
        Game.Run(1);

        Name = BuiltInLevels.Challenges[^1];
        Play();
        RideToTheEnd();
        Assert.False(Game.IsShown("NextPG"));
    }

    /// <summary>
    /// The prompt takes the place of the results after Next is clicked, with the play scene still
    /// loaded. Answering it opens the store page once and goes on to the next level. A second
    /// finish of the same level, left by restarting, must not prompt again, and the restarted level
    /// must be rideable to its end.
    /// </summary>
    [Fact]
    public void TheStorePromptWaitsUntilTheResultsAreLeftAndComesOnce()
    {
        Name = "Homalie";
        Play(Routes.Story);
        RideToTheEnd();
        Assert.False(Game.IsShown("RateMenu"));
        Assert.InRange(Progress.b, 3, 10);

        Game.Click("NextPG");
        Game.Run(0.5f);
        Assert.Equal((true, false, SceneFlow.Play), (Game.IsShown("RateMenu"), Game.IsShown("FinishMenu"), Stage.SceneName));
        Game.Click("RateB");
        Assert.Equal([BuildSettings.Current.StoreAddress], ((HeadlessWindow)Window.Current).OpenedUrls);
        Assert.Equal("Forcoti", GB.LevelName);

        Name = "Homalie";
        Play(Routes.Story);
        RideToTheEnd();
        Game.Click("RestartEnd");
        Game.Step(2);
        Assert.False(Game.IsShown("RateMenu"));
        RideToTheEnd();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AStorySceneIsSkippedByEnterOrAHeldFingerButNotByATap(bool byKey)
    {
        Name = "Wunomol";
        Level.RunsAtOnce();
        Play(Routes.Story);
        // A short tap only brings up the instruction; four seconds later the progress must still
        // be 0.
        Game.ClickAt(new(600, 400));
        Assert.True(Game.Shows("Hold finger on the screen to skip"));
        Game.Run(4);
        Assert.Equal(0, Progress.b);

        if (byKey)
            Game.Press(Key.Return);
        else
            Game.Touch(1, new(600, 400));
        Game.AwaitScene(SceneFlow.Menu);
        Assert.Equal(1, Progress.b);
    }

    [Fact]
    public void AnUnreadableLevelSaysSoAndLeadsBackToTheMenu()
    {
        (GB.LevelName, GB.LevelMenu, GB.Perehod) = ("Gone", MenuSections.Story, Routes.Story);
        Stage.Load(SceneFlow.Play);
        Game.Run(0.5f);
        Assert.True(Game.Shows(Popups.UnreadableLevel));

        Game.Press(Key.Escape);
        Game.AwaitScene(SceneFlow.Menu);
    }

    /// <summary>
    /// Thousandths are cut off, not rounded: 59.9996 stays below a minute. Yet 65.1f, stored as
    /// about 65.0999985, must read 100 and not 099. Negative times read as zero, and huge ones stop
    /// at 1,000,000 seconds, which is 16666 minutes and 40 seconds.
    /// </summary>
    [Theory]
    [InlineData(61.25f, "01:01:250")]
    [InlineData(59.9996f, "00:59:999")]
    [InlineData(65.1f, "01:05:100")]
    [InlineData(-3, "00:00:000")]
    [InlineData(float.MaxValue, "16666:40:000")]
    public void TimesReadAsMinutesSecondsAndThousandths(float seconds, string text) => Assert.Equal(text, RaceTime.Format(seconds));

    [Fact]
    public void AHighlightedButtonWigglesAndIsPutBack()
    {
        Play();
        Pause();
        var (hud, buttons) = (Camera.Main!.Owner.Require<GameUI>(), Stage.Find("PauseCommunityMenu")!.AllInTree<Button>().ToArray());
        var (button, caption) = (buttons[0].Owner, buttons[0].Caption);
        hud.trask_button(buttons);
        Game.RunUntil(() => button.Angle != 0);

        // Highlighting enlarges the button from 2 to 2.2, takes the blue out of its caption and
        // straightens the angle left by the wiggle. The call to norm_button then restores size and
        // colour.
        hud.scale_button(buttons);
        Assert.Equal((2.2f, 0, 0), (button.LocalScale.X, button.Angle, caption.Color.B));
        hud.norm_button(buttons);
        Assert.Equal((2, 1), (button.LocalScale.X, caption.Color.B));
    }
}
