/*
 * Cuts a ring at its crossings into separate faces and returns those inside, as triangles or as
 * border rings. Both entry points get their faces from FacesInside, which works in the library's
 * double coordinates, and Corners turns the results back into float vectors that run the wanted
 * way. EvenOddFill also sends simple rings here when ear clipping finds no ear.
 */
using NetTopologySuite.Geometries;
using NetTopologySuite.Operation.OverlayNG;
using NetTopologySuite.Operation.Polygonize;
using NetTopologySuite.Triangulate.Polygon;

namespace Pellow.Engine.Geometry;

/// <summary>The general case of the even-odd fill: the ring is cut at its crossings into faces, and the faces inside are kept.</summary>
internal static class CrossingRing
{
    public static Triangulation Triangulate(Vector2[] ring)
    {
        var vertices = new List<Vector2>();
        var indices = new Dictionary<Vector2, int>();
        var triangles = new List<int>();
        foreach (var face in FacesInside(ring))
        {
            var pieces = TrianglesOf(face);
            for (var i = 0; i < pieces.NumGeometries; i++)
            {
                foreach (var corner in Corners(((Polygon)pieces.GetGeometryN(i)).Shell, counterClockwise: true))
                {
                    // The count before adding is the new corner's index. Equal corners share one
                    // vertex, which lets ConvexPieces find neighbours by index pairs.
                    if (indices.TryAdd(corner, vertices.Count))
                        vertices.Add(corner);
                    triangles.Add(indices[corner]);
                }
            }
        }
        return new([.. vertices], [.. triangles]);
    }

    public static Vector2[][] Borders(Vector2[] ring)
    {
        var borders = new List<Vector2[]>();
        foreach (var face in FacesInside(ring))
        {
            borders.Add(Corners(face.Shell, counterClockwise: true));
            // Holes run clockwise, so the inside stays on their left too.
            borders.AddRange(face.Holes.Select(hole => Corners(hole, counterClockwise: false)));
        }
        return [.. borders];
    }

    private static List<Polygon> FacesInside(Vector2[] ring)
    {
        // A line string does not close itself, so the first point is repeated; an empty ring would
        // throw here.
        var path = new LineString([.. ring.Append(ring[0]).Select(point => new Coordinate(point.X, point.Y))]);
        var polygonizer = new Polygonizer();
        try
        {
            // The union splits the path where it crosses itself, since the polygonizer joins lines
            // only at their ends.
            polygonizer.Add(OverlayNGRobust.Union(path));
            // No edge runs through a face, so one inner point decides for all of it. A pentagram's
            // middle is circled twice and drops out.
            return [.. polygonizer.GetPolygons().Cast<Polygon>().Where(face => Rings.Contains(ring, ToVector(face.InteriorPoint.Coordinate)))];
        }
        catch (Exception error) when (IsRoundingFailure(error))
        {
            return [];
        }
    }

    private static NetTopologySuite.Geometries.Geometry TrianglesOf(Polygon face)
    {
        try
        {
            return PolygonTriangulator.Triangulate(face);
        }
        catch (Exception error) when (IsRoundingFailure(error))
        {
            // Only this face is lost; a failure in FacesInside empties the whole result.
            return GeometryCollection.Empty;
        }
    }

    /// <summary>The library gives up on some slivers; they have no area to speak of, so they are left out.</summary>
    private static bool IsRoundingFailure(Exception error) =>
        error is TopologyException or InvalidOperationException or ArgumentException or NetTopologySuite.Utilities.AssertionFailedException;

    private static Vector2[] Corners(LinearRing ring, bool counterClockwise)
    {
        // The library repeats the first coordinate at the end: a triangle's four become three
        // corners.
        var corners = Array.ConvertAll(ring.Coordinates[..^1], ToVector);
        if (ring.IsCCW != counterClockwise)
            Array.Reverse(corners);
        return corners;
    }

    private static Vector2 ToVector(Coordinate point) => new((float)point.X, (float)point.Y);
}
