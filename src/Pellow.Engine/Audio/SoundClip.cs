using Pellow.Engine.Storage;

namespace Pellow.Engine.Audio;

/// <summary>A sound or a piece of music. A built-in one is not read until it is needed, and none is decoded until a mixer plays it.</summary>
public sealed class SoundClip
{
    /// <summary>The comment in a sound file that holds its <see cref="Gain"/>.</summary>
    public const string GainTag = "PLAYBACK_GAIN";

    private const float LongestBufferedSeconds = 15;

    private static readonly Dictionary<string, SoundClip?> Known = [];

    private readonly Lazy<OpusFile?> source;

    /// <summary>What plays where there is no file, or none that can be read.</summary>
    private readonly Vector2[] fallback = [Vector2.Zero];

    private Task<Vector2[]>? decoding;

    /// <summary>A clip from the bytes of an Ogg Opus file.</summary>
    /// <exception cref="InvalidDataException">The bytes are something else.</exception>
    public SoundClip(string path, byte[] bytes) => (Path, source) = (path, new(new OpusFile(bytes)));

    /// <summary>A clip from stereo frames at <see cref="Mixer.SampleRate"/>.</summary>
    internal SoundClip(string path, Vector2[] frames) =>
        (Path, source, fallback, decoding) = (path, new((OpusFile?)null), frames, Task.FromResult(frames));

    private SoundClip(string path, string file) => (Path, source) = (path, new(() => Read(path, file)));

    /// <summary>The resource path, such as "Sounds/ui/click".</summary>
    public string Path { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length => (float)(source.Value?.Frames ?? fallback.Length) / Mixer.SampleRate;

    /// <summary>A factor on every volume that the clip is played at, for clips that are always played very low.</summary>
    public float Gain => source.Value?.Gain ?? 1;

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

        using var reader = new StreamedReader(file);
        var frames = new Vector2[file.Frames];
        for (var i = 0; i < frames.Length; i++)
            reader.Next(out frames[i]);
        return frames;
    }

    public override string ToString() => Path;

    internal static void ForgetAll() => Known.Clear();

    internal ISampleReader Open() =>
        source.Value is { } file && Length > LongestBufferedSeconds ? new StreamedReader(file) : new BufferedReader(decoding ??= Task.Run(Decode));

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
