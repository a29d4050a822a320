/*
 * Builds the rooms, floors, stairs and furnishings of a house seen in section. Rooms and most
 * furniture are props on scenery layer 1, so the rider passes in front of them, while floors,
 * stairs, brick piers and toy chests have solid shapes. Within a prop, coordinates count from the
 * place given and later shapes cover earlier ones, so the order of drawing matters. Repeated
 * details go through Patches, which packs many outlines into few shapes and makes them scenery.
 * Storey and Slab tie the parts together: a room leaves its top 0.9 for the floor above.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>The inside of a house, seen like a doll's house. Furniture stands on the place given, behind the rider.</summary>
public static class Furniture
{
    /// <summary>From one floor to the next.</summary>
    public const double Storey = 10;

    /// <summary>
    /// Thickness of a floor and of a flight of stairs. With boards at 0 and 10, the upper floor's
    /// underside is at 9.1, where the lower room's cornice ends and its lamp hangs.
    /// </summary>
    private const double Slab = 0.9;
    private static readonly Paint Oak = 0xA9703F;

    /// <summary>The back wall of a room: striped paper, panelling, a lamp, and the top of the doorway on its left.</summary>
    public static void Room(
        this LevelBuilder level, double from, double to, double floor, Paint paper, double height = Storey) => level.Prop((0, floor), () =>
    {
        // The prop sits at x = 0, so x stays a level coordinate and just y counts from the floor.
        // The wall runs a little below the floor and past its right end, to leave no slit there.
        level.Box((from, -0.5), (to + 0.1, height), paper);
        // Equal shortest and longest steps make the spacing even. The stripes start at 2, and the
        // panelling drawn next covers their feet up to 2.1.
        level.Patches(paper.Lighter(0.16), level.Along(from + 0.6, to - 0.7, 1.6, 1.6).Select(x => Patch((x, 2), 0.7, height - 2)));
        level.Box((from, -0.5), (to + 0.1, 2.1), paper.Darker(0.2));
        level.Patches(White.Toward(paper, 0.3),
            [Patch((from, 0), to - from, 0.4), Patch((from, 2), to - from, 0.16), Patch((from, height - Slab - 0.35), to - from, 0.35)]);
        level.Box((from, 0), (from + 0.7, height), White.Darker(0.16));
        level.Prop(((from + to) / 2, height - Slab), () =>
        {
            // The lamp's origin is at height - Slab, so Slab - height is the floor again: -9.1 for
            // a room 10 high. The light is 10 wide there, whatever the room's width.
            level.Polygon(Lamplight.Opacity(0.16), (-0.9, -1.7), (0.9, -1.7), (5, Slab - height), (-5, Slab - height));
            level.Box((-0.04, 0), (0.04, -1), Iron);
            level.Circle((0, -1.7), 0.3, 0xFFF6D8).Glowing();
            level.Blob(paper.Darker(0.45), Corner(-1, -1.7), (0, -0.9), Corner(1, -1.7));
        });
    }).Scenery(1);

    /// <summary>A solid floor of boards on joists.</summary>
    public static void Floorboards(this LevelBuilder level, double from, double to, double top)
    {
        // This box carries the rider; the boards and joist ends that follow are scenery on its
        // face.
        level.Box((from, top - Slab), (to, top), Oak.Darker(0.5)).NoShadow();
        level.Box((from, top - 0.28), (to, top + 0.02), Oak.Lighter(0.15)).Scenery();
        level.Patches(Oak.Darker(0.15), level.Along(from + 0.3, to - 0.6, 2, 2).Select(x => Patch((x, top - 0.8), 0.4, 0.5)));
    }

    /// <summary>A flight of stairs under a carpet that is taut enough to ride on.</summary>
    public static Terrain Staircase(this LevelBuilder level, Spot from, Spot to, Paint carpet)
    {
        const double Tread = 1.3, Rail = 2.2;
        // Gentle slopes at both ends. A flight of 24 across and 10 up passes (7, 1.6) and (17,
        // 8.4), so the middle is steepest. The rise keeps its sign, so falling flights work too,
        // but from must be on the left, and these points stay in order just when the run exceeds
        // 14.
        var ease = new Spot(7, (to.Y - from.Y) * 0.16);
        var flight = level.Hills(new Soil(Oak.Darker(0.25), carpet, Band: 0, Depth: Slab),
            from - (1, 0), from, from + ease, to - ease, to, to + (1, 0));
        flight.Body.NoShadow();
        double[] treads = [.. level.Along(from.X, to.X - Tread, Tread, Tread)];
        var lowest = Math.Min(from.Y, to.Y);
        // Near the low end the surface is less than 0.3 above the foot, and the lower limit keeps
        // the height from reaching zero or below.
        level.Patches(Oak.Darker(0.35), treads.Select(x => Patch((x, lowest), 0.08, Math.Max(flight.At(x).Y - lowest - 0.3, 0.01))));
        level.Patches(White, treads.Select(x =>
        {
            var (left, right) = (flight.At(x), flight.At(x + Tread));
            // A level foot under a sloping top gives the stepped look: sides at 2 and 2.6 put the
            // foot at 1.6.
            var foot = Math.Min(left.Y, right.Y) - 0.4;
            return new[] { left, right, (right.X, foot), (left.X, foot) };
        }));
        double[] places = [.. level.Along(from.X - 1, to.X + 0.9, 0.5, 0.5)];
        // Runs along the top from left to right and back underneath, so the outline closes without
        // crossing itself.
        level.Polygon(carpet, [.. places.Select(x => flight.At(x, 0.04)), .. places.Reverse().Select(x => flight.At(x, -0.24))]).Scenery();
        // Each post starts 0.1 inside the stairs and is 0.1 longer than Rail, so its top meets the
        // handrail's line.
        level.Patches(White, treads.Select(x => Patch(flight.At(x, -0.1), 0.14, Rail + 0.1))).Layer(1);
        level.Curve(Oak.Darker(0.2), 0.25, [.. treads.Select(x => flight.At(x, Rail))]).Scenery(1);
        return flight;
    }

    public static void CurtainedWindow(this LevelBuilder level, Spot onFloor, Paint cloth) => level.Prop(onFloor + (0, 5), () =>
    {
        level.Window((0, 0), 3.4, 3.4);
        // The side's sign mirrors one curtain into the pair.
        foreach (var side in (int[])[-1, 1])
            level.Blob(cloth, Corner(side * 2.4, 2.1), Corner(side * 0.9, 2.1),
                (side * 1.4, 0.3), Corner(side * 2, -0.7), Corner(side * 1.7, -2.3), Corner(side * 2.4, -2.3));
        level.Box((0, 2.15), 5.3, 0.16, Oak.Darker(0.3));
    }).Scenery(1);

    /// <summary>A framed view of hills, or a portrait of Biscuit.</summary>
    public static void Painting(this LevelBuilder level, Spot onFloor, bool ofBiscuit = false) => level.Prop(onFloor + (0, 5.6), () =>
    {
        level.Box((0, 0), 3, 2.4, 0xC9A04A);
        level.Box((0, 0), 2.6, 2, 0xBFE0EE);
        level.Polygon(0x7DB072, (-1.3, -1), (-1.3, -0.3), (-0.5, 0.3), (0.3, -0.4), (0.8, -0.1), (1.3, -0.5), (1.3, -1));
        if (ofBiscuit)
            level.Biscuit((-0.1, -0.85)).Scaled(0.85);
        else
            level.Circle((0.7, 0.5), 0.25, Lamplight);
    }).Scenery(1);

    public static void Sofa(this LevelBuilder level, Spot onFloor, Paint cloth) => level.Prop(onFloor, () =>
    {
        level.Patches(Oak.Darker(0.4), [Patch((-2.9, 0), 0.3, 0.4), Patch((2.6, 0), 0.3, 0.4)]);
        level.Blob(cloth.Darker(0.18), Corner(-3, 0.3), (-2.8, 2.7), (0, 3), (2.8, 2.7), Corner(3, 0.3));
        level.Patches(cloth.Lighter(0.12), [Patch((-2.5, 0.9), 2.45, 0.55), Patch((0.05, 0.9), 2.45, 0.55)]);
        level.Box((-1.8, 1.95), 1, 1, Lamplight).Turned(15);
        level.Ellipse((-3, 1.2), 1, 1.9, cloth);
        level.Ellipse((3, 1.2), 1, 1.9, cloth);
    }).Scenery(1);

    public static void Bookcase(this LevelBuilder level, Spot onFloor) => level.Prop(onFloor, () =>
    {
        double[] shelves = [0.4, 1.9, 3.4, 4.9];
        level.Box((-2.4, 0), (2.4, 6.5), Oak.Darker(0.1));
        level.Patches(Oak.Darker(0.55), shelves.Select(y => Patch((-2.15, y), 4.3, 1.3)));
        // Each colour starts 0.35 after the last and repeats every 1.05, three times that, so the
        // colours take turns without overlapping. Stopping at 1.8 keeps the last book inside the
        // case.
        foreach (var (i, cover) in ((Paint[])[0xC9645A, 0x5B8FB0, 0xE3C06A]).Index())
            level.Patches(cover, shelves.SelectMany(y => level.Along(-2.1 + i * 0.35, 1.8, 1.05, 1.05)
                .Select(x => Patch((x, y), 0.3, level.Between(0.7, 1.2)))));
    }).Scenery(1);

    /// <summary>A cupboard with a worktop: a sideboard, a kitchen unit or a wardrobe.</summary>
    public static void Cupboard(
        this LevelBuilder level, Spot onFloor, int doors, double height, Paint paint) => level.Prop(onFloor - (doors * 0.9, 0), () =>
    {
        var lefts = Enumerable.Range(0, doors).Select(i => i * 1.8).ToList();
        level.Box((0, 0), (doors * 1.8, height), paint.Darker(0.22));
        level.Patches(paint, lefts.Select(x => Patch((x + 0.12, 0.3), 1.56, height - 0.55)));
        // Handles alternate sides so that doors pair up: the first two lie 0.35 either side of
        // their joint at 1.8.
        level.Patches(Iron, lefts.Select((x, i) => Patch((x + (i % 2 == 0 ? 1.35 : 0.35), height * 0.55), 0.1, 0.45)));
        level.Box((-0.15, height - 0.1), (doors * 1.8 + 0.15, height + 0.15), Oak.Darker(0.2));
    }).Scenery(1);

    public static void PotPlant(this LevelBuilder level, Spot onFloor) => level.Prop(onFloor, () =>
    {
        foreach (var angle in (double[])[55, 125, 90])
            level.Ellipse(Polar(1.3, angle) + (0, 0.9), 2.6, 0.7, new Paint(Color.Hex(0x4E9F5B)).Darker(angle == 90 ? 0 : 0.18)).Turned(angle);
        level.Polygon(0xC9714A, (-0.45, 0), (-0.7, 1.1), (0.7, 1.1), (0.45, 0));
    }).Scenery(1);

    public static void Bed(this LevelBuilder level, Spot onFloor, Paint quilt) => level.Prop(onFloor, () =>
    {
        level.Patches(Oak, [Patch((-3.4, 0), 0.35, 3), Patch((3.05, 0), 0.35, 2.1), Patch((-3.05, 0.5), 6.1, 0.4)]);
        level.Box((-3.05, 0.9), (3.05, 1.5), White);
        level.Ellipse((-2.2, 1.75), 1.6, 0.7, White);
        level.Blob(quilt, Corner(-1.4, 0.7), (-1.2, 1.7), (1, 1.8), (2.9, 1.6), Corner(3.05, 0.7));
    }).Scenery(1);

    public static void Bathtub(this LevelBuilder level, Spot onFloor) => level.Prop(onFloor, () =>
    {
        level.Curve(Steel, 0.15, (2.6, 2), (2.6, 5), (2, 5.6), (1.3, 5.1));
        level.Circle((0.6, 2.9), 0.6, 0xF2C4A4);
        level.Blob(0xF08CB0, Corner(-0.1, 3), (0.6, 3.75), Corner(1.3, 3));
        level.Circle((0.32, 2.82), 0.07, Iron);
        foreach (var x in (double[])[-1.9, -1, -0.1, 1.5])
            level.Circle((x, 2.1), level.Between(0.4, 0.6), 0xE4F4FA);
        level.Patches(Amber.Darker(0.2), [Patch((-2, 0), 0.3, 0.6), Patch((1.7, 0), 0.3, 0.6)]);
        // Drawn last, so that the tub's front hides the lower halves of the bubbles centred on its
        // rim.
        level.Blob(White, Corner(-3.1, 2.1), (-2.2, 0.5), (2.2, 0.5), Corner(3.1, 2.1));
    }).Scenery(1);

    /// <summary>A cat that has seen it all before.</summary>
    public static void Cat(this LevelBuilder level, Spot seat, Paint fur) => level.Prop(seat, () =>
    {
        level.Curve(fur, 0.15, (0.3, 0.1), (0.85, 0.25), (0.9, 0.9));
        level.Blob(fur, Corner(-0.5, 0), (-0.35, 0.8), (0.25, 0.8), Corner(0.55, 0));
        level.Blob(fur, (-0.52, 1.1), Corner(-0.48, 1.7), Corner(-0.1, 1.45), Corner(0.28, 1.7), (0.32, 1.1), (-0.1, 0.85));
        level.Patches(0xD8F07A, [Patch((-0.36, 1.18), 0.16, 0.1), Patch((0, 1.18), 0.16, 0.1)]);
    }).Scenery(1);

    /// <summary>A solid trunk, just low enough to hop over.</summary>
    public static void ToyChest(this LevelBuilder level, Spot onFloor) => level.Prop(onFloor, () =>
    {
        // Not made scenery, unlike the furniture behind the rider, so it blocks the way.
        level.Box((-0.9, 0), (0.9, 1), 0x3F8FD0);
        level.Patches(Amber,
            [Patch((-0.95, 0.72), 1.9, 0.12), Patch((-0.7, 0), 0.16, 1.02), Patch((0.54, 0), 0.16, 1.02), Patch((-0.12, 0.45), 0.24, 0.27)]);
    });

    /// <summary>A cut through an outer wall; it is solid.</summary>
    public static void BrickPier(this LevelBuilder level, double x, double foot, double top)
    {
        Paint brick = 0xB4654C;
        // The solid pier, in the mortar's colour, which shows through wherever the bricks leave
        // gaps.
        level.Box((x - 0.7, foot), (x + 0.7, top), brick.Lighter(0.4)).NoShadow();
        level.Patches(brick, level.Along(foot, top - 0.4, 0.5, 0.5).SelectMany((y, row) =>
        {
            // A row is two bricks and a gap of 0.08, together the pier's 1.4. Swapping 0.45 and
            // 0.87 from row to row staggers the joints.
            var joint = row % 2 == 0 ? 0.45 : 0.87;
            return new[] { Patch((x - 0.7, y + 0.04), joint, 0.42), Patch((x - 0.62 + joint, y + 0.04), 1.32 - joint, 0.42) };
        }));
    }

    /// <summary>A window pane across the way, which shatters before the rider.</summary>
    public static Trigger Pane(this LevelBuilder level, Spot sill, double height)
    {
        // The box is placed by its centre, hence half the height above the sill. As scenery it
        // does not stop the rider, whose touch sets off the switch below.
        var glass = level.Box(sill + (0, height / 2), 0.3, height, Color.Hex(0xBFE8FA, 0.8f)).Scenery();
        return level.When(glass).Sound("Glass").Effect("Sparkle", size: 1.4).Delete(glass);
    }
}
