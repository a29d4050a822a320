using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Skinning;

/// <summary>Draws a picture bent by bones. The bones alone place it; its own object gives only the depth.</summary>
public sealed class SkinDrawing : Drawing
{
    [NotCopied]
    private Vertex[]? deformed;

    public SkinDrawing() => InWorldSpace = true;

    public SkinnedGeometry Geometry { get; set; } = SkinnedGeometry.Empty;

    /// <summary>One object for each bone of the geometry.</summary>
    public SceneObject[] Bones { get; set; } = [];

    /// <summary>The picture that the texture coordinates point into; null draws nothing.</summary>
    public Sprite? Sprite { get; set; }

    public override Area LocalBounds
    {
        get
        {
            Area? bounds = null;
            for (var bone = 0; bone < Geometry.BoneCount; bone++)
            {
                if (Geometry.ReachOf(bone) is not (> 0 and var reach))
                    continue;
                var around = Area.Around(default, new(2 * reach)).Transformed(Bones[bone].Matrix);
                bounds = bounds?.Union(around) ?? around;
            }

            return bounds ?? default;
        }
    }

    protected internal override bool ChangesEveryFrame => true;

    /// <summary>The vertices in the world as the bones stand now, valid until the next call.</summary>
    public ReadOnlySpan<Vertex> Deform()
    {
        if (deformed?.Length != Geometry.Vertices.Length)
            deformed = new Vertex[Geometry.Vertices.Length];
        Span<Matrix3x2> matrices = stackalloc Matrix3x2[Geometry.BoneCount];
        for (var bone = 0; bone < matrices.Length; bone++)
            matrices[bone] = Bones[bone].Matrix;
        Geometry.Deform(matrices, deformed);
        return deformed;
    }

    protected internal override void Paint(Painter painter)
    {
        if (Sprite is not null)
            painter.Triangles(Deform(), Geometry.Triangles, Sprite.TextureFor(painter.PixelsPerUnit));
    }
}
