using System.Runtime.InteropServices;
using Pellow.Engine.Input;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Editor.Handles;

namespace Pellow.Game.Editor;

// The two strokes that select: the lasso and the rectangle. Both add to what is selected.
public sealed partial class Draw_my
{
    /// <summary>The lasso looks for objects this often along its way, in canvas units.</summary>
    private const float LassoStep = 6;

    /// <summary>The points of the lasso's stroke.</summary>
    private readonly List<Vector3> pointsList = [];

    private (Action<Vector2> Move, Action End) BeginLasso(Vector2 start)
    {
        var last = start;
        pointsList.Add(mousePos_no_grid);
        return (Extend, EndSelecting);

        void Extend(Vector2 pixel)
        {
            var steps = (int)MathF.Ceiling(Vector2.Distance(last, pixel) / (LassoStep * Interface.Scale));
            for (var step = 1; step <= steps; step++)
            {
                if (GetObjectTap(HitsAt(Vector2.Lerp(last, pixel, (float)step / steps))) is { } hit)
                    select_object_box(hit);
            }
            if (steps > 0)
                pointsList.Add(mousePos_no_grid);
            last = pixel;
        }
    }

    /// <summary>Begins the selection rectangle at the pointer.</summary>
    private (Action<Vector2> Move, Action End) beganBoxSel()
    {
        var corner = mousePos_no_grid.XY();
        return (_ => update_boxSel(corner), EndSelecting);
    }

    private void update_boxSel(Vector2 corner) => SelectionBox.Cover(Area.Enclosing(corner, mousePos_no_grid.XY()), this);

    private void EndSelecting()
    {
        pointsList.Clear();
        SelectionBox.Hide();
        CancelSelect();
        sel_all_objects();
    }

    /// <summary>Draws the lasso, the arm that turns the selection, or the stretch that the next click adds to a shape.</summary>
    private void ShowGuide()
    {
        lineDraw.Width = View.ToWorldLength(SelectionOutline.Width, pos_z);
        var pointer = View.Camera.PointAtDepth(Fingers.Pointer, pos_z);
        if (pointsList.Count > 0)
            lineDraw.Points = CollectionsMarshal.AsSpan(pointsList);
        else if (GB.tool == Tools.Rotate && stroke is not null)
            lineDraw.Points = [Centr.Position, pointer];
        else if (CreateObj && count > 0 && stroke is null && !Fingers.TouchSeen && !Fingers.IsOverInterface(Fingers.Pointer))
            lineDraw.Points = [boxColliderObj!.GetPositionWorldSpace(count - 1), Snapping.Point(pointer.XY(), GB.Grid).WithZ(pos_z)];
        else if (lineDraw.PointCount > 0)
            lineDraw.PointCount = 0;
    }
}
