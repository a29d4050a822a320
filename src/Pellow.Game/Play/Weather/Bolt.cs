/*
 * Builds a lightning mesh from random zigzag paths: one trunk and the forks that leave it. Each
 * path becomes two ribbons, a wide halo that fades out at its edges and a narrow white core. All
 * ribbons go into one shared vertex list and one index list, halos first, so that no halo's
 * triangles follow a core's.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Game.Play.Sky;

namespace Pellow.Game.Play.Weather;

/// <summary>Draws up the shape of one bolt of lightning, from the top of the view to below its horizon.</summary>
internal static class Bolt
{
    private const float HaloWidths = 7;

    private static readonly Color Halo = Color.Hex(0xA8BCFF, 0.45f);
    private static readonly Interval Stride = (2.5, 7);
    private static readonly Interval Kink = (4, 42);
    private static readonly Interval ForkAngle = (25, 55);
    private static readonly Interval ForkLength = (14, 34);

    public static Mesh Create(float x, float width, int forks)
    {
        var trunk = Zigzag(new(x, SkyFrame.Height / 2), -90 + Interval.Within(12).Draw(), SkyFrame.Height * 1.2f);
        List<(List<Vector2> Path, float Width)> strands = [(trunk, width)];
        for (var fork = 0; fork < forks; fork++)
        {
            // Strides of at most 7 units give the trunk at least 19 points, so this range is never
            // empty.
            var from = trunk[Chance.Cosmetic.Next(trunk.Count / 6, trunk.Count / 3)];
            // Even forks lean left of straight down, odd ones right.
            strands.Add((Zigzag(from, -90 + ForkAngle.Draw() * (fork % 2 * 2 - 1), ForkLength.Draw()), width * 0.55f));
        }

        List<Vertex> vertices = [];
        List<int> triangles = [];
        strands.ForEach(strand => AddRibbon(vertices, triangles, strand.Path, strand.Width * HaloWidths, Halo, Halo.WithAlpha(0)));
        strands.ForEach(strand => AddRibbon(vertices, triangles, strand.Path, strand.Width, Color.White, Color.White));
        return new([.. vertices], [.. triangles]);
    }

    private static List<Vector2> Zigzag(Vector2 from, float heading, float length)
    {
        List<Vector2> path = [from];
        // The last stride may overshoot the length. A positive length gives at least two points,
        // which AddRibbon needs for its division.
        for (var side = 1; length > 0; side = -side)
        {
            var stride = Stride.Draw();
            path.Add(path[^1] + Angles.Direction(heading + side * Kink.Draw()) * stride);
            length -= stride;
        }
        return path;
    }

    /// <summary>A band that tapers to a point, with one colour along its middle and another at its edges.</summary>
    private static void AddRibbon(List<Vertex> vertices, List<int> triangles, List<Vector2> path, float width, Color middle, Color edge)
    {
        var across = (path[^1] - path[0]).UnitOrZero().Perpendicular() * width / 2;
        for (var i = 0; i < path.Count; i++)
        {
            // Over five points the half-width runs 1, 0.87, 0.71, 0.5, 0.
            var (first, half) = (vertices.Count, across * MathF.Sqrt(1 - i / (path.Count - 1f)));
            vertices.AddRange(new Vertex(path[i] - half, edge), new Vertex(path[i], middle), new Vertex(path[i] + half, edge));
            // Joins this point's three vertices to the previous three with four triangles; the
            // first point has none before it.
            for (var corner = first; i > 0 && corner < first + 2; corner++)
                triangles.AddRange(corner - 3, corner, corner + 1, corner - 3, corner + 1, corner - 2);
        }
    }
}
