/*
 * Builds the scenery of a town street from flat coloured shapes, through extension methods on
 * LevelBuilder. A prop's shapes are laid out around the place passed in, and later shapes cover
 * earlier ones, so the order of the calls is part of the picture. Repeated pieces of one colour go
 * through Patches, which merges them into a few polygons. RoadWorks follows a Terrain instead, and
 * Flock adds a trigger, a mission count and movement to its birds.
 */
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>What stands about in Emily's town. Each prop stands on the place given and touches nothing.</summary>
public static class Street
{
    /// <summary>A small car, 7.4 long, facing right.</summary>
    public static Prop Car(this LevelBuilder level, Spot onGround, Paint? paint = null) => level.Prop(onGround, () =>
    {
        var body = paint ?? 0xD9534A;
        level.Blob(body, Corner(-3.6, 0.55), (-3.55, 1.6), (-2.3, 3), (-0.6, 3.3), (0.9, 3), Corner(1.8, 2), (3.3, 1.6), Corner(3.7, 0.55));
        level.Blob(Glass, Corner(-2.6, 2), (-1.9, 2.8), (-0.6, 3.03), (0.7, 2.78), Corner(1.35, 2));
        level.Patches(body.Darker(0.2), [Patch((-0.75, 0.7), 0.14, 2.35), Patch((-0.4, 1.6), 0.45, 0.1), Patch((-3.6, 0.5), 7.3, 0.3)]);
        level.Ellipse((3.3, 1.3), 0.35, 0.45, Lamplight);
        // The bumpers stand out 0.2 beyond the body at either end: -3.8 against -3.6, and 3.9
        // against 3.7.
        level.Patches(Steel, [Patch((-3.8, 0.6), 0.7, 0.26), Patch((3.2, 0.6), 0.7, 0.26)]);
        foreach (var x in (double[])[-2.1, 2.2])
        {
            level.Circle((x, 0.68), 0.7, Iron.Darker(0.3));
            level.Circle((x, 0.68), 0.36, Steel);
        }
    }).Scenery(1);

    /// <summary>A shop with flats above it, 14 wide.</summary>
    public static Prop Shop(
        this LevelBuilder level, Spot onGround, string name, Paint walls, Paint awning, double height = 12) => level.Prop(onGround, () =>
    {
        const double NameSize = 0.95;
        // Left edges of the panes. A frame runs from x - 0.2 to x + 2, so the middle one is
        // centred, from -1.1 to 1.1. Frames reach up to 10.7, so a lower height lets them stick
        // out above the wall.
        double[] windows = [-5.3, -0.9, 3.5];
        level.Box((-7, -1.5), (7, height), walls);
        level.Patches(walls.Darker(0.1), level.Along(-6.8, 6, 0.5, 1.2).Select(x => Patch((x, level.Between(7, height - 1)), 0.7, 0.25)));
        level.Patches(walls.Darker(0.3), [Patch((-7.3, height), 14.6, 0.6), Patch((-7, -1.5), 14, 2.2), Patch((4, height + 0.6), 1.2, 1.6)]);
        level.Patches(White, [.. windows.Select(x => Patch((x - 0.2, 7.8), 2.2, 2.9)), Patch((-6.3, 0.8), 8.6, 4), Patch((3.4, 0), 2.8, 4.6)]);
        level.Patches(Glass.Darker(0.15),
        [
            .. windows.SelectMany(x => new[] { Patch((x, 8), 0.85, 2.5), Patch((x + 0.95, 8), 0.85, 2.5) }),
            Patch((-6.1, 1), 4, 3.6), Patch((-1.9, 1), 4, 3.6), Patch((3.7, 1.6), 2.2, 2.7),
        ]);
        level.Patches(awning.Lighter(0.45), level.Along(-5.8, 1.4, 1, 1.2).Select(x => Patch((x, 1), 0.7, level.Between(0.5, 1.3))));
        level.Polygon(White, (-6.9, 4.2), (-6.4, 5.6), (2.4, 5.6), (2.9, 4.2));
        // Dividing by 5.5 gives six coloured stripes with five white gaps of the same width; the
        // last stripe ends at 5.5 / 5.5 = 1, flush with the right edge.
        level.Patches(awning, Enumerable.Range(0, 6).Select(i => AwningStripe(i / 5.5, (i + 0.5) / 5.5)));
        level.Box((-6.5, 5.8), (6.5, 7.2), awning.Darker(0.45));
        // Measure and Text must use the same size, or the name leaves the board's centre at (0,
        // 6.5). Nothing shrinks a long name: over 13 wide, it overruns the board.
        var (width, lineHeight) = LevelBuilder.Measure(name, NameSize);
        level.Text((-width / 2, 6.5 + lineHeight / 2), name, White, NameSize);
    }).Scenery(3);

