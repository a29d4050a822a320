/*
 * Keeps the last 8192 output frames, mixed to mono, in a ring that Record fills and Read turns
 * into band strengths. Read copies the newest stretch in time order, windows it, transforms it in
 * place and scales the magnitudes. Only the volatile cursor passes between the two, so neither
 * waits. Calls to Read share one work buffer and must not overlap.
 */
namespace Pellow.Engine.Audio;

/// <summary>Remembers the latest output and tells how strong each frequency is in it.</summary>
internal sealed class Spectrum
{
    private const int MaxBands = 4096;

    private readonly float[] history = new float[2 * MaxBands];
    private readonly Complex[] work = new Complex[2 * MaxBands];
    private volatile int cursor;

    /// <summary>Runs on the mixer's thread. A reader may see a block half written, which no display shows.</summary>
    public void Record(ReadOnlySpan<Vector2> frames)
    {
        var next = cursor;
        foreach (var frame in frames)
        {
            history[next] = (frame.X + frame.Y) / 2;
            next = (next + 1) % history.Length;
        }

        // Published once, after the samples are written, so a reader that sees the new cursor sees
        // them too.
        cursor = next;
    }

    public void Read(Span<float> bands)
    {
        // An empty span is refused too, since zero is no power of two.
        if (!BitOperations.IsPow2(bands.Length) || bands.Length > MaxBands)
            throw new ArgumentException($"The number of bands must be a power of two up to {MaxBands}.", nameof(bands));

        var values = work.AsSpan(0, 2 * bands.Length);
        // Adding the ring's length keeps this from going negative: cursor 10 with 256 bands gives
        // 10 - 512 + 8192 = 7690, and the last sample read is index 9.
        var oldest = cursor - values.Length + history.Length;
        for (var i = 0; i < values.Length; i++)
        {
            // Fades both ends to zero, so the cut does not smear across bands. The window averages
            // 1, so a sine of amplitude 1 centred on a band reads about 1.
            var window = 1 - Math.Cos(Math.Tau * i / values.Length);
            values[i] = history[(oldest + i) % history.Length] * window;
        }

        Transform(values);
        for (var i = 0; i < bands.Length; i++)
            bands[i] = (float)values[i].Magnitude / bands.Length;
    }

    /// <summary>The fast Fourier transform, in place.</summary>
    private static void Transform(Span<Complex> values)
    {
        // Puts values in bit-reversed order, which the passes below need. The inner loop adds one
        // from the top bit down: for 8 values, 1 pairs with 4 and 3 with 6. Each pair swaps once.
        for (int i = 1, reversed = 0; i < values.Length; i++)
        {
            var bit = values.Length >> 1;
            for (; (reversed & bit) != 0; bit >>= 1)
                reversed ^= bit;
            reversed ^= bit;
            if (i < reversed)
                (values[i], values[reversed]) = (values[reversed], values[i]);
        }

        // Each pass joins neighbouring transforms of length half into ones twice as long.
        for (var half = 1; half < values.Length; half *= 2)
        {
            for (var k = 0; k < half; k++)
            {
                var turn = Complex.FromPolarCoordinates(1, -Math.PI * k / half);
                for (var i = k; i < values.Length; i += 2 * half)
                {
                    var odd = values[i + half] * turn;
                    (values[i], values[i + half]) = (values[i] + odd, values[i] - odd);
                }
            }
        }
    }
}
