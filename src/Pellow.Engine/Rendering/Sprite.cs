using SkiaSharp;

namespace Pellow.Engine.Rendering;

/// <summary>
/// A picture with a size and a pivot in the world: vector art from <see cref="Sprites"/> or a picture file, which are turned into
/// pixels at whatever size they are drawn, or a fixed texture.
/// </summary>
public sealed class Sprite
{
    /// <summary>Units of an SVG file to one world unit.</summary>
    public const float ArtUnitsPerWorldUnit = 100;

    private const int KeptSizes = 8;
    private const int LongestWorldSide = 2048;

    /// <summary>Makes the pixels at a size; null for a fixed texture.</summary>
    private readonly Func<int, int, Picture>? paint;

    /// <summary>The sizes rasterised so far, the most recently used last.</summary>
    private readonly List<Texture> textures = [];

    /// <summary>A sprite that stretches a texture over an area around the pivot.</summary>
    public Sprite(Texture texture, Area bounds)
    {
        textures.Add(texture);
        Bounds = bounds;
    }

    /// <summary>A sprite with the pivot in the middle and 100 pixels to a world unit.</summary>
    public Sprite(Texture texture) : this(texture, Area.Around(default, texture.Size / ArtUnitsPerWorldUnit))
    {
    }

    internal Sprite(string path, Area bounds, Func<SKPicture?> readArt)
    {
        (Path, Bounds) = (path, bounds);
        var art = new Lazy<SKPicture?>(readArt);
        paint = (width, height) => Rasterise(art.Value, width, height);
    }

    private Sprite(Area bounds, Func<int, int, Picture> paint) => (Bounds, this.paint) = (bounds, paint);

    /// <summary>
    /// A PNG or JPEG file, 100 pixels to a world unit, decoded at the size at which it is drawn: a thumbnail shown small costs
    /// the pixels that it covers, not those of the file. Null when the bytes are no picture that <see cref="Picture.Decode(ReadOnlySpan{byte})"/> takes.
    /// </summary>
    public static Sprite? FromFile(byte[] file) =>
        Picture.SizeOf(file) is { } size
            ? new(Area.Around(default, size / ArtUnitsPerWorldUnit), (width, height) => Picture.Decode(file, width, height) ?? new(width, height))
            : null;

    /// <summary>The resource path; empty for a sprite made from a texture.</summary>
    public string Path { get; } = "";

    /// <summary>The last word of the resource path.</summary>
    public string Name => Path[(Path.LastIndexOf('/') + 1)..];

    /// <summary>What the picture covers, in world units around the pivot, y up.</summary>
    public Area Bounds { get; }

    /// <summary>The size in the art's own units.</summary>
    public Vector2 ArtSize => Bounds.Size * ArtUnitsPerWorldUnit;

    /// <summary>The art stretched over exactly this many pixels, which keeps an icon sharp. Call it only when drawing.</summary>
    public Texture TextureAt(int width, int height)
    {
        if (paint is null)
            return textures[0];

        width = Math.Clamp(width, 1, Picture.MaxSide);
        height = Math.Clamp(height, 1, Picture.MaxSide);
        for (var i = textures.Count - 1; i >= 0; i--)
        {
            var texture = textures[i];
            if (texture.Width != width || texture.Height != height)
                continue;
            textures.RemoveAt(i);
            textures.Add(texture);
            return texture;
        }

        if (textures.Count == KeptSizes)
            textures.RemoveAt(0);
        textures.Add(new Texture(paint(width, height)));
        return textures[^1];
    }

    /// <summary>The picture at its own size: a unit of the art, or a pixel of the file, to a pixel.</summary>
    public Texture TextureAtArtSize() => TextureAt((int)MathF.Round(ArtSize.X), (int)MathF.Round(ArtSize.Y));

    /// <summary>A texture with at least this density and less than twice as much, so that zooming needs few sizes.</summary>
    public Texture TextureFor(float pixelsPerUnit)
    {
        var longest = MathF.Max(Bounds.Width, Bounds.Height);
        var side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(longest * pixelsPerUnit, 16, LongestWorldSide));
        var size = Bounds.Size / longest * side;
        return TextureAt((int)MathF.Ceiling(size.X), (int)MathF.Ceiling(size.Y));
    }

    private static Picture Rasterise(SKPicture? drawing, int width, int height)
    {
        var picture = new Picture(width, height);
        if (drawing is null)
            return picture;
        picture.Paint(canvas =>
        {
            canvas.Scale(width / drawing.CullRect.Width, height / drawing.CullRect.Height);
            canvas.DrawPicture(drawing);
        });
        return picture;
    }
}
