using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Handles;

/// <summary>The selection rectangle. It tells the editor which level objects it comes to touch and which it leaves again.</summary>
public sealed class coliss_box : Component
{
    private static readonly Vector2[] Square = [new(0, 0), new(1, 0), new(1, 1), new(0, 1)];

    private HashSet<SceneObject> inside = [];

    /// <summary>How many level objects it touches.</summary>
    public int Ncontacts => inside.Count;

    /// <summary>A hidden rectangle on its parent's layer.</summary>
    public static coliss_box Create(SceneObject parent)
    {
        var box = new SceneObject("sel_box") { Active = false };
        parent.Children.Add(box);
        box.Add(new PolygonCollider { Points = Square, IsTrigger = true });
        box.Add(new LineDrawing { Points = Array.ConvertAll(Square, corner => corner.WithZ()), Loop = true, SortLayer = SortLayers.Select });
        box.Add(new MeshDrawing
        {
            Mesh = Mesh.Rectangle(Area.Enclosing(Square), Color.White.WithAlpha(0.14f)),
            SortLayer = SortLayers.Select,
            Material = Material.Unlit(),
        });
        return box.Add(new coliss_box());
    }

    public void Cover(Area area, Draw_my editor)
    {
        if (area.IsEmpty)
            return;
        Owner.Active = true;
        Owner.Local = new(area.Min.WithZ(), 0, area.Size.WithZ(1));
        Owner.Require<LineDrawing>().Width = editor.View.ToWorldLength(SelectionOutline.Width, Owner.Position.Z);

        var touched = Queries.Overlapping(Owner.Require<Collider>()).Select(hit => hit.Owner).Where(hit => hit.Tag == Tags.Drag).ToList();
        foreach (var left in inside.Except(touched))
            editor.cancel_object_box(left);

        // All of them again, since one that left may have taken the rest of its group along.
        touched.ForEach(editor.select_object_box);
        inside = [.. touched];
    }

    public void Hide()
    {
        Owner.Active = false;
        inside.Clear();
    }
}
