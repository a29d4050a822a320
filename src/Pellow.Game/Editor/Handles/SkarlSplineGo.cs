using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Handles;

/// <summary>Aligns the handles of a corner that has just become a curve.</summary>
public static class SkarlSplineGo
{
    /// <summary>Turns a point's handles so that the incoming one points at the point before it. Both get the incoming one's length.</summary>
    public static void ToPoint(SkarlSpline shape, int index)
    {
        var point = shape.spline.GetSkarlSplinePoint(index);
        point.inCtrl = (shape.spline.GetSkarlSplinePoint(index - 1).point - point.point).UnitOrZero() * point.inCtrl.Length();
        point.outCtrl = -point.inCtrl;
    }
}
