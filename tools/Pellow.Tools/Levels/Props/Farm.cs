/*
 * Draws farm animals, crops and buildings, and sets up the few that do something. Most methods
 * only lay out shapes round the place given, while Wheat and Fence take their heights from a
 * terrain. Haystack and FlourMill first join shapes into one and then give that shape to a
 * trigger, which removes the stack or turns the sails. RoundBale and SquareBales leave their main
 * body unmarked as Scenery, because it has to be solid.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Animals, hay and farm buildings. Each prop stands on the place given and, unless it says so, touches nothing.</summary>
public static class Farm
{
    public static readonly Paint Straw = 0xF2C85B;
    private static readonly Paint Black = 0x34303C;
    private static readonly Paint Timber = 0xE6D3AE;

    /// <summary>A cow, 4.6 long, facing right.</summary>
    public static Prop Cow(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        double[] legs = [-1.5, -1, 0.6, 1.1];
        level.Blob(White, (-1.7, 1.4), (-1.55, 2.5), (0, 2.55), (1.45, 2.55), (1.55, 1.35), (0, 1));
        level.Ellipse((-0.5, 0.98), 0.7, 0.45, 0xF2A6B0);
        // A patch is placed by its lower left corner. The legs start at 0.2 and the hooves reach
        // up to 0.22, so no gap shows between them.
        level.Patches(White.Darker(0.08), legs.Select(x => Patch((x, 0.2), 0.32, 1.1)));
        level.Patches(Black, legs.Select(x => Patch((x, 0), 0.34, 0.22)));
        level.Curve(Black, 0.1, (-1.7, 2.3), (-2.05, 1.9), (-2.05, 1.2));
        level.Ellipse((-0.8, 2.1), 1.1, 0.8, Black).Turned(20);
        level.Ellipse((0.5, 1.65), 0.8, 0.65, Black);
        level.Polygon(Straw, (1.65, 3), (1.6, 3.55), (1.95, 3.05));
        level.Ellipse((1.9, 2.55), 1.1, 1.2, White);
        level.Ellipse((2.25, 2.2), 0.85, 0.65, 0xF2A6B0);
        level.Ellipse((1.35, 2.9), 0.6, 0.28, Black).Turned(-20);
        level.Circle((2.05, 2.75), 0.09, Black);
    }).Scenery(2);

    /// <summary>A haystack that bursts when it is ridden through, and advances a mission.</summary>
    public static void Haystack(this LevelBuilder level, Spot onGround, int mission)
    {
        // The stack is scenery, so a rider passes through it, and it is joined so that the trigger
        // below can watch and delete it as one shape.
        var stack = level.Prop(onGround, () =>
        {
            level.Blob(Straw, Corner(-1.5, -0.1), (-1.1, 1.4), Corner(0, 2.5), (1.1, 1.4), Corner(1.5, -0.1)).Glowing();
            level.Blob(Straw.Darker(0.2), Corner(0.5, -0.1), (0.55, 1.3), Corner(0, 2.5), (1.1, 1.4), Corner(1.5, -0.1)).Glowing();
            level.Patches(Straw.Darker(0.35), level.Along(-0.9, 0.9, 0.2, 0.35).Select(x => Patch((x, level.Between(0.1, 1.1)), 0.05, 0.45)));
            level.Box((0, 2.7), 0.1, 0.7, Wood.Darker(0.3));
        }).Scenery().Joined();
        level.Counts(stack, mission).Sound("Pop").Effect("Leaves", size: 1.6).Delete(stack);
    }

    /// <summary>A loose round bale, ready to roll.</summary>
    public static Shape RoundBale(this LevelBuilder level, Spot centre, double radius) => level.Prop(centre, () =>
    {
        const int Points = 19;
        level.Circle((0, 0), radius, Straw);
        // The points wind outward by 55 degrees each, which draws the rolled straw as a spiral of
        // 2.75 turns. The last point is at 0.88 of the radius, so the line stays inside the bale.
        level.Curve(Straw.Darker(0.3), 0.1, [.. Enumerable.Range(1, Points).Select(i => Polar(radius * 0.88 * i / Points, i * 55))]).Scenery();
    }).Joined();

    /// <summary>A solid stack of bales, each 2 wide and 1 high, from its left foot.</summary>
    public static Prop SquareBales(this LevelBuilder level, Spot leftFoot, int across, int up) => level.Prop(leftFoot, () =>
    {
        // This one box is the solid part. Its dark paint shows as seams, since each bale drawn
        // over it is 1.9 by 0.94 in a cell of 2 by 1.
        level.Box((0, 0), (across * 2, up), Straw.Darker(0.45));
        // Bales fill one column from the bottom up before the next begins. The whole-number
        // division gives the column and the remainder the row: with 3 up, bale 4 is in column 1
        // and row 1, centred at (3, 1.5). If up is 0 the loop does not run, so nothing is divided
        // by zero.
        for (var i = 0; i < across * up; i++)
            level.Box((1 + i / up * 2, 0.5 + i % up), 1.9, 0.94, Straw.Darker(0.1)).Scenery().Glowing();
        level.Patches(Straw.Darker(0.3), level.Along(0.5, across * 2, 1, 1).Select(x => Patch((x, 0), 0.07, up)));
    });

    /// <summary>A strip of ripe wheat along the ground.</summary>
    public static void Wheat(this LevelBuilder level, Terrain ground, double from, double to)
    {
        Spot[] stalk = [(-0.03, -0.6), (-0.03, 1), (-0.13, 1.2), (0.08, 1.75), (0.17, 1.2), (0.04, 1), (0.04, -0.6)];
        foreach (var (layer, paint) in ((int, Paint)[])[(2, Straw.Darker(0.25)), (1, Straw.Darker(0.05))])
        {
            // Each layer draws its own random feet, so the darker stalks do not line up with the
            // lighter ones. A stalk's outline starts 0.6 below its foot, so even one raised by 0.1
            // is still rooted 0.5 deep.
            var feet = level.Along(from, to, 0.35, 0.6).Select(x => ground.At(x, level.Between(-0.4, 0.1)));
            level.Patches(paint, feet.Select(foot => stalk.Select(spot => spot + foot).ToArray())).Layer(layer);
        }
    }

    /// <summary>A windmill, 14 high, whose sails turn.</summary>
    public static Prop FlourMill(this LevelBuilder level, Spot onGround, int layer)
    {
        // The sails are made inside the mill's callback but needed after it, so they are kept
        // here. Prop has run the callback by the time it returns, and Spin must therefore come
        // after it.
        Shape sails = null!;
        var mill = level.Prop(onGround, () =>
        {
            level.Polygon(White, (-3.2, -3), (-1.8, 8.5), (1.8, 8.5), (3.2, -3));
            level.Polygon(White.Darker(0.18), (-3.2, -3), (-1.8, 8.5), (-0.8, 8.5), (-1.5, -3));
            level.Blob(0x8A4A44, Corner(-2.3, 8.3), (-1.4, 10), Corner(0, 10.9), (1.4, 10), Corner(2.3, 8.3));
            level.Blob(Wood.Darker(0.45), Corner(-0.8, -1), (-0.8, 2), (0, 2.8), (0.8, 2), Corner(0.8, -1));
            level.Box((0.2, 5), 0.8, 1.2, Lamplight).Glowing();
            sails = level.Prop((0, 8.8), () =>
            {
                level.Circle((0, 0), 0.5, Iron);
                // Four sails, at 20, 110, 200 and 290 degrees. Each is drawn pointing right in a
                // prop of its own and then turned into place. They reach about 6.7 from a hub at
                // 8.8, which keeps them some 2 above the ground.
                for (var angle = 20; angle < 360; angle += 90)
                {
                    level.Prop((0, 0), () =>
                    {
                        level.Box((0.3, -0.1), (6.6, 0.1), Wood.Darker(0.4));
                        level.Box((1.6, 0.1), (6.5, 1.5), Wood.Darker(0.25));
                        level.Patches(White, Enumerable.Range(0, 5).Select(i => Patch((1.7 + i * 0.96, 0.2), 0.85, 1.2)));
                    }).Turned(angle);
                }
            }).Joined();
        }).Scenery(layer);
        // The sails are joined, so that Spin gets a single shape and the tower stays still.
        level.AtStart().Spin(sails, 30);
        return mill;
    }

    /// <summary>A red barn, 16 wide, with a lit loft.</summary>
    public static Prop Barn(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        Paint boards = 0xB9544A;
        level.Polygon(boards, (-8, -2), (-8, 6.5), (-5, 10.5), (0, 12.4), (5, 10.5), (8, 6.5), (8, -2));
        // The joints between the boards get shorter toward the sides, to stay under the roof. At x
        // = 7 a joint ends at 7, where the wall is about 7.8 high.
        level.Patches(boards.Darker(0.18), level.Along(-7, 7.5, 1, 1).Select(x => Patch((x, -2), 0.08, 12.5 - Math.Abs(x) * 0.5)));
        level.Line(0x4A4458, 0.6, (-8.7, 5.8), (-5.1, 10.6), (0, 12.5), (5.1, 10.6), (8.7, 5.8));
        level.Box((-3.2, -1), (3.2, 5.6), White);
        // The two doors run from -2.9 to -0.15 and from 0.15 to 2.9, and the white box behind them
        // shows as the frame and the gap.
        level.Patches(boards.Darker(0.25), [Patch((-2.9, -1), 2.75, 6.3), Patch((0.15, -1), 2.75, 6.3)]);
        level.Line(White, 0.2, (-2.9, 0), (0, 5.3), (2.9, 0));
        level.Window((0, 8.4), 1.8, 1.8, lit: true);
    }).Scenery(4);

    /// <summary>A picket fence that follows the ground.</summary>
    public static Prop Fence(this LevelBuilder level, Terrain ground, double from, double to) => level.Prop((0, 0), () =>
    {
        const double Spacing = 1.5;
        // A rail starts at each step before the end, so the fence may run on past it by less than
        // one spacing. From 0 to 2, the second rail ends at 3.
        for (var x = from; x < to; x += Spacing)
        {
            level.Beam(ground.At(x, 0.5), ground.At(x + Spacing, 0.5), 0.12, Timber.Darker(0.15));
            level.Beam(ground.At(x, 1), ground.At(x + Spacing, 1), 0.12, Timber.Darker(0.15));
        }
        // The extra spacing gives the last rail its end post. If from equals to, there are no
        // rails and a single post remains.
        for (var x = from; x < to + Spacing; x += Spacing)
            level.Box(ground.At(x, 0.5), 0.2, 1.7, Timber);
    }).Scenery(1);
}
