/*
 * Calls menu operations directly, as a control or an animation would, and checks the screen,
 * camera, texts or level that result. The constructor opens the menu and lets it settle, so each
 * test starts from the main screen. The groups covered are going back, emphasising a button,
 * sliding in a list, starting a story level, fading a loading canvas and editing the level list.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Catalogue;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Frontend.Keyboard;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Frontend.Startup;
using Pellow.Game.Theme;

namespace Pellow.Game.Tests.Frontend;

/// <summary>Operations of the menu that a control or an animation may be bound to, and that none is today.</summary>
public sealed class SpareOperationTests : MenuTest
{
    public SpareOperationTests()
    {
        Game.OpenMenu();
        Game.Run(1.5f);
    }

    [Fact]
    public void TheChallengeScreensAreLeftOneStepAtATime()
    {
        Click("Challenge");
        Menu.GoBackChallengeB();
        Assert.Equal(MenuScreens.ChallengeWorld, SelectMenu.showMenu);
        Menu.GoBackChallengeB();
        Assert.Equal(MenuScreens.ModeChoice, SelectMenu.showMenu);

        Menu.ChallengeMenu();
        // The camera travels to its new view, so its position is compared only after two seconds
        // and with a small tolerance.
        Game.Run(2);
        Assert.True(Vector3.Distance(CameraPosition, MenuViews.Challenges) < 0.1f);
        Menu.GoMainMode();
        Click("Story");
        Menu.GoBackChallengeSelect();
        Game.Run(2);
        Assert.True(Game.IsShown("PlayGame") && !Game.IsShown("Polosa") && Vector3.Distance(CameraPosition, MenuViews.Main) < 0.1f);
    }

    [Fact]
    public void AnEmphasisedButtonLendsItsSecondTextAndShrinksWithTheNextScreen()
    {
        var button = Stage.Find("Options")!.Require<Button>().Holding(Widgets.Dark.Note("Sound and display"));
        Menu.scale_button(button, shake: true);
        Game.Step(3);
        // Partway through the shake the button is tilted. After the further wait it has grown to
        // 2.2 and its second text appears in HB.
        Assert.NotEqual(0, button.Owner.Angle);
        Game.Run(0.3f);
        Assert.Equal((2.2f, "Sound and display"), (button.Owner.LocalScale.X, Game.TextIn("HB")));
        Menu.Character();
        // No frame runs after Character, so the scale has to be reset by the call itself.
        Assert.Equal(Vector3.One, button.Owner.LocalScale);
    }

    [Fact]
    public void TheListSlidesInToTheSoundOfASwipe()
    {
        var played = new List<SoundClip>();
        Listener.Played += sound => played.Add(sound.Clip);
        Menu.SelectSound();
        Menu.SelectLevEditorAnimSt();
        Game.Run(0.55f);
        // At 0.55 s the list is visible but still more than 100 units below its place, which it
        // reaches within the next half second.
        Assert.True(Menu.SelectEditor.Active && Menu.SelectEditor.LocalPosition.Y < -100 && !Menu.HB.Active);
        Game.Run(0.5f);
        Assert.Equal(0, Menu.SelectEditor.LocalPosition.Y);
        Assert.Contains(Sounds.Swipe, played);
    }

    [Fact]
    public void TheStoryPagesLevelStartsOnlyOnceItsLockIsHidden()
    {
        Click("Story");
        var padlock = new SceneObject("Padlock");
        (Menu.Owner.Require<SelectLevel>().LevelsStoryLock, GB.select_story_menu) = ([padlock, padlock], 1);
        Menu.SelectLevelStory();
        // With the padlock showing, the call must set no route at all.
        Assert.Null(GB.Perehod);
        padlock.Active = false;
        Menu.SelectLevelStory();
        Assert.Equal((Routes.Story, BuiltInLevels.Story[1]), (GB.Perehod, GB.LevelName));
    }

    [Fact]
    public void ALoadingCanvasThatIsTakenAwayLetsClicksThrough()
    {
        SceneFlow.ShowLoading();
        Game.Step(3);
        Stage.Find(SceneFlow.CanvasObject)!.Send(nameof(fade.FadeOutF));
        Game.Step();
        // This click reaches the button only if the faded canvas no longer catches it.
        Click("Options");
        Assert.Equal(MenuScreens.Options, SelectMenu.showMenu);

        Menu.Owner.Add(new sel_scene()).LoadScene(SceneFlow.Consent);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Consent);
    }

    [Fact]
    public void CardsFollowRowsThatAreSetInsertedRemovedAndAppended()
    {
        GameFiles.WriteLevel("Big_air", new SaveClass());
        var names = Menu.Owner.Add(new LevelName());
        names.GetLevels();
        // "Tutorial" is there without being written here, because starting the game hands it out.
        Assert.Equal(["Big_air", "Tutorial"], names.l);

        Game.OpenList("Editor");
        var list = Menu.LevelListView.Require<LevelListAdapter>();
        // The rows go from One, Two to One, Three, Four, Two. Removing two from the front leaves
        // Four, Two, and the fetch appends "Random item ". The title set below then turns Two into
        // Five.
        list.SetItems([new() { title = "One" }, new() { title = "Two" }]);
        list.AddItemsAt(1, [new() { title = "Three" }, new() { title = "Four" }]);
        list.RemoveItemsFrom(0, 2);
        // The fetch is a routine that takes time, hence the wait before the rows are touched.
        list.Run(list.FetchMoreItemsFromDataSourceAndUpdateOld(1));
        Game.Run(0.7f);
        list.Rows[1].title = "Five";
        // Changing a row's title does not redraw its card; this call brings the cards into line
        // with the rows.
        list.UpdImage();
        Game.Step(2);
        Assert.Equal(["Four", "Five", "Random item "], list.Rows.Select(row => row.title));
        Assert.All(list.Rows, row => Assert.Contains(row.title, Game.Texts));
    }
}
