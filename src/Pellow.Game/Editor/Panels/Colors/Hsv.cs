/*
 * Converts between a colour and its hue, saturation and value, so that the colour sliders can edit
 * each part by itself; alpha is not carried over.
 */
namespace Pellow.Game.Editor.Panels.Colors;

/// <summary>A colour as hue, saturation and value, each from 0 to 1. The hue is a share of a full turn.</summary>
public readonly record struct Hsv(float H, float S, float V)
{
    public static Hsv Of(Color c)
    {
        var value = MathF.Max(c.R, MathF.Max(c.G, c.B));
        var spread = value - MathF.Min(c.R, MathF.Min(c.G, c.B));
        if (value <= 0 || spread == 0)
            return new(0, 0, value);

        // The strongest channel sets the base in sixths of a turn: red 0, green 2, blue 4. Red 1,
        // green 0, blue 0.5 gives -0.5, which the next line turns into about 0.917.
        var sixths = c.B > c.G && c.B > c.R ? (c.R - c.G) / spread + 4
            : c.G > c.R ? (c.B - c.R) / spread + 2
            : (c.G - c.B) / spread;
        return new(sixths < 0 ? sixths / 6 + 1 : sixths / 6, spread / value, value);
    }

    public Color ToColor()
    {
        var sector = (int)MathF.Floor(H * 6);
        var within = H * 6 - sector;
        var (lowest, falling, rising) = (V * (1 - S), V * (1 - S * within), V * (1 - S * (1 - within)));
        // A hue of 1 gives sector 6, which wraps to 0, so both ends of the slider are the same
        // red.
        return Numbers.Wrap(sector, 6) switch
        {
            0 => new(V, rising, lowest),
            1 => new(falling, V, lowest),
            2 => new(lowest, V, rising),
            3 => new(lowest, falling, V),
            4 => new(rising, lowest, V),
            _ => new(V, lowest, falling),
        };
    }
}
