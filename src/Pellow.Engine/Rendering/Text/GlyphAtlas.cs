using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pellow.Engine.Rendering.Text;

/// <summary>White glyphs, rasterised on first use at the size in which they are seen and packed in rows on a few textures.</summary>
internal static class GlyphAtlas
{
    /// <summary>The largest em that is rasterised, in pixels. Larger text is stretched.</summary>
    public const float LargestSize = 256;

    /// <summary>A glyph can start at this many places within a pixel, which keeps small text evenly spaced.</summary>
    public const int Phases = 3;

    private const int PageSide = 512;
    private const int MostPages = 48;
    private const int Gutter = 1;

    /// <summary>Room for the glyphs of a few sizes, so that the dictionary does not grow while a level is played.</summary>
    private static readonly Dictionary<Key, Entry> Entries = new(1024);

    private static Texture? page;
    private static PageCanvas? canvas;
    private static int pageCount, rowX, rowY, rowHeight;

    /// <param name="Size">The em, in pixels.</param>
    /// <param name="Spread">How many pixels the glyph is thickened by on every side.</param>
    public readonly record struct Key(FontWeight Weight, ushort Glyph, float Size, float Spread, int Phase);

    /// <param name="Page">Null for a glyph without ink.</param>
    /// <param name="Box">In pixels from the glyph's origin, y down.</param>
    public readonly record struct Entry(Texture? Page, Area Box, Area Uv);

    public static Entry Find(in Key key)
    {
        if (!Entries.TryGetValue(key, out var entry))
            Entries[key] = entry = Rasterise(key);
        return entry;
    }

    private static Entry Rasterise(Key key)
    {
        using var font = Font.Of(key.Weight).AtSize(key.Size);
        using var path = font.GetGlyphPath(key.Glyph);
        if (path is null || path.IsEmpty)
            return default;

        var shift = (float)key.Phase / Phases;
        var ink = new Area(new(path.Bounds.Left + shift, path.Bounds.Top), new(path.Bounds.Right + shift, path.Bounds.Bottom));
        var padded = ink.Grown(key.Spread + Gutter);
        var box = new Area(
            Vector2.Round(padded.Min, MidpointRounding.ToNegativeInfinity), Vector2.Round(padded.Max, MidpointRounding.ToPositiveInfinity));
        var (texture, place) = Reserve((int)box.Width, (int)box.Height);

        using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true, StrokeWidth = key.Spread * 2, StrokeJoin = SKStrokeJoin.Round };
        paint.Style = key.Spread > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas!.Draw(path, paint, new(place.X - box.Min.X + shift, place.Y - box.Min.Y));
        texture.MarkChanged();
        return new(texture, box, new(place / PageSide, (place + box.Size) / PageSide));
    }

    private static (Texture Page, Vector2 Place) Reserve(int width, int height)
    {
        if (rowX + width > PageSide)
            (rowX, rowY, rowHeight) = (0, rowY + rowHeight, 0);
        if (page is null || rowY + height > PageSide)
        {
            // Sizes pile up as the window is resized and the camera zooms. Starting over keeps only those still in use.
            if (++pageCount % MostPages == 0)
                Entries.Clear();
            page = new(new Picture(PageSide, PageSide));
            canvas?.Dispose();
            canvas = new(page.Picture);
            rowX = rowY = rowHeight = 0;
        }
        var place = new Vector2(rowX, rowY);
        rowX += width;
        rowHeight = Math.Max(rowHeight, height);
        return (page, place);
    }

    /// <summary>A canvas on the page that is being filled, kept for all of its glyphs: one for each would leave kilobytes of garbage.</summary>
    private sealed class PageCanvas : IDisposable
    {
        private readonly GCHandle pixels;
        private readonly SKSurface surface;

        public PageCanvas(Picture picture)
        {
            pixels = GCHandle.Alloc(picture.Pixels, GCHandleType.Pinned);
            var layout = new SKImageInfo(picture.Width, picture.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, pixels.AddrOfPinnedObject());
        }

        public void Draw(SKPath path, SKPaint paint, Vector2 offset)
        {
            var canvas = surface.Canvas;
            canvas.Save();
            canvas.Translate(offset.X, offset.Y);
            canvas.DrawPath(path, paint);
            canvas.Restore();
        }

        public void Dispose()
        {
            surface.Dispose();
            pixels.Free();
        }
    }
}
