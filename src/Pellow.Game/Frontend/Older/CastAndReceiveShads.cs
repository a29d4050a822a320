using Pellow.Engine.Geometry;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Makes the renderer on its object cast shadows and receive them. One without a mesh casts the shadow of its bounds.</summary>
public sealed class CastAndReceiveShads : Component
{
    protected override void OnFirstFrame()
    {
        var renderer = Owner.Require<Drawing>();
        renderer.Material = renderer.Material.Copy();
        (renderer.Material.Lit, renderer.Material.LightMix) = (true, 1);
        if (Owner.Has<ShadowCaster>())
            return;

        var shape = (renderer as MeshDrawing)?.Mesh ?? Mesh.Rectangle(renderer.LocalBounds, Color.White);
        foreach (var loop in MeshOutlines.Loops(shape).Where(loop => Rings.SignedArea(loop) > 0))
            Owner.Add(new ShadowCaster { Outline = loop });
    }
}
