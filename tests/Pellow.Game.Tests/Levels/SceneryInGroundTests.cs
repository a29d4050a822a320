using Pellow.Engine.Basics;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Tools;

namespace Pellow.Game.Tests.Levels;

/// <summary>No scenery of a built-in level is drawn over the inside of the ground or of a solid object behind it.</summary>
public sealed class SceneryInGroundTests
{
    /// <summary>How far into a solid a foot may reach: a tuft of grass stands in the surface line, before the foot of a bale.</summary>
    private const float Foothold = 0.7f;

    /// <summary>
    /// Levels whose own silhouettes on a near layer still come up from below the ground, over its soil, until they are mended.
    /// Each is checked to be still so, so that a mended level must leave the list.
    /// </summary>
    private static readonly string[] Unmended =
    [
        "Barrtril", "Sliforu", "Loraga", "Hometi", "Rotania", "Sawjup", "Slabox", "Kiballax", "Rampeano", "Elevaluma",
        "Errora", "Racacol", "Vedroto", "Spiko", "Monary", "Perifu", "Katapi", "Kapurax", "Retalu", "Bostafu", "Homalie", "Bigst",
        "Firstes",
    ];

    public static TheoryData<string> Levels => [.. BuiltInLevels.Story, .. BuiltInLevels.Challenges];

    [Theory]
    [MemberData(nameof(Levels))]
    public void NoSceneryInFrontOfASolidReachesIntoIt(string name)
    {
        using var game = new HeadlessGame();
        var shapes = GameFiles.ReadBuiltInLevel(name).obj.Where(shape => shape.hi == 0 && shape.t is Kinds.Polygon or Kinds.Box or Kinds.Circle).ToList();
        var solids = shapes.Where(shape => shape.o != CollisionModes.None && shape.m == 0).Select(shape => (shape, Outline(shape))).ToList();

        var inside = new List<string>();
        foreach (var scenery in shapes.Where(shape => shape.o == CollisionModes.None && shape.i < 0))
        {
            var outline = Outline(scenery);
            foreach (var (solid, around) in solids.Where(solid => solid.shape.i > scenery.i))
            {
                var deepest = outline.Max(point => Depth(point, around));
                if (deepest > Foothold)
                    inside.Add($"shape {scenery.n} on layer {scenery.i} at {scenery.p.XY()} is {deepest:0.0} inside shape {solid.n} on layer {solid.i}");
            }
        }
        if (Unmended.Contains(name))
            Assert.NotEmpty(inside);
        else
            Assert.True(inside.Count == 0, string.Join("\n", inside));
    }

    /// <summary>The outline's points in the level, sampled along its curves as the game draws it.</summary>
    private static Vector2[] Outline(objects_prop shape)
    {
        var (sin, cos) = MathF.SinCos(shape.r * MathF.PI / 180);
        var (curve, samples) = (new SkarlCurve { points = shape.v }, Math.Max(shape.g, 1));
        return
        [
            .. Enumerable.Range(0, shape.v.Length * samples).Select(step => curve.PointOnSegment(step / samples, (float)(step % samples) / samples))
                .Select(point => point.XY() * shape.s).Select(at => shape.p.XY() + new Vector2(at.X * cos - at.Y * sin, at.X * sin + at.Y * cos)),
        ];
    }

    /// <summary>How far inside the outline the point lies, or 0 outside it.</summary>
    private static float Depth(Vector2 point, Vector2[] outline)
    {
        var (within, nearest) = (false, float.MaxValue);
        for (int i = 0, j = outline.Length - 1; i < outline.Length; j = i++)
        {
            var (a, b) = (outline[i], outline[j]);
            if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                within = !within;
            var along = Math.Clamp(Vector2.Dot(point - a, b - a) / MathF.Max(Vector2.Dot(b - a, b - a), 1e-6f), 0, 1);
            nearest = MathF.Min(nearest, Vector2.Distance(point, a + (b - a) * along));
        }
        return within ? nearest : 0;
    }
}
