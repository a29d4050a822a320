namespace Pellow.Tools.Synthesis;

/// <summary>Loudness as the ear judges it, in decibels close to LUFS. A mono signal counts as playing from both speakers.</summary>
internal static class Loudness
{
    public static double Factor(double decibels) => Math.Pow(10, decibels / 20);

    /// <summary>The loudest fifth of a second: the measure for a single sound.</summary>
    public static double Loudest(Signal signal) => Decibels(Powers(signal, 0.2).Max());

    /// <summary>The average over the stretches that are not silent: the measure for loops and music.</summary>
    public static double Average(params Signal[] channels)
    {
        var perChannel = Array.ConvertAll(channels, channel => Powers(channel, 0.4));
        var powers = perChannel[0].Select((_, i) => perChannel.Average(channel => channel[i])).ToList();
        var gate = powers.Max() / 100;
        return Decibels(powers.Where(power => power >= gate).Average());
    }

    private static double Decibels(double power) => 10 * Math.Log10(2 * power) - 0.7;

    /// <summary>The mean square of overlapping windows, with the lows turned down and the highs up.</summary>
    private static List<double> Powers(Signal signal, double windowSeconds)
    {
        var rumbleless = signal.HighPass(38, 0.5);
        var weighted = rumbleless.Add(rumbleless.HighPass(1500, 0.5), gain: 0.6).Add(signal.BandPass(1500, 0.5), gain: 0.3).Samples;
        var window = Signal.Frames(windowSeconds);
        var powers = new List<double>();
        for (var start = 0; start < weighted.Length; start += window / 4)
        {
            double sum = 0;
            foreach (var sample in weighted.AsSpan(start, Math.Min(window, weighted.Length - start)))
                sum += (double)sample * sample;
            powers.Add(sum / window);
        }

        return powers;
    }
}
