using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;

namespace Pellow.Game.Frontend.Older;

/// <summary>Draws a random cloud of coarse pixels into the image on its object.</summary>
public sealed class pixel : Component
{
    private static readonly Color Underside = new(0.68f, 0.95f, 0.99f);

    /// <summary>The picture's size in pixels, before a random margin is added.</summary>
    public int width, height;

    public void DrawPixel()
    {
        var picture = new Picture(width + Draw(15, 30), height + Draw(12, 20));
        var h = picture.Height;
        var (start, thickness) = (Draw(h / 4, h / 2), Draw(h / 5, h / 3));
        Log.Info($"cloud size {picture.Width} {h}");
        Log.Info($"cloud start {start}");
        Log.Info($"cloud thickness {thickness}");
        for (var x = 0; x < picture.Width; x++)
        {
            if (x > 0)
                (start, thickness) = NextBand(start, thickness, h);
            for (var row = start; row < Math.Min(start + thickness, h); row++)
                picture[x, h - 1 - row] = row == start ? Underside : Color.White;
        }
        Owner.Require<Image>().Texture = new Texture(picture) { Pixelated = true };
    }

    /// <summary>A column's band of cloud, in rows from the bottom of a picture h high, which wanders off from that of the column before.</summary>
    private static (int Start, int Thickness) NextBand(int lastStart, int lastThickness, int h)
    {
        var start = lastStart + Draw(-h / 12, h / 12);
        if (start < h / 4)
            start = Draw(h / 4, h / 2);
        var thickness = lastThickness + Draw(-h / 5, h / 5);
        if (thickness < h / 4)
            thickness = Draw(h / 5, h / 3);
        if (start + thickness > lastStart)
            thickness = Draw(h / 4, h / 2);
        return (start, thickness);
    }

    private static int Draw(int least, int beyond) => Chance.Whole(least, Math.Max(least, beyond - 1));
}
