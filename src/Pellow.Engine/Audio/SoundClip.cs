using Pellow.Engine.Storage;

namespace Pellow.Engine.Audio;

/// <summary>A sound or a piece of music. Nothing is decoded until a mixer plays it.</summary>
public sealed class SoundClip
{
    /// <summary>The comment in a sound file that holds its <see cref="Gain"/>.</summary>
    public const string GainTag = "PLAYBACK_GAIN";

    private const float LongestBufferedSeconds = 15;

    private static readonly Dictionary<string, SoundClip?> Known = [];

    private readonly OpusFile? file;
    private Task<Vector2[]>? decoding;

    /// <summary>A clip from the bytes of an Ogg Opus file.</summary>
    /// <exception cref="InvalidDataException">The bytes are something else.</exception>
    public SoundClip(string path, byte[] bytes)
    {
        file = new OpusFile(bytes);
        Path = path;
        Length = (float)file.Frames / Mixer.SampleRate;
        Gain = file.Gain;
    }

    /// <summary>A clip from stereo frames at <see cref="Mixer.SampleRate"/>.</summary>
    internal SoundClip(string path, Vector2[] frames)
    {
        decoding = Task.FromResult(frames);
        Path = path;
        Length = (float)frames.Length / Mixer.SampleRate;
    }

    /// <summary>The resource path, such as "Sounds/ui/click".</summary>
    public string Path { get; }

    /// <summary>Seconds at pitch 1.</summary>
    public float Length { get; }

    /// <summary>A factor on every volume that the clip is played at, for clips that are always played very low.</summary>
    public float Gain { get; } = 1;

    /// <summary>The clip at a resource path, or null when there is none.</summary>
    public static SoundClip? Find(string path)
    {
        if (!Known.TryGetValue(path, out var clip))
            Known[path] = clip = Load(path);
        return clip;
    }

    /// <summary>Every frame, left in X and right in Y, without <see cref="Gain"/>. Slow for music.</summary>
    public Vector2[] Decode()
    {
        if (file is null)
            return decoding!.Result;

        var reader = new StreamedReader(file);
        var frames = new Vector2[file.Frames];
        for (var i = 0; i < frames.Length; i++)
            reader.Next(out frames[i]);
        return frames;
    }

    public override string ToString() => Path;

    internal static void ForgetAll() => Known.Clear();

    internal ISampleReader Open() =>
        file is not null && Length > LongestBufferedSeconds ? new StreamedReader(file) : new BufferedReader(decoding ??= Task.Run(Decode));

    private static SoundClip? Load(string path)
    {
        try
        {
            return Assets.ReadBytes(path, ".opus") is { } bytes ? new SoundClip(path, bytes) : null;
        }
        catch (Exception e) when (e is InvalidDataException or IOException)
        {
            Log.Warning($"The sound {path} cannot be read: {e.Message}");
            return null;
        }
    }
}
