/*
 * Describes blasts, fire, smoke, sparks and steam as recipes of particle layers, with sounds and a
 * light where they have them. The methods start from shared styles and change single values by
 * "with", so an edit to a shared style reaches each layer made from it. Layers are listed from
 * back to front. Nothing is shown here: Effect.Create makes an emitter of each layer, and the
 * longest delay plus duration among them decides when the effect counts as over.
 */
using Pellow.Engine.Rendering.Particles;
using static Pellow.Game.Play.Effects.Stock;

namespace Pellow.Game.Play.Effects;

/// <summary>Effects of fire and pressure.</summary>
internal static class Blasts
{
    private static readonly Color Firelight = Color.Hex(0xFFA850);

    /// <summary>The three tones of fire, from its rim to its heart.</summary>
    private static readonly Color[] Red = Colors(0xF0461F, 0xFC6421), Orange = Colors(0xFF9823, 0xFFB02B), Yellow = Colors(0xFFE666, 0xFFF3A8);

    /// <summary>
    /// The base of the fire's smoke, Smoke and Chimney. Negative gravity lets the puffs go on
    /// rising as drag slows them.
    /// </summary>
    private static readonly ParticleStyle Fumes = Puff with
    {
        Direction = (80, 100),
        Speed = (1.2, 1.8),
        Gravity = -0.5f,
        Wind = 0.25f,
        Drag = 0.4f,
        Sway = 0.2f,
        Growth = Billow,
        Sheen = 0.3f,
    };

    /// <summary>
    /// Harmless as it stands; EffectBook adds the deadly flag for the variant that cuts and throws.
    /// </summary>
    public static EffectRecipe Explosion()
    {
        var ball = Puff with { Drag = 6, Gravity = -4, Unlit = true };
        // Only the red rim takes this tint, so it alone turns to a dull grey as it burns out;
        // orange and yellow stay bright.
        var cooling = ball with { Tint = new((0.45f, Color.White), (0.9f, Color.Hex(0x8A7A90))), Colors = Red };
        // The fireballs go from red through orange to yellow, each fewer, slower and shorter-lived
        // than the one before. The yellow heart thus stays inside and is gone by 0.48 seconds,
        // orange by 0.64 and red by 0.8. The smoke starts 0.08 seconds late and outlasts them, but
        // lies behind them in the list.
        return new(
            Halo with { Size = 12, Life = 0.45, Colors = [Firelight.WithAlpha(0.7f)] },
            Puff with
            {
                Delay = 0.08f,
                Burst = 26,
                Radius = (0, 0.9),
                Speed = (0, 8),
                Drag = 4,
                Gravity = -4.5f,
                Size = (1.4, 2.5),
                Life = (1, 1.9),
                Colors = Colors(0x4A4650, 0x5E5963, 0x77717A),
            },
            Chip with { Burst = 14, Direction = (10, 170), Speed = (7, 15), Size = (0.12, 0.32), Life = (0.8, 1.3), Colors = Colors(0x3A343C) },
            cooling with { Burst = 20, Radius = (0.3, 0.9), Speed = (4, 11), Size = (1.6, 2.4), Life = (0.55, 0.8) },
            ball with { Burst = 11, Radius = (0.2, 0.6), Speed = (3, 7), Size = (1.5, 2.2), Life = (0.42, 0.64), Colors = Orange },
            ball with { Burst = 6, Speed = (1, 4), Size = (1.4, 2), Life = (0.3, 0.48), Colors = Yellow },
            Ring with { Size = 7.5, Life = 0.32, Colors = Colors(0xFFF3D0) },
            Spark with { Burst = 30, Speed = (10, 24), Drag = 3, Gravity = 8, Life = (0.35, 0.9) },
            Star with { Art = Art + "burst", Burst = 1, Size = 6, Life = 0.13, Angle = (0, 360), Colors = Colors(0xFFFBE6) })
        {
            // The light reaches zero at 0.8 seconds, when the last red fireball can end.
            Sounds = [("Explosion", 1, 0)],
            Light = new(Firelight, Size: 26, new((0, 2.6f), (0.25f, 1.8f), (0.8f, 0))),
        };
    }

