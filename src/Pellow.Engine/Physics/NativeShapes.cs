using nkast.Aether.Physics2D.Collision.Shapes;
using Pellow.Engine.Geometry;

namespace Pellow.Engine.Physics;

/// <summary>Turns a collider's outline into shapes that the library can take. What is too small for it is left out.</summary>
internal static class NativeShapes
{
    /// <summary>The library overruns its stack on a polygon with more corners.</summary>
    private const int MostCorners = 8;

    private const float ShortestSide = 0.005f;
    private const float SmallestArea = 1e-5f;

    /// <summary>Marks an edge of a filled shape, which has an inside, as against one of an open chain.</summary>
    private sealed class Border(NativeVector from, NativeVector to) : EdgeShape(from, to)
    {
        public override Shape Clone() => this;
    }

    public static IEnumerable<Shape> For(Vector2[] path, float radius, bool closed, bool dynamic)
    {
        if (!closed)
            return dynamic || path.Length <= 2 ? Thickened(path, radius) : Chain(path, radius);
        // Wheels catch on the seams between convex pieces, so ground is made of edges. Two bodies of edges would not collide, though.
        return dynamic ? Pieces(path) : EvenOddFill.Borders(path).SelectMany(Borders);
    }

    /// <summary>Whether the contact is with the back of a border. Such contacts are dropped, so that what got inside can get out.</summary>
    public static bool IsFromInside(NativeContact contact)
    {
        if (contact.FixtureA.Shape is not Border border)
            return false;
        contact.GetWorldManifold(out var normal, out _);
        var along = contact.FixtureA.Body.GetWorldVector(border.Vertex2 - border.Vertex1).ToVector();
        return along.Cross(normal.ToVector()) > along.Length() / 2;
    }

    private static IEnumerable<Shape> Pieces(Vector2[] ring) =>
        ConvexPieces.Of(EvenOddFill.Triangulate(Rings.Weld(ring, ShortestSide)), MostCorners).SelectMany(Convex);

    private static IEnumerable<Shape> Convex(Vector2[] corners)
    {
        corners = Rings.Weld(corners, ShortestSide);
        if (Rings.SignedArea(corners) >= SmallestArea)
            yield return new PolygonShape(new nkast.Aether.Physics2D.Common.Vertices(corners.Select(Native.ToNative)), density: 1);
    }

    private static IEnumerable<Shape> Borders(Vector2[] ring)
    {
        var points = Array.ConvertAll(Rings.Weld(ring, ShortestSide), Native.ToNative);
        var count = points.Length;
        for (var i = 0; i < count && count >= 3; i++)
            yield return Between(new Border(points[i], points[(i + 1) % count]), points[(i + count - 1) % count], points[(i + 2) % count]);
    }

    private static IEnumerable<Shape> Chain(Vector2[] path, float radius)
    {
        for (var i = 1; i < path.Length; i++)
        {
            if (Vector2.Distance(path[i - 1], path[i]) <= ShortestSide)
                continue;
            var edge = new EdgeShape(path[i - 1].ToNative(), path[i].ToNative()) { Radius = radius };
            yield return Between(edge, i > 1 ? path[i - 2].ToNative() : null, i + 1 < path.Length ? path[i + 1].ToNative() : null);
        }
    }

    /// <summary>An edge that knows its neighbours lets things slide over its ends.</summary>
    private static EdgeShape Between(EdgeShape edge, NativeVector? before, NativeVector? after)
    {
        (edge.HasVertex0, edge.Vertex0) = (before is not null, before.GetValueOrDefault());
        (edge.HasVertex3, edge.Vertex3) = (after is not null, after.GetValueOrDefault());
        return edge;
    }

    private static IEnumerable<Shape> Thickened(Vector2[] path, float radius)
    {
        for (var i = 0; i < path.Length && radius >= ShortestSide; i++)
        {
            yield return new CircleShape(radius, density: 1) { Position = path[i].ToNative() };
            if (i == 0)
                continue;
            // The library's polygons have a skin, which would stand proud of the round ends.
            var side = (path[i] - path[i - 1]).UnitOrZero().Perpendicular() * MathF.Max(radius - 0.01f, ShortestSide);
            foreach (var shape in Convex([path[i - 1] - side, path[i] - side, path[i] + side, path[i - 1] + side]))
                yield return shape;
        }
    }
}
