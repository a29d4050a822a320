using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Rendering.Painting;

namespace Pellow.Engine.Rendering;

/// <summary>
/// Takes one renderer's triangles, in that renderer's coordinates, and projects, tints and lights them. Nothing that it is given
/// is kept, so geometry may be different in every frame.
/// </summary>
public sealed class Painter
{
    /// <summary>From so many pixels on, drawing an opaque shape without blending saves more than its own batch costs.</summary>
    private const float LargeShapePixels = 128 * 128;

    /// <summary>Fewer corners than this, such as a particle's, cost less to hand over than to test.</summary>
    private const int FewestToCull = 16;

    private readonly DrawList list;
    private readonly GrowingArray<Vector2> path = new();
    private readonly GrowingArray<Vector2> pixels = new();
    private readonly GrowingArray<int> places = new();
    private readonly GrowingArray<int> kept = new();
    /// <summary>The renderer's bounds lie on the screen, so that none of its triangles need a test.</summary>
    private bool onScreen;
    private View view;
    private Drawing renderer = null!;
    private Matrix3x2 toPixels;
    private Shading shading;
    private DrawState state;
    private bool smooth;
    private bool large;

    internal Painter(DrawList list) => this.list = list;

    /// <summary>The pixels that one of the renderer's units covers, for choosing how fine a texture to draw with.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>The part of the renderer's plane that is in view, in its coordinates.</summary>
    public Area VisibleArea => Matrix3x2.Invert(toPixels, out var back) ? Target.Transformed(back) : default;

    private Area Target => new(default, view.Size);

    /// <summary>What a triangle must reach to be drawn: the screen, and the pixel beside it that a smooth edge can reach.</summary>
    private Area Shown => Target.Grown(1);

    /// <summary>Triangles with hard edges, three indices each; a texture brings its own soft ones.</summary>
    public void Triangles(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, Texture? texture = null)
    {
        if (indices.IsEmpty)
            return;
        var replaces = large && texture is null && IsOpaque(vertices);
        var state = this.state with { Texture = texture, Blending = replaces ? Blending.Replace : Blending.Over };
        this.places.Clear();
        pixels.Clear();
        var projected = pixels.Extend(vertices.Length);
        if (onScreen || vertices.Length <= FewestToCull)
        {
            var corners = list.Add(state, vertices.Length, indices);
            var rgba = vertices[0].Rgba;
            var shaded = shading.Corner(rgba);
            for (var i = 0; i < vertices.Length; i++)
            {
                if (vertices[i].Rgba != rgba)
                    shaded = shading.Corner(rgba = vertices[i].Rgba);
                shaded.Position = projected[i] = Vector2.Transform(vertices[i].Position, toPixels);
                shaded.Uv = vertices[i].Uv;
                corners[i] = shaded;
            }
            return;
        }

        // Only what reaches the screen is handed on: most of a long hill lies beside it.
        for (var i = 0; i < vertices.Length; i++)
            projected[i] = Vector2.Transform(vertices[i].Position, toPixels);
        var places = this.places.Extend(vertices.Length);
        places.Fill(-1);
        kept.Clear();
        var (shown, count) = (Shown, 0);
        for (var i = 0; i + 2 < indices.Length; i += 3)
        {
            int a = indices[i], b = indices[i + 1], c = indices[i + 2];
            Vector2 pa = projected[a], pb = projected[b], pc = projected[c];
            if (!shown.Overlaps(new(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Max(pa, Vector2.Max(pb, pc)))))
                continue;
            var added = kept.Extend(3);
            added[0] = places[a] >= 0 ? places[a] : places[a] = count++;
            added[1] = places[b] >= 0 ? places[b] : places[b] = count++;
            added[2] = places[c] >= 0 ? places[c] : places[c] = count++;
        }
        if (count > 0)
            Fill(list.Add(state, count, kept.Items), vertices, projected, places);
    }

