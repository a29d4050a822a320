using nkast.Aether.Physics2D.Collision.Shapes;
using Pellow.Engine.Geometry;

namespace Pellow.Engine.Physics;

/// <summary>How a body's mass is spread when its colliders are of one density, along the body's own axes.</summary>
internal sealed class MassShape
{
    // In double precision, since a shape may be drawn far from its object's origin.
    private double area, momentX, momentY, secondMoment;

    public MassShape(NativeBody body)
    {
        foreach (var fixture in body.FixtureList)
        {
            var (middle, depth) = fixture.Shape is PolygonShape polygon ? Add(polygon) : Add((CircleShape)fixture.Shape);
            if (depth > (Core?.Depth ?? 0))
                Core = ((Collider)fixture.Tag, middle, depth);
        }
    }

    /// <summary>The middle of the thickest piece, and roughly how far that is from its surface.</summary>
    public (Collider Collider, Vector2 Point, float Depth)? Core { get; }

    public Vector2 Center => area > 0 ? new((float)(momentX / area), (float)(momentY / area)) : default;

    public float InertiaPerMass => area > 0 ? (float)((secondMoment - (momentX * momentX + momentY * momentY) / area) / area) : 1;

    private (Vector2 Middle, float Depth) Add(CircleShape circle)
    {
        var disc = Math.PI * circle.Radius * circle.Radius;
        Add(disc, circle.Position.ToVector(), disc * circle.Radius * circle.Radius / 2);
        return (circle.Position.ToVector(), circle.Radius);
    }

    private (Vector2 Middle, float Depth) Add(PolygonShape polygon)
    {
        var (corners, areaBefore) = (polygon.Vertices, area);
        var (sum, perimeter) = (Vector2.Zero, 0f);
        for (var i = 0; i < corners.Count; i++)
        {
            Vector2 a = corners[0].ToVector(), b = corners[i].ToVector(), c = corners[(i + 1) % corners.Count].ToVector();
            var size = Rings.Turn(a, b, c) / 2;
            Add(size, (a + b + c) / 3, size * ((b - a).LengthSquared() + (c - b).LengthSquared() + (a - c).LengthSquared()) / 36);
            sum += b;
            perimeter += Vector2.Distance(b, c);
        }
        return (sum / corners.Count, (float)(area - areaBefore) / perimeter);
    }

    private void Add(double size, Vector2 middle, double ownMoment)
    {
        area += size;
        momentX += size * middle.X;
        momentY += size * middle.Y;
        secondMoment += ownMoment + size * ((double)middle.X * middle.X + (double)middle.Y * middle.Y);
    }
}
