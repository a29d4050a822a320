namespace Pellow.Engine.Audio;

/// <summary>
/// One playing of a clip, as the game sees it: its progress follows the game's clock, with or without an audio device.
/// The main thread writes the volatile fields and the mixer's thread reads them, so neither ever waits for the other.
/// </summary>
internal sealed class Voice(SoundClip clip, SoundSource? source, float volume, bool isMain)
{
    public volatile float LeftGain;
    public volatile float RightGain;
    public volatile float Pitch = 1;
    public volatile bool Loop;
    public volatile bool Muffled;
    public volatile bool Paused;
    public volatile bool Stopped;

    private float played;

    /// <summary>The gains, pitch and muffling when a mixer was given the voice, from which it glides to the present ones.</summary>
    public (Vector2 Gain, float Pitch, bool Muffled) AtStart { get; private set; }

    public SoundClip Clip => clip;

    /// <summary>Null for a sound that belongs to no object.</summary>
    public SoundSource? Source => source;

    /// <summary>The source's own clip, rather than a one-shot over it.</summary>
    public bool IsMain => isMain;

    /// <summary>The volume asked for, before distance and the clip's gain.</summary>
    public float Volume => Numbers.Saturate(volume) * (source?.Volume ?? 1);

    public bool Over => Stopped || (!Loop && played >= clip.Length);

    /// <summary>Notes the present settings for a mixer, which takes the voice up later on its own thread.</summary>
    public Voice Begin()
    {
        AtStart = (new(LeftGain, RightGain), Pitch, Muffled);
        return this;
    }

    public void Advance(float seconds)
    {
        if (!Paused)
            played += seconds * Pitch;
        if (Loop)
            played %= clip.Length;
    }

    /// <summary>Takes over the present settings of the source and the listener.</summary>
    public void Refresh()
    {
        var gains = (source?.Placement() ?? Vector2.One) * Volume * clip.Gain;
        if (!float.IsFinite(gains.X + gains.Y))
            gains = Vector2.Zero;
        LeftGain = gains.X;
        RightGain = gains.Y;
        Pitch = source?.Pitch ?? 1;
        Loop = isMain && source is { Loop: true };
        Muffled = source is { Muffled: true };
        Paused = Listener.Paused && source is not { IgnoresPause: true };
    }
}