    public static EffectRecipe Fire(float seconds)
    {
        // One shape for all three tones. The layers narrow from a box of 0.9 to 0.4 and shrink in
        // size, which nests yellow within orange within red.
        var tongue = new ParticleStyle
        {
            Art = Art + "flame",
            Duration = seconds,
            Origin = new(0, 0.3f),
            Direction = (84, 96),
            Gravity = -2.6f,
            Sway = 0.25f,
            Angle = (-9, 9),
            Growth = new((0, 0.5f), (0.18f, 1), (0.55f, 0.65f), (1, 0)),
            Unlit = true,
        };
        var smoke = Fumes with { Direction = (70, 110), Colors = Colors(0x8C8690, 0xA59FA8), Sheen = 0 };
        // Fire(5) brightens to 1.5 in 0.3 seconds, holds that until 5 and is dark at 5.7, while
        // the last flames die. An infinite duration would put the last two points at infinity, so
        // the endless ramp ends with the rise. A finite duration should be at least 0.3 to keep
        // the points in order.
        var strength = float.IsFinite(seconds) ? new Ramp((0, 0), (0.3f, 1.5f), (seconds, 1.5f), (seconds + 0.7f, 0)) : new((0, 0), (0.3f, 1.5f));
        return new(
            smoke with { Rate = 5, Duration = seconds, Origin = new(0, 1.4f), Box = new(0.8f, 0), Size = (0.5, 1), Life = (1.3, 2.2) },
            tongue with { Rate = 26, Box = new(0.9f, 0), Speed = (0.6, 1.7), Size = (0.7, 1), Life = (0.6, 0.9), Colors = Red },
            tongue with { Rate = 22, Box = new(0.65f, 0), Speed = (0.4, 1.2), Size = (0.55, 0.78), Life = (0.5, 0.7), Colors = Orange },
            tongue with { Rate = 18, Box = new(0.4f, 0), Speed = (0.1, 0.6), Size = (0.35, 0.52), Life = (0.4, 0.55), Colors = Yellow },
            Spark with
            {
                Rate = 7,
                Duration = seconds,
                Origin = new(0, 0.8f),
                Box = new(0.9f, 0.4f),
                Direction = (65, 115),
                Speed = (1.5, 3),
                Sway = 0.7f,
                Size = (0.09, 0.14),
                Life = (0.7, 1.4),
                Stretch = 0.02f,
            })
        {
            Loop = ("Fire", 0.6f),
            Light = new(Firelight, Size: 12, strength, Height: 0.9f, Flicker: 0.12f),
        };
    }

    /// <summary>
    /// The burst gives two puffs at once, before the steady rate adds more. With 4 seconds, the
    /// last puffs can linger until about 7.
    /// </summary>
    public static EffectRecipe Smoke(float seconds) => new(Fumes with
    {
        Burst = 2,
        Rate = 13,
        Duration = seconds,
        Box = new(0.5f, 0),
        Size = (1.1, 1.9),
        Life = (2, 3),
        Colors = Colors(0x55515B, 0x69646F, 0x807B85),
    });

    /// <summary>
    /// The infinite duration makes the whole effect endless, so it stays until its object is
    /// destroyed. At 3.5 puffs a second, living up to 4 seconds, about 14 are in the air.
    /// </summary>
    public static EffectRecipe Chimney() => new(Fumes with
    {
        Rate = 3.5f,
        Duration = float.PositiveInfinity,
        Speed = (0.8, 1),
        Gravity = -0.3f,
        Size = (0.7, 1.2),
        Life = (3, 4),
        Colors = Colors(0xE4E2E6, 0xCFCDD4),
    });

    /// <summary>
    /// The three layers stop together at 0.7 seconds; the light fades out by 1, while the last
    /// sparks may fly until 1.5.
    /// </summary>
    public static EffectRecipe Sparks() => new(
        Halo with { Rate = 10, Duration = 0.7f, Size = (1.6, 2.6), Life = 0.18, Colors = [Firelight.WithAlpha(0.7f)] },
        Spark with { Burst = 22, Rate = 90, Duration = 0.7f, Direction = (15, 165), Speed = (3, 10), Gravity = 15, Drag = 1, Life = (0.35, 0.8) },
        Star with { Burst = 1, Rate = 18, Duration = 0.7f, Size = (0.7, 1.4), Life = 0.12, Angle = (0, 90) })
    {
        Sounds = [("Sparks", 0.8f, 0)],
        Light = new(Color.Hex(0xFFD9A0), Size: 9, new((0, 1.6f), (0.7f, 1.2f), (1, 0)), Flicker: 0.5f),
    };

    /// <summary>
    /// High speed with strong drag makes a jet that shoots up and then hangs as a cloud.
    /// </summary>
    public static EffectRecipe Steam() => new(Puff with
    {
        Rate = 48,
        Duration = 1.6f,
        Pressure = new((0, 1), (0.7f, 1), (1, 0.4f)),
        Direction = (83, 97),
        Speed = (7, 10),
        Drag = 2.6f,
        Gravity = -1.5f,
        Size = (0.8, 1.5),
        Life = (0.7, 1.2),
        Growth = Billow,
        Colors = Colors(0xFFFFFF, 0xEAF3F8),
        Sheen = 0.4f,
    })
    {
        Sounds = [("Piston", 0.7f, 0)],
    };
}
