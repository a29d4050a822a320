namespace Pellow.Engine.Audio;

/// <summary>Reads a clip that is held in memory, or that is decoded once, off the main thread, and shared by everything that plays it.</summary>
internal sealed class BufferedReader : ISampleReader
{
    private Task<StoredFrames> decoding = null!;
    private StoredFrames? frames;
    private int cursor;

    public bool Ready => decoding.IsCompletedSuccessfully;

    public BufferedReader Start(Task<StoredFrames> decoding)
    {
        (this.decoding, frames, cursor) = (decoding, null, 0);
        return this;
    }

    public BufferedReader Stop()
    {
        (decoding, frames) = (null!, null);
        return this;
    }

    public bool Next(out Vector2 frame)
    {
        frames ??= decoding.Result;
        var more = cursor < frames.Length;
        frame = more ? frames[cursor++] : default;
        return more;
    }

    public void Rewind() => cursor = 0;
}
