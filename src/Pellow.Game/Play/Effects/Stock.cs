using Pellow.Engine.Rendering.Particles;

namespace Pellow.Game.Play.Effects;

/// <summary>The kinds of particle and the curves that recipes start from. Flat art ends by shrinking; only light fades.</summary>
internal static class Stock
{
    public const string Art = "Sprites/particles/";

    /// <summary>Swells at once and then dwindles to nothing.</summary>
    public static readonly Ramp Pop = new((0, 0.3f), (0.12f, 0.9f), (0.3f, 1), (0.65f, 0.75f), (1, 0));

    /// <summary>Grows for most of its life.</summary>
    public static readonly Ramp Billow = new((0, 0.15f), (0.2f, 0.55f), (0.6f, 1), (0.8f, 0.85f), (1, 0));

    /// <summary>Keeps its size until shortly before the end.</summary>
    public static readonly Ramp Last = new((0, 1), (0.75f, 1), (1, 0));

    public static readonly Ramp ComeAndGo = new((0, 0), (0.15f, 1), (0.8f, 1), (1, 0));

    /// <summary>Races outward and slows.</summary>
    public static readonly Ramp Spread = new((0, 0.1f), (0.2f, 0.55f), (0.5f, 0.85f), (1, 1));

    public static readonly ColorRamp Fade = new((0, Color.White), (0.35f, Color.White.WithAlpha(0.8f)), (1, Color.White.WithAlpha(0)));

    public static readonly ParticleStyle Puff = new() { Art = Art + "puff", Growth = Pop, Angle = (-30, 30), Spin = (-25, 25) };

    public static readonly ParticleStyle Spark = new()
    {
        Art = Art + "spark",
        Colors = Colors(0xFFF6C8, 0xFFD24A, 0xFFA126),
        Size = (0.14, 0.24),
        Growth = new((0, 1), (0.5f, 0.9f), (1, 0)),
        Stretch = 0.045f,
        Unlit = true,
    };

    public static readonly ParticleStyle Chip = new() { Art = Art + "chip", Gravity = 16, Growth = Last, Angle = (0, 360), Spin = (-400, 400) };

    public static readonly ParticleStyle Star = new() { Art = Art + "star", Growth = Pop, Unlit = true };

    /// <summary>One soft patch of light.</summary>
    public static readonly ParticleStyle Halo = new() { Art = "Sprites/Point", Burst = 1, Tint = Fade, Additive = true };

    /// <summary>One widening ring.</summary>
    public static readonly ParticleStyle Ring = new() { Art = Art + "ring", Burst = 1, Growth = Spread, Tint = Fade, Unlit = true };

    public static Color[] Colors(params int[] hex) => Array.ConvertAll(hex, rgb => Color.Hex(rgb));
}
