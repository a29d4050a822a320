using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>What castles and temples are made of.</summary>
public static class Stonework
{
    private const double CourseHeight = 1.1, BlockLength = 2.4, Mortar = 0.09;

    /// <summary>How far below its lowest point the ground is given a texture.</summary>
    private const double TexturedDepth = 13;

    /// <summary>Angular ground built of stone blocks.</summary>
    public static Terrain Rampart(this LevelBuilder level, Soil soil, params Spot[] surface)
    {
        var ground = level.Ledges(soil with { Body = soil.Body.Darker(0.3) }, surface);
        var (from, to) = (surface[0].X, surface[^1].X);
        var (lowest, highest) = (surface.Min(spot => spot.Y), surface.Max(spot => spot.Y));
        double Top(double x) => ground.At(Math.Clamp(x, from + 0.01, to - 0.01)).Y - soil.Band;
        var first = lowest - soil.Band - 0.1 + Math.Floor((highest - lowest) / CourseHeight) * CourseHeight;
        level.Courses(soil.Body, (from, lowest - Math.Min(soil.Depth, TexturedDepth)), (to, first), Top);
        return ground;
    }

    /// <summary>A wall of stone blocks between its bottom left and top right corners. It touches nothing.</summary>
    public static Prop Blockwork(this LevelBuilder level, Spot corner, Spot opposite, Paint stone) => level.Prop((0, 0), () =>
    {
        level.Box(corner, opposite, stone.Darker(0.16));
        level.Courses(stone, corner, opposite, _ => double.PositiveInfinity);
    }).Scenery();

    /// <summary>A row of round arches under a deck whose top left corner is at the place given.</summary>
    public static Prop Arcade(this LevelBuilder level, Spot topLeft, int arches, double span, double height, Paint stone) => level.Prop(topLeft, () =>
    {
        var radius = span * 0.38;
        var openings = Enumerable.Range(0, arches).Select(i => new Spot((i + 0.5) * span, -span * 0.2 - radius)).ToList();
        IEnumerable<Spot> Opening(Spot centre) =>
            [(centre.X - radius, -height), .. Enumerable.Range(0, 13).Select(i => centre + Spot.Polar(radius, 180 - i * 15)),
                (centre.X + radius, -height)];

        level.Polygon(stone, [(0, -height), .. openings.SelectMany(Opening), (arches * span, -height), (arches * span, 0), (0, 0)]);
        level.Box((-0.3, -span * 0.06), (arches * span + 0.3, 0.05), stone.Lighter(0.18));
        foreach (var centre in openings)
            level.Arc(stone.Darker(0.14), span * 0.06, centre, radius + span * 0.025, 0, 180);
        foreach (var centre in openings)
            level.Box(centre + (span / 2, 0), span * 0.3, span * 0.05, stone.Lighter(0.18));
    }).Scenery();

    /// <summary>A row of merlons that stands on the place given and runs to the right.</summary>
    public static Shape Battlements(this LevelBuilder level, Spot leftFoot, double length, Paint stone)
    {
        var count = Math.Max((int)Math.Round(length / 2.2), 2);
        var pitch = length / (count - 0.4);
        var merlons = Enumerable.Range(0, count).Select(i => i * pitch)
            .SelectMany(x => new Spot[] { (x, 0.7), (x, 1.6), (x + pitch * 0.6, 1.6), (x + pitch * 0.6, 0.7) });
        return level.Polygon(stone, [.. merlons.Append((length, -0.3)).Append((0, -0.3)).Select(spot => spot + leftFoot)]).Scenery(1);
    }

