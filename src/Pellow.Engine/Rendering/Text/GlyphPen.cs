namespace Pellow.Engine.Rendering.Text;

/// <summary>Turns the letters of a layout into textured quads.</summary>
/// <param name="ToTarget">From the layout's space to the one drawn in.</param>
/// <param name="PixelsPerUnit">How many pixels of the screen one unit of the layout covers.</param>
internal readonly record struct GlyphPen(Matrix3x2 ToTarget, float PixelsPerUnit, Color Color)
{
    private const float SizesPerOctave = 4;
    private const float SmallestSize = 4;

    /// <summary>The target is the screen and the text stands upright, so glyphs can lie exactly on its pixels.</summary>
    public bool Snaps { get; init; }

    /// <summary>Thickens the glyphs by this many units of the layout, for an outline.</summary>
    public float Spread { get; init; }

    /// <summary>Leaves colour tags out, as outlines and shadows do.</summary>
    public bool Plain { get; init; }

    public void Write<T>(TextLayout layout, T target) where T : IQuadTarget
    {
        var format = layout.Format;
        var wanted = format.Size * PixelsPerUnit;
        if (!(wanted >= 1) || Color.A <= 0)
            return;
        var snaps = Snaps && wanted <= GlyphAtlas.LargestSize;
        var size = snaps ? MathF.Round(wanted * 4) / 4 : SteppedSize(wanted);
        var unitsPerPixel = snaps ? 1 / PixelsPerUnit : format.Size / size;
        var key = new GlyphAtlas.Key(format.Weight, 0, size, MathF.Round(Spread / unitsPerPixel * 4) / 4, 0);

        Span<Vertex> quad = stackalloc Vertex[4];
        var baseline = format.Size * Font.Ascent;
        foreach (var line in layout.Lines)
        {
            var indent = layout.Indent(line);
            foreach (var letter in layout.Letters[line.Start..line.End])
            {
                if (letter.IsBlank)
                    continue;
                var origin = Vector2.Transform(new(indent + letter.X + letter.Inset, baseline), ToTarget);
                var phase = snaps ? Snap(ref origin) : 0;
                var entry = GlyphAtlas.Find(key with { Glyph = letter.Glyph, Phase = phase });
                if (entry.Page is null)
                    continue;
                var color = letter.Tint is { } tint && !Plain ? tint.WithAlpha(tint.A * Color.A) : Color;
                Fill(quad, entry, ToTarget with { Translation = origin }, unitsPerPixel, color.Pack());
                target.AddQuad(quad, entry.Page);
            }
            baseline += format.LineHeight;
        }
    }

    /// <summary>The next of a few sizes at or above the wanted one, so that zooming does not rasterise every frame.</summary>
    private static float SteppedSize(float wanted)
    {
        var stepped = MathF.Pow(2, MathF.Ceiling(MathF.Log2(wanted) * SizesPerOctave) / SizesPerOctave);
        return Math.Clamp(stepped, SmallestSize, GlyphAtlas.LargestSize);
    }

    private static int Snap(ref Vector2 origin)
    {
        var steps = (int)MathF.Round(origin.X * GlyphAtlas.Phases);
        var phase = Numbers.Wrap(steps, GlyphAtlas.Phases);
        origin = new((steps - phase) / GlyphAtlas.Phases, MathF.Round(origin.Y));
        return phase;
    }

    private static void Fill(Span<Vertex> quad, in GlyphAtlas.Entry entry, in Matrix3x2 toTarget, float unitsPerPixel, uint color)
    {
        ReadOnlySpan<Vector2> corners = [new(0, 1), new(1, 1), new(1, 0), new(0, 0)];
        for (var i = 0; i < corners.Length; i++)
        {
            var point = (entry.Box.Min + entry.Box.Size * corners[i]) * unitsPerPixel;
            quad[i] = new(Vector2.Transform(point, toTarget), entry.Uv.Min + entry.Uv.Size * corners[i], color);
        }
    }
}
