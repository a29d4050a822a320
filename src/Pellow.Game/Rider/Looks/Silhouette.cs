using Pellow.Engine.Rendering;

namespace Pellow.Game.Rider.Looks;

/// <summary>What of a picture shows: for shapes that must keep what is drawn out of the level.</summary>
internal static class Silhouette
{
    /// <summary>A pixel at least this opaque shows.</summary>
    private const float Opaque = 0.5f;

    /// <summary>The texture coordinates of the centre of every pixel that shows, at so many pixels for each world unit.</summary>
    public static List<Vector2> Shown(Sprite sprite, float pixelsPerUnit)
    {
        var pixels = sprite.TextureFor(pixelsPerUnit).Picture;
        var shown = new List<Vector2>();
        for (var y = 0; y < pixels.Height; y++)
        {
            for (var x = 0; x < pixels.Width; x++)
            {
                if (pixels[x, y].A >= Opaque)
                    shown.Add(new((x + 0.5f) / pixels.Width, (y + 0.5f) / pixels.Height));
            }
        }
        return shown;
    }

    /// <summary>The corners of the smallest convex outline around the points, in turn.</summary>
    public static List<Vector2> Hull(List<Vector2> points)
    {
        points.Sort((a, b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y));
        var hull = new List<Vector2>();
        if (points.Count < 3)
            return [.. points];
        foreach (var backward in (ReadOnlySpan<bool>)[false, true])
        {
            var start = hull.Count;
            for (var i = 0; i < points.Count; i++)
            {
                var point = points[backward ? points.Count - 1 - i : i];
                while (hull.Count >= start + 2 && Cross(hull[^2], hull[^1], point) <= 0)
                    hull.RemoveAt(hull.Count - 1);
                hull.Add(point);
            }
            hull.RemoveAt(hull.Count - 1);
        }
        return hull;
    }

    /// <summary>The world place of a point of a picture drawn on a rectangle of four vertices.</summary>
    public static Vector2 OnQuad(ReadOnlySpan<Vertex> quad, Vector2 uv)
    {
        var top = Vector2.Lerp(Corner(quad, new(0, 0)), Corner(quad, new(1, 0)), uv.X);
        var bottom = Vector2.Lerp(Corner(quad, new(0, 1)), Corner(quad, new(1, 1)), uv.X);
        return Vector2.Lerp(top, bottom, uv.Y);
    }

    /// <summary>The world place of every pixel of a flat picture that shows.</summary>
    public static IEnumerable<Vector2> Shown(SpriteDrawing drawing, float pixelsPerUnit)
    {
        if (drawing.Sprite is not { } sprite)
            return [];
        var bounds = sprite.Bounds;
        return Shown(sprite, pixelsPerUnit).Select(uv =>
            drawing.Owner.ToWorld(new Vector2(bounds.Min.X + uv.X * bounds.Width, bounds.Max.Y - uv.Y * bounds.Height)));
    }

    private static Vector2 Corner(ReadOnlySpan<Vertex> quad, Vector2 uv)
    {
        foreach (var vertex in quad)
        {
            if (vertex.Uv == uv)
                return vertex.Position;
        }
        return quad[0].Position;
    }

    private static float Cross(Vector2 o, Vector2 a, Vector2 b) => (a.X - o.X) * (b.Y - o.Y) - (a.Y - o.Y) * (b.X - o.X);
}