    /// <summary>A round tower, 6 wide, with a pointed roof and a pennant.</summary>
    public static Prop Turret(this LevelBuilder level, Spot foot, double height, Paint stone, Paint roof) => level.Prop(foot, () =>
    {
        level.Box((-3, -14), (3, height), stone);
        level.Box((1.4, -14), (3, height), stone.Darker(0.16));
        level.Polygon(stone.Lighter(0.12), (-3, height - 2), (-3.6, height - 1.2), (-3.6, height), (3.6, height),
            (3.6, height - 1.2), (3, height - 2));
        for (var y = height - 5.5; y > 1; y -= 6)
            level.Polygon(stone.Darker(0.6), (-0.9, y), (-0.9, y + 1.5), (-0.45, y + 2.1), (0, y + 1.5), (0, y));
        level.Box((0, height + 7.5), 0.12, 3, Iron);
        level.Polygon(Amber, (0, height + 9), (2.4, height + 8.5), (0, height + 8));
        level.Polygon(roof, (-4.1, height), (0, height + 6.8), (4.1, height));
        level.Polygon(roof.Darker(0.2), (1.6, height), (0, height + 6.8), (4.1, height));
    }).Scenery();

    /// <summary>A swallow-tailed banner that hangs from the place given.</summary>
    public static Prop Gonfalon(this LevelBuilder level, Spot top, Paint cloth) => level.Prop(top, () =>
    {
        level.Polygon(cloth, (-1, 0), (1, 0), (1, -5), (0, -4.1), (-1, -5));
        level.Box((0, -0.6), 2, 0.18, 0xE8C468);
        level.Polygon(0xE8C468, (0, -1.3), (0.6, -2.2), (0, -3.1), (-0.6, -2.2));
        level.Box((0, 0), 2.7, 0.18, Iron);
    }).Scenery(1);

    /// <summary>A fire bowl on a stand, with a painted flame that needs no light.</summary>
    public static Prop Brazier(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        level.Circle((0, 2.9), 1.3, Amber.Opacity(0.12)).Glowing();
        level.Blob(Moving, (0, 2), (-0.5, 2.6), Spot.Corner(0.1, 3.9), (0.5, 2.6)).Glowing();
        level.Blob(0xFFE680, (0, 2.1), (-0.25, 2.5), Spot.Corner(-0.05, 3.2), (0.25, 2.5)).Glowing();
        level.Polygon(Iron, (-0.45, -0.1), (-0.09, 0.4), (-0.09, 1.7), (-0.55, 1.95), (-0.7, 2.35), (0.7, 2.35), (0.55, 1.95), (0.09, 1.7),
            (0.09, 0.4), (0.45, -0.1));
    }).Scenery(1);

    /// <summary>Lays blocks from the top down wherever they fit under a line. A run of blocks is one shape, like a comb.</summary>
    private static void Courses(this LevelBuilder level, Paint stone, Spot corner, Spot opposite, Func<double, double> ceiling)
    {
        const double Spine = 0.02, OddBlockShare = 0.06;
        var run = new List<Spot>();
        for (var (row, top) = (0, opposite.Y); top - CourseHeight >= corner.Y; row++, top -= CourseHeight)
        {
            var (bottom, odd) = (top - CourseHeight + Mortar, new List<(double Left, double Right)>());
            for (var x = corner.X - row % 2 * BlockLength / 2; x < opposite.X + BlockLength; x += BlockLength)
            {
                var (left, right) = (Math.Max(x, corner.X), Math.Min(x + BlockLength - Mortar, opposite.X));
                if (right - left > Mortar && top <= Math.Min(ceiling(left), ceiling(right)))
                {
                    run.AddRange([(left, top - Spine), (left, bottom), (right, bottom), (right, top - Spine)]);
                    if (level.Between(0, 1) < OddBlockShare)
                        odd.Add((left, right));
                }
                else if (run.Count > 0)
                {
                    level.Polygon(stone.Darker(row % 3 * 0.025), [(run[0].X, top), .. run[1..^1], (run[^1].X, top)]).Scenery();
                    run.Clear();
                }
            }
            foreach (var (left, right) in odd)
                level.Box((left, bottom), (right, top), level.Between(0, 1) < 0.5 ? stone.Lighter(0.08) : stone.Darker(0.12)).Scenery();
        }
    }
}
