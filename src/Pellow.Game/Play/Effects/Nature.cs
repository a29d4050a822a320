/*
 * Builds recipes for water, earth, leaf, bubble and firefly effects; each call returns a new
 * recipe and plays nothing itself. Layers that belong together share a private style, and a recipe
 * derives them using with, which copies a style and replaces only the listed properties. A change
 * to a shared style therefore reaches each layer that does not override that property. Directions
 * are in degrees, with 90 pointing up.
 */
using Pellow.Engine.Rendering.Particles;
using static Pellow.Game.Play.Effects.Stock;

namespace Pellow.Game.Play.Effects;

/// <summary>Effects of water, earth and plants.</summary>
internal static class Nature
{
    /// <summary>
    /// Sets no Size, Speed or Life, so a layer made from it has to; the splash and the fountain set
    /// all three.
    /// </summary>
    private static readonly ParticleStyle Water = new()
    {
        Art = Art + "drop",
        Gravity = 15,
        Stretch = 0.035f,
        Growth = Last,
        Colors = Colors(0x2F9BE0, 0x62C0F2, 0xB4E6FC, 0xFFFFFF),
        Sheen = 0.5f,
    };

    private static readonly ParticleStyle Foam = Puff with { Drag = 4, Colors = Colors(0xFFFFFF, 0xD9F2FF), Sheen = 0.5f };

    private static readonly ParticleStyle Leaf = new()
    {
        Art = Art + "leaf",
        Gravity = 2.6f,
        Drag = 2.2f,
        Sway = 1,
        Size = (0.32, 0.5),
        Angle = (0, 360),
        Spin = (-140, 140),
        Tumble = (0.3, 0.9),
        Growth = Last,
        Colors = Colors(0x5DA83C, 0x8CC63F, 0xF0B92E, 0xE8822A, 0xD1552A),
        Sheen = 0.25f,
    };

    /// <summary>
    /// Negative gravity lifts the dust, where Water's positive value pulls the drops down.
    /// </summary>
    private static readonly ParticleStyle Cloud = Puff with
    {
        Box = new(0.8f, 0),
        Drag = 3.5f,
        Gravity = -1,
        Size = (0.6, 1.25),
        Life = (0.6, 1.2),
        Colors = Colors(0xD9C39C, 0xC8AE84, 0xE8D8B8),
    };

    /// <summary>
    /// The layers widen from the middle: 14 long drops within 12 degrees of straight up, 46 small
    /// ones within 42, and foam across the whole upper half.
    /// </summary>
    public static EffectRecipe Splash() => new(
        Water with { Burst = 14, Box = new(0.7f, 0), Direction = (78, 102), Speed = (4, 9.5), Size = (0.45, 0.8), Life = (0.6, 1), Stretch = 0.09f },
        Water with { Burst = 46, Box = new(1.1f, 0), Direction = (48, 132), Speed = (3.5, 9), Size = (0.16, 0.36), Life = (0.6, 1.05) },
        Foam with { Burst = 14, Box = new(1.4f, 0), Direction = (0, 180), Speed = (1, 4), Gravity = 3, Size = (0.5, 0.95), Life = (0.4, 0.8) })
    {
        Sounds = [("Splash", 0.9f, 0)],
    };

    public static EffectRecipe Fountain()
    {
        const float Seconds = 5;
        // Both water layers come from this one style, so their pressure rises and drops together.
        // Emission stops after five seconds, but the last drops can live up to 1.4 seconds more.
        var jet = Water with { Duration = Seconds, Pressure = new((0, 0.6f), (0.06f, 1), (0.85f, 1), (1, 0.4f)) };
        return new(
            jet with { Rate = 45, Direction = (88, 92), Speed = (9, 10.5), Size = (0.4, 0.6), Life = (0.6, 0.8), Stretch = 0.07f },
            jet with { Rate = 85, Direction = (80, 100), Speed = (8.5, 11), Size = (0.16, 0.32), Life = (1.15, 1.4) },
            Foam with { Rate = 16, Duration = Seconds, Box = new(0.6f, 0), Direction = (0, 180), Speed = (1, 3), Size = (0.35, 0.65), Life = 0.5 })
        {
            Loop = ("Stream", 0.6f),
        };
    }

