/*
 * Holds the catalogue's one-shot sounds in five groups that All joins in order. Each entry gives a
 * shown name, a loudness and a function; Named turns the name into a path and delays the function
 * until the recipe is run. Short sounds are written in the entry itself, while the methods at the
 * end make pieces that are repeated, shared or too long for one line. Random choices are made
 * during synthesis, so a method passed to Scatter can give different pieces within one sound.
 */
using Pellow.Game.Core;
using Pellow.Tools.Synthesis;
using static Pellow.Tools.Sounds.Foley;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;
using static Pellow.Tools.Synthesis.Recording;

namespace Pellow.Tools.Sounds;

/// <summary>The one-shots of the switch catalogue, by their shown names.</summary>
internal static class SwitchSounds
{
    public static Recipe[] All => [.. Development, .. Signals, .. Impacts, .. Machines, .. Nature];

    private static Recipe[] Development =>
    [
        Named("Test tone", -20, () => Sine(1, 440).Faded(0.01, 0.01)),
        Named("Sweep", -20, () => Sine(3, Glide(40, 12000, 3)).Faded(0.02, 0.02)),
        Named("Noise", -22, () => Noise(1).Faded(0.01, 0.01)),
    ];

    /// <summary>
    /// The alarm's pulses of 0.22 seconds start every 0.24, leaving 20 milliseconds of silence
    /// between them. The countdown's fourth beep is an octave above the others, 1046 against 523
    /// hertz. The gong's two low notes, 146 and 147.5 hertz, beat 1.5 times a second.
    /// </summary>
    private static Recipe[] Signals =>
    [
        Named("Bike bell", -18, () => Series(0.3, Trill(), Trill())),
        Named("Horn", -17, () => Series(0.22, Honk(0.15), Honk(0.45))),
        Named("Beep", -20, () => Beep(880, 0.18)),
        Named("Success", -18, () => Jingle(Instruments.Bells, 0.1, "C5 E5 G5 C6")),
        Named("Failure", -18, () => Jingle(Instruments.Horn, 0.3, "Bb3 A3 Ab3 G3", lastHeld: 0.8)),
        Named("Alarm", -19, () => Repeat(6, 0.24, i => Pulse(0.22, i % 2 == 0 ? 784 : 622).LowPass(2500).Faded(0.005, 0.02))),
        Named("Countdown", -19, () => Repeat(4, 1, i => i < 3 ? Beep(523, 0.2) : Beep(1046, 0.7))),
        Named("Gong", -16, () => (Metal(4, 146) + Metal(3.5, 147.5) * 0.5 + Metal(2.5, 411).Faded(0.3, 1) * 0.4).InRoom(1.5, 0.2)),
        Named("Pickup", -20, () => Jingle(Instruments.HollowChip, 0.045, "D5 A5 D6 F#6", lastHeld: 0.14)),
        Named("Whistle", -20, () => (Sine(0.6, Wobble(2500, 110, 32)) * Wobble(1, 0.4, 32) + Noise(0.6).BandPass(2500, 4)).Faded(0.03, 0.08)),
    ];

    /// <summary>
    /// The cannon's second blast is muffled, weakened to 0.2 and delayed by 0.38 seconds, so it is
    /// heard as an echo. In the boing, pitch and filter wobble at the same rate of 17 and so move
    /// together.
    /// </summary>
    private static Recipe[] Impacts =>
    [
        Named("Explosion", -12, () => Blast(2.2) + (Scatter(1.2, 40, Crackle) * Settle(0.4, 0.03, 1.4)).After(0.2)),
        Named("Thud", -17, () => (Thump(0.35, 62) + Snap(0.14, 320) * 4).Driven(2)),
        Named("Wood crack", -17, () =>
            (Wood(170) + Scatter(0.28, 22, () => Wood(Chance.Between(300, 1100))) * Settle(1, 0.1, 0.35)).Driven(2.5)),
        Named("Metal clang", -17, () => (Metal(1.5, 370) + Metal(1, 523) * 0.5 + Snap(0.03, 2500) * 4).InRoom(0.8, 0.15)),
        Named("Glass", -17, () => Snap(0.3, 4200) * 3 + Scatter(0.7, 50, () => Metal(0.2, Chance.Between(1800, 5200))) * Settle(0.6, 0.05, 0.8)),
        Named("Rockfall", -16, () => (Scatter(1.8, 55, Stone) + Noise(2).LowPass(180) * 4).Faded(0.02, 1.2).Driven(1.5)),
        Named("Boing", -18, () => Saw(0.9, Glide(130, 290, 0.5) * Wobble(1, 0.14, 17)).LowPass(Wobble(1000, 400, 17), 3).Struck(0.004)),
        Named("Pop", -20, Pop),
        Named("Cannon", -13, () => Blast(0.8) + Thump(0.5, 58) * 0.6 + Blast(0.9).LowPass(500).After(0.38) * 0.2),
    ];

