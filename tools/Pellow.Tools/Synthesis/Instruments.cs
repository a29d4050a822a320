/*
 * Turns a pitch and a held time into the signal of one note. Struck and plucked sounds add up
 * partials, each given as a multiple of the pitch, a strength and a life; the others filter saws,
 * pulses or noise. Plain numbers become constant curves, so a pitch, a cutoff or a loudness can be
 * fixed or moving. Plucked derives 24 partials from where the string is plucked, and Ensemble
 * layers three detuned saws. No state is kept between notes.
 */
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;

namespace Pellow.Tools.Synthesis;

/// <summary>Sounds one note that is held for so many seconds; the signal may ring on for longer.</summary>
internal delegate Signal Instrument(double hertz, double held);

/// <summary>The pitched instruments.</summary>
internal static class Instruments
{
    // Struck.
    public static Signal Bells(double hertz, double held) => Ring(1.6, hertz, (1, 1, 1.8), (2, 0.12, 0.9), (4, 0.14, 0.4), (5.4, 0.06, 0.15));

    /// <summary>
    /// Ignores the held time, so a short note still rings for 0.7 seconds.
    /// </summary>
    public static Signal Marimba(double hertz, double held) => Ring(0.7, hertz, (1, 1, 0.7), (4, 0.3, 0.16), (9.8, 0.08, 0.05));

    /// <summary>
    /// The wobble multiplies the loudness, swinging it between 0.8 and 1.2.
    /// </summary>
    public static Signal Vibraphone(double hertz, double held) =>
        Ring(held + 0.3, hertz, (1, 1, 4), (4, 0.22, 0.9), (10, 0.04, 0.2)) * Wobble(1, 0.2, 4.5);

    /// <summary>
    /// The partials at 2 and 2.008 beat against each other: at 440 Hz they lie 3.5 Hz apart.
    /// </summary>
    public static Signal SteelPan(double hertz, double held) =>
        Ring(0.9, hertz, (1, 1, 1), (2, 0.6, 0.8), (2.008, 0.3, 0.6), (3, 0.28, 0.45), (4.02, 0.12, 0.3), (5.1, 0.05, 0.1)).Faded(0.005, 0.1);

    public static Signal ElectricPiano(double hertz, double held) =>
        (Modulated(held + 0.12, hertz, 1, Settle(1.7, 0.5, 1)) * Settle(1, 0.2, 3) + Ring(0.15, hertz, (7, 0.06, 0.15))).Faded(0.003, 0.12);

    // Plucked.
    public static Signal Guitar(double hertz, double held) => Plucked(hertz, held + 0.08, place: 0.17, dullness: 1.15, life: 3);

    /// <summary>
    /// Plucking near the end weakens the fundamental: its strength is sin(0.09π), about 0.28,
    /// against 0.93 for the harp's 0.38.
    /// </summary>
    public static Signal Banjo(double hertz, double held) => Plucked(hertz, held + 0.3, place: 0.09, dullness: 0.9, life: 1).HighPass(250);

    public static Signal Harp(double hertz, double held) => Plucked(hertz, 1.8, place: 0.38, dullness: 1.7, life: 2.4);

    /// <summary>
    /// The cutoff has nearly settled after 0.2 seconds, at about 960 Hz, since Settle leaves e^-4
    /// of the way.
    /// </summary>
    public static Signal Clavinet(double hertz, double held) =>
        Pulse(held + 0.03, hertz, 0.15).LowPass(Settle(4200, 900, 0.2), 2).Faded(0.002, 0.04);

    /// <summary>
    /// Driving adds overtones, so the low-pass has to come after it to tame them.
    /// </summary>
    public static Signal TwangGuitar(double hertz, double held) =>
        Plucked(hertz, held + 0.1, place: 0.12, dullness: 1, life: 4).Driven(2).LowPass(3800).Faded(0.002, 0.08) * Wobble(1, 0.15, 6);

    /// <summary>The note with its fifth and octave through an overdriven amplifier.</summary>
    public static Signal PowerChord(double hertz, double held) =>
        ((Saw(held, hertz) + Saw(held, hertz * 1.499) + Saw(held, hertz * 2.003) * 0.6) * Settle(1, 0.3, 0.6))
        .LowPass(1200).Driven(6).LowPass(2800).HighPass(130).Faded(0.003, 0.04);

    // Blown and bowed.
    public static Signal Whistle(double hertz, double held)
    {
        // Starts 2.5% flat, at 975 for a note of 1000 Hz. The vibrato is silent for 0.15 seconds
        // and full at 0.4.
        var pitch = Settle(hertz * 0.975, hertz, 0.06) * Vibrato(0.007);
        return (Sine(held, pitch) + Sine(held, pitch * 2) * 0.1 + Noise(held).BandPass(hertz, 8) * 0.25).Faded(0.02, 0.05);
    }

    /// <summary>
    /// The cutoff follows the pitch, which keeps the tone alike on high and low notes.
    /// </summary>
    public static Signal Flute(double hertz, double held) =>
        (Saw(held + 0.06, hertz * Vibrato(0.005)).LowPass(hertz * 1.5) + Noise(held + 0.06).BandPass(hertz * 2, 3) * 0.07).Faded(0.05, 0.1);

