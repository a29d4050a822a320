/*
 * Builds the left toolbar with its fold-out lists, the strip for the selection and the copy menu.
 * Rail and List make the panels, while RailButton, Entry and Command make the three kinds of
 * button inside them. No click is handled here: buttons carry names to be bound by, and the hidden
 * panels are handed to the editor through its fields. The drawing and switch tools come from
 * CreatingTool.All, so their lists follow that table.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Screens;

// The toolbar at the left with its lists, the selection's strip at the right, and the copy menu.
public static partial class EditorScreen
{
    private const float RailPadding = 4;
    /// <summary>
    /// Also the unit by which List moves a panel down, so a change here shifts the fold-out lists
    /// as well.
    /// </summary>
    private const float RailButtonHeight = 54;

    /// <summary>
    /// The group names of CreatingTool serve twice: as the name of the button that unfolds a list
    /// and as the filter that fills it. The lists are siblings of the rail, not children, so its
    /// layout and width do not bind them.
    /// </summary>
    private static Element Toolbar(Draw_my editor) => Ui.Group("Tools",
        Rail("Toolbar", Anchor.TopLeft,
            Folding(RailButton("Button_move", "Sprites/editor/Button_move", "Select", "Select and move. Click again for lasso or rectangle")),
            Folding(RailButton(CreatingTool.DrawGroup, "Sprites/editor/polygon", "Draw", "Polygons, rectangles, lines, circles and text")),
            RailButton("Button_light", "light", "Light", "Place a light"),
            Folding(RailButton(CreatingTool.SwitchGroup, "switch-object", "Switch", "Make something happen when a shape is touched")),
            RailButton("Button_objects", "library", "Library", "Ready-made objects and your own (O)"),
            Ui.Divider(),
            Swatch(editor),
            RailButton("Button_pipet", "pipette", "Pipette", "Take a colour from an object"),
            Ui.Divider(),
            RailButton("Button_left_menu", "grid", "Grid", "Grid and time of day"),
            RailButton("Button_more", "more", "More", "Copy, paste, group and join (or right-click)")),
        List("MenuSelect", row: 0,
            Entry("Button_lasso", "Sprites/editor/Button_move", "Lasso", "Stroke across objects to select them"),
            Entry("Button_select_box", "Sprites/editor/Button_move_b", "Rectangle", "Select all that it touches (B)")).Own(out editor.MenuSelect),
        List("MenuAddObj", row: 1, EntriesOf(CreatingTool.DrawGroup)).Own(out editor.MenuAddObj),
        List("MenuAddSwitch", row: 2, EntriesOf(CreatingTool.SwitchGroup)).Own(out editor.MenuAddSwitch));

    /// <summary>
    /// Hidden from the start; the editor shows it through MenuObj.
    /// </summary>
    private static Image Strip(Draw_my editor) => Rail("MenuObj", Anchor.TopRight,
            RailButton("Button_physic", "physics", "Physics", ""),
            RailButton("Button_physic2", "object", "Object", ""),
            RailButton("Button_prop", "layers", "Layer", "The selection's layer and drawing order"),
            Ui.Divider(),
            RailButton("Button_edit", "edit-points", "Edit", "Edit its points or its words (or double-click)"),
            RailButton("Button_rotate", "rotate", "Rotate", ""),
            RailButton("Button_scale", "resize", "Resize", ""),
            Ui.Divider(),
            RailButton("Button_lock", "lock-open", "Lock", "A locked object cannot be moved or deleted (L)"),
            RailButton("Button_erase", "delete", "Delete", "Delete the selection (Del)"))
        .Hidden().Entering(fromX: 24, fromY: 0).Own(out editor.MenuObj);

    private static Image CopyMenu(Draw_my editor) => Ui.Panel("MenuCopy",
            Command("Button_copy", "copy", "copy", "Ctrl+C"),
            Command("Button_paste", "paste", "paste", "Ctrl+V"),
            Ui.Divider().Margined(new Edges(0, 4)),
            Command("Button_group", "group", "group", "G").Tip("A group is selected as one"),
            Command("Button_join", "join", "join", "F").Tip("Joined objects move as one in play"),
            Ui.Divider().Margined(new Edges(0, 4)),
            Command("Button_new_object", "library", "save to library", "K"))
        .Tinted(Ui.Palette.Popup).Padded(6).Spaced(0).Wide(220).At(Anchor.TopLeft).Hidden().Entering(fromY: 6)
        .Configure(menu => menu.Element.OnTop = true).Own(out editor.MenuCopy);

    /// <summary>
    /// The spacer takes up the free width and pushes the shortcut to the right edge. The shortcut
    /// is only a note, so it must be kept in step with the real key by hand.
    /// </summary>
    private static Button Command(string name, string icon, string text, string keys) =>
        Ui.MenuItem(name, text, icon: icon).Tall(34).Holding(Ui.Spacer(), Ui.Note(keys));

    /// <summary>
    /// One pair of offsets serves both upper corners, which keeps the two rails at the same height
    /// and distance from the edge. Of the width of 64, the padding of 4 on each side leaves 56 for
    /// the buttons.
    /// </summary>
    private static Image Rail(string name, Vector2 corner, params IEnumerable<Component> buttons) =>
        Ui.Panel(name, buttons).Padded(RailPadding).Spaced(2).Wide(RailWidth).At(corner, Gap, BelowTopBar);

    /// <summary>An icon over a word.</summary>
    private static Button RailButton(string name, string icon, string caption, string tip)
    {
        var button = Ui.QuietButton(name, caption, icon: icon).Tip(tip).Tall(RailButtonHeight).Padded(0).Spaced(3);
        // A button lays its icon and caption side by side by default; turning the axis stacks
        // them.
        button.Owner.Require<LineLayout>().Direction = Axis.Vertical;
        button.Caption.Font(11.5f, FontWeight.Medium);
        // The colour is set both on the part and as the Off colour of its ChosenLook. With only
        // the first, a button that was chosen and released would go back to another colour.
        foreach (var part in new Graphic[] { button.Icon.Sized(24), button.Caption })
            part.Color = part.Owner.Require<ChosenLook>().Off = Ui.Palette.Icon;
        return button;
    }

    /// <summary>Marks a button that unfolds a list.</summary>
    private static Button Folding(Button button) =>
        button.Holding(Ui.Icon("chevron-right", 10).Named("Mark").Tinted(Ui.Palette.MutedText).At(Anchor.Right, 1).Nudged(0, 8));

    private static Button Swatch(Draw_my editor)
    {
        var button = RailButton("Button_color", "colour", "Colour", "The colour of the selection and of new objects");
        // The button is made like its neighbours to share their layout, then its icon gives way to
        // the colour box, which is 24 high as the icons are, so the caption stays level with
        // theirs.
        button.Icon.Owner.Active = false;
        editor.ColorButton = Ui.Box(Color.Grey(0.7f), 7).Named("Swatch").Sized(30, 24);
        (editor.ColorButton.BorderWidth, editor.ColorButton.BorderColor) = (1.5f, Ui.Palette.Icon);
        button.Holding(editor.ColorButton);
        // Holding adds the box after the caption; as the first child it stands above the caption
        // in the vertical layout.
        editor.ColorButton.Owner.SiblingIndex = 0;
        return button;
    }

    /// <summary>
    /// The row becomes an offset from the top: with BelowTopBar at 60, rows 0, 1 and 2 start at 60,
    /// 114 and 168. From the side the list starts at 80, clear of the rail.
    /// </summary>
    private static Image List(string name, int row, params IEnumerable<Component> entries) =>
        Ui.Panel(name, entries).Tinted(Ui.Palette.Popup).Padded(6).Spaced(0)
            .At(Anchor.TopLeft, BesideRail, BelowTopBar + row * RailButtonHeight).Hidden().Entering(fromX: -10, fromY: 0);

    /// <summary>
    /// Keeps the order of CreatingTool.All, so a tool added there with this group appears in the
    /// list without a change here.
    /// </summary>
    private static IEnumerable<Button> EntriesOf(string group) =>
        CreatingTool.All.Where(tool => tool.Group == group).Select(tool => Entry(tool.Button, tool.Icon, tool.Caption, tool.Purpose));

    private static Button Entry(string name, string icon, string caption, string purpose)
    {
        var button = Ui.MenuItem(name, caption, icon: icon).Tall(46).Spaced(12);
        // The note needs its own pair of colours, since the muted one is meant for an unchosen
        // entry and gives way to OnAccent when the entry is chosen.
        var note = Ui.Note(purpose).With(new ChosenLook { Off = Ui.Palette.MutedText, On = Palette.OnAccent });
        // The button's own caption moves into a column with the note, so both lines stand beside
        // the icon.
        return button.Holding(Ui.Column(button.Caption, note).Spaced(0));
    }
}
