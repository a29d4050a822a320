using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Tools.Levels.Building;

public sealed partial class LevelBuilder
{
    private const int DefaultFriction = 10;

    /// <summary>The longest straight piece of a curve, as far as the editor's smoothness allows.</summary>
    private const float SampleSpacing = 0.4f;

    /// <summary>Lifts the surface band over the body's smoothed edge, which would show as a hairline.</summary>
    private const float BandOverhang = 0.04f;

    private const int FewestCurveSamples = 5;

    public Shape Box(Spot centre, double width, double height, Paint paint) =>
        Box(centre - (width / 2, height / 2), centre + (width / 2, height / 2), paint);

    /// <summary>A box between two opposite corners.</summary>
    public Shape Box(Spot corner, Spot opposite, Paint paint) =>
        AddShape(Kinds.Box, Outlines.Angular([corner, (corner.X, opposite.Y), opposite, (opposite.X, corner.Y)]), paint);

    /// <summary>A box of some thickness whose middle runs from one place to another.</summary>
    public Shape Beam(Spot from, Spot to, double thickness, Paint paint) =>
        Box((from + to) * 0.5, (to - from).Vector.Length(), thickness, paint).Turned(Angles.Of((to - from).Vector));

    public Shape Circle(Spot centre, double radius, Paint paint) => Ellipse(centre, radius * 2, radius * 2, paint);

    public Shape Ellipse(Spot centre, double width, double height, Paint paint) =>
        AddShape(Kinds.Circle, Outlines.Ellipse(centre.Vector, new Spot(width, height).Vector), paint);

    /// <summary>A filled shape with straight sides.</summary>
    public Shape Polygon(Paint paint, params Spot[] corners) => AddShape(Kinds.Polygon, Outlines.Angular(corners), paint);

    /// <summary>A filled shape that is round except at each <see cref="Spot.Corner"/>.</summary>
    public Shape Blob(Paint paint, params Spot[] outline) => AddShape(Kinds.Polygon, Outlines.Smooth(outline, closed: true), paint);

    /// <summary>A stroke of straight pieces.</summary>
    public Shape Line(Paint paint, double width, params Spot[] path) => AddLine(Outlines.Angular(path), paint, width);

    /// <summary>A stroke that is round except at each <see cref="Spot.Corner"/>.</summary>
    public Shape Curve(Paint paint, double width, params Spot[] path) => AddLine(Outlines.Smooth(path, closed: false), paint, width);

    /// <summary>A stroke along a circle, from one angle to another: a loop, a bowl, a quarter pipe.</summary>
    public Shape Arc(Paint paint, double width, Spot centre, double radius, double fromDegrees, double toDegrees)
    {
        const double DegreesPerPoint = 15;
        var steps = (int)Math.Ceiling(Math.Abs(toDegrees - fromDegrees) / DegreesPerPoint);
        var angles = Enumerable.Range(0, steps + 1).Select(step => double.Lerp(fromDegrees, toDegrees, (double)step / steps));
        return Curve(paint, width, [.. angles.Select(angle => centre + Spot.Polar(radius, angle))]);
    }

    /// <summary>Rolling ground under a line from left to right, smooth except at each <see cref="Spot.Corner"/>.</summary>
    public Terrain Hills(Soil soil, params Spot[] surface)
    {
        var profile = Outlines.Profile(surface);
        var floor = surface.Min(spot => spot.Y) - soil.Depth;
        var parts = Prop((0, 0), () =>
        {
            AddShape(Kinds.Polygon, [.. profile, .. Outlines.Angular([(surface[^1].X, floor), (surface[0].X, floor)])], soil.Body);
            if (soil.Band <= 0)
                return;
            AddBand(profile, soil.Band * 5, soil.Body.Lighter(0.07));
            AddBand(profile, soil.Band * 1.5, soil.Body.Darker(0.22));
            AddBand(profile, soil.Band, soil.Surface).Position.Y += BandOverhang;
        });

        var (curve, density) = (new SkarlCurve { points = profile }, parts.Main.Record.g);
        var samples = Enumerable.Range(0, (profile.Length - 1) * density + 1)
            .Select(k => curve.PointOnSegment(k / density, (float)(k % density) / density).XY());
        return new Terrain(parts, [.. samples]);
    }

    /// <summary>Ground of straight slopes and steps under a line from left to right.</summary>
    public Terrain Ledges(Soil soil, params Spot[] surface) => Hills(soil, [.. surface.Select(spot => spot.AsCorner())]);

    private Shape AddBand(SkarlSplinePoint[] profile, double thickness, Paint paint) =>
        AddShape(Kinds.Polygon, [.. profile, .. Outlines.Returning(profile, new Spot(0, -thickness).Vector)], paint).Scenery();

    private Shape AddLine(SkarlSplinePoint[] points, Paint paint, double width)
    {
        var line = AddShape(Kinds.Line, points, paint);
        line.Record.w = Slider.LineWidth.Snap(width);

        // A line's samples fall on its corners only when their number divides among its segments, which are one fewer than its points.
        var segments = points.Length - 1;
        if (segments <= Slider.Density.Max)
            line.Record.g = Math.Clamp((line.Record.g + segments - 1) / segments, 1, (int)Slider.Density.Max / segments) * segments;
        else
            line.Record.g = Math.Max(line.Record.g, FewestCurveSamples);
        return line;
    }

    /// <summary>Stores an outline as the editor does: about the mean of its points, and clockwise when it is filled.</summary>
    private Shape AddShape(string kind, SkarlSplinePoint[] outline, Paint paint)
    {
        var curve = new SkarlCurve { points = [.. outline.Select(point => point.Copy())] };
        var mean = outline.Aggregate(Vector3.Zero, (sum, p) => sum + p.point) / outline.Length;
        foreach (var p in curve.points)
            p.point -= mean;
        if (kind != Kinds.Line && curve.IsCounterClockwise())
            curve.Reverse();

        var record = new objects_prop
        {
            n = NextId,
            t = kind,
            v = curve.points,
            p = mean,
            s = Vector2.One,
            c = paint.Color.ToVector(),
            f = DefaultFriction,
            g = DensityFor(outline),
            l = Unordered,
        };
        level.obj.Add(record);
        return Keep(new Shape(record));
    }

    private static int DensityFor(SkarlSplinePoint[] outline)
    {
        var curved = outline.Zip(outline.Skip(1).Append(outline[0]), (from, to) => (from, to))
            .Where(segment => segment.from.outCtrl != default || segment.to.inCtrl != default)
            .Select(segment => Vector3.Distance(segment.from.point, segment.to.point))
            .ToList();
        return curved.Count == 0 ? 1 : (int)Math.Clamp(MathF.Ceiling(curved.Max() / SampleSpacing), FewestCurveSamples, Slider.Density.Max);
    }
}
