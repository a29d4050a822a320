using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Editor.Viewing;

namespace Pellow.Game.Editor.Handles;

/// <summary>A small picture in the world to take hold of. It keeps its size on screen and is picked by its distance from the pointer.</summary>
public class Handle : SpriteDrawing
{
    /// <summary>The side of its picture, in canvas units.</summary>
    private const float point_size = 18;

    /// <summary>How near the pointer must be, in canvas units.</summary>
    private const float Reach = 12;

    public Handle() => (SortLayer, Order, Material) = (SortLayers.Select, 10, Material.Unlit());

    /// <summary>The shown handle that is nearest to a pixel and within reach; the first on a tie.</summary>
    public static SceneObject? Nearest(IEnumerable<Handle> handles, Camera camera, Vector2 pixel)
    {
        float DistanceTo(Handle handle) => Vector2.Distance(camera.ToScreen(handle.Owner.Position), pixel);
        return handles.Where(handle => handle.Owner.Active && DistanceTo(handle) <= Reach * Interface.Scale).MinBy(DistanceTo)?.Owner;
    }

    public void ShowAt(Vector3 position, EditorView view) =>
        Owner.World = new Placement(position, 0, new Vector3(view.ToWorldLength(point_size, position.Z)));
}
