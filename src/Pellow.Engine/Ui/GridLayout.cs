/*
 * Sizes equal cells from what the children want and places each child by its index; the vertical
 * measure reads the width already set and stores the tallest child's height, which arranging then
 * uses.
 */
namespace Pellow.Engine.Ui;

/// <summary>Puts the children in equal cells. A cell height of 0 takes that of the tallest child.</summary>
public sealed class GridLayout : Layout
{
    private float tallest;

    public Cells Cells { get; set; }

    private Cells Actual => Cells.Height > 0 ? Cells : Cells with { Height = tallest };

    protected internal override float Measure(Axis axis)
    {
        var largest = 0f;
        foreach (var child in Element.Flow)
            largest = MathF.Max(largest, child.Wanted(axis));
        // The last column has no gap after it: 3 columns, a widest child of 50 and spacing 10 give
        // 3 * 60 - 10 = 170.
        if (axis == Axis.Horizontal)
            return Math.Max(1, Cells.Columns) * (MathF.Max(largest, Cells.MinWidth) + Cells.Spacing) - Cells.Spacing;
        tallest = largest;
        return Actual.HeightOf(Element.Flow.Count, Element.Inner.Width);
    }

    internal override void Arrange(Axis axis, float start, float length)
    {
        for (var i = 0; i < Element.Flow.Count; i++)
        {
            var cell = Actual.At(i, Element.Inner);
            Element.Flow[i].Place(axis, cell.Min[(int)axis], cell.Size[(int)axis]);
        }
    }
}
