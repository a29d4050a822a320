using Concentus;

namespace Pellow.Engine.Audio;

/// <summary>
/// Decodes a file one packet at a time, as its samples are asked for, with the system's decoder where there is one and the
/// portable one elsewhere. The mixer keeps its readers and starts them on the next file of the same channels, so that a warm mixer
/// allocates nothing, and disposes them when it closes.
/// </summary>
internal sealed class StreamedReader : ISampleReader, IDisposable
{
    private const int MaxPacketFrames = 5760;

    private readonly int channels;
    private readonly float[] decoded;
    private readonly SystemOpus? systemDecoder;
    private IOpusDecoder? decoder;
    private OpusFile file = null!;
    private int nextPacket;
    private int decodedFrames;
    private int cursor;
    private int framesLeft;

    // Where the system has no Opus library of its own, the portable decoder is wanted, not whichever native one its package finds.
    static StreamedReader() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public StreamedReader(int channels)
    {
        this.channels = channels;
        decoded = new float[MaxPacketFrames * channels];
        systemDecoder = SystemOpus.TryCreate(Mixer.SampleRate, channels);
    }

    public int Channels => channels;

    public bool Ready => true;

    /// <summary>Starts on a file of this reader's channels, from its beginning.</summary>
    public StreamedReader Start(OpusFile file)
    {
        if (file.Channels != channels)
            throw new ArgumentException($"The reader is for {channels} channels.", nameof(file));
        this.file = file;
        Rewind();
        return this;
    }

    public StreamedReader Stop()
    {
        file = null!;
        return this;
    }

    public bool Next(out Vector2 frame)
    {
        frame = default;
        if (framesLeft == 0)
            return false;
        while (cursor >= decodedFrames)
        {
            if (!DecodePacket())
                return false;
        }

        var first = cursor++ * channels;
        frame = new Vector2(decoded[first], decoded[first + channels - 1]);
        framesLeft--;
        return true;
    }

    public void Rewind()
    {
        decoder?.ResetState();
        systemDecoder?.Reset();
        (nextPacket, decodedFrames, cursor, framesLeft) = (0, 0, file.LeadIn, file.Frames);
    }

    public void Dispose() => systemDecoder?.Dispose();

    private bool DecodePacket()
    {
        if (nextPacket == file.Packets.Count)
            return false;

        cursor -= decodedFrames;
        var packet = file.Packets[nextPacket++].Span;
        if (systemDecoder is not null)
        {
            // A damaged packet is skipped, as below.
            decodedFrames = Math.Max(0, systemDecoder.Decode(packet, decoded));
            return true;
        }

        decoder ??= OpusCodecFactory.CreateDecoder(Mixer.SampleRate, channels);
        try
        {
            decodedFrames = decoder.Decode(packet, decoded, MaxPacketFrames);
        }
        catch (OpusException)
        {
            // A damaged packet is skipped: nothing may be thrown into the audio device's thread.
            decodedFrames = 0;
        }

        return true;
    }
}
