using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Text in an element's box. It asks for the room that it needs, and is laid out again only when something changes.</summary>
public sealed class Label : Graphic
{
    private const float SmallestShare = 0.5f;
    private const float ShrinkStep = 0.94f;
    private const float OutlineShare = 0.07f;
    private const float ShadowShare = 0.06f;

    private static readonly TextLayout Scratch = new();

    [NotCopied] private readonly TextLayout layout = new();
    [NotCopied] private char[] characters = [];
    [NotCopied] private int length = -1;
    [NotCopied] private (TextFormat Format, float Length) width, height;
    [NotCopied] private (TextFormat Format, Vector2 Box, TextOverflow Overflow) fitted;

    /// <summary>Null after <see cref="SetText"/>, until somebody asks.</summary>
    private string? text = "";

    public string Text
    {
        get => text ??= new(Characters);
        set
        {
            SetText(value);
            text = value ?? "";
        }
    }

    /// <summary>The size of an em, in canvas units.</summary>
    public float FontSize { get; set; } = 18;

    public FontWeight Weight { get; set; } = FontWeight.Medium;

    /// <summary>Where the text sits in its box: one of <see cref="Anchor"/>.</summary>
    public Vector2 Alignment { get; set; } = Anchor.Left;

    public bool Wraps { get; set; }

    public TextOverflow Overflow { get; set; }

    /// <inheritdoc cref="TextFormat.Tags"/>
    public bool Tags { get; set; }

    /// <inheritdoc cref="TextFormat.EvenDigits"/>
    public bool EvenDigits { get; set; }

    public Color OutlineColor { get; set; }

    public Color ShadowColor { get; set; }

    /// <summary>The text without its tags.</summary>
    public string PlainText => Tags ? ColorTags.Strip(Text) : Text;

    private ReadOnlySpan<char> Characters => length < 0 ? text : characters.AsSpan(0, length);

    private TextFormat Format => new(FontSize, Weight, (TextAlign)(int)MathF.Round(Alignment.X * 2)) { Tags = Tags, EvenDigits = EvenDigits };

    /// <summary>Sets the text without making a string, for what changes every frame.</summary>
    public void SetText(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(Characters))
            return;
        if (characters.Length < value.Length)
            characters = new char[value.Length * 2];
        value.CopyTo(characters);
        (length, text) = (value.Length, null);
        (width, height, fitted) = (default, default, default);
    }

    /// <summary>The width of a line of text in this label's font, in canvas units.</summary>
    public float WidthOf(string line) => Scratch.Set(line, Format).Size.X;

    protected internal override float Measure(Axis axis)
    {
        ref var known = ref axis == Axis.Horizontal ? ref width : ref height;
        var format = axis == Axis.Horizontal ? Format : WrappedTo(Element.Inner.Width);
        if (known.Format != format)
            known = (format, Scratch.Set(Characters, format).Size[(int)axis]);
        return axis == Axis.Horizontal ? known.Length : MathF.Max(known.Length, format.LineHeight);
    }

    protected internal override void Draw(UiPainter painter)
    {
        var box = Element.Inner;
        Fit(box.Size);
        var topLeft = box.Min + (box.Size - layout.Size) * Alignment + new Vector2(0, layout.Size.Y);
        var outline = OutlineColor.A > 0 ? layout.Format.Size * OutlineShare : 0;
        var drop = new Vector2(0, MathF.Max(1, layout.Format.Size * ShadowShare));
        painter.TextBacking(layout, topLeft - drop, ShadowColor.WithAlpha(ShadowColor.A * Alpha), outline);
        painter.TextBacking(layout, topLeft, OutlineColor.WithAlpha(OutlineColor.A * Alpha), outline);
        painter.Text(layout, topLeft, Color);
    }

    private TextFormat WrappedTo(float room) => Wraps ? Format with { WrapWidth = room } : Format;

    private void Fit(Vector2 box)
    {
        var format = WrappedTo(box.X);
        if (fitted == (format, box, Overflow))
            return;
        fitted = (format, box, Overflow);
        layout.Set(Characters, format);
        while (Overflow == TextOverflow.Shrink && layout.Format.Size > FontSize * SmallestShare && !layout.FitsIn(box))
            layout.Set(Characters, format with { Size = layout.Format.Size * ShrinkStep });
        if (Overflow != TextOverflow.Spill)
            layout.Truncate(box);
    }
}
