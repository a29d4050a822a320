using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Older;

/// <summary>Gives each piece of its object's mesh a collider, unless the object has a polygon collider already.</summary>
public sealed class ColliderCreator : Component
{
    protected override void OnFirstFrame()
    {
        if (Owner.Has<PolygonCollider>() || Owner.Get<MeshDrawing>() is not { } renderer)
            return;
        foreach (var piece in MeshOutlines.Pieces(renderer.Mesh))
            Owner.Add(new PolygonCollider { Points = piece });
    }
}
