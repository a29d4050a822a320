using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Handles;

/// <summary>Moves what the finger holds: the selection, the rider's start, the finish, a point marker or a handle of the resize frame.</summary>
public sealed partial class Drag : Component
{
    /// <summary>Takes the place on the grid that the held point is to go to.</summary>
    private Action<Vector2>? moveTo;

    /// <summary>From the pointer to the held point.</summary>
    private Vector2 offset;

    /// <summary>The z of what is held.</summary>
    private float depth;

    /// <summary>Something is held.</summary>
    public bool dragging => moveTo is not null;

    private Draw_my Editor => field ??= Owner.Require<Draw_my>();

    private RuntimeEditor Markers => field ??= Owner.Require<RuntimeEditor>();

    /// <summary>Takes hold of what was picked at a pixel, and says whether it can be moved.</summary>
    public bool Grab(SceneObject toDrag, Vector2 pixel)
    {
        var held = toDrag.Position.XY();
        depth = toDrag.Position.Z;
        if (toDrag.Get<PointMarker>() is { } marker)
            moveTo = HoldMarker(marker);
        else if (toDrag.Get<Handle>() is { } handle)
            moveTo = HoldFrame(handle);
        else if (Editor.AddPoint)
            moveTo = null;
        else if (toDrag == Editor.Finish || toDrag.Tag == Tags.Player && Draw_my.object_sel.Count <= 1)
            moveTo = target => toDrag.Position = target.WithZ();
        else if (toDrag.Parent == Editor.Centr)
            moveTo = HoldSelection(out held);
        offset = held - PointerAt(pixel);
        return dragging;
    }

    public void Move(Vector2 pixel) => moveTo?.Invoke(Snapping.Point(PointerAt(pixel) + offset, GB.Grid));

    public void Release()
    {
        moveTo = null;
        Editor.reset_centr();
    }

    /// <summary>A double tap on a marker: a point changes between corner and curve, a pair of handles between mirrored and free.</summary>
    public void Toggle(PointMarker marker)
    {
        var shape = Markers.skarlSpline!;
        var point = shape.spline.points[marker.Index];
        if (!marker.IsPoint)
        {
            shape.SetNatural(marker.Index, !point.natural);
        }
        else if (marker.IsCorner(shape))
        {
            shape.SetInControlPositionWorldSpace(marker.Index, marker.Owner.Position - Vector3.UnitX);
            SkarlSplineGo.ToPoint(shape, marker.Index);
        }
        else
        {
            point.inCtrl = point.outCtrl = default;
        }
        Markers.ShowChange();
    }

    /// <summary>Redraws the lines of the switches that are linked to an object, and its own if it is a switch.</summary>
    public void Update_line_switch(SkarlSpline item)
    {
        if (item.Kind == Kinds.Switch)
            editorF.DrawLink(item);
        foreach (var icon in item.SwSpine)
        {
            if (icon.Exists())
                editorF.DrawLink(icon);
        }
    }

    /// <summary>Redraws every line that starts or ends in the selection.</summary>
    public void RedrawLinks()
    {
        foreach (var item in Draw_my.object_sel)
            Update_line_switch(item);
    }

    private Vector2 PointerAt(Vector2 pixel) => Editor.View.Camera.PointAtDepth(pixel, depth).XY();

    private Action<Vector2> HoldMarker(PointMarker marker)
    {
        Markers.SelectPoint(marker);
        return target =>
        {
            marker.Owner.Position = target.WithZ(depth);
            Markers.refreshEdit(marker);
        };
    }

    /// <param name="end_ugol">"Corner": the point that keeps to the grid, which is the leftmost edge by the lowest top edge.</param>
    private Action<Vector2> HoldSelection(out Vector2 end_ugol)
    {
        var boxes = Draw_my.object_sel.Where(item => item.locked == 0).Select(ShapeBounds.Of).ToList();
        end_ugol = new(boxes.Min(box => box.Min.X), boxes.Min(box => box.Max.Y));
        var toPivot = Editor.Centr.Position - end_ugol.WithZ();
        return target =>
        {
            Editor.Centr.Position = target.WithZ() + toPivot;
            RedrawLinks();
        };
    }
}
