/*
 * Checks the older ways to pick a level: a carousel of panels, pages of own levels, the loading of
 * thumbnails, and a scroll view that snaps to pages. The carousel and the own pages come ready
 * from the Open helpers, while the snapping view is built by ShowPages. Most tests drag or press a
 * button, let the movement run out, and then compare a position with Middle. The section in
 * GB.LevelMenu and the rows in SelectLevelCommunity.d_levels are static, so they are set or filled
 * before they are read.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Engine.Ui;
using Pellow.Game.Catalogue.Older;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;
using Pellow.Tools;
using Pellow.Tools.Older;

namespace Pellow.Game.Tests.Catalogue.Older;

public sealed class CarouselTests : OnlineTest
{
    /// <summary>
    /// Drags start here, and the panel or page turned to has to come to rest here.
    /// </summary>
    private static readonly Vector2 Middle = new(640, 360);
    private static readonly Widgets Ui = Widgets.Dark;

    [Fact]
    public void TheCarouselTurnsOnePanelForALongDragAndOpensOnlyUnlockedLevels()
    {
        GB.LevelMenu = MenuSections.Story;
        HeadlessGame.MarkFinished("Wunomol");
        var carousel = Game.OpenCarousel(BuiltInLevels.Story[..3]);
        (float Pixels, int Panel)[] drags = [(-90, 0), (200, 0), (-120, 1), (-600, 2), (-200, 2), (120, 1)];
        // The drags build on each other from panel 0. A drag of 90 pixels is too short, and 200 to
        // the right is stopped by the first panel. Then -120 turns to 1, and -600 turns only one
        // further, to 2, where -200 meets the end.
        foreach (var (pixels, panel) in drags)
        {
            Game.Drag(Middle, Middle + new Vector2(pixels, 0));
            Game.Run(2);
            Assert.Equal(panel, carousel.selectedPanID);
            Assert.Equal(Middle.X, Stage.Find($"L{panel}")!.Require<Element>().ScreenArea.Center.X, 1f);
        }
        Assert.Equal([0.8, 1.3, 0.8], carousel.Owner.Children.Select(panel => Math.Round(panel.LocalScale.X, 2)));

        Game.Click("L1");
        // One finished level opens positions 0 and 1, so position 2 is refused. The click on L0
        // under the Editor section adds no mission panel either, which leaves the one from L1.
        carousel.GoLevel("Homeli", 2);
        GB.LevelMenu = MenuSections.Editor;
        Game.Click("L0");
        Assert.Equal(["Tualrito"], Stage.All<MenuStandIn>().Single().MissionPanels);
    }

    [Fact]
    public void OwnLevelsFillPagesThatButtonsTurnAndAClickPlaysOne()
    {
        for (var i = 0; i < 7; i++)
            GameFiles.WriteLevel($"Track_{i}", FlatLevel());
        var own = Game.OpenOwnPages();
        // Seven levels make rows of three. L6 starts the third row, which is on the second page.
        Assert.Equal([3, 3, 1], SelectLevelCommunity.d_levels.lev.Select(row => row.n.Count));
        Assert.Equal(new(380, -322), Game.PointOf("L4") - Game.PointOf("L0"));
        Assert.False(Game.IsShown("L6"));

        (own.select_lev_x, own.select_lev_y) = (1, 1);
        // The selection is column 1 of row 1, so the icon is 1 * 3 + 1 = 4.
        own.scale_icon();
        Game.Step(3);
        Assert.True(own.Levels[4] is { LocalScale.X: 1.1f, Angle: not 0 });

        Game.Click("Next");
        Game.Run(1);
        Assert.Equal(["dot", "circle"], Stage.Find("Dots")!.AllInTree<Image>().Select(dot => dot.Sprite!.Name));
        Game.Click("L6");
        Game.Step(2);
        Assert.Equal((SceneFlow.Play, "Track_6"), (Stage.SceneName, GB.LevelName));
        Assert.False(Game.IsShown("TextPopup"));
    }

    [Fact]
    public void AThumbnailIsShownAtOneSizeWhateverItsFileHas()
    {
        var file = DataFolder.PathOf("picture.png");
        SafeFile.Replace(file, new Picture(20, 20).EncodePng());
        var picture = Ui.Thumbnail("Picture");
        // No frame runs before the check, so a picture from a file has to be there as soon as the
        // routine is started.
        picture.Run(SelectLevelCommunity.loadImage(picture, new Uri(file)));
        Assert.True(Vector2.Distance(new(320, 180), picture.Sprite!.ArtSize) < 0.01f);
        Assert.Equal((20, null), (SelectLevelGrid.LoadPNG(file)?.Width, SelectLevelGrid.LoadPNG(file + ".missing")));
    }

    [Fact]
    public void AThumbnailComesFromTheWebAndAFailedOneLeavesThePictureAlone()
    {
        Publish("Sawmill");
        var picture = Ui.Thumbnail("Picture");
        // This request is made only to learn the address of a real thumbnail, from which the
        // missing one is derived.
        Game.Complete(LevelServer.Thumbnail("Sawmill"));
        var address = Tap.LastAddress!;

        // The failing load goes first, while the picture is still empty, so that a null sprite
        // shows it changed nothing.
        Load(new Uri(address, "Nothing.jpg"));
        Assert.Null(picture.Sprite);
        Load(address);
        Assert.NotNull(picture.Sprite);

        void Load(Uri from)
        {
            var routine = picture.Run(SelectLevelCommunity.loadImage(picture, from));
            // Waits for the end of the routine and not for a sprite, as a failed load brings none.
            Game.RunUntil(() => !routine.IsRunning);
        }
    }

    /// <summary>
    /// Two dots fail the count against three pages. Three dots pass it, but they are plain groups
    /// without an Image.
    /// </summary>
    [Theory]
    [InlineData(2, "Different count of pages and selection icons - will not show page selection")]
    [InlineData(3, "Page selection icon at position 0 is missing Image component")]
    public void DotsThatDoNotFitAreReportedAndThePagesStillTurn(int dots, string warning)
    {
        var snap = ShowPages(Axis.Horizontal, count: 3, start: 0, view =>
        {
            (view.unselectedPage, view.selectedPage) = (Widgets.IconSprite("dot"), Widgets.IconSprite("circle"));
            view.pageSelectionIcons = Ui.Row().Holding(Enumerable.Range(0, dots).Select(_ => Ui.Group("Dot"))).Owner;
        });

        snap.NextScreen();
        Game.Run(1);

        Assert.Single(Game.Logged, entry => entry.Message == warning);
        Assert.Equal(Middle, Game.PointOf("Page1"));
    }

    /// <summary>
    /// Starting on page 1, 120 pixels in 0.2 seconds are a swipe, but in 0.4 seconds they fall
    /// back. The slow 400 is past half of a 640 page and goes on to 2. The quick 1100 is too long
    /// for a swipe: it covers 1.7 pages, so the nearest is 3.
    /// </summary>
    [Theory]
    [InlineData(-120, 0.2f, 2)]
    [InlineData(120, 0.2f, 0)]
    [InlineData(-120, 0.4f, 1)]
    [InlineData(-90, 0.2f, 1)]
    [InlineData(-400, 0.4f, 2)]
    [InlineData(-1100, 0.2f, 3)]
    public void ASwipeTurnsOnePageAndAnyOtherDragGoesToTheNearest(float distance, float seconds, int page)
    {
        var snap = ShowPages(Axis.Horizontal, count: 4, start: 1);
        Game.Touch(1, Middle);
        Game.Touch(1, Middle + new Vector2(distance, 0));
        Game.Run(seconds);
        Game.Lift(1, Middle + new Vector2(distance, 0));
        Game.Run(1);
        Assert.Equal(page, snap._currentPage);
        Assert.Equal(Middle, Game.PointOf($"Page{page}"));
    }

    [Fact]
    public void UprightPagesHaveAFixedHeightAndIndicesAreLimited()
    {
        // The start index 9 is cut to the last page, 2, just as -1 becomes 0 below. Each page is
        // 1280 high although the view is sized 640, hence 3 * 1280 = 3840.
        var snap = ShowPages(Axis.Vertical, count: 3, start: 9);
        var content = snap.Owner.Require<ScrollView>().Content;
        Assert.Equal(3840, content.Size.Y);
        Assert.Equal([1280, 0, -1280], content.Owner.Children.Select(page => page.LocalPosition.Y));
        Assert.Equal(Middle, Game.PointOf("Page2"));

        snap.SetPage(-1);
        Assert.Equal(Middle, Game.PointOf("Page0"));
        Game.Drag(Middle, Middle + new Vector2(0, 150));
        Game.Run(1);
        Assert.Equal(Middle, Game.PointOf("Page1"));
    }

    private ScrollSnapRectMaterial ShowPages(Axis direction, int count, int start, Action<ScrollSnapRectMaterial>? prepare = null)
    {
        var snap = new ScrollSnapRectMaterial { startingPage = start };
        Game.Load(() =>
        {
            // Runs before snap is attached to the view, so that icons and sprites are already set
            // when it joins the scene.
            prepare?.Invoke(snap);
            var view = OlderListScenes.PlainScroll(direction).Sized(640).With(snap);
            view.Content.Holding(Enumerable.Range(0, count).Select(i => Ui.Button($"Page{i}", "").Sized(100)));
            Ui.Canvas("Canvas", 0, view);
        });
        return snap;
    }
}
