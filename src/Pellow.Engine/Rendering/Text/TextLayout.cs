using System.Runtime.InteropServices;
using System.Text;

namespace Pellow.Engine.Rendering.Text;

/// <summary>
/// A text broken into lines of placed glyphs. The origin is the block's top left corner and y runs down.
/// One layout can be set again and again without allocating.
/// </summary>
public sealed partial class TextLayout
{
    /// <summary>A text that was measured to be this wide must not wrap because of rounding.</summary>
    private const float WrapTolerance = 0.01f;

    private readonly List<Letter> letters = [];
    private readonly List<Line> lines = [];
    private int sourceLength;

    /// <param name="Index">Where the character stands in the source text.</param>
    /// <param name="X">From the start of its line.</param>
    /// <param name="Inset">From the start of its cell to the glyph's own origin.</param>
    internal record struct Letter(int Index, int CodePoint, ushort Glyph, float X, float Advance, float Inset, Color? Tint)
    {
        public readonly bool IsBlank => CodePoint is ' ' or '\n';
    }

    /// <summary>The letters from <c>Start</c> up to but not including <c>End</c>. Blanks at a break do not count to its width.</summary>
    internal readonly record struct Line(int Start, int End, float Width);

    public TextFormat Format { get; private set; }

    public Vector2 Size { get; private set; }

    public int LineCount => lines.Count;

    internal Span<Letter> Letters => CollectionsMarshal.AsSpan(letters);

    internal ReadOnlySpan<Line> Lines => CollectionsMarshal.AsSpan(lines);

    public static Vector2 Measure(string text, TextFormat format) => new TextLayout().Set(text, format).Size;

    public TextLayout Set(ReadOnlySpan<char> text, TextFormat format)
    {
        Format = format;
        sourceLength = text.Length;
        Shape(text);
        BreakLines();
        Measure();
        return this;
    }

    public bool FitsIn(Vector2 box) => Size.X <= box.X + WrapTolerance && Size.Y <= box.Y + WrapTolerance;

    /// <summary>Drops what does not fit in the box and ends the lines that were cut with an ellipsis.</summary>
    public void Truncate(Vector2 box)
    {
        var kept = Math.Max(1, (int)((box.Y + WrapTolerance) / Format.LineHeight));
        var dropsLines = lines.Count > kept;
        if (dropsLines)
            lines.RemoveRange(kept, lines.Count - kept);
        for (var i = 0; i < lines.Count; i++)
        {
            if (lines[i].Width > box.X + WrapTolerance || (dropsLines && i == kept - 1))
                lines[i] = EndedWithEllipsis(lines[i], box.X);
        }
        Measure();
    }

    /// <summary>Where a line starts, from the block's left edge.</summary>
    internal float Indent(in Line line) => (Size.X - line.Width) * (int)Format.Align / 2;

    private void Shape(ReadOnlySpan<char> text)
    {
        letters.Clear();
        var font = Font.Of(Format.Weight);
        Color? tint = null;
        for (int at = 0, length; at < text.Length; at += length)
        {
            if (Format.Tags && text[at] == '<' && (length = ColorTags.Read(text[at..], out var tagged)) > 0)
            {
                tint = tagged;
                continue;
            }
            Rune.DecodeFromUtf16(text[at..], out var rune, out length);
            var codePoint = rune.Value == '\t' ? ' ' : rune.Value;
            if (codePoint < ' ' && codePoint != '\n')
                continue;
            var (glyph, own) = codePoint == '\n' ? default : font.Find(codePoint);
            var cell = Format.EvenDigits && codePoint is >= '0' and <= '9' ? font.Find('0').Advance : own;
            if (letters.Count > 0 && !Format.EvenDigits)
                Letters[^1].Advance += font.Kerning.Between(letters[^1].Glyph, glyph) * Format.Size;
            letters.Add(new(at, codePoint, glyph, 0, cell * Format.Size, (cell - own) / 2 * Format.Size, tint));
        }
    }

    private void BreakLines()
    {
        lines.Clear();
        var all = Letters;
        var start = 0;
        while (start < all.Length)
        {
            var end = EndOfLine(start);
            float x = 0, inked = 0;
            foreach (ref var letter in all[start..end])
            {
                letter.X = x;
                x += letter.Advance;
                inked = letter.IsBlank ? inked : x;
            }
            lines.Add(new(start, end, end == all.Length ? MathF.Min(x, MathF.Max(inked, Format.WrapWidth)) : inked));
            start = end;
        }
        if (all.Length > 0 && all[^1].CodePoint == '\n')
            lines.Add(new(all.Length, all.Length, 0));
    }

    private int EndOfLine(int start)
    {
        var all = Letters;
        var width = 0f;
        var lastBreak = 0;
        for (var i = start; i < all.Length; i++)
        {
            if (all[i].CodePoint == '\n')
                return i + 1;
            width += all[i].Advance;
            if (all[i].IsBlank)
                lastBreak = i + 1;
            else if (width > Format.WrapWidth + WrapTolerance && i > start)
                return lastBreak > 0 ? lastBreak : i;
        }
        return all.Length;
    }

    private Line EndedWithEllipsis(Line line, float width)
    {
        if (line.End == line.Start)
            return line;
        var all = Letters;
        var (glyph, advance) = Font.Of(Format.Weight).Find('…');
        advance *= Format.Size;
        var last = line.End - 1;
        while (last > line.Start && (all[last].X + advance > width || all[last - 1].IsBlank))
            last--;
        all[last] = all[last] with { CodePoint = '…', Glyph = glyph, Advance = advance, Inset = 0 };
        return new(line.Start, last + 1, all[last].X + advance);
    }

    private void Measure()
    {
        var width = 0f;
        foreach (var line in Lines)
            width = MathF.Max(width, line.Width);
        Size = new(width, lines.Count * Format.LineHeight);
    }
}
