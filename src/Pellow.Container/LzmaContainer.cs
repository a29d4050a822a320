using System.Buffers.Binary;
using SharpCompress.Compressors.LZMA;

namespace Pellow.Container;

/// <summary>
/// The ".lzma" container that level, object and progress files share: five property bytes, the length of the text as
/// eight little-endian bytes, then an LZMA1 stream. Unpacking is safe on bytes that come from a stranger.
/// </summary>
public static class LzmaContainer
{
    /// <summary>The longest text that a container may hold.</summary>
    public const int MaxTextBytes = 64 << 20;

    private const int PropertiesLength = 5;
    private const int HeaderLength = PropertiesLength + sizeof(long);
    private const int SmallestDictionary = 1 << 12;

    /// <summary>
    /// The encoder's match finder takes about 24 bytes for each byte of dictionary, from a pool that keeps them for the life of
    /// the process. A level's text repeats itself over far less than this, and packs no worse.
    /// </summary>
    private const int LargestWrittenDictionary = (1 << 16) - 1;

    /// <summary>Packs a level three times faster than the encoder's default, for a slightly larger file.</summary>
    private const int FastBytes = 8;

    /// <summary>Room for the stated length is made at once, but for no more than so many times the container's own.</summary>
    private const int BelievedRatio = 64;

    /// <summary>Stated by streaming encoders such as xz, whose stream ends with a marker instead.</summary>
    private const long UnknownLength = -1;

    public static byte[] Compress(ReadOnlySpan<byte> text)
    {
        var dictionary = Math.Min((int)BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(text.Length, SmallestDictionary, LargestWrittenDictionary)), LargestWrittenDictionary);
        using var output = new MemoryStream();
        output.Write(stackalloc byte[HeaderLength]);

        byte[] properties;
        using (var encoder = LzmaStream.Create(new LzmaEncoderProperties(false, dictionary, FastBytes), false, output))
        {
            properties = encoder.Properties;
            encoder.Write(text);
        }

        var container = output.ToArray();
        properties.CopyTo(container, 0);
        BinaryPrimitives.WriteInt64LittleEndian(container.AsSpan(PropertiesLength), text.Length);
        return container;
    }

    /// <param name="mostTextBytes">The longest text that is unpacked; a level file has a lower limit of its own.</param>
    /// <exception cref="InvalidDataException">The bytes are no container, are cut short or damaged, or hold too long a text.</exception>
    public static byte[] Decompress(byte[] container, int mostTextBytes = MaxTextBytes)
    {
        mostTextBytes = Math.Min(mostTextBytes, MaxTextBytes);
        if (container.Length < HeaderLength)
            throw new InvalidDataException("The file is too short to have a header.");
        var statedLength = BinaryPrimitives.ReadInt64LittleEndian(container.AsSpan(PropertiesLength));
        if (statedLength < UnknownLength || statedLength > mostTextBytes)
            throw new InvalidDataException($"The file's header states a length that is not between 0 and {mostTextBytes >> 20} MiB.");

        try
        {
            return Decode(container, statedLength, mostTextBytes);
        }
        catch (EndOfStreamException e)
        {
            throw new InvalidDataException("The file is cut short.", e);
        }
        catch (Exception e) when (e is not (InvalidDataException or OutOfMemoryException))
        {
            // The decoder reports damage with whatever exception it runs into, some of them not public.
            throw new InvalidDataException("The file's compressed data is damaged.", e);
        }
    }

    private static byte[] Decode(byte[] container, long statedLength, int mostTextBytes)
    {
        var properties = container[..PropertiesLength];
        var longestText = statedLength == UnknownLength ? mostTextBytes : statedLength;

        // The decoder allocates its dictionary at once, and no match can reach further back than the text is long.
        var dictionary = Math.Min(BinaryPrimitives.ReadUInt32LittleEndian(properties.AsSpan(1)), longestText);
        BinaryPrimitives.WriteUInt32LittleEndian(properties.AsSpan(1), (uint)Math.Max(dictionary, SmallestDictionary));

        using var input = new StrictInput(container, HeaderLength);
        using var decoder = LzmaStream.Create(properties, input, UnknownLength, statedLength);
        using var text = new MemoryStream((int)Math.Clamp(statedLength, 0, (long)container.Length * BelievedRatio));
        var chunk = new byte[1 << 14];
        for (int count; (count = decoder.Read(chunk, 0, chunk.Length)) > 0;)
        {
            if (text.Length + count > longestText)
                throw new InvalidDataException($"The file holds more than {longestText >> 20} MiB of text.");
            text.Write(chunk, 0, count);
        }
        if (text.Length < statedLength)
            throw new EndOfStreamException();
        return text.Length == text.Capacity ? text.GetBuffer() : text.ToArray();
    }
}
