using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering.Painting;

/// <summary>
/// Draws a decal by cutting its host's own triangles down to the decal's rectangle. That needs no stencil, so there is no limit
/// to the mask ids, and the decal shares its host's smooth edge.
/// </summary>
internal sealed class DecalPainter(DrawList list)
{
    /// <summary>Each side of the rectangle can add one corner to a triangle.</summary>
    private const int MostCorners = 7;

    private static ReadOnlySpan<int> Fan => [0, 1, 2, 0, 2, 3, 0, 3, 4, 0, 4, 5, 0, 5, 6];

    /// <summary>Paints onto the triangles that lie in the list from <paramref name="firstIndex"/> up to <paramref name="endIndex"/>.</summary>
    public void Paint(Decal decal, in Matrix3x2 worldToPixels, in Shading shading, Surface lightMap, int firstIndex, int endIndex)
    {
        if (decal.Sprite is not { } sprite)
            return;
        var toPixels = decal.Owner.Matrix * worldToPixels;
        var uvToLocal = new Matrix3x2(sprite.Bounds.Width, 0, 0, -sprite.Bounds.Height, sprite.Bounds.Min.X, sprite.Bounds.Max.Y);
        if (!Matrix3x2.Invert(uvToLocal * toPixels, out var pixelsToUv))
            return;

        var covered = sprite.Bounds.Transformed(toPixels);
        var state = new DrawState
        {
            Texture = sprite.TextureFor(MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()))),
            LightMap = shading.TakesLight ? lightMap : null,
        };
        var batch = list.Batches.Length - 1;
        while (batch > 0 && list.Batches[batch].FirstIndex > firstIndex)
            batch--;

        Span<Corner> polygon = stackalloc Corner[MostCorners + 1];
        for (var index = firstIndex; index < endIndex; index += 3)
        {
            while (index >= list.Batches[batch].FirstIndex + list.Batches[batch].IndexCount)
                batch++;
            if (!covered.Overlaps(Area.Enclosing(HostCorner(index).Position, HostCorner(index + 1).Position, HostCorner(index + 2).Position)))
                continue;
            for (var i = 0; i < 3; i++)
            {
                var host = HostCorner(index + i);
                polygon[i] = new(host.Position, Vector2.Transform(host.Position, pixelsToUv), host.Uv, (host.Color >> 24) / 255f);
            }
            AddPolygon(polygon[..CutToRectangle(polygon)], state with { Mask = list.Batches[batch].State.Texture }, shading);
        }
    }

    private ref readonly DeviceVertex HostCorner(int index) => ref list.Vertices[list.Indices[index]];

    private void AddPolygon(ReadOnlySpan<Corner> polygon, in DrawState state, in Shading shading)
    {
        if (polygon.Length < 3)
            return;
        var added = list.Add(state, polygon.Length, Fan[..((polygon.Length - 2) * 3)]);
        for (var i = 0; i < polygon.Length; i++)
        {
            var (position, uv, hostUv, alpha) = polygon[i];
            added[i] = shading.Corner(Color.White.WithAlpha(alpha).Pack()) with { Position = position, Uv = uv, MaskUv = hostUv };
        }
    }

    /// <summary>Cuts the triangle at the start of <paramref name="polygon"/> in place and returns the number of corners left.</summary>
    private static int CutToRectangle(Span<Corner> polygon)
    {
        Span<Corner> other = stackalloc Corner[polygon.Length];
        var count = Cut(polygon[..3], other, Vector2.UnitX, 0);
        count = Cut(other[..count], polygon, -Vector2.UnitX, 1);
        count = Cut(polygon[..count], other, Vector2.UnitY, 0);
        return Math.Min(MostCorners, Cut(other[..count], polygon, -Vector2.UnitY, 1));
    }

    /// <summary>Keeps the part where uv · <paramref name="inward"/> + <paramref name="offset"/> is not negative.</summary>
    private static int Cut(ReadOnlySpan<Corner> polygon, Span<Corner> result, Vector2 inward, float offset)
    {
        var count = 0;
        for (var i = 0; i < polygon.Length && count < result.Length - 1; i++)
        {
            Corner a = polygon[i], b = polygon[(i + 1) % polygon.Length];
            float depthA = Vector2.Dot(a.Uv, inward) + offset, depthB = Vector2.Dot(b.Uv, inward) + offset;
            if (depthA >= 0)
                result[count++] = a;
            if (depthA >= 0 != depthB >= 0)
                result[count++] = a.Toward(b, depthA / (depthA - depthB));
        }
        return count;
    }

    private readonly record struct Corner(Vector2 Position, Vector2 Uv, Vector2 HostUv, float Alpha)
    {
        public Corner Toward(Corner other, float share) => new(
            Vector2.Lerp(Position, other.Position, share), Vector2.Lerp(Uv, other.Uv, share),
            Vector2.Lerp(HostUv, other.HostUv, share), float.Lerp(Alpha, other.Alpha, share));
    }
}
