namespace Pellow.Tools.Synthesis;

/// <summary>A room: eight delay lines that feed one another and lose their highs as they ring.</summary>
internal static class Reverb
{
    private const float Damping = 0.45f;
    private static readonly int[] LineFrames = [1087, 1361, 1637, 1949, 2311, 2663, 3067, 3547];
    private static readonly int[] DiffuserFrames = [149, 211, 379, 557];

    /// <summary>Only the room's answer, longer than the signal by the <paramref name="seconds"/> in which it dies away.</summary>
    public static (Signal Left, Signal Right) Of(Signal dry, double seconds)
    {
        var input = Signal.Silence(dry.Seconds + seconds).Add(dry.HighPass(180)).Samples;
        foreach (var frames in DiffuserFrames)
            Diffuse(input, frames);

        var lines = Array.ConvertAll(LineFrames, frames => new float[frames]);
        var keep = Array.ConvertAll(LineFrames, frames => (float)Math.Pow(0.001, frames / (seconds * Signal.Rate)));
        var taps = new float[lines.Length];
        float[][] sides = [new float[input.Length], new float[input.Length]];
        for (var i = 0; i < input.Length; i++)
        {
            float sum = 0;
            for (var n = 0; n < lines.Length; n++)
            {
                sum += taps[n] = float.Lerp(lines[n][i % lines[n].Length] * keep[n], taps[n], Damping);
                sides[n % 2][i] += taps[n] * (n % 4 < 2 ? 0.4f : -0.4f);
            }

            for (var n = 0; n < lines.Length; n++)
                lines[n][i % lines[n].Length] = input[i] + 1e-18f + taps[(n + 3) % lines.Length] - sum * 2 / lines.Length;
        }

        return (new Signal(sides[0]), new Signal(sides[1]));
    }

    /// <summary>An all-pass filter in place: smears a click without colouring it.</summary>
    private static void Diffuse(float[] samples, int frames)
    {
        const float feedback = 0.6f;
        var line = new float[frames];
        for (var i = 0; i < samples.Length; i++)
        {
            var delayed = line[i % frames];
            line[i % frames] = samples[i] + 1e-18f + delayed * feedback;
            samples[i] = delayed - line[i % frames] * feedback;
        }
    }
}
