using Pellow.Engine.Rendering;

namespace Pellow.Game.Frontend.Older;

/// <summary>Makes a mesh of equal tiles that shows one picture.</summary>
public static class MeshByTexture
{
    /// <summary>Whether the object has a picture to make a mesh for.</summary>
    public static bool CheckObject(TiledShaderAnimation obj) => obj.Owner.Get<SwayDrawing>()?.Sprite is not null;

    /// <summary>Gives the object a mesh of its picture's size, at 100 pixels to a unit.</summary>
    public static void GenerateMesh(TiledShaderAnimation obj)
    {
        if (!CheckObject(obj))
            return;
        var sprite = obj.Drawing.Sprite!;
        obj.texture = sprite.TextureAt((int)MathF.Round(sprite.ArtSize.X), (int)MathF.Round(sprite.ArtSize.Y));
        var size = obj.texture.Size / Sprite.ArtUnitsPerWorldUnit;
        obj.Drawing.Mesh = GenerateMesh(obj.numberOfRows, obj.numberOfColumns, size.X, size.Y);
    }

    /// <summary>A rectangle around the origin, with its vertices row by row from the bottom left.</summary>
    public static Mesh GenerateMesh(int row, int col, float width, float height)
    {
        (row, col) = (Math.Max(1, row), Math.Max(1, col));
        var vertices = new List<Vertex>();
        var triangles = new List<int>();
        for (var i = 0; i <= row; i++)
        {
            for (var j = 0; j <= col; j++)
            {
                var (here, above) = (vertices.Count, vertices.Count + col + 1);
                var (across, up) = ((float)j / col, (float)i / row);
                vertices.Add(new(new((across - 0.5f) * width, (up - 0.5f) * height), new(across, 1 - up), Color.White));
                if (i < row && j < col)
                    triangles.AddRange([here, above, here + 1, here + 1, above, above + 1]);
            }
        }
        return new([.. vertices], [.. triangles]);
    }
}
