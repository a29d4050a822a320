/*
 * Multiplies and premultiplies packed colours, alpha in the top byte, through one rounded product
 * per channel.
 */
namespace Pellow.Engine.Rendering;

/// <summary>Arithmetic on colours in the form of <see cref="Color.Pack"/>.</summary>
internal static class PackedColor
{
    public const uint White = 0xFFFFFFFF;
    public const uint AlphaBits = 0xFF000000;

    public static bool IsOpaque(uint color) => color >= AlphaBits;

    /// <summary>
    /// The factor repeats alpha in the three low channels with 255 on top, so alpha itself is kept.
    /// </summary>
    public static uint Premultiply(uint color) => IsOpaque(color) ? color : Multiply(color, (color >> 24) * 0x010101 | AlphaBits);

    /// <summary>Channel by channel.</summary>
    public static uint Multiply(uint a, uint b) => Channel(a, b, 0) | Channel(a, b, 8) | Channel(a, b, 16) | Channel(a, b, 24);

    /// <summary>
    /// Adding 127 rounds to nearest: 128 by 128 gives 16511 / 255 = 64, and 255 changes nothing.
    /// </summary>
    private static uint Channel(uint a, uint b, int shift) => ((a >> shift & 0xFF) * (b >> shift & 0xFF) + 127) / 255 << shift;
}
