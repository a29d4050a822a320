namespace Pellow.Tools.Levels.Building;

/// <summary>A colour in a level, written as a plain number: <c>0x6FB548</c>.</summary>
public readonly record struct Paint(Color Color)
{
    public static implicit operator Paint(int rgb) => new(Color.Hex(rgb));

    public static implicit operator Paint(Color color) => new(color);

    /// <summary>This colour with a share of another mixed in, as opaque as before.</summary>
    public Paint Toward(Paint other, double share) => Color.Mix(Color, other.Color, (float)share).WithAlpha(Color.A);

    public Paint Lighter(double share = 0.2) => Toward(0xFFFFFF, share);

    /// <summary>Shades toward a deep blue, which looks less muddy than black.</summary>
    public Paint Darker(double share = 0.2) => Toward(0x141428, share);

    public Paint Opacity(double alpha) => Color.WithAlpha((float)alpha);
}
