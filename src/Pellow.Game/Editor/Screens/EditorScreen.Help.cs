/*
 * Builds the help dialog from three numbered steps, a column of gestures, a grid of shortcuts and
 * a reminder about saving. Step, Gesture and Shortcut each shape one kind of entry, so that
 * entries of a kind line up. The content is fixed text with no link to the code that handles the
 * input, so a changed key or gesture must be changed here by hand too.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Screens;

// The help panel, which also greets the player's first level.
public static partial class EditorScreen
{
    /// <summary>
    /// The grids take their children in the order written. The 13 shortcuts fill six rows of two
    /// and leave one alone in the seventh. Closing by the button's name and cancelling are separate
    /// routes; only the cancel action, closed_help, is attached here.
    /// </summary>
    private static Image Help(Draw_my editor) => Ui.Dialog("MenuHelpMobile", 900,
            Ui.Title("Building a level"),
            Ui.Grid(3,
                Step("polygon", "1. Draw the ground", "Choose Draw and click out a shape under the rider. Press and pull for a curve."),
                Step("finish", "2. Set start and finish", "With Select, drag the rider and the finish to where they belong."),
                Step("play", "3. Play", "Play saves the level and tries it. Pause the game to come back here.")),
            Ui.Grid(2,
                Ui.Column(
                    Ui.Heading("Mouse and touch"),
                    Gesture("mouse-left", "Click selects, Shift-click adds, drag moves"),
                    Gesture("lasso", "Drag from empty space to select several"),
                    Gesture("edit-points", "Double-click a shape or a text to edit it"),
                    Gesture("mouse-right", "Right-drag or two fingers pan"),
                    Gesture("mouse-wheel", "The wheel or a pinch zooms"),
                    Gesture("tap", "Right-click or a long press: copy, group, join"),
                    Gesture("link", "Select a switch with one or two shapes, then Link")).Spaced(6),
                Ui.Column(
                    Ui.Heading("Keys"),
                    Ui.Grid(2,
                        Shortcut("Space", "Play"), Shortcut("Esc", "Close, then menu"),
                        Shortcut("Enter", "Finish the shape"), Shortcut("Del", "Delete"),
                        Shortcut("Ctrl+C", "Copy"), Shortcut("Ctrl+V", "Paste"),
                        Shortcut("Ctrl+M", "Paste on this layer"), Shortcut("B", "Rectangle select"),
                        Shortcut("G / U", "Group, ungroup"), Shortcut("F / L", "Join, lock"),
                        Shortcut("K", "Save to library"), Shortcut("O / M", "Library, place"),
                        Shortcut("P", "Take the picture")).Spaced(6)).Spaced(6)),
            Ui.Row(
                Ui.Box(Palette.Accent.WithAlpha(0.22f), Ui.Metrics.Corner).Padded(12, 9).Growing().Holding(
                    Ui.Row(
                        Ui.Icon("save"),
                        // Beside the button the note takes two lines, and the box grows with it rather than cut its end.
                        Ui.Paragraph("The level is saved only when you play or upload it. Leaving asks before it drops the changes since then.")
                            .Growing())),
                Ui.PrimaryButton("Button_help_close", "Got it").Wide(110).Keep(out var close)).Spaced(12))
        .Navigable(close).Cancellable(editor.closed_help).Own(out editor.MenuHelpMobile);

    /// <summary>
    /// The text is aligned to the top left, so that cards side by side start their text alike even
    /// when one wraps to more lines. The step's number is part of the title, so reordering the
    /// cards means renumbering them.
    /// </summary>
    private static Image Step(string icon, string title, string text) =>
        Ui.Card("Step", Ui.Row(Ui.Icon(icon, 26), Ui.Heading(title)), Ui.Paragraph(text).Font(14).Aligned(Anchor.TopLeft));

    /// <summary>
    /// The fixed height gives rows the same pitch whatever the icon's own size.
    /// </summary>
    private static Component Gesture(string icon, string text) => Ui.Row(Ui.Icon(icon), Ui.Label(text).Font(14)).Tall(26);

    /// <summary>
    /// The key cap sits in its own row of fixed width, so that the actions start at one edge
    /// whether the cap reads B or Ctrl+C.
    /// </summary>
    private static Component Shortcut(string keys, string action) => Ui.Row(
        Ui.Row(Ui.KeyCap(keys, 26)).Wide(60),
        Ui.Label(action).Font(14));
}
