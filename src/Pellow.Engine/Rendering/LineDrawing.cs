using System.Runtime.InteropServices;

namespace Pellow.Engine.Rendering;

/// <summary>Draws an unlit stroke in its <see cref="Drawing.Color"/> through points, which may lie at different depths.</summary>
public sealed class LineDrawing : Drawing
{
    /// <summary>A stretch with more dashes than this is drawn solid.</summary>
    private const int MostDashes = 2000;

    private static readonly Area Everywhere = Area.Around(default, new(float.MaxValue));

    private readonly List<Vector3> points = [];

    public LineDrawing() => Material = Material.Unlit();

    /// <summary>In world units, whatever the object's scale.</summary>
    public float Width
    {
        get;
        set
        {
            field = value;
            MarkBoundsChanged();
        }
    } = 0.1f;

    /// <summary>Joins the last point to the first.</summary>
    public bool Loop { get; set; }

    /// <summary>The length of one dash and its gap, in the space of the points; 0 draws a solid line. Every corner begins a dash.</summary>
    public float PatternLength { get; set; }

    /// <summary>In the object's own space unless <see cref="Visual.InWorldSpace"/> is set. Setting copies them.</summary>
    public ReadOnlySpan<Vector3> Points
    {
        get => CollectionsMarshal.AsSpan(points);
        set
        {
            points.Clear();
            points.AddRange(value);
            MarkBoundsChanged();
        }
    }

    /// <summary>Raising it adds points at the origin.</summary>
    public int PointCount
    {
        get => points.Count;
        set
        {
            var known = Math.Min(points.Count, value);
            CollectionsMarshal.SetCount(points, value);
            CollectionsMarshal.AsSpan(points)[known..].Clear();
            MarkBoundsChanged();
        }
    }

    public override Area LocalBounds
    {
        get
        {
            var bounds = points.Count == 0 ? default : Area.Enclosing(points[0].XY());
            foreach (var point in points)
                bounds = bounds.Union(new(point.XY(), point.XY()));
            return bounds;
        }
    }

    /// <summary>Points in the world need not lie at the object's depth, where bounds are tested.</summary>
    protected internal override Area CullingBounds => InWorldSpace ? Everywhere : Bounds.Grown(Width);

    public void SetPoint(int index, Vector3 point)
    {
        points[index] = point;
        MarkBoundsChanged();
    }

    protected internal override void Paint(Painter painter)
    {
        if (PatternLength <= 0)
        {
            painter.Stroke(Points, Width, Loop);
            return;
        }

        for (var i = 0; i < points.Count - (Loop ? 0 : 1); i++)
            PaintDashes(painter, points[i], points[(i + 1) % points.Count]);
    }

    private void PaintDashes(Painter painter, Vector3 from, Vector3 to)
    {
        var dashes = Vector3.Distance(from, to) / PatternLength;
        if (dashes > MostDashes)
        {
            painter.Stroke([from, to], Width);
            return;
        }

        for (var i = 0; i < dashes; i++)
            painter.Stroke([Vector3.Lerp(from, to, i / dashes), Vector3.Lerp(from, to, MathF.Min(1, (i + 0.5f) / dashes))], Width);
    }
}
