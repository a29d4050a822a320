using Pellow.Engine.Audio;

namespace Pellow.Tools.Synthesis;

/// <summary>A stretch of mono sound. Every operation but <see cref="Add"/> returns a new signal.</summary>
internal sealed partial class Signal(float[] samples)
{
    public const int Rate = Mixer.SampleRate;

    /// <summary>How much of a signal's end <see cref="Looped"/> blends into its start.</summary>
    public const double LoopOverlap = 0.5;

    public float[] Samples => samples;

    public double Seconds => (double)samples.Length / Rate;

    public static Signal operator +(Signal a, Signal b) => Silence(Math.Max(a.Seconds, b.Seconds)).Add(a).Add(b);

    public static Signal operator *(Signal signal, Curve gain) => signal.Map((sample, t) => sample * gain.At(t));

    public static int Frames(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal Silence(double seconds) => new(new float[Frames(seconds)]);

    /// <summary>Mixes another signal into this one; what does not fit is left out.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        var start = Frames(at);
        var count = Math.Min(other.Samples.Length, samples.Length - start);
        for (var i = 0; i < count; i++)
            samples[start + i] += other.Samples[i] * (float)gain;
        return this;
    }

    /// <summary>Makes each sample from the old one and its time, in order.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var result = new float[samples.Length];
        for (var i = 0; i < result.Length; i++)
            result[i] = (float)change(samples[i], (double)i / Rate);
        return new(result);
    }

    public Signal After(double seconds) => Silence(seconds + Seconds).Add(this, seconds);

    /// <summary>Rises at once and dies away over the signal's length, like something struck.</summary>
    public Signal Struck(double attack = 0.001) => Map((sample, t) => sample * Math.Exp(-6 * t / Seconds)).Faded(attack, Seconds / 5);

    /// <summary>Fades in at the start and out at the end.</summary>
    public Signal Faded(double attack, double release) =>
        Map((sample, t) => sample * Ease(t / attack) * Ease((Seconds - t) / release));

    /// <summary>Rounds off the peaks, which adds overtones. Amounts from 1 (warm) to 10 (fuzz).</summary>
    public Signal Driven(double amount)
    {
        var gain = amount / Math.Max(samples.Max(MathF.Abs), 1e-9);
        return Map((sample, _) => Math.Tanh(sample * gain));
    }

    /// <summary>The signal in a room that rings for so many seconds.</summary>
    public Signal InRoom(double seconds, double amount) => this + Reverb.Of(this, seconds).Left * amount;

    /// <summary>Blends the end into the start at an even loudness, so that the rest repeats without a seam.</summary>
    public Signal Looped()
    {
        var overlap = Frames(LoopOverlap);
        var (loop, tail) = (samples[..^overlap], samples[^overlap..]);
        var alike = tail.Zip(loop, (a, b) => 2.0 * a * b).Sum() / (tail.Zip(loop, (a, b) => (double)a * a + b * b).Sum() + 1e-12);
        for (var i = 0; i < overlap; i++)
        {
            var share = Ease((double)i / overlap);
            var power = share * share + (1 - share) * (1 - share) + 2 * Math.Max(alike, 0) * share * (1 - share);
            loop[i] = (float)(double.Lerp(tail[i], loop[i], share) / Math.Sqrt(power));
        }

        return new(loop);
    }

    private static double Ease(double share) => share >= 1 ? 1 : share * share * (3 - 2 * share);
}
