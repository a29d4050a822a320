using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

/// <summary>Changes to a shape's points as a whole.</summary>
public static class Reshaping
{
    /// <summary>The length of a circle's handles, as a share of its diameter.</summary>
    private const float CircleHandle = 0.275f;

    /// <summary>Gives a shape another placement and rewrites its points, so that its curve stays where it is.</summary>
    public static void Rebase(SkarlSpline shape, Placement world)
    {
        var before = shape.Owner.Matrix;
        shape.Owner.World = world;
        if (!Matrix3x2.Invert(shape.Owner.Matrix, out var fromWorld))
            return;
        var change = before * fromWorld;
        foreach (var p in shape.spline.points)
        {
            p.point = Vector2.Transform(p.point.XY(), change).WithZ();
            p.inCtrl = Vector2.TransformNormal(p.inCtrl.XY(), change).WithZ();
            p.outCtrl = Vector2.TransformNormal(p.outCtrl.XY(), change).WithZ();
        }
        shape.RefreshMeshInEditor();
    }

    /// <summary>Moves a shape's origin to the mean of its points.</summary>
    public static void ReCenter(SkarlSpline shape)
    {
        var mean = shape.spline.points.Aggregate(Vector3.Zero, (sum, p) => sum + p.point) / shape.GetPointCount();
        Rebase(shape, shape.Owner.World with { Position = shape.Owner.ToWorld(mean) });
    }

    /// <summary>Makes a four-point shape the rectangle between two corners in the world.</summary>
    public static void FitBox(SkarlSpline shape, Vector2 from, Vector2 to) =>
        Fit(shape, [(from, default), (new(to.X, from.Y), default), (to, default), (new(from.X, to.Y), default)]);

    /// <summary>Makes a four-point shape the ellipse inside the rectangle between two corners in the world.</summary>
    public static void FitCircle(SkarlSpline shape, Vector2 from, Vector2 to)
    {
        var middle = (from + to) / 2;
        Vector2 across = new((to.X - from.X) * CircleHandle, 0), up = new(0, (to.Y - from.Y) * CircleHandle);
        Fit(shape, [(new(middle.X, from.Y), across), (new(to.X, middle.Y), up), (new(middle.X, to.Y), -across), (new(from.X, middle.Y), -up)]);
    }

    private static void Fit(SkarlSpline shape, ReadOnlySpan<(Vector2 Point, Vector2 OutHandle)> points)
    {
        for (var i = 0; i < points.Length; i++)
            shape.SetPoint(i, shape.Owner.ToLocal(points[i].Point).WithZ(), points[i].OutHandle.WithZ());
        shape.RefreshMesh();
    }
}
