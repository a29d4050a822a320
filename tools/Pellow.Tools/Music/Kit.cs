/*
 * Synthesises drum sounds and turns letter patterns into parts for them. Each Player holds a
 * function that makes one stroke from noise, sines and pulses, and a Kit groups three of them.
 * Beat gives one part for each drum of a kit, while Crash and Fill are ready-made parts that
 * belong to no kit.
 */
using Pellow.Tools.Synthesis;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;

namespace Pellow.Tools.Music;

/// <summary>A drummer. A pattern has one letter a step: "x" is a stroke, "o" a soft one and "." none.</summary>
internal sealed record Kit(Player Kick, Player Snare, Player Hat)
{
    private static readonly double[] CymbalHertz = [410, 607, 739, 1045, 1081, 1600];

    private static readonly Player Cymbal = new((_, _) => Metallic(2.4, 4500).Struck(0.003), -14) { Pan = -0.3 };

    /// <summary>
    /// The toms use the pitch they are given, so the notes in Fill tune them; the kits' own drums
    /// ignore it.
    /// </summary>
    public static Player Toms { get; } = new((hertz, _) => Drum(0.45, hertz, click: 0.5), -7) { Width = 0.4 };

    public static Kit Rock { get; } = new(
        new((_, _) => Drum(0.3, 54, click: 0.6), -6.5) { Reverb = 0 },
        new((_, _) => Noise(0.26).BandPass(3000, 0.5).Struck() * 1.5 + Drum(0.14, 185, click: 0), -7),
        new((_, _) => Metallic(0.09, 7000).Struck(), -16) { Pan = 0.35, Reverb = 0.05 });

    /// <summary>
    /// Static members are set in the order they are written, so a kit that builds on another has to
    /// stand below it. The hat stays Rock's.
    /// </summary>
    public static Kit Electronic { get; } = Rock with
    {
        Kick = new((_, _) => Drum(0.4, 48, click: 0.3).Driven(1.6), -5.5) { Reverb = 0 },
        Snare = new((_, _) => Repeat(3, 0.011, i => Noise(i < 2 ? 0.03 : 0.3).BandPass(1500, 0.9).Struck()), -8) { Reverb = 0.45 },
    };

    /// <summary>A soft kick, a brush and a shaker.</summary>
    public static Kit Brushes { get; } = new(
        new((_, _) => Drum(0.28, 58, click: 0.1), -9) { Reverb = 0 },
        new((_, _) => Noise(0.24).BandPass(2600, 0.6).LowPass(7000).Struck(0.008) + Drum(0.1, 200, click: 0) * 0.2, -12),
        new((_, _) => Noise(0.08).BandPass(7000, 1.5).Faded(0.015, 0.06), -19) { Pan = 0.4 });

    /// <summary>The stick on the snare's rim, and a shaker.</summary>
    public static Kit Rim { get; } = Brushes with
    {
        Kick = Rock.Kick,
        Snare = new((_, _) => Ring(0.1, 470, (1, 1, 0.09), (2.3, 0.6, 0.05), (3.7, 0.7, 0.04)), -13) { Reverb = 0.35 },
    };

    /// <summary>A cymbal on the section's first beat.</summary>
    public static Part Crash => Cymbal.Plays("C4") with { During = ..1 };

    /// <summary>A run down the toms at the section's end.</summary>
    public static Part Fill => Toms.Plays(". . . . . . . . . . G3 G3 D3 D3 A2 A2") with { During = ^1.. };

    public Part[] Beat(string kick = ".", string snare = ".", string hat = ".") =>
        [Strokes(Kick, kick), Strokes(Snare, snare), Strokes(Hat, hat)];

    /// <summary>
    /// Plays takes steps parted by spaces, so "x..o" becomes "x . . o".
    /// </summary>
    private static Part Strokes(Player drum, string pattern) => drum.Plays(string.Join(' ', pattern.ToCharArray())) with { Unpitched = true };

    /// <summary>
    /// The pitch drops quickly to its resting note, from 145.2 to 54 hertz for Rock's kick. A click
    /// of 0 silences the noise at the start.
    /// </summary>
    private static Signal Drum(double seconds, double hertz, double click) =>
        Sine(seconds, Settle(hertz * 1.3 + 75, hertz, 0.08)).Struck() + Noise(0.02).BandPass(2500).Struck() * click;

    /// <summary>
    /// Six pulses are added to the noise one by one. Their base pitches lie below both cut-offs in
    /// use, 4500 and 7000, so mainly overtones and hiss are heard.
    /// </summary>
    private static Signal Metallic(double seconds, double lowestHertz) =>
        CymbalHertz.Aggregate(Noise(seconds), (sum, hertz) => sum.Add(Pulse(seconds, hertz), gain: 0.35)).HighPass(lowestHertz).LowPass(12000);
}