    /// <summary>
    /// The lever's five clicks climb from 1200 to 1560 hertz, the last at 0.18 seconds, before the
    /// clunk at 0.26. The door shuts at 0.82 seconds, just after its creak of 0.8 has ended.
    /// </summary>
    private static Recipe[] Machines =>
    [
        Named("Lever", -19, () =>
            Repeat(5, 0.045, i => Metal(0.04, 1200 + 90 * i) * 0.3) + (Metal(0.2, 340) * 0.5 + Thump(0.15, 100)).After(0.26)),
        Named("Door", -18, () => Creak(0.8) + (Wood(130) + Thump(0.3, 70)).InRoom(0.6, 0.2).After(0.82)),
        Named("Piston", -18, () =>
            Noise(0.7).BandPass(Glide(5000, 2600, 0.5)).Struck(0.02) * 1.5 + (Metal(0.3, 210) * 0.3 + Thump(0.2, 85)).After(0.2)),
        Named("Laser", -19, () => Pulse(0.45, Settle(2600, 180, 0.3), 0.3).LowPass(5000).Struck(0.002).InRoom(0.5, 0.15)),
        Named("Sparks", -21, () =>
            (Scatter(0.6, 90, Crackle) + Saw(0.6, 110).HighPass(1800) * Wander(0, 0.8f, 28)).Faded(0.002, 0.35).Driven(2)),
        Named("Power up", -19, () => Turbine(Glide(55, 440, 1.2)).Faded(0.2, 0.35)),
        Named("Power down", -19, () => Turbine(Glide(440, 40, 1.5)).Faded(0.01, 0.9)),
        Named("Whoosh", -19, () => Air(0.6, Through((0, 350), (0.25, 1900), (0.6, 450))).Faded(0.25, 0.35)),
        Named("Confetti", -17, () => Pop() + Tooter().After(0.08) * 0.25 + Scatter(1.1, 140, Crackle).HighPass(2500) * Settle(0.5, 0.02, 1.2)),
    ];

    /// <summary>
    /// The bird's second phrase starts at 0.55 seconds, and its seven chirps begin lower each time,
    /// from 4200 down to 3660 hertz. The owl's short hoot ends at 0.84 seconds, before the long one
    /// enters at 0.92.
    /// </summary>
    private static Recipe[] Nature =>
    [
        Named("Splash", -17, Splash),
        Named("Bird", -22, () =>
            Series(0.55, Repeat(3, 0.15, _ => Chirp(2500, 3900, 0.09)), Repeat(7, 0.06, i => Chirp(4200 - 90 * i, 2900, 0.045)))),
        Named("Owl", -20, () => (Hoot(0.4) + Hoot(0.14).After(0.7) + Hoot(0.6).After(0.92)).InRoom(1.5, 0.25)),
        Named("Frog", -20, () => Series(0.6, Croak(), Croak())),
        Named("Thunder", -14, () => Thunder(4.5, nearness: 0.8)),
        Named("Gust", -20, () => Air(3, Through((0, 280), (1.2, 850), (3, 320)) * Wander(0.9f, 1.1f, 4)).Faded(1.1, 1.7)),
        Named("Drip", -23, () => Bubble(750, 800).InRoom(1.3, 0.35)),
        Named("Bubbles", -21, () => Scatter(1.3, 28, () => Bubble(250, 900))),
    ];

    /// <summary>
    /// The function is called inside the recipe's lambda, so listing the recipes costs no
    /// synthesis.
    /// </summary>
    private static Recipe Named(string name, double loudness, Func<Signal> make) => new(SoundCatalogue.Path(name), () => Once(loudness, make()));

