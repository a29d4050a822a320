/*
 * Builds recipes for confetti, fireworks, a sparkle and a blue ray, mostly out of Stock's styles.
 * The fireworks come from one table: each row passes through Rocket to become five particle
 * layers, and the same row times two sounds, so flash and bang coincide. Delays, durations and the
 * curve of a recipe's light are in seconds, whereas a particle's own curves run from 0 to 1 over
 * its life.
 */
using Pellow.Engine.Rendering.Particles;
using static Pellow.Game.Play.Effects.Stock;

namespace Pellow.Game.Play.Effects;

/// <summary>Effects that cheer or mark something.</summary>
internal static class Rewards
{
    /// <summary>
    /// How long a rocket rises; its trail, its burst and its cannon sound share the value. The
    /// light curve in Fireworks is not derived from it and has to be adjusted by hand.
    /// </summary>
    private const float RocketSeconds = 0.55f;

    private static readonly Color Gold = Color.Hex(0xFFC600);
    private static readonly Color Blue = Color.Hex(0x2C8CFF);

    /// <summary>When each rocket of the fireworks starts, where it bursts, and in which colour.</summary>
    private static readonly (float Start, Vector2 Top, int Rgb)[] Rockets =
        [(0, new(0, 5.2f), 0xFF4D6A), (0.45f, new(-2.8f, 4.2f), 0xFFC832), (0.85f, new(2.8f, 4.6f), 0x4DF0C0), (1.4f, new(-0.4f, 5.6f), 0xC77DFF)];

    /// <summary>
    /// The burst of 90 and then 200 a second for 0.2 seconds give about 130 papers.
    /// </summary>
    public static EffectRecipe Confetti() => new(
        new ParticleStyle
        {
            Art = Art + "paper",
            Burst = 90,
            Rate = 200,
            Duration = 0.2f,
            Direction = (55, 125),
            Speed = (4, 17),
            Gravity = 4.2f,
            Drag = 2.8f,
            Sway = 0.6f,
            Size = (0.17, 0.28),
            Life = (2.2, 3.6),
            Growth = Last,
            Angle = (0, 360),
            Spin = (-220, 220),
            Tumble = (1, 2.6),
            Colors = Colors(0xFF4D5E, 0xFFC600, 0x3FD16B, 0x2C9CFF, 0xC56BFF, 0xFF8A2B, 0xFFFFFF),
            Unlit = true,
        },
        Puff with { Burst = 5, Direction = (50, 130), Speed = (2, 6), Drag = 6, Size = (0.4, 0.7), Life = (0.25, 0.4) })
    {
        Sounds = [("Confetti", 0.8f, 0)],
    };

    /// <summary>
    /// Four rows make 20 layers. The light follows the bursts: the first comes at 0 + 0.55 seconds,
    /// as the curve climbs between 0.5 and 0.6, and the last at 1.4 + 0.55 = 1.95, shortly before
    /// the curve starts to fall at 2.1.
    /// </summary>
    public static EffectRecipe Fireworks() => new([.. Rockets.SelectMany(rocket => Rocket(rocket.Start, rocket.Top, Color.Hex(rocket.Rgb)))])
    {
        Sounds = [.. Rockets.SelectMany(rocket => new[] { ("Whoosh", 0.25f, rocket.Start), ("Cannon", 0.35f, rocket.Start + RocketSeconds) })],
        Light = new(Color.Hex(0xFFD8E8), Size: 24, new((0.5f, 0), (0.6f, 1.1f), (2.1f, 1.1f), (2.9f, 0)), Height: 4.5f, Flicker: 0.25f),
    };

