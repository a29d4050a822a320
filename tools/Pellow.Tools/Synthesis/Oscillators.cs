namespace Pellow.Tools.Synthesis;

/// <summary>The raw materials of every sound.</summary>
internal static class Oscillators
{
    public static Signal Sine(double seconds, Curve hertz) => Cycle(seconds, hertz, (phase, _) => Math.Sin(Math.Tau * phase));

    public static Signal Triangle(double seconds, Curve hertz) => Cycle(seconds, hertz, (phase, _) => 4 * Math.Abs(phase - 0.5) - 1);

    public static Signal Saw(double seconds, Curve hertz) => Cycle(seconds, hertz, SmoothSaw);

    public static Signal Pulse(double seconds, Curve hertz, double width = 0.5) =>
        Cycle(seconds, hertz, (phase, step) => SmoothSaw(phase, step) - SmoothSaw((phase + width) % 1, step));

    public static Signal Noise(double seconds) => Signal.Silence(seconds).Map((_, _) => Chance.Between(-1, 1));

    /// <summary>A sine whose phase is bent by another at <paramref name="ratio"/> times its frequency: more depth, more overtones.</summary>
    public static Signal Modulated(double seconds, double hertz, double ratio, Curve depth) =>
        Signal.Silence(seconds).Map((_, t) => Math.Sin(Math.Tau * hertz * t + depth.At(t) * Math.Sin(Math.Tau * hertz * ratio * t)));

    /// <summary>A struck body. Each of its modes has a frequency ratio, a strength and the seconds in which it dies away.</summary>
    public static Signal Ring(double seconds, double hertz, params IEnumerable<(double Ratio, double Strength, double Life)> modes)
    {
        const double highestHertz = 15000, sixtyDecibels = 6.9;
        var ring = Signal.Silence(seconds);
        foreach (var (ratio, strength, life) in modes.Where(mode => mode.Ratio * hertz < highestHertz))
        {
            var turn = Complex.FromPolarCoordinates(Math.Exp(-sixtyDecibels / life / Signal.Rate), Math.Tau * hertz * ratio / Signal.Rate);
            var swing = new Complex(strength, 0);
            var frames = Math.Min(ring.Samples.Length, Signal.Frames(2 * life));
            for (var i = 0; i < frames; i++, swing *= turn)
                ring.Samples[i] += (float)swing.Imaginary;
        }

        return ring.Faded(0.001, Math.Min(seconds / 4, 0.08));
    }

    /// <summary>Many small sounds at random moments, most of them faint: drops, crackles, splinters.</summary>
    public static Signal Scatter(double seconds, int count, Func<Signal> grain)
    {
        var grains = Enumerable.Range(0, count).Select(_ => grain()).ToList();
        var result = Signal.Silence(seconds + grains.Max(one => one.Seconds));
        foreach (var one in grains)
            result.Add(one, Chance.Between(0, (float)seconds), Math.Pow(Chance.Between(0.35f, 1), 2));
        return result;
    }

    /// <summary>Sounds that start one after another at an even pace.</summary>
    public static Signal Series(double secondsApart, params IEnumerable<Signal> sounds) =>
        sounds.Select((sound, i) => sound.After(i * secondsApart)).Aggregate((a, b) => a + b);

    public static Signal Repeat(int times, double secondsApart, Func<int, Signal> sound) =>
        Series(secondsApart, Enumerable.Range(0, times).Select(sound));

    /// <summary>The shape gets the phase, from 0 to 1, and the phase's step per sample.</summary>
    private static Signal Cycle(double seconds, Curve hertz, Func<double, double, double> shape)
    {
        double phase = 0;
        return Signal.Silence(seconds).Map((_, t) =>
        {
            var step = hertz.At(t) / Signal.Rate;
            phase = (phase + step) % 1;
            return shape(phase, step);
        });
    }

    /// <summary>A saw tooth whose jump is spread over two samples, which keeps high notes from aliasing.</summary>
    private static double SmoothSaw(double phase, double step)
    {
        var saw = 2 * phase - 1;
        if (phase < step)
            return saw + Math.Pow(1 - phase / step, 2);
        return phase > 1 - step ? saw - Math.Pow(1 - (1 - phase) / step, 2) : saw;
    }
}
