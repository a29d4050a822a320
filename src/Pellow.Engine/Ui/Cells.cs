namespace Pellow.Engine.Ui;

/// <summary>The arithmetic of a grid whose cells share its width equally and fill it row by row from the top.</summary>
/// <param name="Columns">0 for as many as fit.</param>
/// <param name="MinWidth">The narrowest that a cell may be when the columns are not given.</param>
public readonly record struct Cells(float Height, int Columns = 1, float MinWidth = 0, float Spacing = 0)
{
    internal float Pitch => Height + Spacing;

    internal int ColumnsIn(float width) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((width + Spacing + 0.01f) / MathF.Max(1, MinWidth + Spacing)));

    internal float HeightOf(int count, float width) => MathF.Max(0, MathF.Ceiling((float)count / ColumnsIn(width)) * Pitch - Spacing);

    /// <summary>The box of one cell in a grid that covers <paramref name="area"/>.</summary>
    internal Area At(int index, Area area)
    {
        var columns = ColumnsIn(area.Width);
        var step = (area.Width + Spacing) / columns;
        return Area.FromSize(area.Min.X + index % columns * step, area.Max.Y - index / columns * Pitch - Height, step - Spacing, Height);
    }
}
