using Pellow.Engine.Geometry;
using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering.Lighting;

/// <summary>
/// Adds a caster's shadow to a light map's alpha: a full shadow behind every edge that faces away from the light, and a wedge
/// that fades out sideways from each corner where the outline turns from the light.
/// </summary>
internal sealed class Shadows(DrawList list)
{
    /// <summary>The radius of every light's source, in world units: the larger, the softer its shadows.</summary>
    private const float SourceRadius = 0.45f;

    /// <summary>The tangent of the widest wedge, for a corner right beside the source.</summary>
    private const float WidestWedge = 0.5f;

    private const int WedgeSide = 64;

    /// <summary>The wedge's tip is at the top left; it is dark along the left side and clear along the diagonal.</summary>
    private static readonly Texture Wedge = new(Picture.Generate(WedgeSide, WedgeSide, uv =>
    {
        var across = Numbers.Saturate((uv.X - 0.5f / WedgeSide) / uv.Y);
        return Color.Black.WithAlpha(1 - across * across * (3 - 2 * across));
    }));

    private static readonly Vector2 Dark = new(0, 1);

    private readonly GrowingArray<Vector2> ring = new();

    /// <param name="source">The light's place in the world.</param>
    /// <param name="reach">The bounds of the light in the world.</param>
    public void Add(ShadowCaster caster, Vector2 source, Area reach, in Matrix3x2 toPixels, Area clip)
    {
        var corners = ToWorld(caster);
        if (corners.Length < 3 || Rings.Contains(corners, source))
            return;

        var state = new DrawState { Texture = Wedge, Blending = Blending.AddAlpha, Clip = clip };
        var far = reach.Size.Length() * 2;
        var previousFacesAway = FacesAway(corners[^1], corners[0], source);
        for (var i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % corners.Length];
            var facesAway = FacesAway(a, b, source);
            if (facesAway && reach.Overlaps(Area.Enclosing(a, b)))
                AddFullShadow(state, a, b, source, far, toPixels);
            if (facesAway != previousFacesAway && reach.Contains(a))
                AddWedge(state, a, source, facesAway ? -1 : 1, far, toPixels);
            previousFacesAway = facesAway;
        }
    }

    private static bool FacesAway(Vector2 a, Vector2 b, Vector2 source) => (b - a).Cross(source - a) > 0;

    /// <summary>The outline in the world, still counter-clockwise.</summary>
    private ReadOnlySpan<Vector2> ToWorld(ShadowCaster caster)
    {
        var matrix = caster.InWorldSpace ? Matrix3x2.Identity : caster.Owner.Matrix;
        ring.Clear();
        foreach (var corner in caster.Outline)
            ring.Add(Vector2.Transform(corner, matrix));
        if (matrix.GetDeterminant() < 0)
            ring.Items.Reverse();
        return ring.Items;
    }

    private void AddFullShadow(in DrawState state, Vector2 a, Vector2 b, Vector2 source, float far, in Matrix3x2 toPixels)
    {
        // An edge close to the light hides nearly half of the plane, so its shadow's far side needs a corner in the middle.
        Vector2 pastA = (a - source).UnitOrZero(), pastB = (b - source).UnitOrZero();
        var middle = source + (pastA + pastB).UnitOrZero() * far;
        ReadOnlySpan<Vector2> points = [b, a, a + pastA * far, middle, b + pastB * far];
        AddCorners(state, points, [Dark, Dark, Dark, Dark, Dark], [0, 1, 3, 1, 2, 3, 0, 3, 4], toPixels);
    }

    /// <param name="side">1 when the light passes the corner on the left of the ray through it, -1 on the right.</param>
    private void AddWedge(in DrawState state, Vector2 corner, Vector2 source, float side, float far, in Matrix3x2 toPixels)
    {
        var ray = (corner - source).UnitOrZero() * far;
        var spread = MathF.Min(SourceRadius / Vector2.Distance(corner, source), WidestWedge);
        ReadOnlySpan<Vector2> points = [corner, corner + ray, corner + ray + ray.Perpendicular() * spread * side];
        AddCorners(state, points, [Vector2.Zero, Dark, Vector2.One], [0, 1, 2], toPixels);
    }

    private void AddCorners(
        in DrawState state, ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> indices, in Matrix3x2 toPixels)
    {
        var added = list.Add(state, points.Length, indices);
        for (var i = 0; i < points.Length; i++)
            added[i] = new() { Position = Vector2.Transform(points[i], toPixels), Uv = uvs[i], Color = PackedColor.White };
    }
}
