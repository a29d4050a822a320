namespace Pellow.Tools.Synthesis;

/// <summary>A finished sound of one or two channels. <paramref name="Gain"/> becomes the clip's playback gain.</summary>
internal sealed record Recording(Signal[] Channels, bool Loops = false, float Gain = 1)
{
    /// <summary>No sample goes beyond this, which leaves room for what the codec adds to peaks.</summary>
    public const float Ceiling = 0.75f;

    /// <summary>A one-shot at a loudness, or as near to it as its peaks allow.</summary>
    public static Recording Once(double loudness, Signal signal)
    {
        signal = WithoutSilentEnd(signal.HighPass(25)).Faded(0.0005, 0.01);
        return new([Scaled(signal, loudness - Loudness.Loudest(signal))]);
    }

    /// <summary>A seamless loop of so many seconds, from a signal that is longer by at least <see cref="Signal.LoopOverlap"/>.</summary>
    public static Recording Loop(double loudness, double seconds, Func<double, Signal> make)
    {
        var withOverlap = seconds + Signal.LoopOverlap;
        var loop = Signal.Silence(withOverlap).Add(make(withOverlap)).HighPass(25).Looped();
        return new([Scaled(loop, loudness - Loudness.Average(loop))], Loops: true);
    }

    private static Signal Scaled(Signal signal, double decibels) =>
        signal * Math.Min(Loudness.Factor(decibels), Ceiling / signal.Samples.Max(MathF.Abs));

    private static Signal WithoutSilentEnd(Signal signal)
    {
        var audible = signal.Samples.Max(MathF.Abs) / 1000;
        return new(signal.Samples[..(Array.FindLastIndex(signal.Samples, sample => MathF.Abs(sample) > audible) + 1)]);
    }
}