    public static EffectRecipe Sparkle() => new(
        Halo with { Size = 3.6, Life = 0.4, Colors = [Gold.WithAlpha(0.7f)] },
        Ring with { Size = 2.8, Life = 0.4, Colors = [Gold] },
        Star with { Burst = 14, Speed = (4, 9), Drag = 4.5f, Size = (0.3, 0.65), Life = (0.5, 0.95), Colors = [Gold, Gold, Color.White] },
        Star with { Burst = 1, Size = 1.5, Life = 0.28, Spin = 160 })
    {
        Sounds = [("Pickup", 0.7f, 0)],
        Light = new(Gold, Size: 8, new((0, 1.4f), (0.6f, 0)), Height: 0),
    };

    public static EffectRecipe BlueRay()
    {
        const float Seconds = 2.4f;
        // Fully visible after 0.06 * 2.4 = 0.14 seconds and fading from 0.75 * 2.4 = 1.8. The
        // recipe's light keeps nearly the same times, but in seconds, so a change to this tint
        // needs one there.
        var shaft = new ParticleStyle
        {
            Art = Art + "beam",
            Burst = 1,
            Life = Seconds,
            Unlit = true,
            Tint = new((0, Color.White.WithAlpha(0)), (0.06f, Color.White), (0.75f, Color.White), (1, Color.White.WithAlpha(0))),
        };
        // Emission ends at 2.4 - 0.6 = 1.8 seconds, just when the shaft begins to fade.
        var rising = Spark with { Duration = Seconds - 0.6f, Box = new(1.7f, 0.2f), Direction = 90, Colors = Colors(0xFFFFFF, 0x9FE4FF) };
        return new(
            shaft with { Art = "Sprites/Point", Size = 5, Colors = [Blue], Additive = true },
            shaft with { Origin = new(0, 4.6f), Size = 1.6, Colors = [Blue.WithAlpha(0.6f)] },
            shaft with { Art = Art + "ray", Origin = new(0, 4.6f), Size = 1.6, Colors = Colors(0xBDF0FF) },
            rising with { Rate = 26, Speed = (4, 9), Life = (0.5, 0.9), Stretch = 0.09f },
            rising with { Art = Star.Art, Rate = 10, Speed = (1, 3), Size = (0.3, 0.55), Life = (0.7, 1.1), Stretch = 0, Growth = Pop },
            Ring with { Size = 4.5, Life = 0.45, Colors = Colors(0x9FE4FF) })
        {
            Sounds = [("Power up", 0.7f, 0)],
            Light = new(Color.Hex(0x6FB8FF), Size: 14, new((0, 0), (0.15f, 1.7f), (Seconds * 0.75f, 1.7f), (Seconds, 0)), Height: 1.5f),
        };
    }

    private static ParticleStyle[] Rocket(float start, Vector2 top, Color color)
    {
        var bang = start + RocketSeconds;
        var shell = Spark with { Delay = bang, Origin = top, Drag = 3.4f, Gravity = 2.2f, Size = (0.3, 0.4), Life = (0.9, 1.35), Stretch = 0.11f };
        // The trail travels to the top in the same time that the bang waits, so the shells open
        // where it ends. Twinkles start from 0.4 to 1.1 seconds after the bang and live 0.25, so
        // the last go out at 1.35, with the longest-lived sparks of the shells. Stretch = 0 undoes
        // what the trail's dots would inherit from Spark.
        return
        [
            Spark with
            {
                Art = Art + "dot", Delay = start, Rate = 130, Duration = RocketSeconds, Travel = top, Speed = (0, 0.6), Gravity = 2,
                Size = (0.08, 0.15), Life = (0.12, 0.35), Stretch = 0,
            },
            Halo with { Delay = bang, Origin = top, Size = 7, Life = 0.6, Colors = [color.WithAlpha(0.35f)] },
            shell with { Burst = 48, Speed = (7, 8.4), Colors = [color] },
            shell with { Burst = 26, Speed = (2.5, 5), Colors = [Color.Mix(color, Color.White, 0.65f)] },
            Star with { Delay = bang + 0.4f, Rate = 36, Duration = 0.7f, Origin = top, Radius = (0.6, 2.3), Size = (0.2, 0.4), Life = 0.25 },
        ];
    }
}