    public static EffectRecipe Leaves() => new(Leaf with { Burst = 34, Radius = (0, 0.5), Direction = (20, 160), Speed = (3, 10), Life = (2, 3.4) })
    {
        Sounds = [("Whoosh", 0.4f, 0)],
    };

    /// <summary>They come loose in a tree's crown around the effect's place.</summary>
    public static EffectRecipe FallingLeaves() =>
        new(Leaf with { Rate = 3, Duration = float.PositiveInfinity, Box = new(5, 1.5f), Wind = -0.6f, Life = (3.5, 5), Growth = ComeAndGo });

    /// <summary>
    /// The second and third clouds mirror each other: 0 to 22 degrees on one side is 158 to 180 on
    /// the other. Change both together, or the dust spreads lopsidedly.
    /// </summary>
    public static EffectRecipe Dust() => new(
        Cloud with { Burst = 8, Direction = (50, 130), Speed = (1, 4) },
        Cloud with { Burst = 8, Direction = (0, 22), Speed = (2, 8) },
        Cloud with { Burst = 8, Direction = (158, 180), Speed = (2, 8) },
        Chip with { Burst = 10, Direction = (30, 150), Speed = (3, 6.5), Size = (0.07, 0.15), Life = (0.5, 0.8), Colors = Colors(0x8A6B48) })
    {
        Sounds = [("Thud", 0.5f, 0)],
    };

    public static EffectRecipe Rubble() => new(
        Cloud with { Burst = 16, Direction = (0, 180), Speed = (1.5, 6), Size = (0.9, 1.6), Colors = Colors(0xC9C2B8, 0xB0A89E) },
        Chip with
        {
            Burst = 24,
            Radius = (0, 0.6),
            Direction = (20, 160),
            Speed = (3, 9.5),
            Size = (0.18, 0.6),
            Life = (0.9, 1.4),
            Colors = Colors(0x8D8A8E, 0x726E76, 0xA59C90),
        })
    {
        Sounds = [("Rockfall", 0.8f, 0)],
    };

    /// <summary>
    /// Three bubbles at once and 12 a second for three seconds make about 39. Growth ends at 1.4
    /// instead of zero, so a bubble swells in the last 4% of its life and vanishes as if it burst.
    /// </summary>
    public static EffectRecipe Bubbles() => new(new ParticleStyle
    {
        Art = Art + "bubble",
        Burst = 3,
        Rate = 12,
        Duration = 3,
        Box = new(1.2f, 0.2f),
        Direction = (70, 110),
        Speed = (0.6, 1.8),
        Gravity = -1.2f,
        Drag = 0.8f,
        Sway = 0.5f,
        Size = (0.18, 0.6),
        Life = (1.6, 2.8),
        Growth = new((0, 0.2f), (0.15f, 0.8f), (0.96f, 1), (1, 1.4f)),
        Colors = Colors(0xFFFFFF, 0xCDEFFF),
        Sheen = 0.5f,
    })
    {
        Sounds = [("Bubbles", 0.6f, 0)],
    };

    /// <summary>
    /// With an infinite duration the emission does not run out by itself. At 5 a second and lives
    /// of 2.5 to 4.5 seconds, about 12 to 22 are alive at once. Growth dips to 0.45 midway, which
    /// gives two pulses per life.
    /// </summary>
    public static EffectRecipe Fireflies() => new(new ParticleStyle
    {
        Art = Art + "firefly",
        Rate = 5,
        Duration = float.PositiveInfinity,
        Origin = new(0, 1.6f),
        Box = new(7, 2.6f),
        Speed = (0.15, 0.5),
        Sway = 0.3f,
        Size = (0.45, 0.7),
        Life = (2.5, 4.5),
        Growth = new((0, 0), (0.2f, 1), (0.45f, 0.45f), (0.7f, 1), (1, 0)),
        Colors = Colors(0xE6FF7A, 0xFFF08A),
        Unlit = true,
    });
}
