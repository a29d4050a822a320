namespace Pellow.Engine.Audio;

/// <summary>Reads a clip that is decoded once, off the main thread, and shared by everything that plays it.</summary>
internal sealed class BufferedReader(Task<Vector2[]> decoding) : ISampleReader
{
    private Vector2[]? frames;
    private int cursor;

    public bool Ready => decoding.IsCompletedSuccessfully;

    public bool Next(out Vector2 frame)
    {
        frames ??= decoding.Result;
        var more = cursor < frames.Length;
        frame = more ? frames[cursor++] : default;
        return more;
    }

    public void Rewind() => cursor = 0;
}
