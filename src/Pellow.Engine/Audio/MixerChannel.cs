namespace Pellow.Engine.Audio;

/// <summary>
/// A voice on the mixer's side: resamples its clip to its pitch and glides to its gains, so that no change clicks. The mixer
/// keeps its channels for the next voices.
/// </summary>
internal sealed class MixerChannel
{
    /// <summary>The share of a change that is made per frame: a time constant of about 10 ms.</summary>
    private const float Glide = 1f / 480;

    private const float Silent = 1e-4f;

    private Voice voice = null!;
    private ISampleReader reader = null!;
    private Vector2 gain;
    private float pitch;
    private float muffling;

    // Four neighbouring frames of the clip; the playing position lies `fraction` of the way from the second to the third.
    private Vector2 before, from, to, after;
    private float fraction;
    private int framesPastEnd;

    public ISampleReader Reader => reader;

    public MixerChannel Start(Voice voice, ISampleReader reader)
    {
        (this.voice, this.reader) = (voice, reader);
        (gain, pitch, var muffled) = voice.AtStart;
        muffling = muffled ? 1 : 0;
        (before, from, to, after, fraction, framesPastEnd) = (default, default, default, default, 3, 0);
        return this;
    }

    /// <summary>Lets go of the voice and its reader, once <see cref="Mix"/> has said that it is over.</summary>
    public void Stop() => (voice, reader) = (null!, null!);

    /// <summary>Adds the voice to the two groups. False once it has nothing more to add.</summary>
    public bool Mix(Span<Vector2> clear, Span<Vector2> muffled)
    {
        var (stopped, targetPitch, targetMuffling) = (voice.Stopped, voice.Pitch, voice.Muffled ? 1f : 0);
        var held = stopped || voice.Paused || targetPitch <= 0;
        var targetGain = held ? Vector2.Zero : new Vector2(voice.LeftGain, voice.RightGain);
        if (!reader.Ready || (held && gain.X + gain.Y < Silent))
            return !stopped;

        if (held)
            targetPitch = pitch;
        for (var i = 0; i < clear.Length; i++)
        {
            gain += (targetGain - gain) * Glide;
            pitch += (targetPitch - pitch) * Glide;
            muffling += (targetMuffling - muffling) * Glide;
            var frame = NextFrame() * gain;
            clear[i] += frame * (1 - muffling);
            muffled[i] += frame * muffling;
        }

        // Gliding toward zero for ever would end in denormal numbers, which are slow.
        if (Vector2.Distance(gain, targetGain) < Silent / 2)
            gain = targetGain;
        if (muffling < Silent)
            muffling = 0;
        return framesPastEnd < 3;
    }

    private Vector2 NextFrame()
    {
        for (; fraction >= 1; fraction--)
            (before, from, to, after) = (from, to, after, Read());

        // Catmull-Rom interpolation.
        var t = fraction;
        fraction += pitch;
        return from + 0.5f * t * (to - before + t * (2 * before - 5 * from + 4 * to - after + t * (3 * (from - to) + after - before)));
    }

    private Vector2 Read()
    {
        if (reader.Next(out var frame))
            return frame;
        if (voice.Loop)
        {
            reader.Rewind();
            if (reader.Next(out frame))
                return frame;
        }

        framesPastEnd++;
        return Vector2.Zero;
    }
}