    /// <summary>Plain triangles with smooth edges along <paramref name="border"/>, which is laid out as <see cref="Mesh.Border"/> is.</summary>
    public void Shape(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, ReadOnlySpan<int> border)
    {
        Triangles(vertices, indices);
        if (smooth && !indices.IsEmpty)
            Fringe.Add(list, state, pixels.Items, places.Items, border, toPixels.GetDeterminant() < 0, Shown);
    }

    /// <summary>A rectangle, plain or showing a whole texture.</summary>
    public void Quad(Area area, Color color, Texture? texture = null) => Quad(area.Center, area.Size, 0, color, texture);

    /// <summary>A rectangle turned about its centre by so many degrees.</summary>
    public void Quad(Vector2 center, Vector2 size, float angle, Color color, Texture? texture = null)
    {
        var axis = angle == 0 ? Vector2.UnitX : Angles.Direction(angle);
        Vector2 right = axis * size.X / 2, up = axis.Perpendicular() * size.Y / 2;
        var rgba = color.Pack();
        ReadOnlySpan<Vertex> corners =
        [
            new(center - right - up, new(0, 1), rgba), new(center + right - up, new(1, 1), rgba),
            new(center + right + up, new(1, 0), rgba), new(center - right + up, new(0, 0), rgba),
        ];
        Triangles(corners, DrawList.QuadIndices, texture);
    }

    /// <summary>A smooth band through points, <paramref name="width"/> world units wide and at least a pixel.</summary>
    public void Stroke(ReadOnlySpan<Vector3> points, float width, bool loop = false)
    {
        if (points.IsEmpty || width <= 0)
            return;
        path.Clear();
        foreach (var point in points)
            path.Add(view.ToPixels(ToWorld(point)));
        var pixels = width * view.PixelsPerUnit(ToWorld(points[0]).Z);
        Strokes.Add(list, state, path.Items, pixels, loop, shading.Corner(PackedColor.White), smooth);
    }

    internal void BeginView(in View newView, bool smoothEdges) => (view, smooth) = (newView, smoothEdges);

    /// <param name="covered">The renderer's bounds in pixels.</param>
    internal void Paint(Drawing next, in Matrix3x2 worldToPixels, Area covered, in Shading nextShading, Surface lightMap)
    {
        (renderer, shading) = (next, nextShading);
        toPixels = next.InWorldSpace ? worldToPixels : next.Owner.Matrix * worldToPixels;
        PixelsPerUnit = MathF.Max(new Vector2(toPixels.M11, toPixels.M12).Length(), new Vector2(toPixels.M21, toPixels.M22).Length());
        state = new() { LightMap = shading.TakesLight ? lightMap : null };
        var shown = covered.Intersection(Target);
        onScreen = Shown.Contains(covered.Min) && Shown.Contains(covered.Max);
        large = shown.Width * shown.Height >= LargeShapePixels && PackedColor.IsOpaque(shading.Corner(PackedColor.White).Color);
        next.Paint(this);
    }

    /// <summary>Shades the corners that have a place among those added, and puts them there.</summary>
    /// <param name="places">Each corner's index among those added, or -1.</param>
    private void Fill(Span<DeviceVertex> corners, ReadOnlySpan<Vertex> vertices, ReadOnlySpan<Vector2> pixels, ReadOnlySpan<int> places)
    {
        var rgba = vertices[0].Rgba;
        var shaded = shading.Corner(rgba);
        for (var i = 0; i < vertices.Length; i++)
        {
            var place = places[i];
            if (place < 0)
                continue;
            if (vertices[i].Rgba != rgba)
                shaded = shading.Corner(rgba = vertices[i].Rgba);
            shaded.Position = pixels[i];
            shaded.Uv = vertices[i].Uv;
            corners[place] = shaded;
        }
    }

    private Vector3 ToWorld(Vector3 point) => renderer.InWorldSpace ? point : renderer.Owner.ToWorld(point);

    private static bool IsOpaque(ReadOnlySpan<Vertex> vertices)
    {
        foreach (var vertex in vertices)
        {
            if (!PackedColor.IsOpaque(vertex.Rgba))
                return false;
        }
        return true;
    }
}
