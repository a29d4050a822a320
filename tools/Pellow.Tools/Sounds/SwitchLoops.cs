/*
 * Describes the catalogue's looping sounds as recipes, each with a loudness, a length and a
 * function that makes a signal of a given length. Named joins these to the catalogue's path and to
 * Loop. The longer sounds have methods of their own, which derive their repeat counts from the
 * length they are given.
 */
using Pellow.Game.Core;
using Pellow.Tools.Synthesis;
using static Pellow.Tools.Sounds.Foley;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;
using static Pellow.Tools.Synthesis.Recording;

namespace Pellow.Tools.Sounds;

/// <summary>The switch catalogue's loops, by their shown names. Steady tones fit a whole number of cycles into their loop.</summary>
internal static class SwitchLoops
{
    public static Recipe[] All =>
    [
        Named("Fire", -24, 6, s => Noise(s).LowPass(Wander(220, 520, 5)) * Wander(0.6f, 1, 9) * 1.2 + Scatter(s, 170, Crackle)),
        Named("Stream", -24, 6, s => Scatter(s, 1400, () => Bubble(400, 2600)) + Noise(s).BandPass(1700, 0.5) * Wander(0.4f, 0.7f, 6)),
        Named("Engine", -21, 2, Engine),
        Named("Saw", -23, 2, CircularSaw),
        Named("Electric hum", -25, 2, s =>
            Saw(s, 100).LowPass(700) + Sine(s, 50) * 0.4 + Pulse(s, 100, 0.05).BandPass(3000) * Wander(0, 0.5f, 14)),
        Named("Crickets", -29, 4, s => Cricket(s, 4300, 0.5) + Cricket(s, 3750, 0.8).After(0.13) * 0.5),
        Named("Clockwork", -26, 2, Clockwork),
        Named("Siren", -21, 3, s => Pulse(s, Wobble(760, 210, 1 / 1.5), 0.4).LowPass(1900)),
        Named("Cave", -26, 10, s => Air(s, Wander(150, 260, 0.5)) + Scatter(s - 2, 9, () => Bubble(600, 1500)).InRoom(2.5, 0.6) * 0.35),
    ];

    /// <summary>
    /// The function is handed on uncalled and gets its length as an argument, so a loop has to size
    /// its layers from that argument.
    /// </summary>
    private static Recipe Named(string name, double loudness, double seconds, Func<double, Signal> make) =>
        new(SoundCatalogue.Path(name), () => Loop(loudness, seconds, make));

    private static Signal Engine(double seconds)
    {
        const int strokesPerSecond = 22;
        // Two seconds give 44 strokes. The even count lets strong and weak strokes go on
        // alternating across the loop's seam. Each thump lasts 0.08 seconds, longer than the gap
        // of about 0.045, so the strokes run together.
        var strokes = Repeat((int)(seconds * strokesPerSecond), 1.0 / strokesPerSecond, i =>
            (Thump(0.08, 72) + Snap(0.06, 520) * 3 + Metal(0.02, 1700) * 0.06) * (i % 2 == 0 ? 1 : 0.7));
        return strokes.Driven(2).LowPass(2600);
    }

    private static Signal CircularSaw(double seconds)
    {
        // Over two seconds the 840 hertz tone makes 1680 cycles and its wobble 6, so both meet
        // their own start at the seam.
        var teeth = Saw(seconds, Wobble(840, 7, 3)).BandPass(1900, 1.2);
        return teeth + Saw(seconds, 120).LowPass(600) * 0.4 + Noise(seconds).BandPass(3400, 2) * Wobble(0.6, 0.25, 20);
    }

    /// <summary>
    /// The extra call covers a last interval that is cut short: 4.3 seconds at 0.5 apart gives 8 +
    /// 1, the ninth starting at 4.0. A call is four pips of 24 milliseconds with 10 milliseconds
    /// between them.
    /// </summary>
    private static Signal Cricket(double seconds, double hertz, double secondsApart) =>
        Repeat((int)(seconds / secondsApart) + 1, secondsApart, _ => Repeat(4, 0.034, _ => Sine(0.024, hertz).Faded(0.008, 0.012)));

    /// <summary>
    /// Two seconds hold four knocks, high and low in turn, and 16 fainter ticks, four to a knock.
    /// An even number of knocks keeps the alternation across the seam.
    /// </summary>
    private static Signal Clockwork(double seconds) =>
        Repeat((int)(seconds * 2), 0.5, i => Wood(i % 2 == 0 ? 900 : 680)) + Repeat((int)(seconds * 8), 0.125, _ => Metal(0.03, 2300)) * 0.08;
}
