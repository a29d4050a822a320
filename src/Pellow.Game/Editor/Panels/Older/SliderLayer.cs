using Pellow.Engine.Ui;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>
/// The older panel for layer and order. The editor does not follow the selection to its new layer, and the order is a place in one
/// unbroken row of all objects, which are renumbered at every change.
/// </summary>
public sealed class SliderLayer : OlderPanel
{
    private readonly Slider ORDER, DEPTH;

    public SliderLayer(Widgets ui) : base(ui, "OlderLayer", "Layer")
    {
        DEPTH = AddSlider(ShapeProperties.Depth);
        ORDER = AddSlider(nameof(ORDER), "Order", new Scale(0, 0), MoveTo);
        Add(ui.Grid(2, ui.Button(nameof(OrderBack), "To back", OrderBack), ui.Button(nameof(OrderTop), "To front", OrderTop)));
    }

    protected override List<SkarlSpline> Subjects => PropertyMenus.Layer.Subjects;

    public void show_layer()
    {
        // The selection stands under the pivot, not in the container.
        var container = Controller.Objects;
        ORDER.SetRange(0, container.Children.Count + Subjects.Count(item => item.Owner.Parent != container) - 1);
        Show();
    }

    public void hide_layer() => Hide();

    public void OrderBack() => MoveTo(0);

    public void OrderTop() => MoveTo(int.MaxValue);

    /// <inheritdoc cref="DrawOrder.SortSiblings"/>
    public void OrderReset() => DrawOrder.SortSiblings(Controller);

    /// <inheritdoc cref="DrawOrder.Renumber"/>
    public void OrderUpdate() => DrawOrder.Renumber(Controller);

    protected override void LoadFrom(SkarlSpline item) => (ORDER.Value, DEPTH.Value) = (item.Drawing.Order, item.layer);

    /// <summary>Puts the selection, in the order that it has, in front of so many other objects.</summary>
    private void MoveTo(int place)
    {
        if (load || Subjects.Count == 0)
            return;
        var moved = Subjects.OrderBy(item => item.Drawing.Order).ToList();
        var container = Controller.Objects;
        moved.ForEach(item => item.Owner.MoveUnder(Controller.Centr));
        OrderReset();
        place = Math.Min(place, container.Children.Count);
        foreach (var item in moved)
        {
            item.Owner.MoveUnder(container);
            item.Owner.SiblingIndex = place++;
        }
        OrderUpdate();
        Loading(() => ORDER.Value = moved[0].Drawing.Order);
    }
}
