using SkiaSharp;

namespace Pellow.Engine.Rendering.Text;

/// <summary>One weight of the typeface. Measures are in ems, so they hold at any size and need no window.</summary>
internal sealed class Font
{
    /// <summary>From one baseline to the next.</summary>
    public const float LineHeight = 1.21f;

    /// <summary>From the top of a line to its baseline; it centres capitals in the line.</summary>
    public const float Ascent = 0.969f;

    private const float MeasuringSize = 512;

    private static readonly Font?[] Loaded = new Font?[Enum.GetValues<FontWeight>().Length];

    private readonly SKTypeface face;
    private readonly SKFont measuring;
    private readonly Dictionary<int, (ushort Glyph, float Advance)> glyphs = [];

    private Font(FontWeight weight)
    {
        using var file = typeof(Font).Assembly.GetManifestResourceStream($"Inter-{weight}.ttf");
        using var data = SKData.Create(file);
        face = SKTypeface.FromData(data);
        measuring = AtSize(MeasuringSize);
        Kerning = new(face.GetTableData(KerningTable.Tag), face.UnitsPerEm);
    }

    public KerningTable Kerning { get; }

    public static Font Of(FontWeight weight) => Loaded[(int)weight] ??= new(weight);

    public (ushort Glyph, float Advance) Find(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var found))
            return found;
        ReadOnlySpan<ushort> glyph = [measuring.GetGlyph(codePoint)];
        return glyphs[codePoint] = (glyph[0], measuring.MeasureText(glyph) / MeasuringSize);
    }

    public SKFont AtSize(float pixels) =>
        new(face, pixels) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };
}
