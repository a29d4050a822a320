/*
 * Encodes a recording into Opus packets and lays them out in Ogg pages. Encode feeds the encoder
 * blocks from Interleave, then sends two header pages and the audio pages through WritePage. An
 * instance serves one file: it holds the bytes so far and the next page number, so pages must be
 * written in stream order.
 */
using System.Buffers.Binary;
using System.Text;
using Concentus;
using Concentus.Enums;
using Pellow.Engine.Audio;

namespace Pellow.Tools.Synthesis;

/// <summary>Packs a recording as an Ogg Opus file (RFC 7845). The same recording gives the same bytes.</summary>
internal sealed class OpusWriter
{
    private const int PacketFrames = 960;
    /// <summary>
    /// A page counts its segments in one byte. A packet of at most 1275 bytes takes 6, so 40
    /// packets need at most 240 of the 255.
    /// </summary>
    private const int PacketsPerPage = 40;
    private const int MonoBitRate = 64000, StereoBitRate = 80000;

    /// <summary>A loop is encoded with this much of its own end before it, so that the codec is settled at the seam.</summary>
    private const int LoopLeadIn = 4 * PacketFrames;

    private const byte FirstPage = 2, LastPage = 4;

    private readonly MemoryStream file = new();
    private int pages;

    public static byte[] Encode(Recording recording)
    {
        // A native library found on the machine could give other bytes, so this must be set before
        // the encoder is created.
        OpusCodecFactory.AttemptToUseNativeLibrary = false;
        var channels = recording.Channels.Length;
        using var encoder = OpusCodecFactory.CreateEncoder(Signal.Rate, channels, OpusApplication.OPUS_APPLICATION_RESTRICTED_LOWDELAY);
        encoder.Bitrate = channels == 1 ? MonoBitRate : StereoBitRate;
        encoder.UseVBR = true;
        encoder.UseConstrainedVBR = false;

        var leadIn = recording.Loops ? LoopLeadIn : 0;
        var skipped = leadIn + encoder.Lookahead;
        // The encoder's output lags by its lookahead, so input runs on past the recording's end
        // until the last frames are out.
        var end = skipped + recording.Channels[0].Samples.Length;
        var packets = new List<byte[]>();
        var packet = new byte[1275];
        for (var start = 0; start < end; start += PacketFrames)
            packets.Add(packet[..encoder.Encode(Interleave(recording, start - leadIn), PacketFrames, packet, packet.Length)]);

        var writer = new OpusWriter();
        writer.WritePage([Head(channels, skipped)], position: 0, FirstPage);
        writer.WritePage([Tags(recording.Gain)], position: 0, flags: 0);
        var written = 0;
        foreach (var page in packets.Chunk(PacketsPerPage))
        {
            written += page.Length * PacketFrames;
            // The position is clamped so that the decoder cuts the last packet's padding. With an
            // end of 50000, 53 packets make two pages: the first stands at 38400, the second at
            // 50000 instead of 50880, and only that one reaches the end and gets the flag.
            writer.WritePage(page, Math.Min(written, end), written >= end ? LastPage : default);
        }

        return writer.file.ToArray();
    }

    /// <summary>
    /// A loop wraps at both ends, so its lead-in may start at -3840. A one-shot starts at 0 or
    /// later and stays zero past its end.
    /// </summary>
    private static float[] Interleave(Recording recording, int start)
    {
        var channels = recording.Channels;
        var length = channels[0].Samples.Length;
        var samples = new float[PacketFrames * channels.Length];
        for (var i = 0; i < samples.Length; i++)
        {
            var frame = start + i / channels.Length;
            if (recording.Loops || frame < length)
                samples[i] = channels[i % channels.Length].Samples[Numbers.Wrap(frame, length)];
        }

        return samples;
    }

    private static byte[] Head(int channels, int skipped) => Bytes(head =>
    {
        head.Write("OpusHead"u8);
        head.Write((byte)1); // Version.
        head.Write((byte)channels);
        head.Write((ushort)skipped);
        head.Write(Signal.Rate);
        head.Write((short)0); // Output gain.
        head.Write((byte)0); // Plain mono or stereo.
    });

    /// <summary>
    /// The invariant format keeps a decimal point in the gain whatever the machine's culture.
    /// </summary>
    private static byte[] Tags(float gain) => Bytes(tags =>
    {
        var comment = Encoding.UTF8.GetBytes(FormattableString.Invariant($"{SoundClip.GainTag}={gain}"));
        tags.Write("OpusTags"u8);
        tags.Write(0); // No encoder name.
        tags.Write(1); // One comment.
        tags.Write(comment.Length);
        tags.Write(comment);
    });

    private void WritePage(byte[][] packets, long position, byte flags)
    {
        const int checksumOffset = 22;
        // A segment below 255 ends a packet: 600 bytes give 255, 255, 90, and 510 give 255, 255,
        // 0.
        var segments = packets.SelectMany(packet => Enumerable.Repeat((byte)255, packet.Length / 255).Append((byte)(packet.Length % 255)));
        var bytes = Bytes(page =>
        {
            page.Write("OggS\0"u8);
            page.Write(flags);
            page.Write(position);
            page.Write(1); // The stream's serial number.
            page.Write(pages++);
            page.Write(0); // The checksum's place.
            page.Write((byte)segments.Count());
            page.Write([.. segments, .. packets.SelectMany(packet => packet)]);
        });
        // The sum is taken while its own field, after 5 + 1 + 8 + 4 + 4 = 22 bytes, is still zero.
        BinaryPrimitives.WriteUInt32LittleEndian(bytes.AsSpan(checksumOffset), Checksum(bytes));
        file.Write(bytes);
    }

    private static uint Checksum(byte[] bytes)
    {
        uint sum = 0;
        foreach (var value in bytes)
        {
            sum ^= (uint)value << 24;
            for (var bit = 0; bit < 8; bit++)
                sum = (sum << 1) ^ (sum >> 31) * 0x04C11DB7;
        }

        return sum;
    }

    private static byte[] Bytes(Action<BinaryWriter> write)
    {
        var stream = new MemoryStream();
        write(new BinaryWriter(stream));
        return stream.ToArray();
    }
}
