/*
 * Turns boxes, borders and soft shadows into triangles for the draw list. A shape is a list of
 * rings from the outside in, each with an outset from the area's edge and an opacity that blends
 * into the next ring's. Rings places the vertices and Join links them. Both write to buffers that
 * the next shape overwrites, and Begin must have set scale, matrix and opacity first.
 */
using Pellow.Engine.Rendering;

namespace Pellow.Engine.Ui;

/// <summary>Rounded boxes are rings of vertices one inside the other. A ring that fades out over one pixel smooths an edge.</summary>
public sealed partial class UiPainter
{
    private const int MostCornerSteps = 16;
    private const int ShadowRings = 7;
    /// <summary>
    /// Four corners of 17 points make 68. Both buffers rely on this, and on no shape having more
    /// than ShadowRings rings.
    /// </summary>
    private const int LongestRing = 4 * (MostCornerSteps + 1);

    private readonly Vertex[] vertices = new Vertex[LongestRing * ShadowRings];
    private readonly int[] indices = new int[LongestRing * ShadowRings * 6];

    /// <summary>A filled box with rounded corners.</summary>
    public void Box(Area area, float corner, Brush brush)
    {
        var edge = 0.5f / Scale;
        // Snapped puts an upright square box on whole pixels, so one hard ring will do. A soft
        // ring would also reach past the area, and so past brush.Uv.
        if (corner <= 0 && (upright || brush.Texture is not null))
            Rings(Snapped(area), 0, brush, filled: true, [(0, 1)]);
        else
            Rings(Snapped(area), corner, brush, filled: true, [(edge, 0), (-edge, 1)]);
    }

    /// <summary>A line along the inside of a box's edge.</summary>
    public void Border(Area area, float corner, float width, Color color)
    {
        var edge = 0.5f / Scale;
        // Whole pixels, and at least one: a width of 1 at scale 1.25 becomes 1 pixel, which is 0.8
        // units.
        width = MathF.Max(1, MathF.Round(width * Scale)) / Scale;
        // For 2 pixels the rings lie at +0.5, -0.5, -1.5 and -2.5 pixels: fade in, solid, fade
        // out. For 1 pixel the middle two coincide.
        Rings(Snapped(area), corner, color, filled: false, [(edge, 0), (-edge, 1), (edge - width, 1), (-edge - width, 0)]);
    }

    /// <param name="hollow">Leaves out the middle, for a box that hides it anyway.</param>
    public void Shadow(Area area, float corner, Shadow shadow, bool hollow = false)
    {
        Span<(float Outset, float Opacity)> rings = stackalloc (float, float)[ShadowRings];
        for (var i = 0; i < rings.Length; i++)
        {
            var inward = (float)i / (rings.Length - 1);
            // From Blur outside the edge to Blur inside it, along a curve that is flat at both
            // ends: ring 0 has opacity 0, ring 3 lies on the edge with 0.5, ring 6 has 1.
            rings[i] = (shadow.Blur * (1 - 2 * inward), inward * inward * inward * (inward * (6 * inward - 15) + 10));
        }
        // Y points up here, so subtracting moves the shadow down.
        var drop = new Vector2(0, shadow.Drop);
        Rings(new(area.Min - drop, area.Max - drop), MathF.Max(corner, shadow.Blur / 2), shadow.Color, !hollow, rings);
    }

    private void Rings(Area area, float corner, in Brush brush, bool filled, ReadOnlySpan<(float Outset, float Opacity)> rings)
    {
        if (area.IsEmpty || Scale <= 0 || (brush.Start.A <= 0 && brush.End.A <= 0))
            return;
        // A ring deeper than half the shorter side would turn inside out. In a box 10 high, a blur
        // of 12 asks for -8 and -12 and gets -5 for both.
        var deepest = MathF.Min(area.Width, area.Height) / 2;
        corner = MathF.Min(corner, deepest);
        // Grows with the root of the radius in pixels: 9 gives 4 steps, 36 gives 9. The rings of a
        // shape share one count, so that Join can pair vertices by index.
        var steps = corner <= 0 ? 0 : Math.Clamp((int)(MathF.Sqrt(corner * Scale) * 1.6f), 2, MostCornerSteps);
        var length = 4 * (steps + 1);

        for (var ring = 0; ring < rings.Length; ring++)
        {
            var outset = MathF.Max(rings[ring].Outset, -deepest);
            var radius = steps == 0 ? 0 : MathF.Max(0, corner + outset);
            // While corner + outset is positive, the rings share their centres and the corners are
            // concentric. Past that the radius stays 0 and the centres move inward instead.
            var centres = area.Grown(outset - radius);
            for (var i = 0; i < length; i++)
                vertices[ring * length + i] = VertexAt(RingPoint(centres, radius, steps, i), area, brush, rings[ring].Opacity);
        }
        list.AddTriangles(vertices.AsSpan(0, rings.Length * length), Join(rings.Length, length, filled), brush.Texture);
    }

    /// <summary>Counter-clockwise from the start of the top right corner.</summary>
    private static Vector2 RingPoint(Area centres, float radius, int steps, int index)
    {
        // With 4 steps, index 7 is quarter 1, step 2: 135 degrees around the top left centre.
        var (quarter, step) = Math.DivRem(index, steps + 1);
        var centre = new Vector2(quarter is 0 or 3 ? centres.Max.X : centres.Min.X, quarter < 2 ? centres.Max.Y : centres.Min.Y);
        if (steps == 0)
            return centre;
        var (sin, cos) = MathF.SinCos((quarter + (float)step / steps) * MathF.PI / 2);
        return centre + new Vector2(cos, sin) * radius;
    }

    private Vertex VertexAt(Vector2 point, Area area, in Brush brush, float opacity)
    {
        // (0, 0) is the area's top left and (1, 1) its bottom right, whichever ring the point is
        // on, so gradient and texture run unbroken across the rings.
        var share = new Vector2(point.X - area.Min.X, area.Max.Y - point.Y) / area.Size;
        var color = brush.ColorAt(share);
        return new(Vector2.Transform(point, toScreen), brush.Uv.Min + brush.Uv.Size * share, color.WithAlpha(color.A * opacity * alpha));
    }

    /// <summary>The triangles between each ring and the next, and those that fill the last.</summary>
    private ReadOnlySpan<int> Join(int rings, int length, bool filled)
    {
        var count = 0;
        var last = (rings - 1) * length;
        for (var outer = 0; outer < last; outer++)
        {
            // A ring's last vertex joins its first: with 20 to a ring, 19 goes to 0 and 39 to 20.
            var next = outer % length == length - 1 ? outer + 1 - length : outer + 1;
            Triangle(outer, next, next + length);
            Triangle(outer, next + length, outer + length);
        }
        // A fan from one vertex covers the innermost ring because it is convex.
        for (var i = 1; filled && i < length - 1; i++)
            Triangle(last, last + i, last + i + 1);
        return indices.AsSpan(0, count);

        void Triangle(int a, int b, int c)
        {
            (indices[count], indices[count + 1], indices[count + 2]) = (a, b, c);
            count += 3;
        }
    }
}
