namespace Pellow.Container;

/// <summary>Bytes that throw when read past their end. The decoder would otherwise make up the rest of a file that was cut short.</summary>
internal sealed class StrictInput(byte[] bytes, int start) : MemoryStream(bytes, start, bytes.Length - start, writable: false)
{
    public override int ReadByte() => base.ReadByte() is >= 0 and var value ? value : throw new EndOfStreamException();

    public override int Read(byte[] buffer, int offset, int count) =>
        count == 0 || Position < Length ? base.Read(buffer, offset, count) : throw new EndOfStreamException();
}
