namespace Pellow.Tools.Synthesis;

internal sealed partial class Signal
{
    private const double Flat = 0.707;

    /// <summary>A filter's frequency is looked up once in so many samples.</summary>
    private const int RetuneFrames = 8;

    public Signal LowPass(Curve hertz, double resonance = Flat) => Filtered(hertz, resonance, low: 1);

    public Signal HighPass(Curve hertz, double resonance = Flat) => Filtered(hertz, resonance, high: 1);

    /// <summary>Keeps a band around the frequency, the narrower the higher the resonance.</summary>
    public Signal BandPass(Curve hertz, double resonance = 1) => Filtered(hertz, resonance, band: 1 / resonance);

    /// <summary>A two-pole state-variable filter, which stays stable while its frequency moves.</summary>
    private Signal Filtered(Curve hertz, double resonance, double low = 0, double band = 0, double high = 0)
    {
        var result = new float[Samples.Length];
        double first = 0, second = 0, tuning = 0;
        for (var i = 0; i < result.Length; i++)
        {
            if (i % RetuneFrames == 0)
                tuning = Math.Tan(Math.PI * Math.Min(hertz.At((double)i / Rate) / Rate, 0.45));

            // The tiny offset keeps long silences out of the slow denormal numbers.
            var input = Samples[i] + 1e-20;
            var banded = (first + tuning * (input - second)) / (1 + tuning * (tuning + 1 / resonance));
            var lowered = second + tuning * banded;
            (first, second) = (2 * banded - first, 2 * lowered - second);
            result[i] = (float)(low * lowered + band * banded + high * (input - banded / resonance - lowered));
        }

        return new(result);
    }
}
