namespace Pellow.Engine.Rendering.Text;

/// <summary>Everything that decides where the glyphs of a text go.</summary>
/// <param name="Size">The size of an em, in whatever unit the text is laid out in.</param>
public readonly record struct TextFormat(float Size, FontWeight Weight = FontWeight.Regular, TextAlign Align = TextAlign.Left)
{
    /// <summary>Lines break at spaces, or inside a word that is too long, so as not to pass this width.</summary>
    public float WrapWidth { get; init; } = float.PositiveInfinity;

    /// <summary>Whether colour tags are read. Leave it off for what players typed.</summary>
    public bool Tags { get; init; }

    /// <summary>Whether all digits are equally wide and nothing is kerned, so that a running clock does not tremble.</summary>
    public bool EvenDigits { get; init; }

    public float LineHeight => Size * Font.LineHeight;
}
