/*
 * Synthesises the cuts and the rider's voice as numbered recipes. A cut is layered from random
 * snaps, filtered noise and bubbles. A voice starts from a Cry, whose pitch drives one buzzing
 * source, and three band-pass filters slide from its first vowel to its second. The Yelps and
 * Grunts tables set how many voice recipes there are, so a new row adds a sound.
 */
using Pellow.Tools.Synthesis;
using static Pellow.Tools.Sounds.Foley;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;
using static Pellow.Tools.Synthesis.Recording;

namespace Pellow.Tools.Sounds;

/// <summary>Cuts, and the rider's cartoon voice: a buzz shaped by the three resonances of a vowel.</summary>
internal static class RiderSounds
{
    /// <summary>The game plays the voice at volume 0.1.</summary>
    private const float VoiceGain = 7;

    private static readonly Vowel Ah = new(780, 1200, 2600), Uh = new(620, 1150, 2450), Oh = new(500, 850, 2500);
    private static readonly Vowel Oo = new(340, 780, 2350), Eh = new(570, 1800, 2550), Ee = new(310, 2200, 2950);

    private static readonly Cry[] Yelps =
    [
        new(0.55, 330, Ah, Oo), new(0.7, 380, Ah, Ah), new(0.5, 410, Ah, Ee),
        new(0.6, 350, Ee, Ah), new(0.65, 310, Oo, Ah), new(0.45, 440, Eh, Oo),
    ];

    private static readonly Cry[] Grunts =
    [
        new(0.2, 150, Oo, Oo, Puff: true), new(0.18, 135, Uh, Uh), new(0.3, 200, Ah, Oo), new(0.22, 175, Oh, Oo),
        new(0.16, 165, Eh, Uh), new(0.26, 185, Ah, Uh), new(0.22, 125, Uh, Oo, Puff: true), new(0.28, 230, Oh, Ee),
        new(0.15, 210, Ah, Ah), new(0.32, 160, Oo, Uh), new(0.24, 245, Ah, Ee), new(0.19, 145, Oh, Oh, Puff: true),
        new(0.3, 215, Ee, Oh), new(0.17, 190, Uh, Eh), new(0.34, 170, Eh, Oo),
    ];

    /// <summary>
    /// Cuts 0 to 6 grow from 0.22 to 0.37 seconds while their thump falls from 120 to 84 hertz;
    /// index 7 is the torso. Only the voices get VoiceGain.
    /// </summary>
    public static Recipe[] All =>
    [
        .. Recipe.Numbered("Sounds/rider/cut", 8, i => i < 7 ? Once(-19, Cut(0.22 + 0.025 * i, 120 - 6 * i)) : Once(-16, TorsoCut())),
        .. Recipe.Numbered("Sounds/rider/yelp", Yelps.Length, i => Once(-14, Voice(Yelps[i])) with { Gain = VoiceGain }),
        .. Recipe.Numbered("Sounds/rider/grunt", Grunts.Length, i => Once(-16, Voice(Grunts[i])) with { Gain = VoiceGain }),
    ];

    /// <summary>A crunch, a squelch and a few drops.</summary>
    private static Signal Cut(double seconds, double thumpHertz)
    {
        var crunch = Scatter(0.05, 6, () => Snap(0.02, Chance.Between(1200, 3200))) * 1.5;
        // The band's centre falls from a random start to 450 hertz, and the wander scales it by
        // 0.6 to 1.4, so it ends between 270 and 630.
        var squelch = Noise(seconds).BandPass(Glide(Chance.Between(1700, 2600), 450, seconds) * Wander(0.6f, 1.4f, 60), 4) * Wander(0.2f, 1, 80);
        var drops = Scatter(seconds, 9, () => Bubble(350, 1300)) * 0.3;
        return (Thump(0.13, thumpHertz) * 0.7 + crunch + squelch.Faded(0.004, seconds * 0.9) * 4 + drops).Driven(1.8);
    }

    /// <summary>
    /// The second, longer cut enters 0.11 seconds into the first, so the two overlap and are heard
    /// as one heavy blow.
    /// </summary>
    private static Signal TorsoCut() => Cut(0.45, 62) + Cut(0.6, 85).After(0.11) * 0.7 + Wood(330) * 0.5;

    private static Signal Voice(Cry cry)
    {
        var (seconds, hertz, from, to, puff) = cry;
        // At 330 hertz the pitch starts at 280.5, peaks at 379.5 after 22% of the cry, is back at
        // 330 by 60% and drops to 224.4 at the end.
        var pitch = Through((0, hertz * 0.85), (seconds * 0.22, hertz * 1.15), (seconds * 0.6, hertz), (seconds, hertz * 0.68));
        var throat = Saw(seconds, pitch * Wander(0.975f, 1.025f, 70)) * Wander(0.75f, 1, 50) + Noise(seconds) * 0.15;
        Signal Resonance(double start, double end, double sharpness) =>
            throat.BandPass(Through((seconds * 0.25, start), (seconds * 0.85, end)), sharpness);

        // All three bands filter the same throat signal, so they stay one voice. The middle one is
        // inverted, a common way in parallel formant synthesis to keep neighbouring bands from
        // cancelling between their peaks.
        var mouth = Resonance(from.Low, to.Low, 5) + Resonance(from.Middle, to.Middle, 8) * -0.9 + Resonance(from.High, to.High, 10) * 0.6;
        var voice = mouth.Driven(1.5).LowPass(4500).Faded(0.015, seconds * 0.55);
        // The puff is added after the low-pass, which would dull its hiss. In a cry of 0.2 seconds
        // it starts at 0.14 and runs to 0.28, past the voice's end.
        return puff ? voice + Noise(0.14).BandPass(2600, 0.6).Faded(0.04, 0.1).After(seconds * 0.7) * 0.16 : voice;
    }

    /// <summary>A vowel's three resonances in hertz.</summary>
    private sealed record Vowel(double Low, double Middle, double High);

    /// <summary>A cry that moves from one vowel to another. With <paramref name="Puff"/> it ends in an "f".</summary>
    private sealed record Cry(double Seconds, double Hertz, Vowel From, Vowel To, bool Puff = false);
}
