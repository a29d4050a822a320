/*
 * Puts one of the older level lists at a time on a bare stage, so that it runs without the game's
 * real menu. An Open method sets the menu's statics if its list needs them, has Load build a hub
 * and the list's view, starts the list's own loading and then runs the game on by 0.6. Show lays
 * the view on a canvas during the build. GB.LevelMenu and SelectMenu.showMenu are static, so they
 * stay set after the call.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Catalogue.Older;
using Pellow.Game.Core;
using Pellow.Game.Frontend;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Frontend.Startup;
using Pellow.Game.Theme;

namespace Pellow.Tools.Older;

/// <summary>A small scene for each of the older level lists, which no scene of the game carries. Tests and shots share them.</summary>
public static class OlderListScenes
{
    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>The grid, loaded for one of the <see cref="MenuSections"/>.</summary>
    public static SelectLevelGrid OpenGrid(this HeadlessGame game, string section)
    {
        (GB.LevelMenu, SelectMenu.showMenu) = (section, section == MenuSections.Community ? MenuScreens.Community : MenuScreens.Story);
        // Both statics are set before this, so the section is already chosen when the scene is
        // built. A section other than Community gets the Story screen.
        var grid = Load(game, hub =>
        {
            // levs sits inside the group that is scaled to 0.45, so the grid works in full-size
            // coordinates and still comes out less than half as large.
            var levs = Ui.Group("levs").At(Anchor.Center);
            var scaled = Ui.Group("Grid", levs).At(Anchor.Top, 0, 125);
            scaled.Owner.LocalScale = new(0.45f);
            Show(scaled);
            return hub.Add(new SelectLevelGrid { levs = levs.Owner });
        });
        grid.LoadLevels();
        game.Run(0.6f);
        return grid;
    }

    /// <summary>
    /// Takes its levels from the caller and leaves GB.LevelMenu as it was.
    /// </summary>
    public static SnapScrolling OpenCarousel(this HeadlessGame game, string[] levels)
    {
        var carousel = Load(game, hub =>
        {
            // Handlers run in the order they were added, so at the end of a drag Scrolling(false)
            // comes before SelectPage.
            var view = PlainScroll(Axis.Horizontal).Margined(new Edges(-280, 0));
            var template = Templates.Create(LevelIcon.Template);
            template.Active = false;
            var snap = view.Content.Owner.Add(new SnapScrolling { panPrefab = template, scrollRect = view, UIManager = hub });
            view.DragStarted += () => snap.Scrolling(true);
            view.DragEnded += () => snap.Scrolling(false);
            view.DragEnded += snap.SelectPage;
            Show(view);
            return snap;
        });
        carousel.StartLoad(levels);
        game.Run(0.6f);
        return carousel;
    }

    /// <summary>The player's own levels in a paged view, with a dot for each page and the buttons "Previous" and "Next".</summary>
    public static SelectLevelCommunity OpenOwnPages(this HeadlessGame game)
    {
        // The lambda below assigns dots while Load runs it, so dots may be used only after Load
        // returns.
        GB.LevelMenu = MenuSections.Editor;
        Element dots = null!;
        var own = Load(game, hub =>
        {
            var view = PlainScroll(Axis.Horizontal);
            var previous = Ui.RoundButton("Previous", "chevron-left", "").At(Anchor.Left, 8);
            var next = Ui.RoundButton("Next", "chevron-right", "").At(Anchor.Right, 8);
            var snap = new ScrollSnapRectMaterial
            {
                prevButton = previous.Owner,
                nextButton = next.Owner,
                pageSelectionIcons = (dots = Ui.Row().Named("Dots").Spaced(0).At(Anchor.Bottom)).Owner,
                unselectedPage = Widgets.IconSprite("dot"),
                selectedPage = Widgets.IconSprite("circle"),
            };
            Show(view.With(snap), previous, next, dots);
            return hub.Add(new SelectLevelCommunity { content = view.Content.Owner, PosStart = new(-760, -140), WeightHeight = new(380, 322) });
        });
        // Must come before the dots are made, since their number is taken from own.str: three
        // entries give three dots.
        own.LoadLevels();
        dots.Holding([.. own.str.Select(_ => Ui.Icon("dot"))]);
        game.Run(0.6f);
        return own;
    }

    /// <summary>A scroll view that leaves the size of its content, and the places in it, to others.</summary>
    public static ScrollView PlainScroll(Axis direction)
    {
        var content = Ui.Group("Content");
        return new ScrollView { Direction = direction, Content = content }.AsElement("View").With(new ScrollLayout()).Clipped().Holding(content);
    }

    private static void Show(params Component[] parts) => Ui.Canvas("Menu", 0, [Backdrop.Night(), .. parts]);

    /// <summary>
    /// Finds the component on the stage after loading. Single throws on none or several, so a build
    /// must leave exactly one T.
    /// </summary>
    private static T Load<T>(HeadlessGame game, Func<SceneObject, T> build) where T : Component
    {
        game.Load(() => build(new SceneObject("Hub") { Components = { new MenuStandIn(), new PopupQuenlo() } }));
        return Stage.All<T>().Single();
    }
}
