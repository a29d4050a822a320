using System.Buffers.Binary;

namespace Pellow.Server.Uploads;

/// <summary>Checks the outline of a JPEG file without decoding its picture.</summary>
internal static class JpegCheck
{
    /// <summary>Every player's game decodes the thumbnail, so a small file may not claim a vast picture.</summary>
    private const int MaxSidePixels = 2048;

    private const byte Marker = 0xFF;
    private const byte StartOfImage = 0xD8;
    private const byte EndOfImage = 0xD9;
    private const byte StartOfScan = 0xDA;
    private const byte BaselineFrame = 0xC0;
    private const byte ProgressiveFrame = 0xC2;

    public static bool IsThumbnail(ReadOnlySpan<byte> file)
    {
        if (file is not [Marker, StartOfImage, .. var rest, Marker, EndOfImage])
            return false;

        var hasFrame = false;
        while (rest is [Marker, var type, _, _, ..])
        {
            // A segment's length counts its own two bytes, but not the marker's.
            var end = 2 + BinaryPrimitives.ReadUInt16BigEndian(rest[2..]);
            if (end < 4 || end >= rest.Length)
                return false;
            if (type == StartOfScan)
                return hasFrame;
            if (type is >= BaselineFrame and <= ProgressiveFrame)
            {
                if (rest[4..end] is not [_, _, _, _, _, ..] frame || !IsSide(frame[1..]) || !IsSide(frame[3..]))
                    return false;
                hasFrame = true;
            }
            rest = rest[end..];
        }
        return false;
    }

    private static bool IsSide(ReadOnlySpan<byte> field) => BinaryPrimitives.ReadUInt16BigEndian(field) is > 0 and <= MaxSidePixels;
}
