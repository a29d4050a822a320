using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// Drawing polygons, lines, boxes and circles.
public sealed partial class Draw_my
{
    private const int CurveDensity = 5;
    private const int NewFriction = 10;
    private const float NewLineWidth = 0.1f;

    /// <summary>The points placed so far of the polygon or line being drawn; 0 when none is.</summary>
    private int count;

    /// <summary>The shape in edit has not been finished before.</summary>
    private bool isNewShape;

    /// <summary>Adds a point at the pointer to the polygon being drawn, or begins one.</summary>
    private void CreatePolygon() => AddTracedPoint(Kinds.Polygon);

    /// <summary>Adds a point at the pointer to the line being drawn, or begins one.</summary>
    private void beganLine() => AddTracedPoint(Kinds.Line);

    /// <summary>Pulls the handles of a polygon's or a line's newest point out to the pointer.</summary>
    private void update_polygon()
    {
        boxColliderObj!.SetOutControlPositionWorldSpace(count - 1, mousePos);
        Markers.ShowChange();
    }

    private (Action<Vector2> Move, Action End) beganBox() => BeginSpan(Kinds.Box, density: 1, update_box);

    private (Action<Vector2> Move, Action End) beganCircle() => BeginSpan(Kinds.Circle, CurveDensity, update_circle);

    private void update_box(SkarlSpline box, Vector2 start) => Reshaping.FitBox(box, start, mousePos.XY());

    private void update_circle(SkarlSpline circle, Vector2 start) => Reshaping.FitCircle(circle, start, mousePos.XY());

    private void AddCorner()
    {
        if (GB.tool == Tools.Line)
            beganLine();
        else
            CreatePolygon();
        taps.Begin(Markers.MarkerOf(count - 1));
    }

    private (Action<Vector2> Move, Action End) BeginCurvePoint()
    {
        AddCorner();
        return (_ => update_polygon(), () => { });
    }

    private void AddTracedPoint(string kind)
    {
        // A curve has at least two points, so the first click places both and the second moves the second.
        var shape = boxColliderObj ?? BeginShape(kind, points: 2, CurveDensity);
        var place = shape.Owner.ToLocal(mousePos) with { Z = 0 };
        if (count > 0 && Vector3.Distance(place, shape.spline.points[count - 1].point) < 1e-4f)
            return;
        if (count < 2)
            shape.SetPoint(count, place, Vector3.Zero);
        else
            shape.AddPoint(count, place);
        count++;
        shape.VertexDensity = CurveDensity;
        Markers.StartObj(count == 1 ? 1 : 2);
        Markers.ShowChange();
        if (count == 2)
            Send(nameof(IPropertyMenu.show_draw));
    }

    /// <summary>A shape that fills the rectangle from where the drag began to the pointer.</summary>
    private (Action<Vector2> Move, Action End) BeginSpan(string kind, int density, Action<SkarlSpline, Vector2> fit)
    {
        var start_mousePos = mousePos.XY();
        return (Stretch, endObject);

        void Stretch(Vector2 pixel)
        {
            if (mousePos.X == start_mousePos.X || mousePos.Y == start_mousePos.Y)
                return;
            fit(boxColliderObj ?? BeginShape(kind, points: 4, density), start_mousePos);
            ShowSize();
        }
    }

    /// <summary>A new shape in edit, selected, with all its points at the pointer.</summary>
    private SkarlSpline BeginShape(string kind, int points, int density)
    {
        var record = new objects_prop
        {
            t = kind,
            v = [.. Enumerable.Range(0, points).Select(_ => new SkarlSplinePoint { natural = true })],
            p = mousePos,
            s = Vector2.One,
            c = ColorButton.Color.ToVector(),
            f = NewFriction,
            l = NewOrder,
            i = CurrentLayer,
            g = density,
            w = kind == Kinds.Line ? NewLineWidth : 0,
        };
        var shape = editorF.CreateShape(record, Objects);
        GetId(shape);
        isNewShape = true;
        OpenForEditing(shape);
        return shape;
    }

    /// <summary>A new polygon needs three points and a new line two.</summary>
    private bool IsUnfinished(SkarlSpline shape) => isNewShape && shape.Kind switch
    {
        Kinds.Polygon => count < 3,
        Kinds.Line => count < 2,
        _ => false,
    };
}
