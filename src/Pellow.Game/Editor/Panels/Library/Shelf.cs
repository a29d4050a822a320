/*
 * Builds a column of heading, grid and explanation once, then refills only the grid. Stock asks
 * LibraryItem.All for the current items of its kind and returns the new buttons in that same
 * order, so the caller can go on to give them their pictures.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Library;

/// <summary>One group of the library: a heading over the buttons for all items of a kind.</summary>
internal sealed class Shelf
{
    private const float Spacing = 5;
    private static readonly Cells ToolCells = new(54, Columns: 4, Spacing: Spacing);
    private static readonly Cells ObjectCells = new(88, Columns: 3, Spacing: Spacing);

    private readonly string kind;
    private readonly SceneObject grid;
    private readonly Label whenEmpty;

    public Shelf(Widgets ui, string name, string kind, string heading, string emptyText = "")
    {
        this.kind = kind;
        View = ui.Column(
            ui.Note(heading).Font(ui.Metrics.SmallText, FontWeight.SemiBold),
            ui.Grid(kind is LibraryItem.BuiltIn or LibraryItem.Own ? ObjectCells : ToolCells).Own(out grid),
            whenEmpty = ui.Explanation(emptyText)).Spaced(4).Named(name);
    }

    public Element View { get; }

    /// <summary>Lists the items anew, still without their pictures.</summary>
    public List<LibraryButton> Stock(Action<LibraryButton> onClick)
    {
        // Destroying a child changes the grid's children, so the loop walks a copy.
        foreach (var old in grid.Children.ToArray())
            old.DestroyNow();
        List<LibraryButton> buttons = [.. LibraryItem.All(kind).Select(item => LibraryButton.For(item, grid, onClick))];
        // Just one of the two shows: the grid with at least one item, the explanation with none.
        grid.Active = buttons.Count > 0;
        whenEmpty.Owner.Active = buttons.Count == 0;
        return buttons;
    }
}
