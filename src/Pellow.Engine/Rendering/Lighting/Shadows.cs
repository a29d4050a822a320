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

    /// <summary>No shadow's edge is sharper than so many pixels of the map.</summary>
    private const float SoftnessPixels = 2.5f;

    private const int WedgeSide = 128;

    /// <summary>The wedge's tip is at the top left; it is dark along the left side and clear along the diagonal.</summary>
    private static readonly Texture Wedge = new(Picture.Generate(WedgeSide, WedgeSide, uv =>
    {
        var across = Numbers.Saturate((uv.X - 0.5f / WedgeSide) / uv.Y);
        return Color.Black.WithAlpha(1 - across * across * (3 - 2 * across));
    }));

    private static readonly Vector2 Dark = new(0, 1), Clear = Vector2.One;

    private readonly GrowingArray<Vector2> ring = new();
    private DrawState state;
    private Matrix3x2 toPixels;
    private Vector2 source;
    private Area reach;

    /// <summary>A length that ends beyond the light's reach, and <see cref="SoftnessPixels"/>, both in world units.</summary>
    private float far, softness;

    /// <summary>Sets the light whose shadows follow.</summary>
    /// <param name="position">The light's place in the world.</param>
    /// <param name="bounds">What it covers in the world.</param>
    public void Begin(Vector2 position, Area bounds, in Matrix3x2 worldToPixels, Area clip)
    {
        (source, reach, toPixels) = (position, bounds, worldToPixels);
        state = new DrawState { Texture = Wedge, Blending = Blending.RaiseAlpha, Clip = clip };
        far = reach.Size.Length() * 1.5f;
        softness = SoftnessPixels / MathF.Sqrt(MathF.Abs(toPixels.GetDeterminant()));
    }

    public void Add(ShadowCaster caster)
    {
        var corners = ToWorld(caster);
        if (corners.Length < 3 || Rings.Contains(corners, source))
            return;

        var previousFacesAway = FacesAway(corners[^1], corners[0]);
        for (var i = 0; i < corners.Length; i++)
        {
            Vector2 a = corners[i], b = corners[(i + 1) % corners.Length];
            var facesAway = FacesAway(a, b);
            if (facesAway && reach.Overlaps(Area.Enclosing(a, b)))
            {
                AddFullShadow(a, b);
                AddRim(a, b);
            }
            if (facesAway != previousFacesAway && reach.Contains(a))
                AddWedge(a, facesAway ? -1 : 1);
            previousFacesAway = facesAway;
        }
    }

    private bool FacesAway(Vector2 a, Vector2 b) => (b - a).Cross(source - a) > 0;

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

    private void AddFullShadow(Vector2 a, Vector2 b)
    {
        // An edge close to the light hides nearly half of the plane, so its shadow's far side needs a corner in the middle.
        Vector2 pastA = (a - source).UnitOrZero(), pastB = (b - source).UnitOrZero();
        var middle = source + (pastA + pastB).UnitOrZero() * far;
        ReadOnlySpan<Vector2> points = [b, a, a + pastA * far, middle, b + pastB * far];
        AddCorners(points, [Dark, Dark, Dark, Dark, Dark], [0, 1, 3, 1, 2, 3, 0, 3, 4]);
    }

    /// <summary>Fades the shadow in on the caster's side of an edge, which hides the steps of the map's pixels and rounds the caster.</summary>
    private void AddRim(Vector2 a, Vector2 b)
    {
        var inward = (b - a).UnitOrZero().Perpendicular() * softness;
        AddCorners([a, b, b + inward, a + inward], [Dark, Dark, Clear, Clear], DrawList.QuadIndices);
    }

    /// <param name="side">1 when the light passes the corner on the left of the ray through it, -1 on the right.</param>
    private void AddWedge(Vector2 corner, float side)
    {
        // The wedge's tip is cut off where it would be too thin for the map to show.
        var ray = (corner - source).UnitOrZero();
        var aside = ray.Perpendicular() * side;
        var farWidth = softness + far * MathF.Min(SourceRadius / Vector2.Distance(corner, source), WidestWedge);
        var cut = softness / farWidth;
        AddCorners(
            [corner, corner + ray * far, corner + ray * far + aside * farWidth, corner + aside * softness],
            [new(0, cut), Dark, Clear, new(cut, cut)], DrawList.QuadIndices);
    }

    private void AddCorners(ReadOnlySpan<Vector2> points, ReadOnlySpan<Vector2> uvs, ReadOnlySpan<int> indices)
    {
        var added = list.Add(state, points.Length, indices);
        for (var i = 0; i < points.Length; i++)
            added[i] = new() { Position = Vector2.Transform(points[i], toPixels), Uv = uvs[i], Color = PackedColor.White };
    }
}
