/*
 * Builds a level whose floor comes and goes as the rider passes gates. Build lays the lasting
 * floors from a table and then fills the gaps between them with tiles that arrive, vanish, load in
 * turn, blink or are erased. Tile and Outline are the common pieces: the outline is always there
 * as a hint, and a trigger shows or deletes the tile. The gaps are given by numbers in several
 * places, so the table, the calls that fill them and the Pilot's script must be changed together.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using Pellow.Tools.Rides;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

/// <summary>A world that has not finished loading. Outlined floors come, pink ones go, and a progress bar is a bridge.</summary>
public sealed partial class Errora : LevelDesign
{
    private const double TileHeight = 1;

    private static readonly Paint Void = 0x120A2A;
    private static readonly Paint Cyan = 0x35F0E8;
    private static readonly Paint Pink = 0xFF3D9A;
    private static readonly Paint Lime = 0xA6F24A;
    private static readonly Paint Violet = 0x7A4DF0;

    /// <summary>
    /// The hops at 89 and 122 come 3 before the pink floors at 92 and 125. The speed of 10 from 164
    /// on equals the pace of the progress bar, a cell of 2 every 0.2.
    /// </summary>
    public override Pilot Pilot => new Pilot().Pedal().At(89).Hop().At(122).Hop()
        .At(164).SlowTo(10).At(208).Pedal().At(215).Hop()
        .At(256).SlowTo(8).At(274).Pedal();

    public override double PictureAt => 388;

    protected override void Build(LevelBuilder level)
    {
        level.Hour(12);
        level.Background(Void);
        AddGrid(level);
        (double, double)[] floors = [(-40, 30), (62, 92), (100, 125), (134, 175), (223, 280), (296, 308), (324, 350), (416, 480)];
        foreach (var (from, to) in floors)
            Floor(level, from, to);
        level.KillZone((-40, -13), (480, -10));
        foreach (var x in (double[])[-16, 479])
            level.Box((x, 15), 1, 30, Cyan);

        level.Start((0, 0));
        Dialog(level, (17, 6), "Warning", "Floor not found.\nRide on anyway.");
        for (var x = 30; x < 62; x += 4)
            Arrives(level, (x, 0), (x + 4, 0), lead: 6);
        Dialog(level, (78, 6.6), "Error", "Pink floors are corrupt.\nHop!");
        Corrupt(level, 92, 100);
        Corrupt(level, 125, 134);
        level.Flag((142, 0));
        AddProgressBar(level, 175, 223);
        level.Flag((232, 0));
        AddBlinkers(level);
        AddCrash(level);
        level.Finish((440, 0));
        level.StarTimes(60, 43, 35.5);
    }

    private static void Floor(LevelBuilder level, double from, double to)
    {
        level.Box((from, -30), (to, 0), Void.Toward(Cyan, 0.1));
        for (var x = from + 2; x < to - 1; x += 4)
        {
            var (depth, bend) = (level.Between(2, 6), level.Between(-1, 1));
            level.Line(Void.Toward(Cyan, 0.3), 0.1, (x, -0.5), (x, -depth / 2), (x + bend, -depth / 2 - 0.8), (x + bend, -depth - 0.5))
                .Scenery();
            level.Circle((x + bend, -depth - 0.5), 0.22, Void.Toward(Cyan, 0.5)).Scenery();
        }
        level.Box((from, -0.7), (to, 0), Cyan.Opacity(0.25)).Scenery();
        level.Line(Cyan, 0.2, (from + 0.1, -30), (from + 0.1, -0.08), (to - 0.1, -0.08), (to - 0.1, -30)).Scenery();
    }

    /// <summary>
    /// The Prop stands at the origin, so both ends are level coordinates. They mark the riding
    /// surface, and the body hangs TileHeight below it. Joined returns one Shape, which a trigger
    /// can show or delete whole.
    /// </summary>
    private static Shape Tile(LevelBuilder level, Spot from, Spot to, Paint paint) => level.Prop((0, 0), () =>
    {
        level.Polygon(paint, from, to, to - (0, TileHeight), from - (0, TileHeight));
        level.Polygon(paint.Darker(0.55), from + (0.2, -0.2), to + (-0.2, -0.2), to + (-0.2, 0.2 - TileHeight),
            from + (0.2, 0.2 - TileHeight)).Scenery();
    }).Joined();

    private static void Outline(LevelBuilder level, Spot from, Spot to, Paint paint) =>
        level.Line(paint.Toward(Void, 0.45), 0.1, from, to, to - (0, TileHeight), from - (0, TileHeight), from).Scenery(1);

    /// <summary>A tile that is only an outline until the rider is so near.</summary>
    private static Shape Arrives(LevelBuilder level, Spot from, Spot to, double lead)
    {
        Outline(level, from, to, Lime);
        var tile = Tile(level, from, to, Lime);
        // The gate stands lead before the tile's left end: with 6, the tile at 30 appears as the
        // rider passes 24.
        level.When(level.Gate(from - (lead, 0))).Show(tile).Sound("Beep", 0.2);
        return tile;
    }

    private static void Corrupt(LevelBuilder level, double from, double to)
    {
        var tile = Tile(level, (from, 0), (to, 0), Pink);
        // The tile goes when the rider is still 13 away, at 79 for the floor at 92, so the gap has
        // to be hopped.
        var touch = level.When(level.Gate((from - 13, 0))).Sound("Power down", 0.6).Delete(tile);
        for (var x = from + 0.5; x < to; x++)
        {
            var crumb = level.Box((x, -0.5), 0.6, 0.6, Pink).Scenery();
            // Each crumb starts again from time 0, together with the tile's removal, and is
            // deleted 2 later.
            touch.After(0).Show(crumb).Move(crumb, 0, -level.Between(3, 9)).After(2).Delete(crumb);
        }
    }

    private static void AddProgressBar(LevelBuilder level, double from, double to)
    {
        const double Cell = 2, SecondsPerCell = 0.2, Stall = 1.6, StallsAt = 6;
        Dialog(level, (from - 14, 6.6), "Please wait", "Loading bridge.\nDo not overtake.");
        Outline(level, (from, 0), (to, 0), Lime);
        level.Text((from + 14, -1.5), "LOADING...", Lime, 1.4);
        var (loading, seconds) = (level.When(level.Gate((from - 16, 0))), 0.0);
        for (var x = from; x < to; x += Cell, seconds += SecondsPerCell)
        {
            // The comparison is exact, which works because these are whole numbers and 217 is
            // reached from 175 in steps of 2. With other ends or another Cell the stall could be
            // skipped without notice.
            if (x == to - StallsAt)
            {
                // The cell at 217 would be due at 4.2. The label appears at 3.2, and the stall
                // moves that cell to 5.8 and the last one to 6.2.
                loading.After(seconds - 1).Show(level.Text((x, 4), "99%", Pink, 2.4));
                seconds += Stall;
            }
            loading.After(seconds).Show(Tile(level, (x, 0), (x + Cell, 0), Lime));
        }
        loading.Sound("Success", 0.5);
    }

    /// <summary>Two spans that come and go. Each turns pink before it vanishes.</summary>
    private static void AddBlinkers(LevelBuilder level)
    {
        const double Period = 4, Present = 2.7;
        Dialog(level, (262, 6.6), "Bad connection", "The floor comes and goes.");
        // The cycles start as the rider passes 236, so they run alike for every arrival there.
        var clock = level.When(level.Gate((236, 0)));
        foreach (var (from, first) in ((double, double)[])[(280, 0), (308, 1.1)])
        {
            Outline(level, (from, 0), (from + 16, 0), Amber);
            var span = Tile(level, (from, 0), (from + 16, 0), Amber);
            // The pink copy is scenery and lies 0.02 higher, so it shows over the span while the
            // rider is still carried by the amber tile.
            var fading = Tile(level, (from, 0.02), (from + 16, 0.02), Pink).Scenery();
            // The first span is there from 0 to 2.7, pink from 1.9, and returns at 4. The second
            // starts 1.1 later.
            clock.After(first).Every(Period).Show(span).After(Present - 0.8).Show(fading).After(Present).Delete(span).Delete(fading);
        }
    }

    /// <summary>A hill that is built just ahead of the rider and erased just behind, and ends in mid-air.</summary>
    private static void AddCrash(LevelBuilder level)
    {
        Dialog(level, (338, 6.6), "Fatal error", "Deleting everything.\nRun!");
        // Neighbouring heights are the two ends of one tile, so 12 heights make 11 tiles of 4,
        // from 350 to 394.
        double[] heights = [0, 0.15, 0.6, 1.3, 2, 2.5, 2.8, 2.9, 3, 3.4, 4.2, 5.5];
        var erasing = level.When(level.Gate((352, 0))).Sound("Alarm", 0.5);
        for (var i = 0; i < heights.Length - 1; i++)
            erasing.After(0.8 + i * 0.3).Delete(Arrives(level, (350 + i * 4, heights[i]), (354 + i * 4, heights[i + 1]), lead: 8));
        // The landing slopes from 2.4 at 404 down to 0 at 416, where the last floor begins. The
        // jump before it is 10 wide.
        for (var i = 0; i < 3; i++)
            Arrives(level, (404 + i * 4, 2.4 - i * 0.8), (408 + i * 4, 1.6 - i * 0.8), lead: 6);
        for (var i = 0; i < 6; i++)
        {
            var window = Dialog(level, (368 + i * 7, 10.6 + i % 3 * 1.2), "Error", i % 2 == 0 ? "Too many errors." : "Error in error.")
                .Scenery(8 - i);
            // The windows are not joined, so each piece has to be shown by itself. A new window
            // comes every 0.4, one layer nearer than the last.
            foreach (var piece in window)
                erasing.After(i * 0.4).Show(piece);
        }
    }
}
