namespace Pellow.Engine.Audio;

/// <summary>The player's ears: where they are, whether they are paused, and everything that plays to them.</summary>
public static class Listener
{
    private static readonly List<Voice> Voices = [];
    private static Mixer? output;

    /// <summary>Raised whenever a clip starts. Subscribers are dropped when a new run starts.</summary>
    public static event Action<PlayedSound>? Played;

    /// <summary>Holds every sound where it is, but for the sources that ignore the pause.</summary>
    public static bool Paused { get; set; }

    /// <summary>The place in the world from which positional sounds are heard.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>Where the sound goes. Without a mixer nothing is decoded, and sources still keep time.</summary>
    public static Mixer? Output
    {
        get => output;
        set
        {
            output = value;
            foreach (var voice in Voices)
                value?.Add(voice);
        }
    }

    /// <summary>Plays a clip that belongs to no object, so it has no place and outlasts a change of scene.</summary>
    public static void PlayOnce(SoundClip? clip, float volume = 1)
    {
        if (clip is not null)
            Start(new Voice(clip, null, volume, isMain: false));
    }

    /// <summary>
    /// The strength of what is heard now in equal bands from 0 to 24 kHz: a full-scale tone reads 1. The number of bands
    /// is a power of two. All are 0 without a mixer.
    /// </summary>
    public static void ReadSpectrum(Span<float> bands)
    {
        if (output is null)
            bands.Clear();
        else
            output.Spectrum.Read(bands);
    }

    /// <summary>Once a frame, after the game has run. Sound takes no notice of the time scale.</summary>
    internal static void Update(float realSeconds, Vector2 position)
    {
        Position = position;
        foreach (var voice in Voices)
        {
            voice.Refresh();
            voice.Advance(realSeconds);
        }

        Voices.RemoveAll(static voice => voice.Over);
    }

    /// <summary>Silences everything for a new run. The output stays: it is the host's.</summary>
    internal static void Reset()
    {
        foreach (var voice in Voices)
            voice.Stopped = true;
        Voices.Clear();
        SoundClip.ForgetAll();
        Played = null;
        Paused = false;
        Position = Vector2.Zero;
    }

    internal static void Start(Voice voice)
    {
        voice.Refresh();
        Voices.Add(voice);
        output?.Add(voice);
        Played?.Invoke(new PlayedSound(voice.Clip, voice.Volume, voice.Source));
    }
}
