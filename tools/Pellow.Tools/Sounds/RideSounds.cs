using Pellow.Tools.Synthesis;
using static Pellow.Tools.Sounds.Foley;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;
using static Pellow.Tools.Synthesis.Recording;

namespace Pellow.Tools.Sounds;

/// <summary>The bike. The ride sets the loops' pitch between about 0.5 and 2 with the speed.</summary>
internal static class RideSounds
{
    private static readonly double[] FrameHertz = [310, 385, 265, 450, 345];

    public static Recipe[] All =>
    [
        new("Sounds/ride/rolling", () => Loop(-27, 4, Rolling)),
        new("Sounds/ride/wind", () => Loop(-18, 6, seconds => Air(seconds, Wander(480, 760, 1.2)) * Wander(0.75f, 1, 7))),
        new("Sounds/ride/brake", () => Loop(-21, 2, Skid)),
        .. Recipe.Numbered("Sounds/ride/hit", FrameHertz.Length, i => Once(-17, Knock(FrameHertz[i]))),
    ];

    /// <summary>The hum of the tread, grit under the tyre and the ticking of the hub.</summary>
    private static Signal Rolling(double seconds)
    {
        const double ticksPerSecond = 26;
        var road = Noise(seconds).BandPass(330, 0.9).LowPass(1400) * Wobble(1, 0.2, 4);
        var tread = Saw(seconds, 132 * Wander(0.985f, 1.015f, 9)).LowPass(520) * 0.05;
        var grit = Scatter(seconds, 500, Crackle).LowPass(3500) * 0.14;
        var hub = Repeat((int)(seconds * ticksPerSecond), 1 / ticksPerSecond, _ => Metal(0.014, 2500) * Chance.Between(0.6f, 1)) * 0.055;
        return road + tread + grit + hub;
    }

    private static Signal Skid(double seconds)
    {
        var scrape = Noise(seconds).BandPass(1100, 0.9).LowPass(4500) * Wander(0.5f, 1, 45);
        var squeal = Saw(seconds, 1050 * Wander(0.97f, 1.03f, 35)).LowPass(2200) * Wander(0.03f, 0.14f, 8);
        return scrape + squeal + Scatter(seconds, 350, Crackle) * 0.3 + Noise(seconds).LowPass(260);
    }

    /// <summary>The tyre's thud, the frame's ring and the chain's rattle after them.</summary>
    private static Signal Knock(double frameHertz)
    {
        var rattle = Scatter(0.18, 9, () => Metal(0.04, Chance.Between(1500, 2900))) * Settle(0.3, 0.05, 0.25);
        return (Thump(0.2, frameHertz / 4) * 1.3 + Snap(0.07, 700) * 2 + Metal(0.3, frameHertz) * 0.2 + rattle.After(0.015)).Driven(1.8);
    }
}
