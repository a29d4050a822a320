/*
 * Lays out the editor's interface on two canvases: bars, docks and tools on the lower one, dialogs
 * on the upper one. Build is the entry point; it calls one method per part, and each returns its
 * element and stores in the editor whatever the editor has to change later. Those fields are
 * therefore unset until Build has run. The bars share the size constants below, so that they stay
 * clear of each other when one size changes.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Screens;

/// <summary>Lays out the editor's interface and hands its parts to the controller, which binds the buttons by their names.</summary>
public static partial class EditorScreen
{
    /// <summary>The room between a bar and the window's edge or the next bar.</summary>
    private const float Gap = 8;

    private const float TopBarHeight = 52;
    private const float BottomRowHeight = 56;
    private const float RailWidth = 64;
    /// <summary>
    /// 52 + 8 = 60, the top edge of whatever hangs under the top bar.
    /// </summary>
    private const float BelowTopBar = TopBarHeight + Gap;
    /// <summary>
    /// The gap at the edge, the rail and a gap after it: 64 + 16 = 80.
    /// </summary>
    private const float BesideRail = RailWidth + 2 * Gap;
    /// <summary>
    /// 56 + 16 = 72, which counts the gap under the bottom row and the one over it.
    /// </summary>
    private const float AboveBottomRow = BottomRowHeight + 2 * Gap;
    /// <summary>
    /// With its padding the layer bar is 116 wide, and the bottom row keeps 132 free on both sides,
    /// which leaves it centred in the window.
    /// </summary>
    private const float LayerButtonWidth = 108;
    private const float LayerBarPadding = 4;

    /// <summary>The room that the bottom row leaves on either side, so that it stays clear of the layer bar at the right.</summary>
    private const float BesideLayerBar = LayerButtonWidth + 2 * LayerBarPadding + 2 * Gap;

    private static Widgets Ui => Widgets.Light;

    /// <summary>
    /// Fills the editor's fields and returns the docks, into which the panels are placed
    /// afterwards.
    /// </summary>
    public static EditorDocks Build(Draw_my editor)
    {
        // Made before the canvases because both take docks as children.
        var docks = new EditorDocks(
            Left: SideDock("LeftDock", Anchor.TopLeft, Anchor.BottomLeft).Across(Align.Start),
            Right: SideDock("RightDock", Anchor.TopRight, Anchor.BottomRight).Across(Align.End),
            Bottom: Ui.Row().Named("BottomDock").Along(Align.Center).Tall(BottomRowHeight).Spanning(Anchor.BottomLeft, Anchor.BottomRight)
                .Margined(new Edges(BesideLayerBar, 0, BesideLayerBar, Gap)),
            Dialogs: Ui.Group("Dialogs"));

        editor.CanvasMenu = Ui.Canvas("CanvasMenu", order: 0,
            TopBar(editor), SizeLabel(editor), EditBar(editor), docks.Bottom, docks.Left, docks.Right,
            LayerControl(editor), Toolbar(editor), Strip(editor), CopyMenu(editor)).Owner;
        // The higher order puts this canvas over the first. The dock for dialogs comes first among
        // the children, so the editor's own dialogs cover what is placed in it.
        editor.CanvasTop = Ui.Canvas("CanvasTop", order: 10,
            docks.Dialogs,
            PauseMenu(editor), TextDialog(editor), PhotoPanel(editor), UploadDialog(editor), Uploading(editor), Help(editor)).Owner;
        return docks;
    }

    /// <summary>
    /// The same margin on both sides lets one method serve either edge. The dock stretches with the
    /// window: at a height of 720 it gets 720 - 60 - 72 = 588.
    /// </summary>
    private static Element SideDock(string name, Vector2 top, Vector2 bottom) =>
        Ui.Column().Named(name).Spanning(top, bottom).Margined(new Edges(BesideRail, BelowTopBar, BesideRail, AboveBottomRow));

    /// <summary>
    /// The hint grows into the free width and so pushes the buttons to the right end. The title and
    /// the tool's name have a greatest width, so a long one cannot take the hint's room.
    /// </summary>
    private static Image TopBar(Draw_my editor) => Ui.Panel("TopBar",
            Ui.QuietIconButton("Button_pause", "menu", "Menu: upload, rename, leave (Esc)"),
            editor.LevelTitle = Ui.Heading("New level").AtMost(width: 150),
            Ui.VerticalDivider(),
            Ui.Box(Palette.Accent.WithAlpha(0.3f), Image.Round).Padded(10, 4).AtMost(width: 170).Holding(
                editor.text_tool = Ui.Label().Named("Tool").Font(Ui.Metrics.SmallText, FontWeight.SemiBold)),
            editor.Hint = Ui.Note("").Named("Hint").Font(13.5f).Wrapping().Growing(),
            Ui.QuietIconButton("Button_help", "help", "Help"),
            Ui.QuietIconButton("Button_foto", "camera", "Take the level's picture (P)"),
            Ui.QuietIconButton("Button_setting", "settings", "Level settings and missions"),
            Ui.PrimaryButton("Button_play", "Play", icon: "play").Tip("Save the level and try it (Space)"))
        .Sideways().Rounded(0).Padded(Gap, 0).Tall(TopBarHeight).Spanning(Anchor.TopLeft, Anchor.TopRight);

    /// <summary>
    /// At least as wide as the rail above it, so short numbers do not make the panel narrower than
    /// the toolbar.
    /// </summary>
    private static Image SizeLabel(Draw_my editor) =>
        Ui.Panel("Size", editor.wh_size_tool = Ui.Number().Font(Ui.Metrics.SmallText))
            .Padded(10, 7).AtLeast(width: RailWidth).At(Anchor.BottomLeft, Gap).Hidden();

    private static Image EditBar(Draw_my editor) => Ui.Panel("MenuEdit",
            Ui.Button("Button_addpoint", "Add point", icon: "add-point").Tip("Click the outline to add points (or Shift-click)"),
            Ui.PrimaryButton("Button_create", "Done", icon: "check").Tip("Finish the shape (Enter)"))
        .Sideways().Padded(6).Spaced(6).At(Anchor.Top, BelowTopBar).Hidden().Entering(fromY: 10).Own(out editor.MenuEdit);

    /// <summary>
    /// The small bar stays in sight while the panel with the sliders starts hidden above it. The
    /// button has no caption of its own; the editor writes the current layer into text_DEPTH.
    /// </summary>
    private static Element LayerControl(Draw_my editor)
    {
        var current = Ui.QuietButton("Button_layer_set", "", icon: "layers").Padded(6, 0).Wide(LayerButtonWidth).Tip("The layer that you work on");
        editor.text_DEPTH = current.Caption;
        // The scale runs from the front layer to the back one, so plus moves further back. The
        // order slider works the other way round: there plus brings a shape over the others.
        editor.DEPTH = Ui.LabelledSlider("LayerSlider", "Layer", Snapping.FrontLayer, Snapping.BackLayer, 0, step: 1);
        editor.ORDER = Ui.LabelledSlider("OrderSlider", "Order of new shapes", -1000, 1000, 0, step: 1);
        return Ui.Group("Layers",
            Ui.Panel("LayerBar", current).Padded(LayerBarPadding).At(Anchor.BottomRight, Gap),
            Ui.Panel("SelectLayer",
                    Stepped(editor.DEPTH, "Button_layer_nearer", "Nearer", "Button_layer_further", "Further back"),
                    Ui.Note("The rider is on layer 0. Higher layers are scenery behind, lower ones in front.").Wrapping(),
                    Ui.Divider(),
                    Stepped(editor.ORDER, "Button_order_lower", "Lower", "Button_order_higher", "Higher"),
                    Ui.Note("Within a layer, a higher order covers a lower one.").Wrapping())
                .Wide(330).At(Anchor.BottomRight, BesideRail, AboveBottomRow).Hidden().Entering().Own(out editor.SelectLayer));
    }

    /// <summary>
    /// The buttons are not tied to the slider here; they are found by the names passed in, so each
    /// name must be unique and match its handler.
    /// </summary>
    private static Element Stepped(Slider slider, string less, string lessTip, string more, string moreTip) =>
        Ui.Row(Ui.IconButton(less, "minus", lessTip).Sized(32), slider.Growing(), Ui.IconButton(more, "plus", moreTip).Sized(32));
}
