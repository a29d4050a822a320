using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Skinning;

/// <summary>The pictures that the skinned mesh on the same object can wear, all with one layout. Disabled, it keeps the present one.</summary>
public sealed class MeshFrames : Component
{
    public IReadOnlyList<Sprite?> Frames { get; set; } = [];

    public int Shown { get; private set; }

    /// <summary>An index outside the list changes nothing.</summary>
    public void Show(int index)
    {
        if (!Enabled || index == Shown || index < 0 || index >= Frames.Count || Owner.Get<SkinDrawing>() is not { } mesh)
            return;
        Shown = index;
        mesh.Sprite = Frames[index];
    }
}
