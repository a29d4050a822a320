using Concentus;

namespace Pellow.Engine.Audio;

/// <summary>Decodes a file one packet at a time, as its samples are asked for, with the system's decoder where there is one.</summary>
internal sealed class StreamedReader(OpusFile file) : ISampleReader, IDisposable
{
    private const int MaxPacketFrames = 5760;

    private readonly float[] decoded = new float[MaxPacketFrames * file.Channels];
    private IOpusDecoder? decoder;
    private SystemOpus? systemDecoder;
    private bool started;
    private int nextPacket;
    private int decodedFrames;
    private int cursor = file.LeadIn;
    private int framesLeft = file.Frames;

    // The same decoder on every machine, whatever is installed there.
    static StreamedReader() => OpusCodecFactory.AttemptToUseNativeLibrary = false;

    public bool Ready => true;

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

        var first = cursor++ * file.Channels;
        frame = new Vector2(decoded[first], decoded[first + file.Channels - 1]);
        framesLeft--;
        return true;
    }

    public void Rewind()
    {
        decoder?.ResetState();
        systemDecoder?.Dispose();
        (systemDecoder, started) = (null, false);
        (nextPacket, decodedFrames, cursor, framesLeft) = (0, 0, file.LeadIn, file.Frames);
    }

    private bool DecodePacket()
    {
        if (nextPacket == file.Packets.Count)
            return false;

        if (!started)
        {
            started = true;
            systemDecoder = SystemOpus.TryCreate(Mixer.SampleRate, file.Channels);
        }
        cursor -= decodedFrames;
        var packet = file.Packets[nextPacket++].Span;
        if (systemDecoder is not null)
        {
            // A damaged packet is skipped, as below.
            decodedFrames = Math.Max(0, systemDecoder.Decode(packet, decoded, file.Channels));
            return true;
        }

        decoder ??= OpusCodecFactory.CreateDecoder(Mixer.SampleRate, file.Channels);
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

    public void Dispose()
    {
        systemDecoder?.Dispose();
        systemDecoder = null;
    }
}
