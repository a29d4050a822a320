using Pellow.Engine.Rendering;

namespace Pellow.Game.Frontend.Older;

/// <summary>Draws a textured mesh bent by a wave that runs up from its foot, as grass is by the wind.</summary>
public sealed class SwayDrawing : MeshDrawing
{
    /// <summary>How far, in radians, the top lags behind the foot.</summary>
    private const float Lag = 2;

    private Vertex[] bent = [];

    /// <summary>Where the wave is, in radians.</summary>
    public float _Phase { get; set; }

    /// <summary>How far the top swings to each side.</summary>
    public float Reach { get; init; } = 0.15f;

    public override Area LocalBounds => Mesh.Bounds.Grown(Reach);

    /// <summary>Where a point of the mesh is drawn now.</summary>
    public Vector2 Bend(Vector2 point)
    {
        var height = Numbers.Progress(Mesh.Bounds.Min.Y, Mesh.Bounds.Max.Y, point.Y);
        return point with { X = point.X + Reach * height * MathF.Sin(_Phase - Lag * height) };
    }

    protected override void Paint(Painter painter)
    {
        Array.Resize(ref bent, Mesh.Vertices.Length);
        for (var i = 0; i < bent.Length; i++)
            bent[i] = Mesh.Vertices[i] with { Position = Bend(Mesh.Vertices[i].Position) };
        painter.Triangles(bent, Mesh.Triangles, Sprite?.TextureFor(painter.PixelsPerUnit));
    }
}
