using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

// Reading and editing the curve. Positions are in the object's own space unless the name says otherwise.
public sealed partial class SkarlSpline : ISkarlSpline
{
    public SkarlCurve spline = new();

    /// <summary>An open line leaves out the segment from its last point back to its first.</summary>
    private int UsableSegments => GetPointCount() - (outline == Outline.Free && fill == Fill.None ? 1 : 0);

    private float LastParameter => (float)UsableSegments / GetPointCount();

    public int GetPointCount() => spline.points.Length;

    public void SetPoint(int index, Vector3 position) => spline.points[index].point = position;

    /// <summary>Sets a smooth point and its outgoing handle.</summary>
    public void SetPoint(int index, Vector3 position, Vector3 outCtrl)
    {
        var p = spline.points[index];
        (p.point, p.inCtrl, p.outCtrl, p.natural) = (position, -outCtrl, outCtrl, true);
    }

    public void SetPointWorldSpace(int index, Vector3 position) => SetPoint(index, Owner.ToLocal(position));

    public Vector3 GetPositionWorldSpace(int index) => Owner.ToWorld(spline.points[index].point);

    /// <summary>Inserts a smooth point without handles.</summary>
    public void AddPoint(int index, Vector3 position)
    {
        if (GetPointCount() >= 2)
            AddPoint(index, position, Vector3.Zero);
        else
            Log.Warning("ERROR: You can only call AddPoint(index, position), when there are 2 or more points in the SkarlSpline already");
    }

    /// <summary>Inserts a smooth point with this incoming handle.</summary>
    public void AddPoint(int index, Vector3 position, Vector3 inCtrl) =>
        spline.Insert(index, new SkarlSplinePoint { point = position, inCtrl = inCtrl, outCtrl = -inCtrl, natural = true });

    /// <summary>Inserts a point at a share of the usable curve, keeping its shape, and returns the point's index.</summary>
    public int AddPoint(float splinePosition) => spline.Split(splinePosition * LastParameter);

    /// <summary>The share of the usable curve that is nearest to the target, out of so many evenly spaced ones.</summary>
    public float GetNearestSplinePosition(Vector3 target, int accuracy) => spline.Nearest(target, accuracy, LastParameter);

    public bool GetNatural(int index) => spline.points[index].natural;

    public void SetNatural(int index, bool natural)
    {
        var p = spline.points[index];
        p.natural = natural;
        if (natural)
            p.outCtrl = -p.inCtrl;
    }

    /// <summary>Sets the incoming handle, relative to its point.</summary>
    public void SetInControlPositionPointSpace(int index, Vector3 position)
    {
        var p = spline.points[index];
        p.inCtrl = position;
        if (p.natural)
            p.outCtrl = -position;
    }

    /// <summary>Sets the outgoing handle, relative to its point.</summary>
    public void SetOutControlPositionPointSpace(int index, Vector3 position)
    {
        var p = spline.points[index];
        p.outCtrl = position;
        if (p.natural)
            p.inCtrl = -position;
    }

    public void SetInControlPositionWorldSpace(int index, Vector3 position) =>
        SetInControlPositionPointSpace(index, Owner.ToLocal(position) - spline.points[index].point);

    public void SetOutControlPositionWorldSpace(int index, Vector3 position) =>
        SetOutControlPositionPointSpace(index, Owner.ToLocal(position) - spline.points[index].point);

    public Vector3 GetInControlPositionWorldSpace(int index) => Owner.ToWorld(spline.points[index].point + spline.points[index].inCtrl);

    public Vector3 GetOutControlPositionWorldSpace(int index) => Owner.ToWorld(spline.points[index].point + spline.points[index].outCtrl);

    /// <summary><paramref name="vertCount"/> + 1 evenly spaced samples between two shares of the usable curve.</summary>
    public SkarlVertex[] GetSplits(int vertCount, float start, float end)
    {
        var samples = new SkarlVertex[Math.Max(vertCount, 0) + 1];
        var segments = UsableSegments;
        for (var k = 0; k < samples.Length; k++)
        {
            // In double precision, so that a sample which is meant for a corner lands on it.
            var t = Math.Clamp(start + (double)(end - start) * k / Math.Max(vertCount, 1), 0, 1);
            if (t == 1 && segments == GetPointCount())
                t = 0;
            var segment = (int)(t * segments);
            var share = (float)(t * segments - segment);
            samples[k] = new SkarlVertex(
                spline.PointOnSegment(segment, share), (float)t, share,
                spline.GetSkarlSplinePoint(segment), spline.GetSkarlSplinePoint(segment + 1));
        }
        return samples;
    }
}
