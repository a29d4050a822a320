using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;

namespace Pellow.Engine.Ui;

/// <summary>Draws in the space of one element at a time, with its opacity and clipping.</summary>
public sealed partial class UiPainter : IQuadTarget
{
    private const float LargeBox = 100;

    private DrawList list = new();
    private Matrix3x2 toScreen;
    private float alpha;
    private float canvasScale;

    /// <summary>Neither turned nor scaled beyond the canvas's own scale, so edges can lie exactly on pixels.</summary>
    private bool upright;

    /// <summary>Pixels to a unit of the element.</summary>
    public float Scale { get; private set; }

    /// <summary>A sprite, stretched over the area.</summary>
    public void Sprite(Sprite sprite, Area area, Brush brush, float corner = 0)
    {
        area = Snapped(area, rigid: true);
        // An element in mid-animation keeps to a few sizes; one at rest gets exactly the pixels that it covers.
        var density = upright ? Scale : canvasScale * MathF.Pow(2, MathF.Max(0, MathF.Ceiling(MathF.Log2(Scale / canvasScale) * 2 - 0.01f)) / 2);
        var pixels = Vector2.Round(area.Size / brush.Uv.Size * density);
        Box(area, corner, brush with { Texture = sprite.TextureAt((int)pixels.X, (int)pixels.Y) });
    }

    /// <summary>A laid-out text with its top left corner at a point.</summary>
    public void Text(TextLayout layout, Vector2 topLeft, Color color) => Pen(topLeft, color).Write(layout, this);

    /// <summary>The shapes of a text in one colour, thickened: what lies behind it as an outline or a shadow.</summary>
    public void TextBacking(TextLayout layout, Vector2 topLeft, Color color, float spread) =>
        (Pen(topLeft, color) with { Spread = spread, Plain = true }).Write(layout, this);

    void IQuadTarget.AddQuad(ReadOnlySpan<Vertex> corners, Texture texture) => list.AddTriangles(corners, DrawList.QuadIndices, texture);

    /// <summary>Limits the rest of this part's drawing to an area.</summary>
    public void ClipTo(Area area)
    {
        var pixels = area.Transformed(toScreen);
        list.Clip = list.Clip?.Intersection(pixels) ?? pixels;
    }

    internal void Begin(DrawList target, in Matrix3x2 matrix, float opacity, Area? clip, float scaleOfCanvas)
    {
        (list, toScreen, alpha, canvasScale) = (target, matrix, opacity, scaleOfCanvas);
        list.Clip = clip;
        Scale = MathF.Max(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
        upright = MathF.Abs(matrix.M11 - canvasScale) + MathF.Abs(matrix.M22 - canvasScale) + MathF.Abs(matrix.M12) < 1e-4f;
    }

    private GlyphPen Pen(Vector2 topLeft, Color color)
    {
        var flipped = Matrix3x2.CreateScale(1, -1) * Matrix3x2.CreateTranslation(topLeft) * toScreen;
        return new(flipped, Scale, color.WithAlpha(color.A * alpha)) { Snaps = upright };
    }

    /// <summary>
    /// The area on whole pixels. A large box rounds each edge, so that it lines up with its neighbours; a small or
    /// <paramref name="rigid"/> one keeps its size wherever it is, so that it does not tremble as it moves.
    /// </summary>
    private Area Snapped(Area area, bool rigid = false)
    {
        if (!upright || area.IsEmpty)
            return area;
        var min = Vector2.Round(area.Min * Scale + toScreen.Translation);
        var size = Vector2.Max(Vector2.One, Vector2.Round(area.Size * Scale));
        if (!rigid && area.Width > LargeBox)
            size.X = MathF.Round(area.Max.X * Scale + toScreen.M31) - min.X;
        if (!rigid && area.Height > LargeBox)
            size.Y = MathF.Round(area.Max.Y * Scale + toScreen.M32) - min.Y;
        return new((min - toScreen.Translation) / Scale, (min + size - toScreen.Translation) / Scale);
    }
}
