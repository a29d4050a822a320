namespace Pellow.Engine.Audio;

/// <summary>
/// The readers of a mixer, which only its thread uses. A reader that has played to the end is kept for the next clip, so that
/// once the mixer is warm, starting a clip allocates nothing.
/// </summary>
internal sealed class ReaderPool : IDisposable
{
    private readonly Stack<StreamedReader> mono = new();
    private readonly Stack<StreamedReader> stereo = new();
    private readonly Stack<BufferedReader> buffered = new();

    /// <summary>Makes readers ahead of need: decoders for so many mono and stereo clips at once.</summary>
    public void Warm(int monoReaders, int stereoReaders)
    {
        for (var i = 0; i < monoReaders; i++)
            mono.Push(new StreamedReader(1));
        for (var i = 0; i < stereoReaders; i++)
            stereo.Push(new StreamedReader(2));
        for (var i = 0; i < monoReaders; i++)
            buffered.Push(new BufferedReader());
    }

    public StreamedReader Stream(OpusFile file) =>
        (Spares(file.Channels).TryPop(out var reader) ? reader : new StreamedReader(file.Channels)).Start(file);

    public BufferedReader Read(Task<StoredFrames> frames) => (buffered.TryPop(out var reader) ? reader : new BufferedReader()).Start(frames);

    public void Return(ISampleReader reader)
    {
        // A kept reader lets go of its clip, which may be a whole track.
        if (reader is StreamedReader streamed)
            Spares(streamed.Channels).Push(streamed.Stop());
        else if (reader is BufferedReader stored)
            buffered.Push(stored.Stop());
    }

    /// <summary>Releases the decoders of every reader that was returned.</summary>
    public void Dispose()
    {
        foreach (var reader in mono.Concat(stereo))
            reader.Dispose();
        mono.Clear();
        stereo.Clear();
    }

    private Stack<StreamedReader> Spares(int channels) => channels == 1 ? mono : stereo;
}
