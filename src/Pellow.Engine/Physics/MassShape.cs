using nkast.Aether.Physics2D.Collision.Shapes;

namespace Pellow.Engine.Physics;

/// <summary>How a body's mass is spread when its colliders are of one density.</summary>
/// <param name="Thickness">Roughly how deep the body can sink into a surface before its middle is through.</param>
internal readonly record struct MassShape(Vector2 Center, float InertiaPerMass, float Thickness)
{
    public static MassShape Of(NativeBody body)
    {
        double area = 0, x = 0, y = 0, moment = 0;
        float thickness = 0;
        foreach (var fixture in body.FixtureList)
        {
            if (fixture.Shape is CircleShape circle)
            {
                var disc = Math.PI * circle.Radius * circle.Radius;
                Add(disc, circle.Position.ToVector(), disc * circle.Radius * circle.Radius / 2);
                thickness = MathF.Max(thickness, circle.Radius);
            }
            else if (fixture.Shape is PolygonShape { Vertices: var corners })
            {
                var before = area;
                var perimeter = 0f;
                for (var i = 0; i < corners.Count; i++)
                    perimeter += (corners[i] - corners[(i + 1) % corners.Count]).Length();
                for (var i = 2; i < corners.Count; i++)
                    AddTriangle(corners[0].ToVector(), corners[i - 1].ToVector(), corners[i].ToVector());
                thickness = MathF.Max(thickness, (float)(area - before) / perimeter);
            }
        }
        if (area <= 0)
            return new(default, 1, float.PositiveInfinity);
        (x, y) = (x / area, y / area);
        return new(new((float)x, (float)y), (float)(moment / area - x * x - y * y), thickness);

        void AddTriangle(Vector2 a, Vector2 b, Vector2 c)
        {
            var size = Geometry.Rings.Turn(a, b, c) / 2;
            Add(size, (a + b + c) / 3, size * ((b - a).LengthSquared() + (c - b).LengthSquared() + (a - c).LengthSquared()) / 36);
        }

        void Add(double size, Vector2 middle, double ownMoment)
        {
            area += size;
            x += size * middle.X;
            y += size * middle.Y;
            moment += ownMoment + size * ((double)middle.X * middle.X + (double)middle.Y * middle.Y);
        }
    }
}
