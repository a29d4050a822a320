/*
 * Parses an Ogg Opus file once, in the constructor, and leaves the decoding to its users.
 * SplitPages walks the pages and rejoins their segments into packets; the first two are headers
 * that give the channels, lead-in and gain, and the rest become Packets. Page and tag reads go
 * through Take, which moves the remaining span forward, so their order must follow the format.
 */
using System.Buffers.Binary;
using System.Globalization;
using System.Text;

namespace Pellow.Engine.Audio;

/// <summary>An Ogg Opus file split into its packets, none of them decoded.</summary>
internal sealed class OpusFile
{
    private const int PageHeaderBytes = 27;
    private const int FullSegment = 255;
    private const int HeaderPackets = 2;

    /// <exception cref="InvalidDataException">The bytes are not a whole mono or stereo Ogg Opus file.</exception>
    public OpusFile(byte[] bytes)
    {
        var packets = SplitPages(bytes, out var endPosition);
        if (packets.Count <= HeaderPackets || packets[0].Length < 19 || !packets[0].Span.StartsWith("OpusHead"u8))
            throw new InvalidDataException("not an Opus stream");

        Channels = packets[0].Span[9];
        LeadIn = BinaryPrimitives.ReadUInt16LittleEndian(packets[0].Span[10..]);
        if (Channels is not (1 or 2) || endPosition <= LeadIn || endPosition > int.MaxValue)
            throw new InvalidDataException("not a mono or stereo sound");

        // The end position counts the lead-in too: 48312 with a lead-in of 312 leaves 48000 frames
        // to play. The check above keeps the result positive and within an int.
        Frames = (int)endPosition - LeadIn;
        Gain = ReadGain(packets[1].Span);
        Packets = packets[HeaderPackets..];
    }

    public int Channels { get; }

    /// <summary>Decoded frames at the start that only settle the decoder and are not played.</summary>
    public int LeadIn { get; }

    public int Frames { get; }

    /// <summary>The factor in the file's <see cref="SoundClip.GainTag"/> comment, or 1.</summary>
    public float Gain { get; }

    public IReadOnlyList<ReadOnlyMemory<byte>> Packets { get; }

    private static List<ReadOnlyMemory<byte>> SplitPages(byte[] bytes, out long endPosition)
    {
        ReadOnlySpan<byte> rest = bytes;
        var packets = new List<ReadOnlyMemory<byte>>();
        var packet = ReadOnlyMemory<byte>.Empty;
        endPosition = 0;
        while (!rest.IsEmpty)
        {
            var header = Take(ref rest, PageHeaderBytes);
            if (!header.StartsWith("OggS"u8))
                throw new InvalidDataException("not an Ogg file");

            // A page on which no packet ends carries -1 here, so the maximum keeps the last real
            // position.
            endPosition = Math.Max(endPosition, BinaryPrimitives.ReadInt64LittleEndian(header[6..]));
            foreach (var segment in Take(ref rest, header[^1]))
            {
                var start = bytes.Length - rest.Length;
                var part = Take(ref rest, segment);
                // A packet that fits one segment stays a slice of the file's bytes; a longer one
                // is copied together. A segment of 255 means that more follows, even on the next
                // page: 600 bytes arrive as 255, 255 and 90, and exactly 255 as 255 and 0.
                packet = packet.IsEmpty ? bytes.AsMemory(start, segment) : (byte[])[.. packet.Span, .. part];
                if (segment == FullSegment)
                    continue;
                packets.Add(packet);
                packet = default;
            }
        }

        return packets;
    }

    private static float ReadGain(ReadOnlySpan<byte> tags)
    {
        Take(ref tags, "OpusTags".Length);
        Take(ref tags, TakeCount(ref tags)); // The encoder's name.
        for (var left = TakeCount(ref tags); left > 0; left--)
        {
            if (Encoding.UTF8.GetString(Take(ref tags, TakeCount(ref tags))).Split('=') is [SoundClip.GainTag, var value]
                && float.TryParse(value, CultureInfo.InvariantCulture, out var gain))
                return gain;
        }

        return 1;
    }

    private static int TakeCount(ref ReadOnlySpan<byte> rest) => BinaryPrimitives.ReadInt32LittleEndian(Take(ref rest, sizeof(int)));

    /// <summary>
    /// Refuses a negative count too, so a damaged length ends in the InvalidDataException that the
    /// constructor promises.
    /// </summary>
    private static ReadOnlySpan<byte> Take(scoped ref ReadOnlySpan<byte> rest, int count)
    {
        if (count < 0 || count > rest.Length)
            throw new InvalidDataException("the file is cut short");
        var taken = rest[..count];
        rest = rest[count..];
        return taken;
    }
}
