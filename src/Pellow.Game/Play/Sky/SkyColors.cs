namespace Pellow.Game.Play.Sky;

/// <summary>The colours of a day. The sun rises at about 0.22 and sets at about 0.78.</summary>
internal static class SkyColors
{
    private static readonly (float Time, int Top, int Middle, int Bottom, int Ambient)[] Day =
    [
        (0.00f, 0x050A1F, 0x0F1D47, 0x24407A, 0x4A5888), // midnight
        (0.12f, 0x070D29, 0x152253, 0x324682, 0x4E5A8C),
        (0.18f, 0x131A4A, 0x3B3778, 0x9A5A88, 0x6A6496), // first light
        (0.22f, 0x26357C, 0x8B5C9C, 0xFF9468, 0xA2879F),
        (0.26f, 0x3C62AE, 0xD897A6, 0xFFC877, 0xE2BBAE), // sunrise
        (0.31f, 0x3F82D2, 0xA4C2E6, 0xFFE6BC, 0xFAE6D4),
        (0.38f, 0x3288E2, 0x80C4F4, 0xDDF2F8, 0xFFFAF2), // morning
        (0.50f, 0x2680E4, 0x6CBEF7, 0xD0F0FF, 0xFFFFFF), // noon
        (0.62f, 0x2E82DC, 0x7CC0F0, 0xE0F1F0, 0xFFFCF4),
        (0.70f, 0x3A74C4, 0xA9BBD8, 0xFFDE9E, 0xFFEED6), // golden hour
        (0.75f, 0x434B9E, 0xE5808A, 0xFFB84E, 0xF0B99C), // sunset
        (0.79f, 0x2B2770, 0x93437F, 0xFA7550, 0xB0819A),
        (0.83f, 0x161548, 0x3D2C70, 0x8F4478, 0x70618F), // dusk
        (0.89f, 0x080D2A, 0x171F52, 0x35407E, 0x50598A),
        (1.00f, 0x050A1F, 0x0F1D47, 0x24407A, 0x4A5888),
    ];

    /// <summary>The cloud cover at which sun, moon and stars are gone.</summary>
    public const float HidingCover = 0.8f;

    /// <summary>How far the thickest cloud and the nearest lightning move the sky toward their own colours.</summary>
    public const float MostGreying = 0.9f, MostGlare = 0.4f;

    /// <summary>The hue of a clouded sky by the day's brightness: blue at night, a dull grey by day.</summary>
    public static readonly ColorRamp Overcast = new((0.2f, new(0.85f, 1.1f, 1.9f)), (0.55f, Color.Hex(0xB4BCC8)));

    public static readonly Color Lightning = Color.Hex(0xB4C0FF);

    public static readonly ColorRamp Top = new([.. Day.Select(key => (key.Time, Color.Hex(key.Top)))]);
    public static readonly ColorRamp Middle = new([.. Day.Select(key => (key.Time, Color.Hex(key.Middle)))]);
    public static readonly ColorRamp Bottom = new([.. Day.Select(key => (key.Time, Color.Hex(key.Bottom)))]);

    /// <summary>Never darker than about a third, so that a level without lights can still be ridden at night.</summary>
    public static readonly ColorRamp Ambient = new([.. Day.Select(key => (key.Time, Color.Hex(key.Ambient)))]);

    public static readonly ColorRamp Sun = new(
        (0.17f, Color.Hex(0xFF9A60, 0)), (0.21f, Color.Hex(0xFFD9A0)), (0.27f, Color.Hex(0xFFF6DA)), (0.4f, Color.White),
        (0.62f, Color.White), (0.74f, Color.Hex(0xFFF2C8)), (0.79f, Color.Hex(0xFFC888)), (0.83f, Color.Hex(0xFF8050, 0)));

    public static readonly ColorRamp SunFlare = new(
        (0.15f, Color.Hex(0xFF7A50, 0)), (0.22f, Color.Hex(0xFFB868, 0.9f)), (0.28f, Color.Hex(0xFFE6A8, 0.85f)),
        (0.4f, Color.Hex(0xFFFBE0, 0.7f)), (0.62f, Color.Hex(0xFFFBE0, 0.7f)), (0.72f, Color.Hex(0xFFE49A, 0.85f)),
        (0.78f, Color.Hex(0xFFB850, 0.95f)), (0.85f, Color.Hex(0xFF6840, 0)));

    public static readonly ColorRamp Moon = new(
        (0.15f, Color.White), (0.23f, Color.White.WithAlpha(0)), (0.77f, Color.White.WithAlpha(0)), (0.85f, Color.White));

    public static readonly ColorRamp MoonFlare = new(
        (0.1f, Color.Hex(0x86A8FF, 0.5f)), (0.21f, Color.Hex(0x86A8FF, 0)), (0.79f, Color.Hex(0x86A8FF, 0)), (0.9f, Color.Hex(0x86A8FF, 0.5f)));
}