    /// <summary>Lane marks on the road, and the water main beneath it.</summary>
    public static void RoadWorks(this LevelBuilder level, Terrain road, double from, double to)
    {
        Paint pipe = 0x6F8796;
        // Each corner is taken from the road at its own x, so a strip tilts with the slope.
        Spot[] Strip(double x, double length, double depth, double thickness) =>
            [road.At(x, -depth), road.At(x + length, -depth), road.At(x + length, -depth - thickness), road.At(x, -depth - thickness)];

        // Equal bounds make the step of Along regular: 1.8 of mark, then 2.2 of gap. Stopping at
        // to - 2 keeps the last mark's end short of to.
        level.Patches(0xE9E4D2, level.Along(from, to - 2, 4, 4).Select(x => Strip(x, 1.8, 0.16, 0.1)));
        level.Patches(0xA89F94, level.Along(from, to - 2, 1.5, 1.5).Select(x => Strip(x, 1.38, 0.6, 0.42)));
        // The pipe is straight between points 6 apart. The collars below use the same start and
        // step, so that they sit on its bends.
        level.Line(pipe, 0.6, [.. level.Along(from, to, 6, 6).Select(x => road.At(x, -2.6))]).Scenery();
        level.Patches(pipe.Darker(0.3), level.Along(from, to - 1, 6, 6).Select(x => Strip(x - 0.15, 0.3, 2.18, 0.84)));
    }

    /// <summary>
    /// The rails are exactly as long as asked, but a picket may start anywhere short of the end and
    /// is 0.3 wide: at length 1.2 the last runs from 1.1 to 1.4. The feet go 0.5 below the place
    /// given.
    /// </summary>
    public static Prop Pickets(this LevelBuilder level, Spot leftFoot, double length) => level.Prop(leftFoot, () =>
    {
        level.Patches(White.Darker(0.2), [Patch((0, 0.4), length, 0.14), Patch((0, 1.1), length, 0.14)]);
        level.Patches(White, level.Along(0, length, 0.55, 0.55)
            .Select(x => new Spot[] { (x, -0.5), (x, 1.5), (x + 0.15, 1.72), (x + 0.3, 1.5), (x + 0.3, -0.5) }));
    }).Scenery(2);

