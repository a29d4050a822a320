namespace Pellow.Engine.Rendering.Painting;

/// <summary>Counts what a list asks of the graphics device. Past these limits one frame would take seconds, or reset the driver.</summary>
internal sealed class PaintBudget(DrawList list)
{
    private const int MostIndices = 4_000_000;

    /// <summary>How often the whole target may be painted over.</summary>
    private const float MostCoats = 600;

    private float pixelsLeft;
    private int counted;

    public bool IsSpent => pixelsLeft < 0 || counted > MostIndices;

    /// <summary>Starts afresh, for an empty list and a target of this size.</summary>
    public void Begin(Vector2 size) => (pixelsLeft, counted) = (size.X * size.Y * MostCoats, 0);

    /// <summary>Counts the triangles that were added since the last time, which show only within this area of the target.</summary>
    public void Count(Area shown)
    {
        var indices = list.Indices[counted..];
        counted += indices.Length;

        // Most things are small, and need no closer look.
        var atMost = shown.IsEmpty ? 0 : shown.Width * shown.Height * (indices.Length / 3);
        if (atMost < pixelsLeft / 100_000)
        {
            pixelsLeft -= atMost;
            return;
        }

        var corners = list.Vertices;
        for (var i = 0; i < indices.Length; i += 3)
        {
            Vector2 a = corners[indices[i]].Position, b = corners[indices[i + 1]].Position, c = corners[indices[i + 2]].Position;
            var box = Vector2.Min(Vector2.Max(a, Vector2.Max(b, c)), shown.Max) - Vector2.Max(Vector2.Min(a, Vector2.Min(b, c)), shown.Min);
            if (box is { X: > 0, Y: > 0 })
                pixelsLeft -= float.MinNumber(box.X * box.Y, MathF.Abs((b - a).Cross(c - a)) / 2);
        }
    }
}
