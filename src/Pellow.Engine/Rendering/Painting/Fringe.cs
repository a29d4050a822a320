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
    private static readonly GrowingArray<int> Outer = new();
    private static readonly GrowingArray<int> Indices = new();

    /// <summary>Surrounds a shape whose corners were just added to the list, each at its place there.</summary>
    /// <param name="pixels">All of the shape's corners, in pixels.</param>
    /// <param name="places">Each corner's index among those added, or -1 if it was left out; empty when all were added in their order.</param>
    /// <param name="mirrored">The way to pixels has swapped left and right.</param>
    /// <param name="shown">Edges outside it are left bare.</param>
    public static void Add(DrawList list, in DrawState state, ReadOnlySpan<Vector2> pixels, ReadOnlySpan<int> places, ReadOnlySpan<int> border, bool mirrored, Area shown)
    {
        var count = places.IsEmpty ? pixels.Length : 0;
        foreach (var place in places)
            count = Math.Max(count, place + 1);
        Normals.Clear();
        Outer.Clear();
        Indices.Clear();
        var normals = Normals.Extend(pixels.Length);
        normals.Clear();
        var outer = Outer.Extend(pixels.Length);
        outer.Fill(-1);
        var outerCount = 0;
        for (var i = 0; i < border.Length; i += 2)
        {
            int from = border[i], to = border[i + 1];
            Vector2 a = pixels[from], b = pixels[to];
            var outward = (mirrored ? b - a : a - b).UnitOrZero().Perpendicular();
            normals[from] += outward;
            normals[to] += outward;
            // A triangle holds its edges, so both corners of one that is shown were added.
            int inner = places.IsEmpty ? from : places[from], innerTo = places.IsEmpty ? to : places[to];
            if (!shown.Overlaps(new(Vector2.Min(a, b), Vector2.Max(a, b))) || inner < 0 || innerTo < 0)
                continue;
            if (outer[from] < 0)
                outer[from] = outerCount++;
            if (outer[to] < 0)
                outer[to] = outerCount++;
            Indices.AddQuad(inner - count, innerTo - count, outer[to], outer[from]);
        }
        if (Indices.Count == 0)
            return;

        var corners = list.Add(state, outerCount, Indices.Items);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (outer[i] < 0)
                continue;
            var mitre = normals[i] * (2 / MathF.Max(normals[i].LengthSquared(), ShortestNormalSumSquared));
            corners[outer[i]] = new() { Position = pixels[i] + mitre };
        }
    }
}