    /// <summary>
    /// The strikes are 45 milliseconds apart but ring for 1.3 seconds, so they overlap. The partial
    /// at 1.004 lies about 8.4 hertz above the first, which makes the bell shimmer.
    /// </summary>
    private static Signal Trill() => Repeat(3, 0.045, _ => Ring(1.3, 2090, (1, 1, 1.3), (1.004, 0.6, 1.1), (2.32, 0.45, 0.6), (3.9, 0.2, 0.25)));

    /// <summary>
    /// The two notes are summed before they are driven, so the distortion also adds tones between
    /// them, such as their difference of 91 hertz.
    /// </summary>
    private static Signal Honk(double seconds) => (Saw(seconds, 349) + Saw(seconds, 440)).Driven(2.5).LowPass(2200, 1.5).Faded(0.01, 0.03);

    private static Signal Beep(double hertz, double seconds) => Triangle(seconds, hertz).Faded(0.004, 0.04);

    private static Signal Stone() => Snap(0.12, Chance.Between(250, 1400)) * 3 + Thump(0.1, Chance.Between(70, 180)) * 0.5;

    private static Signal Pop() => (Sine(0.09, Settle(900, 220, 0.05)).Struck() + Snap(0.04, 1800) * 1.5).Driven(2);

    private static Signal Creak(double seconds)
    {
        // The low saw gives the rate at which the hinge sticks and slips. One signal feeds all
        // three narrow bands, so the slips quicken while the resonances of the wood stay where
        // they are.
        var slips = Saw(seconds, Glide(38, 120, seconds) * Wander(0.8f, 1.2f, 12));
        return (slips.BandPass(720, 9) + slips.BandPass(1350, 12) + slips.BandPass(2300, 12)).Faded(0.1, 0.1) * 2;
    }

    /// <summary>
    /// The second saw is a little wider than a fifth, 1.505 instead of 1.5, so shared harmonics
    /// beat, 4.4 times a second at 440 hertz. The filter follows at five times the pitch, so the
    /// tone brightens as it rises. The length is fixed at 1.5 seconds, and a caller's glide has to
    /// fit within it.
    /// </summary>
    private static Signal Turbine(Curve hertz) => (Saw(1.5, hertz) + Saw(1.5, hertz * 1.505) * 0.6).LowPass(hertz * 5, 2);

    private static Signal Tooter() => Saw(0.5, Settle(380, 587, 0.2) * Wobble(1, 0.01, 24)).BandPass(1500, 0.8).Faded(0.02, 0.12);

    private static Signal Splash()
    {
        var spray = (Noise(1.2).BandPass(Glide(1300, 3800, 0.4), 0.6) * Wander(0.5f, 1, 40)).Struck(0.015);
        // A bubble's length depends on its pitch: at 150 hertz it lasts 0.315 seconds, at 2200
        // about 0.035. The one low bubble therefore gives the plunge, and the short ones are the
        // droplets that follow.
        return spray * 2 + Bubble(150, 170) * 0.7 + (Scatter(0.9, 45, () => Bubble(450, 2200)) * Settle(0.45, 0.06, 1)).After(0.06);
    }

    /// <summary>
    /// The fades take a third and a half of the length, so they cannot overlap however short the
    /// chirp is.
    /// </summary>
    private static Signal Chirp(double from, double to, double seconds) =>
        Sine(seconds, Glide(from, to, seconds)).Faded(seconds / 3, seconds / 2);

    /// <summary>
    /// The fade-in is fixed and the fade-out is 60% of the length, so they fit only from 0.125
    /// seconds up. The owl's shortest hoot, 0.14, uses 0.05 + 0.084.
    /// </summary>
    private static Signal Hoot(double seconds) =>
        Triangle(seconds, Through((0, 340), (seconds / 4, 395), (seconds, 350))).LowPass(700).Faded(0.05, seconds * 0.6);

    private static Signal Croak()
    {
        // Pulses 16 milliseconds apart blur into a rasp of about 62 a second. Eight of them from
        // 480 hertz climb by 12 each to 564.
        static Signal Rasp(int pulses, double hertz) => Repeat(pulses, 0.016, i => Ring(0.03, hertz + 12 * i, (1, 1, 0.03), (2.9, 0.5, 0.02)));
        // The first rasp is over after 7 * 0.016 + 0.03 = 0.142 seconds, which leaves a short gap
        // before the second at 0.19.
        return Series(0.19, Rasp(8, 480).Faded(0.03, 0.04), Rasp(6, 640).Faded(0.02, 0.05));
    }
}