    public static Prop Mailbox(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        level.Box((-0.1, 0), (0.1, 2), Wood.Darker(0.3));
        level.Blob(0x4576B8, Corner(-0.6, 1.9), (-0.45, 2.55), (0.45, 2.55), Corner(0.6, 1.9));
        level.Polygon(Amber, (0.1, 2.1), (0.1, 3.1), (0.55, 2.95), (0.18, 2.78), (0.18, 2.1));
    }).Scenery(1);

    public static Prop ParkBench(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        level.Patches(Iron, [Patch((-1.5, -0.3), 0.14, 2.3), Patch((1.36, -0.3), 0.14, 2.3)]);
        level.Patches(Wood.Darker(0.12), [Patch((-1.9, 0.85), 3.8, 0.2), Patch((-1.8, 1.3), 3.6, 0.26), Patch((-1.8, 1.68), 3.6, 0.26)]);
    }).Scenery(1);

    /// <summary>A string of pennants between two places.</summary>
    public static Prop Pennants(this LevelBuilder level, Spot from, Spot to) => level.Prop((0, 0), () =>
    {
        const int Count = 15;
        // A straight line less a parabola, which is zero at both ends and deepest in the middle: 5
        // * 7.5 * 7.5 / 225 = 1.25, however far apart the ends are.
        Spot Knot(double i) => from + (to - from) * (i / Count) - (0, 5 * i * (Count - i) / (Count * Count));
        level.Curve(White, 0.05, Knot(0), Knot(4), Knot(7.5), Knot(11), Knot(Count));
        // Each colour takes every third pennant, so the second gets 1, 4, 7, 10 and 13. Count must
        // stay a multiple of three, or the last places stay empty.
        foreach (var (first, paint) in ((Paint[])[0xF2718C, 0xFFD257, 0x59C3D8]).Index())
        {
            level.Patches(paint, Enumerable.Range(0, Count / 3).Select(i => i * 3 + first)
                .Select(i => new[] { Knot(i + 0.15), Knot(i + 0.85), Knot(i + 0.5) - (0, 0.9) }));
        }
    }).Scenery(2);

    /// <summary>A pigeon, a duck or a crow, facing left.</summary>
    public static Prop Fowl(this LevelBuilder level, Spot onGround, Paint body, Paint head) => level.Prop(onGround, () =>
    {
        level.Blob(body, (-0.4, 0.55), (0.1, 0.66), Corner(0.75, 0.7), (0.3, 0.24), (-0.2, 0.2));
        level.Patches(Moving, [Patch((-0.12, 0), 0.2, 0.2), [(-0.48, 0.92), (-0.78, 0.8), (-0.48, 0.74)]]);
        level.Circle((-0.32, 0.84), 0.22, head);
        level.Ellipse((0.12, 0.48), 0.55, 0.24, body.Darker(0.25)).Turned(12);
        level.Circle((-0.39, 0.89), 0.05, 0xFFFFFF);
    }).Scenery();

    /// <summary>Three birds on a perch, who fly off and advance a mission when the rider comes within a unit of them.</summary>
    public static void Flock(this LevelBuilder level, Spot perch, Paint feathers, int mission)
    {
        var zone = level.Zone(perch + (0, 0.5), 4, 1.4);
        // Deleting the zone at the first touch keeps a second pass from counting again.
        var scare = level.Counts(zone, mission).Sound("Bird").Delete(zone);
        foreach (var i in (int[])[-1, 0, 1])
        {
            var bird = level.Fowl(perch + (i * 1.1, 0), feathers, feathers.Darker(0.3)).Mirrored().Joined().Stays(StayModes.Keep);
            // After counts from the touch, so After(0) starts each bird at once instead of three
            // seconds behind the previous one. Speeds of (10, 8.5), (13, 7) and (16, 5.5) fan them
            // out to the right, which is why they are mirrored.
            scare.After(0).Move(bird, 13 + i * 3, 7 - i * 1.5).After(3).Delete(bird);
        }
    }

    /// <summary>
    /// Takes shares from 0 to 1 of the awning's width. The numbers repeat the corners of the white
    /// shape in Shop, so change both together; the stripe also hangs 0.3 below it.
    /// </summary>
    private static Spot[] AwningStripe(double from, double to) =>
    [
        (-6.9 + 9.8 * from, 3.9), (-6.9 + 9.8 * from, 4.2), (-6.4 + 8.8 * from, 5.6),
        (-6.4 + 8.8 * to, 5.6), (-6.9 + 9.8 * to, 4.2), (-6.9 + 9.8 * to, 3.9),
    ];
}
