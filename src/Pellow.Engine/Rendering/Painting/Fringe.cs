using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering.Painting;

/// <summary>
/// Smooths a shape's edges with a strip around it that fades out over one pixel. Unlike multisampling this costs nothing
/// inside the shape, and it closes the hairline between two shapes that touch.
/// </summary>
internal static class Fringe
{
    /// <summary>Holds the point of a sharp corner to two pixels.</summary>
    private const float ShortestNormalSumSquared = 1;

    private static readonly GrowingArray<Vector2> Normals = new();
    private static readonly GrowingArray<int> Indices = new();

    /// <summary>Surrounds the shape whose corners are the last <paramref name="count"/> of the list.</summary>
    /// <param name="mirrored">The way to pixels has swapped left and right.</param>
    public static void Add(DrawList list, in DrawState state, int count, ReadOnlySpan<int> border, bool mirrored, Area screen)
    {
        var inner = list.Vertices[^count..];
        Normals.Clear();
        Indices.Clear();
        var normals = Normals.Extend(count);
        normals.Clear();
        screen = screen.Grown(1);
        for (var i = 0; i < border.Length; i += 2)
        {
            int from = border[i], to = border[i + 1];
            Vector2 a = inner[from].Position, b = inner[to].Position;
            var outward = (mirrored ? b - a : a - b).UnitOrZero().Perpendicular();
            normals[from] += outward;
            normals[to] += outward;
            if (screen.Overlaps(new(Vector2.Min(a, b), Vector2.Max(a, b))))
                Indices.AddQuad(from - count, to - count, to, from);
        }
        if (Indices.Count == 0)
            return;

        var outer = list.Add(state, count, Indices.Items);
        for (var i = 0; i < count; i++)
        {
            var mitre = normals[i] * (2 / MathF.Max(normals[i].LengthSquared(), ShortestNormalSumSquared));
            outer[i] = new() { Position = inner[i].Position + mitre };
        }
    }
}
