/*
 * Holds a colour as four floats and converts it to and from hex numbers, text, vectors and packed
 * bytes. Nothing clamps the channels on construction or multiplication; only Pack holds them to 0
 * to 1, so values beyond that range survive until then. Mixing goes through Vector4, channel by
 * channel.
 */
using System.Globalization;

namespace Pellow.Engine.Basics;

/// <summary>A colour with straight (not premultiplied) alpha; each channel runs from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    public static readonly Color Transparent = new(0, 0, 0, 0);

    /// <summary>The colour written as 0xRRGGBB.</summary>
    public static Color Hex(int rgb, float alpha = 1) =>
        new((rgb >> 16 & 0xFF) / 255f, (rgb >> 8 & 0xFF) / 255f, (rgb & 0xFF) / 255f, alpha);

    public static Color Grey(float level, float alpha = 1) => new(level, level, level, alpha);

    public static Color From(Vector4 v) => new(v.X, v.Y, v.Z, v.W);

    /// <summary>Reads "#RRGGBB" or "#RRGGBBAA".</summary>
    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        // A failed parse leaves the default, whose alpha is 0, not the constructor's 1.
        color = default;
        if (text.Length is not (7 or 9) || text[0] != '#' || !uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, null, out var bits))
            return false;
        // With nine characters the lowest byte is alpha: "#FF000080" gives red 0xFF0000 and alpha
        // 128/255, about 0.5.
        color = text.Length == 7 ? Hex((int)bits) : Hex((int)(bits >> 8), (bits & 0xFF) / 255f);
        return true;
    }

    /// <summary>
    /// Alpha is straight, so a transparent end still lends its colour: White to Transparent at 0.5
    /// is grey 0.5 with alpha 0.5.
    /// </summary>
    public static Color Mix(Color from, Color to, float share) => From(Vector4.Lerp(from.ToVector(), to.ToVector(), Numbers.Saturate(share)));

    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Vector4 ToVector() => new(R, G, B, A);

    /// <summary>Four bytes that lie in memory as red, green, blue, alpha.</summary>
    public uint Pack() => Byte(R) | Byte(G) << 8 | Byte(B) << 16 | Byte(A) << 24;

    public static Color Unpack(uint rgba) =>
        new((rgba & 0xFF) / 255f, (rgba >> 8 & 0xFF) / 255f, (rgba >> 16 & 0xFF) / 255f, (rgba >> 24) / 255f);

    /// <summary>
    /// Adding a half rounds to nearest rather than down, so bytes from Unpack come back unchanged
    /// through Pack.
    /// </summary>
    private static uint Byte(float channel) => (uint)(Numbers.Saturate(channel) * 255 + 0.5f);
}
