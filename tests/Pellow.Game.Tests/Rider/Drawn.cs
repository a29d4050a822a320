using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;

namespace Pellow.Game.Tests.Rider;

/// <summary>Where a picture shows in the world: its opaque pixels, as it is drawn now.</summary>
public static class Drawn
{
    /// <summary>Pixels of the art for each world unit that the search looks at.</summary>
    private const float PixelsPerUnit = 100;

    /// <summary>A pixel at least this opaque shows.</summary>
    private const float Opaque = 0.5f;

    /// <summary>Points looked at along each side of a triangle of a bent picture.</summary>
    private const int Divisions = 12;

    /// <summary>The world place of every pixel that shows, found by the picture's own triangles.</summary>
    public static IEnumerable<Vector2> Points(SkinDrawing skin)
    {
        if (skin.Sprite is null)
            yield break;
        var picture = skin.Sprite.TextureFor(PixelsPerUnit).Picture;
        var vertices = skin.Deform().ToArray();
        var triangles = skin.Geometry.Triangles.ToArray();
        for (var i = 0; i < triangles.Length; i += 3)
        {
            var (a, b, c) = (vertices[triangles[i]], vertices[triangles[i + 1]], vertices[triangles[i + 2]]);
            for (var u = 0; u <= Divisions; u++)
            {
                for (var v = 0; u + v <= Divisions; v++)
                {
                    var (p, q) = ((float)u / Divisions, (float)v / Divisions);
                    var uv = a.Uv + (b.Uv - a.Uv) * p + (c.Uv - a.Uv) * q;
                    if (Shows(picture, uv))
                        yield return a.Position + (b.Position - a.Position) * p + (c.Position - a.Position) * q;
                }
            }
        }
    }

    /// <summary>The same for a flat picture on its object.</summary>
    public static IEnumerable<Vector2> Points(SpriteDrawing sprite)
    {
        if (sprite.Sprite is not { } art)
            yield break;
        var picture = art.TextureFor(PixelsPerUnit).Picture;
        for (var y = 0; y < picture.Height; y++)
        {
            for (var x = 0; x < picture.Width; x++)
            {
                if (picture[x, y].A < Opaque)
                    continue;
                var local = new Vector2(art.Bounds.Min.X + (x + 0.5f) / picture.Width * art.Bounds.Width,
                    art.Bounds.Max.Y - (y + 0.5f) / picture.Height * art.Bounds.Height);
                yield return sprite.Owner.ToWorld(local);
            }
        }
    }

    private static bool Shows(Picture picture, Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * picture.Width), (int)(uv.Y * picture.Height));
        return x >= 0 && y >= 0 && x < picture.Width && y < picture.Height && picture[x, y].A >= Opaque;
    }
}
