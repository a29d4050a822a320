using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellow.Engine.Rendering;

/// <summary>A rectangle of pixels in main memory. Row 0 is the top one.</summary>
public sealed class Picture
{
    /// <summary>The longest side of decoded pictures and rasterised art. It bounds what a stranger's file can make the game allocate.</summary>
    public const int MaxSide = 4096;

    /// <summary>Makes a transparent picture.</summary>
    public Picture(int width, int height)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        (Width, Height) = (width, height);
        Pixels = new uint[checked(width * height)];
    }

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);

    /// <summary>Row by row; four bytes each that lie as red, green, blue, alpha, with the colours multiplied by alpha.</summary>
    public uint[] Pixels { get; }

    public Color this[int x, int y]
    {
        get
        {
            var stored = Color.Unpack(Pixels[y * Width + x]);
            return stored.A == 0 ? Color.Transparent : new(stored.R / stored.A, stored.G / stored.A, stored.B / stored.A, stored.A);
        }
        set => Pixels[y * Width + x] = PackedColor.Premultiply(value.Pack());
    }

    private SKImageInfo Layout => new(Width, Height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>Computes every pixel from the place of its centre, which runs from (0, 0) at the top left to (1, 1).</summary>
    public static Picture Generate(int width, int height, Func<Vector2, Color> colorAt)
    {
        var picture = new Picture(width, height);
        for (var y = 0; y < height; y++)
        {
            for (var x = 0; x < width; x++)
                picture[x, y] = colorAt(new Vector2(x + 0.5f, y + 0.5f) / picture.Size);
        }
        return picture;
    }

    /// <summary>Reads a PNG or a JPEG. Null when the bytes are neither, are damaged, or describe too large a picture.</summary>
    public static unsafe Picture? Decode(ReadOnlySpan<byte> bytes)
    {
        using var codec = Open(bytes);
        if (codec is null)
            return null;
        var picture = new Picture(codec.Info.Width, codec.Info.Height);
        fixed (uint* pixels = picture.Pixels)
            return codec.GetPixels(picture.Layout, (nint)pixels) == SKCodecResult.Success ? picture : null;
    }

    /// <summary>
    /// Reads a PNG or a JPEG stretched to a size. A JPEG is decoded at the smallest of its own scales that is not smaller, and the
    /// picture is then halved while it is at least twice as large, so that every pixel of the file counts.
    /// </summary>
    public static unsafe Picture? Decode(ReadOnlySpan<byte> bytes, int width, int height)
    {
        using var codec = Open(bytes);
        if (codec is null)
            return null;
        var full = codec.Info.Size;
        if (full.Width == width && full.Height == height)
            return Decode(bytes);

        var scaled = codec.GetScaledDimensions(MathF.Min(1, MathF.Max((float)width / full.Width, (float)height / full.Height)));
        if (scaled.Width < width || scaled.Height < height)
            scaled = full;
        var decoded = new SKBitmap(new SKImageInfo(scaled.Width, scaled.Height, SKColorType.Rgba8888, SKAlphaType.Premul));
        try
        {
            if (codec.GetPixels(decoded.Info, decoded.GetPixels()) != SKCodecResult.Success)
                return null;
            while (decoded.Width >= 2 * width && decoded.Height >= 2 * height)
            {
                var half = new SKBitmap(decoded.Info.WithSize(decoded.Width / 2, decoded.Height / 2));
                decoded.ScalePixels(half, new SKSamplingOptions(SKFilterMode.Linear));
                decoded.Dispose();
                decoded = half;
            }
            var picture = new Picture(width, height);
            fixed (uint* pixels = picture.Pixels)
            {
                using var target = new SKPixmap(picture.Layout, (nint)pixels);
                // What is left is less than halving, which a sharp cubic does without blurring the picture.
                return decoded.PeekPixels().ScalePixels(target, new SKSamplingOptions(SKCubicResampler.CatmullRom)) ? picture : null;
            }
        }
        finally
        {
            decoded.Dispose();
        }
    }

    /// <summary>The size of a PNG or a JPEG, read from its header; null where <see cref="Decode(ReadOnlySpan{byte})"/> would give null.</summary>
    public static Vector2? SizeOf(ReadOnlySpan<byte> bytes)
    {
        using var codec = Open(bytes);
        return codec is null ? null : new(codec.Info.Width, codec.Info.Height);
    }

    private static SKCodec? Open(ReadOnlySpan<byte> bytes)
    {
        // The signature is checked here so that the library's other decoders never see outside input.
        ReadOnlySpan<byte> png = [0x89, 0x50, 0x4E, 0x47], jpeg = [0xFF, 0xD8, 0xFF];
        if (!bytes.StartsWith(png) && !bytes.StartsWith(jpeg))
            return null;

        using var data = SKData.CreateCopy(bytes);
        var codec = SKCodec.Create(data);
        if (codec is { Info: { Width: > 0 and <= MaxSide, Height: > 0 and <= MaxSide } })
            return codec;
        codec?.Dispose();
        return null;
    }

    public byte[] EncodePng() => Encode(SKEncodedImageFormat.Png, 100);

    /// <summary>A JPEG has no alpha: what is transparent comes out black.</summary>
    public byte[] EncodeJpeg(int quality = 75) => Encode(SKEncodedImageFormat.Jpeg, quality);

    /// <summary>Lends a vector canvas that paints straight into the pixels.</summary>
    internal unsafe void Paint(Action<SKCanvas> paint)
    {
        fixed (uint* pixels = Pixels)
        {
            using var surface = SKSurface.Create(Layout, (nint)pixels);
            paint(surface.Canvas);
        }
    }

    private byte[] Encode(SKEncodedImageFormat format, int quality)
    {
        using var image = SKImage.FromPixelCopy(Layout, MemoryMarshal.AsBytes(Pixels.AsSpan()));
        using var data = image.Encode(format, quality);
        return data.ToArray();
    }
}
