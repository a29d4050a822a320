using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Cuts the picture of the <see cref="SwayDrawing"/> on its object into tiles, and keeps that renderer's wave running.</summary>
public sealed class TiledShaderAnimation : Component
{
    public int numberOfRows = 1, numberOfColumns = 1;

    /// <summary>Adds the object's x to the phase, so that neighbours do not sway as one.</summary>
    public bool randomTimeStart = true;

    /// <summary>The picture that the mesh was made for.</summary>
    public Texture? texture;

    /// <summary>The time of a tool's preview. The running game goes by its own clock.</summary>
    public static float timerEditor { get; private set; }

    public SwayDrawing Drawing => Owner.Require<SwayDrawing>();

    public static void SetEditorTime(float t) => timerEditor = t;

    public Texture? GetTexture() => texture;

    /// <summary>Shows another picture on the same mesh.</summary>
    public void SetTexture(Texture tex) => (texture, Drawing.Sprite) = (tex, new Sprite(tex));

    protected override void OnFirstFrame()
    {
        if (Drawing.Mesh.Vertices.IsEmpty)
            MeshByTexture.GenerateMesh(this);
    }

    protected override void OnFrame() => Drawing._Phase = Clock.Now + (randomTimeStart ? Owner.Position.X : 0);
}
