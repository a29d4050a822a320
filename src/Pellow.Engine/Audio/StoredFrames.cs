namespace Pellow.Engine.Audio;

/// <summary>
/// A clip's frames held in memory: decoded ones in 16 bits a sample at the file's own channels, scaled to the clip's peak, or
/// frames that were given whole.
/// </summary>
internal sealed class StoredFrames
{
    private readonly short[]? packed;
    private readonly Vector2[]? given;
    private readonly int channels;
    private readonly float step;

    public StoredFrames(Vector2[] frames) => (given, Length) = (frames, frames.Length);

    private StoredFrames(short[] packed, int channels, float step) =>
        (this.packed, this.channels, this.step, Length) = (packed, channels, step, packed.Length / channels);

    public int Length { get; }

    public Vector2 this[int index]
    {
        get
        {
            if (given is not null)
                return given[index];
            var first = index * channels;
            return new Vector2(packed![first], packed[first + channels - 1]) * step;
        }
    }

    /// <summary>Frames of a mono clip keep only their left sample, which is also their right.</summary>
    public static StoredFrames Pack(ReadOnlySpan<Vector2> frames, int channels)
    {
        var peak = 0f;
        foreach (var frame in frames)
            peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        var step = peak > 0 ? peak / short.MaxValue : 1;
        var packed = new short[frames.Length * channels];
        for (var i = 0; i < frames.Length; i++)
        {
            packed[i * channels] = (short)MathF.Round(frames[i].X / step);
            if (channels == 2)
                packed[i * 2 + 1] = (short)MathF.Round(frames[i].Y / step);
        }

        return new(packed, channels, step);
    }
}