    public static Signal Harmonica(double hertz, double held) =>
        Pulse(held, Settle(hertz * 0.97, hertz, 0.08) * Vibrato(0.004), 0.3).LowPass(2400, 1.2).Faded(0.025, 0.05);

    /// <summary>
    /// The cutoff is a multiple of the pitch: a 200 Hz note opens from 300 to 1200 Hz in 0.04
    /// seconds, then falls to 700. The spread of 0.002 puts the side players of a 440 Hz note near
    /// 440.9 and 439.3.
    /// </summary>
    public static Signal Brass(double hertz, double held) =>
        Ensemble(held + 0.03, hertz * Vibrato(0.004), 0.002).LowPass(hertz * Through((0, 1.5), (0.04, 6), (0.3, 3.5))).Faded(0.012, 0.05);

    public static Signal Horn(double hertz, double held) =>
        Ensemble(held + 0.1, hertz, 0.002).LowPass(hertz * Through((0, 1.2), (0.09, 3.2), (0.6, 2.4))).Faded(0.04, 0.14);

    /// <summary>
    /// Short notes get a shorter fade-in, or they would never reach full strength: 0.05 seconds for
    /// a held time of 0.2.
    /// </summary>
    public static Signal Strings(double hertz, double held) =>
        Ensemble(held + 0.2, hertz * Vibrato(0.003), 0.004).LowPass(2800).Faded(Math.Min(0.12, held / 4), 0.24);

    /// <summary>
    /// A life of 60 seconds keeps the partials almost level while held; the sixth dies early and
    /// marks the attack.
    /// </summary>
    public static Signal Organ(double hertz, double held) =>
        Ring(held + 0.02, hertz, (1, 1, 60), (2, 0.7, 60), (3, 0.45, 60), (4, 0.25, 60), (6, 0.12, 0.5)).Faded(0.006, 0.02) * Wobble(1, 0.1, 6.3);

    // Electronic.
    public static Signal Pad(double hertz, double held) => Ensemble(held + 0.35, hertz, 0.005).LowPass(Wobble(1300, 350, 0.3)).Faded(0.25, 0.45);

    /// <summary>
    /// The pulse lies just off an octave below, so it drifts slowly against the saw.
    /// </summary>
    public static Signal SynthLead(double hertz, double held) =>
        (Saw(held + 0.05, hertz * Vibrato(0.006)) + Pulse(held + 0.05, hertz * 0.501) * 0.35).LowPass(Settle(4500, 2200, 0.5)).Faded(0.01, 0.08);

    public static Signal SynthPluck(double hertz, double held) => Saw(0.45, hertz).LowPass(Settle(5000, 600, 0.2), 1.4).Struck(0.002);

    public static Signal Chip(double hertz, double held) =>
        (Pulse(held, hertz * Vibrato(0.008), 0.25) * Settle(1, 0.6, 0.2)).LowPass(5000).Faded(0.003, 0.02);

    public static Signal HollowChip(double hertz, double held) => (Pulse(held, hertz) * Settle(1, 0.4, 0.2)).LowPass(4000).Faded(0.003, 0.02);

    // Basses. All have overtones, so that small speakers carry them too.
    public static Signal ElectricBass(double hertz, double held) =>
        Plucked(hertz, held + 0.02, place: 0.2, dullness: 1.3, life: 3).Driven(1.3).LowPass(1600).Faded(0.004, 0.03);

    public static Signal UprightBass(double hertz, double held) =>
        Plucked(hertz, held + 0.05, place: 0.22, dullness: 1.5, life: 2).LowPass(900).Faded(0.008, 0.06);

    /// <summary>
    /// This cutoff is fixed in hertz, so higher notes keep fewer overtones.
    /// </summary>
    public static Signal SynthBass(double hertz, double held) => Saw(held, hertz).LowPass(Settle(1500, 320, 0.22), 1.3).Faded(0.004, 0.03);

    /// <summary>
    /// The filtered pulse supplies overtones that the triangle has only faintly.
    /// </summary>
    public static Signal ChipBass(double hertz, double held) =>
        (Triangle(held, hertz) + Pulse(held, hertz).LowPass(900) * 0.25).Faded(0.003, 0.02);

    /// <summary>A string plucked at <paramref name="place"/> along its length; the higher an overtone, the sooner it dies.</summary>
    private static Signal Plucked(double hertz, double seconds, double place, double dullness, double life) =>
        Ring(seconds, hertz, Enumerable.Range(1, 24).Select(n =>
            ((double)n, Math.Sin(Math.PI * n * place) / Math.Pow(n, dullness), life / Math.Pow(n, 0.7))));

    /// <summary>Three players, one a little sharp and one a little flat.</summary>
    private static Signal Ensemble(double seconds, Curve hertz, double spread) =>
        Saw(seconds, hertz).Add(Saw(seconds, hertz * (1 + spread)), 0.0031, 0.5).Add(Saw(seconds, hertz * (1 - spread * 0.8)), 0.0053, 0.5);
}
