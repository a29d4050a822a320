/*
 * Checks what the editor keeps and what it discards across saves, test plays, exits to the menu
 * and uploads, driving the game through simulated keys and clicks. Most tests describe a level
 * with the inherited builder, call Open to store and show it, act on it, and then compare the
 * stored record, the thumbnail file or the live scene with an earlier state. Tests for a new level
 * start from a null name instead and type one. Marker texts and pictures of an odd size put in the
 * thumbnail's place show whether that file was replaced. ExitByMenu and LeaveWithoutSaving hold
 * the two ways out through the pause menu.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Looks;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;
using Label = Pellow.Engine.Ui.Label;

namespace Pellow.Game.Tests.Editor;

public sealed class DocumentTests : EditorTest
{
    [Fact]
    public void SavingAfterAWildTestPlayGivesTheSameFile()
    {
        // Boxes are given by centre and size, so this floor spans x -60 to 60 with its top at y 0,
        // where falling pieces come to rest.
        Level.Box((0, -1), 120, 2, Grey);
        var crate = Level.Box((0, 6), 2, 2, Grey).Mass(3).Stays(1).Turned(20).Carrying(Level.Circle((0, 7), 0.5, Grey), Level.Light((1, 7), Grey));
        var plank = Level.Box((6, 4), 5, 0.5, Grey).Mass(2);
        var doomed = Level.Circle((-5, 3), 1, Grey);
        // The base constructor starts the rider at (-40, 0), so this heavy block hangs straight
        // above and falls on the rider. That is what fills the blood list checked below.
        Level.Box((-40, 7), 3, 0.5, Grey).Mass(200).Kills(KillModes.Blade);
        Level.Pin(plank, (4, 4));
        // At the start of play one object is deleted, one moved and a hidden one shown, so play
        // disturbs existence, place and visibility, and the return has to undo all three.
        Level.AtStart().Delete(doomed).Move(Level.Text((0, 9), "Away", Grey), 3, 1).Show(Level.Box((9, 1), 1, 1, Grey).Hidden());
        Level.RunsAtOnce();
        Open();
        // Moves the circle by (-1, 1) before play, so the play has an unsaved edit to store and
        // the return an edited place to restore.
        Game.DragWorld((-5, 3), (-6, 4));
        TestPlay();
        var saved = StoredJson();
        // Holds the object itself, not its id, so that the later identity check shows that it
        // outlived play, restart and return instead of being rebuilt.
        var survivor = Live(crate);

        Game.Run(3);
        Game.Press(Key.Escape);
        Press("Restart");
        Game.Run(4);
        // The crate began at height 6, so a height below 2 proves that physics ran, and the
        // invisible circle proves that the start event did.
        Assert.True(survivor.Owner.Position.Y < 2 && !Live(doomed).Visible);
        Assert.NotEmpty(GBgame.add_blood);
        ReturnFromPlay();
        Assert.True(Editor.Save(sav_object: false));
        Assert.Equal(saved, StoredJson());
        Assert.Same(survivor, Live(crate));
        // Back in the editor no object may keep a physics body or stay hidden, not even the circle
        // that play deleted or the box that was hidden from the start.
        Assert.DoesNotContain(Objects, item => item.Owner.Has<Body>() || !item.Visible || !item.Owner.IsActiveInScene);
        // The point is 0.8 from the moved centre (-6, 4) but about 1.02 from the old one at (-5,
        // 3). With a radius of 1, the click hits only if the drag survived the play.
        Game.ClickWorld(-6, 3.2f);
        Assert.Equal([Live(doomed)], Selection);
    }

    [Fact]
    public void ANewObjectTakesTheLowestFreeId()
    {
        Level.Box((0, 0), 1, 1, Grey);
        Level.Box((2, 0), 1, 1, Grey);
        Level.Box((4, 0), 1, 1, Grey);
        // The three boxes got ids 1, 2 and 3. Making the last one 4 leaves a gap, so the next two
        // objects must take 3 and then 5.
        Open(level => level.obj[2].n = 4);
        Game.UseTool(EditorTools.Light);
        // The ids are collected by clicking, and ToList makes both clicks happen here, in this
        // order. The light tool stays in hand between them.
        var ids = new[] { -4, -6 }.Select(x =>
        {
            Game.ClickWorld(x, 3);
            return Assert.Single(Selection).id;
        }).ToList();

        Assert.Equal([3, 5], ids);
    }

    [Fact]
    public void ALevelWithoutShapesComesBackToo()
    {
        var text = Level.Text((0, 0), "Alone", Grey);
        Level.Light((3, 3), Grey);
        Open();
        TestPlay();
        ReturnFromPlay();
        // A text extends to the right of its position and below it, so this point lies within the
        // text placed at (0, 0).
        Game.ClickWorld(1, -0.5f);
        Assert.Equal([Live(text)], Selection);
        Game.ClickWorld(3, 3);
        Assert.Equal(Kinds.Light, Assert.Single(Selection).Kind);
    }

    [Fact]
    public void OpeningAndSavingKeepsEveryBuiltInLevel()
    {
        // Names without a resource among the assets are left out, since there would be no level to
        // read for them.
        var names = BuiltInLevels.Story.Concat(BuiltInLevels.Challenges)
            .Where(name => Assets.ReadBytes(GameFiles.LevelResource(name)) is not null);
        foreach (var name in names)
        {
            Game.OpenEditor(GameFiles.ReadBuiltInLevel(name), LevelName);
            // Opening a record under a name also stores it, so this is the level as it went in,
            // and the save after it has to give the same JSON.
            var before = StoredJson();
            Assert.True(Editor.Save(sav_object: false));
            Assert.Equal(before, StoredJson());
        }
    }

    [Fact]
    public void LeavingWithChangesAsksFirstAndASavedLevelLeavesAtOnce()
    {
        var crate = Level.Box((0, 0), 2, 2, Grey);
        Open();
        Game.Run(0.5f);
        var saved = StoredJson();
        ExitByMenu();
        Game.Step();
        Assert.Equal((SceneFlow.Menu, false), (Stage.SceneName, Game.Shows(Popups.LeaveUnsaved)));

        // A pan and a glance at a menu are no work, but a drag, a property or a mission is.
        (Action Change, string What)[] changes =
        [
            (() => Game.DragWorld((0, 0), (3, 1)), "a drag"),
            (() => { Game.ClickWorld(0, 0); Game.Press(Key.G); }, "a group"),
            (() => Editor.AddMission(), "a mission"),
            (() => Editor.Owner.Require<Pellow.Game.Editor.Panels.Properties.SliderTrigger>().show_setting_menu(), "nothing"),
        ];
        foreach (var (change, what) in changes)
        {
            // Opens the stored level afresh for each case, so that no change carries over from the
            // round before.
            Game.OpenEditor(LevelName);
            Game.Run(0.5f);
            // Moves the view to (7, 2) and clicks there, on empty ground clear of the crate, which
            // reaches from -1 to 1. Neither may count as a change, or the last case would be asked
            // about too.
            Editor.View.Center += new Vector2(7, 2);
            Game.ClickWorld(7, 2);
            change();
            ExitByMenu();
            // The name of the case is compared along with the result so that a failure tells which
            // change it was.
            Assert.Equal((what, what != "nothing"), (what, Game.Shows(Popups.LeaveUnsaved)));
            if (what == "nothing")
            {
                Game.AwaitScene(SceneFlow.Menu);
                continue;
            }

            // No stays, and Escape says no too.
            Game.ClickText("no");
            Game.Run(0.3f);
            ExitByMenu();
            Game.Press(Key.Escape);
            Game.Run(0.3f);
            Assert.Equal((SceneFlow.Editor, false), (Stage.SceneName, Game.Shows(Popups.LeaveUnsaved)));
            LeaveWithoutSaving();
            // After the answer "yes" the file must still equal the one stored before the first
            // change.
            Assert.Equal(saved, StoredJson());
        }

        // Saving by a test play lets the level leave at once after it.
        Game.OpenEditor(LevelName);
        Game.Run(0.5f);
        Game.DragWorld((0, 0), (3, 1));
        ExitByMenu();
        Game.ClickText(Popups.SaveAndPlay);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Play);
        // The crate is two wide with its edges on the grid already, so the drag by (3, 1) shifts
        // it by exactly that, and its stored centre is (3, 1).
        AssertNear(new(3, 1), GameFiles.ReadLevel(LevelName).obj.Single(record => record.n == crate.Id).p.XY());
        ReturnFromPlay();
        Game.Run(0.5f);
        ExitByMenu();
        // No question is answered here, so the menu is reached only if the level counts as saved
        // after the play.
        Game.AwaitScene(SceneFlow.Menu);
    }

    /// <summary>
    /// Goes through the pause menu and then waits a moment, after which either the question about
    /// unsaved changes is up or the way to the menu has begun.
    /// </summary>
    private void ExitByMenu()
    {
        Press("Button_pause");
        Press("Button_exit");
        Game.Run(0.3f);
    }

    /// <summary>
    /// Needs a level with unsaved changes, because the click on "yes" answers a question that a
    /// saved level does not raise.
    /// </summary>
    private void LeaveWithoutSaving()
    {
        ExitByMenu();
        Game.ClickText("yes");
        Game.AwaitScene(SceneFlow.Menu);
    }

    /// <summary>
    /// Covers one 16:9 window and two 4:3 ones of different size, since text wraps and scales
    /// differently in each.
    /// </summary>
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(960, 720)]
    [InlineData(1024, 768)]
    public void TheHelpThatGreetsANewLevelShowsEveryWordOfItsTexts(int width, int height)
    {
        ((HeadlessWindow)Window.Current).Resolution = new(width, height);
        Game.OpenEditor(name: null);
        Game.Type("My level");
        Game.Press(Key.Return);
        Game.Run(0.5f);

        var labels = Editor.MenuHelpMobile.AllInTree<Label>().Where(label => label.Owner.IsActiveInScene && label.Text != "").ToList();
        // Finding one known sentence shows that the help is really open. With an empty list the
        // check of all labels below would pass without testing anything.
        Assert.Contains(labels, label => label.Text.EndsWith("since then.", StringComparison.Ordinal));
        Assert.All(labels, label => Assert.True(ShowsWhole(label), $"\"{label.Text}\" is cut in {label.Element.Inner.Size}."));
    }

    /// <summary>Whether all of a label's text has room in its box, on one line or on as many lines as it wraps to.</summary>
    private static bool ShowsWhole(Label label)
    {
        const float Rounding = 0.01f;
        var room = label.Element.Inner.Size;
        var format = new TextFormat(label.FontSize, label.Weight) { Tags = label.Tags, EvenDigits = label.EvenDigits };
        // A wrapping label is measured at the width of its box, so text that is too long shows as
        // too much height. A label on one line is measured without a limit and shows it as too
        // much width.
        var needs = TextLayout.Measure(label.Text, label.Wraps ? format with { WrapWidth = room.X } : format);
        return needs.X <= room.X + Rounding && needs.Y <= room.Y + Rounding;
    }

    [Fact]
    public void ANewLevelIsWrittenOnlyWhenItIsPlayedAndKeepsItsFirstPicture()
    {
        Game.OpenEditor(name: null);
        Game.Type("My level");
        Game.Press(Key.Return);
        Game.Run(0.5f);
        Game.Click("Button_help_close");
        Game.UseTool(EditorTools.Line);
        Game.ClickWorld(-2, 0);
        Game.ClickWorld(20, 0);
        // Naming the level and drawing in it must not create a file yet.
        Assert.False(GameFiles.HasLevel(LevelName));

        TestPlay();
        // The line was not finished by hand, so this also shows that starting a play completes it
        // and stores it as one object.
        Assert.Equal("l", Assert.Single(GameFiles.ReadLevel(LevelName).obj).t);
        // Text that is no image marks the thumbnail, so any picture written by the second play
        // would be noticed.
        File.WriteAllText(GameFiles.LevelThumbnailPath(LevelName), "the first picture");
        ReturnFromPlay();
        TestPlay();
        ReturnFromPlay();
        Assert.Equal("the first picture", File.ReadAllText(GameFiles.LevelThumbnailPath(LevelName)));

        Game.UseTool(EditorTools.Box);
        Game.DragWorld((2, 2), (4, 4));
        LeaveWithoutSaving();
        // The box was drawn after the last save and dropped on leaving, so just the line remains
        // in the file.
        Assert.Single(GameFiles.ReadLevel(LevelName).obj);
        Assert.False(GBgame.load_level);
    }

    [Fact]
    public void APictureTakenInTheEditorIsKeptOnlyWithTheSavedLevel()
    {
        Open();
        File.WriteAllText(GameFiles.LevelThumbnailPath(LevelName), "the first picture");
        Game.Press(Key.P);
        Game.Run(3);
        Press("Button_foto");
        Game.Run(3);
        // A "yes" can be clicked here though no object was touched, so taking a picture counts as
        // an unsaved change by itself.
        LeaveWithoutSaving();
        Assert.Equal("the first picture", File.ReadAllText(GameFiles.LevelThumbnailPath(LevelName)));

        Game.OpenEditor(LevelName);
        Game.Run(0.5f);
        Game.Press(Key.P);
        Game.Run(3);
        TestPlay();
        // The marker text cannot be decoded to a width, so 640 proves that the test play stored a
        // real picture over it.
        Assert.Equal(640, Picture.Decode(File.ReadAllBytes(GameFiles.LevelThumbnailPath(LevelName)))?.Width);
    }

    [Fact]
    public void ANewLevelUnderANameInUseShowsNotThePictureOfTheLevelThatItReplacesButANewOne()
    {
        Open();
        // The old level's picture is 64 wide and those that the editor takes are 640, so the width
        // tells which of the two is shown or stored.
        File.WriteAllBytes(GameFiles.LevelThumbnailPath(LevelName), new Picture(64, 36).EncodeJpeg());
        Game.OpenEditor(name: null);
        Game.Type("My level");
        Game.Press(Key.Return);
        // Agrees to replace the level that already has this name.
        Game.ClickText("yes");
        Game.Run(0.5f);
        Game.Click("Button_help_close");
        GB.Login = "Sam";
        Press("Button_pause");
        Press("Button_upload");
        Assert.Equal(640, Editor.UploadPicture.Texture?.Width);
        Press("CancelUpload");
        Game.Run(0.5f);
        // The new picture was shown in the dialog but the level has not been saved, so the old
        // file has to be there still.
        Assert.Equal(64, Picture.Decode(File.ReadAllBytes(GameFiles.LevelThumbnailPath(LevelName)))?.Width);

        TestPlay();
        Assert.Equal(640, Picture.Decode(File.ReadAllBytes(GameFiles.LevelThumbnailPath(LevelName)))?.Width);
    }

    [Fact]
    public void AFailedSaveIsShownAndStartsNeitherPlayNorUpload()
    {
        Open();
        File.Delete(GameFiles.LevelPath(LevelName));
        // A directory in the place of the level file makes every write to that path fail, whatever
        // rights the test runs with.
        Directory.CreateDirectory(GameFiles.LevelPath(LevelName));
        Game.Press(Key.Space);
        Game.Run(4);
        Assert.Equal(SceneFlow.Editor, Stage.SceneName);
        Assert.True(Game.Shows(Draw_my.SaveFailed));
        Game.ClickText(Popups.Okay);

        GB.Login = "Sam";
        Press("Button_pause");
        Press("Button_upload");
        Press("OkayUpload");
        Game.Run(0.3f);
        // The upload saves first, so the same failure has to show again and keep the upload from
        // starting.
        Assert.True(Game.Shows(Draw_my.SaveFailed) && !Editor.LevelUploading.Active);
    }

    [Fact]
    public void TheUploadDialogTakesANewPicture()
    {
        Open();
        GB.Login = "Sam";
        File.WriteAllText(GameFiles.LevelThumbnailPath(LevelName), "the first picture");
        Press("Button_pause");
        Press("Button_upload");
        var shown = Editor.UploadPicture.Texture;
        Press("Button_makephoto");
        Game.Run(0.6f);
        Assert.NotSame(shown, Editor.UploadPicture.Texture);
        Assert.True(Game.IsShown("OkayUpload") && !Editor.MenuPhoto.Active);
        // The new picture is shown in the dialog at once but reaches the file only when the upload
        // is confirmed.
        Assert.Equal("the first picture", File.ReadAllText(GameFiles.LevelThumbnailPath(LevelName)));
        Press("OkayUpload");
        Assert.Equal(640, Picture.Decode(File.ReadAllBytes(GameFiles.LevelThumbnailPath(LevelName)))?.Width);
    }

    [Fact]
    public void TheRiderWearsWhatTheGarageChoseAndStandsStillWhateverIsPressed()
    {
        // The choice has to be set before Open, because the rider is dressed while the editor
        // scene loads.
        Preferences.Set("p1_wheel", 3);
        Open();
        var rider = SelectPlayer.Chosen!;
        // ToList takes a snapshot. A lazy sequence would be read after the key presses and compare
        // the places with themselves.
        var places = rider.Tree().Select(part => part.Position).ToList();
        foreach (var key in new[] { Key.UpArrow, Key.LeftArrow, Key.Z })
            Game.Hold(key, 0.5f);
        Assert.Equal(places, rider.Tree().Select(part => part.Position));
        Assert.Same(Sprites.Find(Wardrobe.BikeArt(Wardrobe.Emily, "wheel3")), rider.Require<hel_contr>().coleso_per.Require<SpriteDrawing>().Sprite);
    }

    [Fact]
    public void AnUnreadableLevelIsReportedAndNeverWrittenOver()
    {
        Open();
        // Open has stored a good level first, so the damage is in the file alone and is met when
        // the level is opened again.
        File.WriteAllText(GameFiles.LevelPath(LevelName), "damaged");
        Game.OpenEditor(LevelName);
        // Neither playing nor saving may write the file, as the editor holds no content that was
        // read from it.
        Editor.playGame();
        Assert.False(Editor.Save(sav_object: false));
        Game.Run(4);
        Game.ClickText(Popups.Okay);
        Game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);
        Assert.Equal("damaged", File.ReadAllText(GameFiles.LevelPath(LevelName)));
    }

    [Fact]
    public void ACameraSwitchTakesTheViewThatIsAccepted()
    {
        Open();
        Game.UseTool(EditorTools.CameraSwitch);
        Game.ClickWorld(0, 0);
        var opened = Editor.Owner.Position;
        // Cancelling comes first, so the switch is seen to keep 0 before the accepted view changes
        // it to 3.
        foreach (var accept in new[] { false, true })
        {
            Editor.set_CamMenu();
            Game.Run(0.3f);
            // In the second round this shows that the cancelled drag left no trace and that the
            // view starts from the same place again.
            Assert.Equal(opened, Editor.Owner.Position);
            // Dragging the ground 3 to the left moves the view 3 to the right, hence the expected
            // x of 3.
            Game.DragWorld((0, 0), (-3, 0));
            (accept ? (Action)Editor.AcceptCamera : Editor.CancelCamera)();
            AssertNear(new(accept ? 3 : 0, 0), Assert.Single(Objects).tr_cam_pos.XY());
        }
    }
}
