/*
 * Checks text layout by its results: where lines break, how text is cut to a box, which letters
 * are tinted, and how caret places map to indexes. Expected widths are measured with the same font
 * through Width, so no glyph sizes are written down. The last test needs a running engine, since
 * it puts text on a scene object.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Rendering;

public class TextTests
{
    private static readonly TextFormat Format = new(20);

    [Theory]
    [InlineData("one two three", "one two", "one two |three")]
    [InlineData("mmmmmmm", "mmm", "mmm|mmm|m")]
    [InlineData("a\r\n\nb\n", "mmm", "a\n|\n|b\n|")]
    [InlineData("спуск и подъём", "спуск и п", "спуск и |подъём")]
    public void LinesBreakAtSpacesAndInsideWordsThatAreTooLong(string text, string asWideAs, string expected)
    {
        // The limit is the width of a sample text plus one unit of slack. A space at a break stays
        // on the line before it, \r\n counts as one break, and a final break opens an empty last
        // line.
        var layout = new TextLayout().Set(text, Format with { WrapWidth = Width(asWideAs) + 1 });

        Assert.Equal(expected, Lines(layout));
    }

    [Fact]
    public void TextFitsTheWidthThatItWasMeasuredToNeedAndIsCutInLess()
    {
        const string Text = "Take your bike AWAY";
        // The limit equals the measured width exactly, so a rounding difference between measuring
        // and wrapping would break the line here.
        var exact = new TextLayout().Set(Text, Format with { WrapWidth = Width(Text) });
        exact.Truncate(exact.Size);
        Assert.Equal(Text, Lines(exact));

        var box = new Vector2(Width("Take your…") + 2, Format.LineHeight);
        // The cut must come out the same whether the text is one long line or has already been
        // wrapped to the box.
        foreach (var format in new[] { Format, Format with { WrapWidth = box.X } })
        {
            var cut = new TextLayout().Set(Text, format);
            cut.Truncate(box);
            Assert.Equal("Take your…", Lines(cut));
        }
    }

    [Fact]
    public void ColourTagsTakeNoRoomAndBrokenOnesAreText()
    {
        var layout = new TextLayout().Set("a<color=#00ffffff>b</color>c<color=red><", Format with { Tags = true });

        Assert.Equal("abc<color=red><", Lines(layout));
        Assert.Equal([null, new Color(0, 1, 1), null], layout.Letters[..3].ToArray().Select(letter => letter.Tint));
    }

    [Fact]
    public void PairsAreKernedButARunningClockKeepsItsWidth()
    {
        // A kerned pair is between 0.5 and 3 units narrower than its two letters measured apart.
        Assert.All(["To", "AV", "Го"], pair => Assert.InRange(Width(pair) - Width(pair[..1]) - Width(pair[1..]), -3, -0.5f));
        Assert.Equal(Width("H") * 2, Width("HH"), 3);

        var even = Format with { EvenDigits = true };
        Assert.Equal(TextLayout.Measure("00:48", even).X, TextLayout.Measure("11:71", even).X, 3);
    }

    [Fact]
    public void EveryCaretPlaceLeadsBackToItsIndex()
    {
        const string Text = "To the top\n\nof the long hill\n";
        var layout = new TextLayout().Set(Text, Format with { WrapWidth = 90, Align = TextAlign.Center });

        // Index 29, after the final line break, is a place too. The step of one unit in Y moves
        // the point off the line's edge, so that it falls within the line.
        Assert.All(Enumerable.Range(0, Text.Length + 1), index => Assert.Equal(index, layout.IndexAt(layout.CaretAt(index) + Vector2.UnitY)));
    }

    [Fact]
    public void WorldTextIsMeasuredAtOnceWithALineToTheUnit()
    {
        using var driver = new HeadlessDriver();
        var text = new SceneObject("sign").Add(new TextDrawing());
        Assert.Equal((0, 0), (text.PreferredWidth, text.PreferredHeight));

        text.Text = "Two\nlines";
        var width = text.PreferredWidth;
        Assert.Equal(2, text.PreferredHeight, 3);

        text.Size = 3;
        // Two lines at size 3 take 6 units, and they hang down from the object's origin.
        Assert.Equal(-6, text.Bounds.Min.Y, 3);
        Assert.Equal(width * 3, text.Bounds.Max.X, 3);
    }

    private static float Width(string text) => TextLayout.Measure(text, Format).X;

    private static string Lines(TextLayout layout) => string.Join('|', layout.Lines.ToArray().Select(line =>
        string.Concat(layout.Letters[line.Start..line.End].ToArray().Select(letter => char.ConvertFromUtf32(letter.CodePoint)))));
}
