namespace Pellow.Engine.Rendering;

/// <summary>Draws a mesh: plain with smooth edges, or textured with a sprite's picture.</summary>
public class MeshDrawing : Drawing
{
    public Mesh Mesh
    {
        get;
        set
        {
            field = value;
            MarkBoundsChanged();
        }
    } = Mesh.Empty;

    /// <summary>The picture that the mesh's texture coordinates point into; null for none.</summary>
    public Sprite? Sprite { get; set; }

    public override Area LocalBounds => Mesh.Bounds;

    /// <summary>A plain mesh finds its border as the level loads, rather than in the frame in which it first comes into view.</summary>
    protected override void OnActivated()
    {
        base.OnActivated();
        if (Sprite is null)
            _ = Mesh.Border;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is null)
        {
            painter.Shape(Mesh.Vertices, Mesh.Triangles, Mesh.Border);
            return;
        }
        var stretch = Mesh.Bounds.Size / Sprite.Bounds.Size;
        painter.Triangles(Mesh.Vertices, Mesh.Triangles, Sprite.TextureFor(painter.PixelsPerUnit * MathF.Max(stretch.X, stretch.Y)));
    }
}
