using Pellow.Engine.Storage;

namespace Pellow.Engine.Audio;

/// <summary>
/// A sound or a piece of music. A built-in one is not read until it is needed or <see cref="Load"/>ed, and a mixer decodes it
/// as it plays, from its packets. Only where the system has no Opus library is a short clip decoded whole, once.
/// </summary>
public sealed class SoundClip
{
    /// <summary>The comment in a sound file that holds its <see cref="Gain"/>.</summary>
    public const string GainTag = "PLAYBACK_GAIN";

    private const float LongestBufferedSeconds = 15;

    private static readonly Dictionary<string, SoundClip?> Known = [];

    private readonly Lazy<OpusFile?> source;

    /// <summary>What plays where there is no file, or none that can be read.</summary>
    private readonly Vector2[] fallback = [Vector2.Zero];

    private Task<StoredFrames>? stored;

    /// <summary>A clip from the bytes of an Ogg Opus file.</summary>
    /// <exception cref="InvalidDataException">The bytes are something else.</exception>
    public SoundClip(string path, byte[] bytes) => (Path, source) = (path, new(new OpusFile(bytes)));

    /// <summary>A clip from stereo frames at <see cref="Mixer.SampleRate"/>.</summary>
    internal SoundClip(string path, Vector2[] frames) =>
        (Path, source, fallback, stored) = (path, new((OpusFile?)null), frames, Task.FromResult(new StoredFrames(frames)));

    private SoundClip(string path, string file) => (Path, source) = (path, new(() => Read(path, file)));

    /// <summary>The resource path, such as "Sounds/ui/click".</summary>
    public string Path { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)(source.Value?.Frames ?? fallback.Length) / Mixer.SampleRate;

    /// <summary>A factor on every volume that the clip is played at, for clips that are always played very low.</summary>
    public float Gain => source.Value?.Gain ?? 1;

    /// <summary>
    /// Short clips are decoded as they play, like music. False decodes them whole and keeps them, as where the system has no Opus
    /// library: the portable decoder allocates for every packet.
    /// </summary>
    private static readonly bool StreamsShortClips = SystemOpus.IsAvailable;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static SoundClip? Find(string path)
    {
        if (!Known.TryGetValue(path, out var clip))
            Known[path] = clip = Assets.Locate(path, ".opus") is { } file ? new(path, file) : null;
        return clip;
    }

    /// <summary>Every frame, left in X and right in Y, without <see cref="Gain"/>. Slow for music.</summary>
    public Vector2[] Decode()
    {
        if (source.Value is not { } file)
            return fallback;

        using var reader = new StreamedReader(file.Channels).Start(file);
        var frames = new Vector2[file.Frames];
        for (var i = 0; i < frames.Length; i++)
            reader.Next(out frames[i]);
        return frames;
    }

    /// <summary>Reads the file now, so that playing the clip for the first time touches no disk and allocates nothing.</summary>
    public void Load() => _ = source.Value;

    public override string ToString() => Path;

    internal static void ForgetAll() => Known.Clear();

    /// <summary>A reader from the mixer's own, on the mixer's thread.</summary>
    internal ISampleReader Open(ReaderPool readers)
    {
        if (source.Value is not { } file)
            return readers.Read(stored ??= Task.FromResult(new StoredFrames(fallback)));
        if (StreamsShortClips || Length > LongestBufferedSeconds)
            return readers.Stream(file);
        return readers.Read(stored ??= DecodeWhole(file));
    }

    // Apart from Open, whose every call would otherwise make the lambda's closure.
    private Task<StoredFrames> DecodeWhole(OpusFile file) => Task.Run(() => StoredFrames.Pack(Decode(), file.Channels));

    private static OpusFile? Read(string path, string file)
    {
        try
        {
            return new(File.ReadAllBytes(file));
        }
        catch (Exception e) when (e is InvalidDataException || SafeFile.IsFailure(e))
        {
            Log.Warning($"The sound {path} cannot be read: {e.Message}");
            return null;
        }
    }
}
