/*
 * Draws the laboratory around the course: halls seen through windows, furniture, floors, the
 * ceiling with the end walls, and hanging screens. Depth comes from the scenery numbers, where
 * higher ones lie further back: the halls use 36 to 90, the tiled wall 6 and the furniture 4.
 * Left, Right and Ceiling bound the room, and most repeated parts are spaced between them. Vat,
 * Console and Bench draw around a local foot, so their height must agree with the floor where they
 * are placed.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Laborato
{
    private static readonly Paint Tile = 0xB7D3DB;
    private static readonly Paint Gloom = 0x16384A;
    private static readonly Paint Frame = 0xEAF4F7;

    /// <summary>The tiled back wall, and the halls that its windows look into.</summary>
    private static void AddHalls(LevelBuilder level)
    {
        // Each bay has a tiled pier 9 wide and a window 15 wide, open from the sill to the lintel.
        const double Bay = 24, Sill = 2.2, Lintel = 10;
        for (var x = -70.0; x < Right + 70; x += 17)
        {
            level.Box((x, -30), (x + 2.5, 40), Gloom.Toward(Cyan, 0.1)).Scenery(90);
            level.Box((x + 6, 13), (x + 13.5, 13.5), Gloom.Toward(Cyan, 0.55)).Scenery(90);
        }
        level.Box((-90, 8.6), (Right + 90, 9.4), Gloom.Toward(Cyan, 0.16)).Scenery(70);
        level.Box((-90, -40), (Right + 90, 1.5), Gloom.Toward(Cyan, 0.16)).Scenery(36);
        // The brews repeat in threes, and the middle one comes with a gear, which sits 6.5 along,
        // halfway to the next vat.
        for (var (i, x) = (0, -30.0); x < Right + 30; i++, x += 13)
            Vat(level, (x, 1.5), ((Paint[])[Acid, 0xFF6FD0, Cyan])[i % 3], withGear: i % 3 == 1);

        // The wall is built from strips below and above the windows, with piers in between,
        // because the halls behind must show through the openings.
        level.Box((-60, -30), (Right + 40, Sill), Tile).Scenery(6);
        level.Box((-60, Lintel), (Right + 40, 30), Tile).Scenery(6);
        level.Box((-60, -30), (Right + 40, -0.6), Tile.Toward(Gloom, 0.3)).Scenery(6);
        for (var y = -0.6; y > -8; y -= 1.4)
            level.Box((-60, y), (Right + 40, y - 0.1), Tile.Toward(Gloom, 0.45)).Scenery(6);
        level.Box((-60, 0.9), (Right + 40, 1.4), 0x2FA7B8).Scenery(6);
        for (var x = -2 * Bay; x < Right + Bay; x += Bay)
        {
            // The pier overlaps both strips by 0.1, so no seam shows.
            level.Box((x, Sill - 0.1), (x + 9, Lintel + 0.1), Tile).Scenery(6);
            level.Box((x + 4.45, -12), (x + 4.55, 16), Tile.Darker(0.12)).Scenery(6);
            level.Polygon(Cyan.Opacity(0.1), (x + 11, Sill), (x + 15, Lintel), (x + 18, Lintel), (x + 14, Sill)).Scenery(6);
            foreach (var jamb in (double[])[x, x + 9])
                level.Box((jamb - 0.17, Sill), (jamb + 0.17, Lintel), Frame).Scenery(6);
            // The bars reach from this pier to the next one, at x + 24, and overlap both by 0.3.
            foreach (var y in (double[])[Sill, Lintel])
                level.Box((x + 8.7, y - 0.17), (x + Bay + 0.3, y + 0.17), Frame).Scenery(6).Order(0);
        }
        // Furniture past x = 280 stands two units lower. This must match the height of the floor
        // there.
        foreach (var x in (double[])[-7, 25, 73, 145, 226, 242, 303, 358])
            Console(level, (x, x < 280 ? 0 : -2));
        foreach (var x in (double[])[42, 234, 322])
            Bench(level, (x, x < 280 ? 0 : -2));
    }

    private static void Vat(LevelBuilder level, Spot at, Paint brew, bool withGear)
    {
        level.Prop(at, () =>
        {
            level.Box((-0.3, 7), (0.3, 30), 0x5F8296);
            level.Box((-2, 0), (2, 7), 0x5F8296);
            // The brew stands 4 to 6 high. The top bubble reaches 3.6 + 0.35 = 3.95 at most, so
            // bubbles stay below the surface.
            level.Box((-1.8, 0), (1.8, level.Between(4, 6)), brew);
            level.Box((-1.4, 1.2), (-1.1, 6.5), new Paint(Color.White).Opacity(0.4));
            for (var i = 0; i < 3; i++)
                level.Circle((level.Between(-0.8, 1.3), 1.6 + i), level.Between(0.15, 0.35), brew.Lighter(0.6));
            level.Box((0, 0.4), 4.6, 1.2, 0x3E5F74);
            level.Box((0, 7.2), 4.6, 0.9, 0x3E5F74);
        }).Scenery(36).Tinted(Gloom, 0.35);
        // The gear is kept out of the prop because it has its own layer, behind the vat, and its
        // own colour without the tint.
        if (withGear)
            level.Gear(at + (6.5, 5), 3, Gloom.Toward(Cyan, 0.25), degreesPerSecond: 30).Scenery(50);
    }

    private static void Console(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Box((-1.5, -0.5), (1.5, 4.2), 0x8FA9B8);
        level.Box((-1.2, 2.2), (1.2, 3.9), Gloom);
        // Nine points, 0.275 apart, run from -1.1 to 1.1 at random heights of 2.4 to 3.7, which
        // keeps the trace inside the screen.
        level.Line(Acid, 0.05, [.. Enumerable.Range(0, 9).Select(i => new Spot(-1.1 + i * 0.275, level.Between(2.4, 3.7)))]);
        for (var i = 0; i < 4; i++)
            level.Circle((-0.9 + i * 0.6, 1.7), 0.15, i % 2 == 0 ? Palette.Amber : Cyan);
        level.Box((0, 0.8), 2.4, 0.7, 0x6F8A9B);
    }).Scenery(4);

    private static void Bench(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Box((-2.6, -0.5), (2.6, 1.8), 0x8FA9B8);
        level.Box((0, 1.9), 5.8, 0.25, Frame);
        foreach (var (x, brew) in ((double, Paint)[])[(-1.7, 0xFF6FD0), (0, Acid), (1.7, Palette.Amber)])
        {
            level.Box((x, 0.9), 1.4, 1.2, 0x7C97A8);
            level.Polygon(0xF2FBFF, (x - 0.6, 2), (x - 0.15, 3), (x - 0.15, 3.5), (x + 0.15, 3.5), (x + 0.15, 3), (x + 0.6, 2));
            // The brew narrows with the flask and stays a little inside its outline, so a rim of
            // glass shows around it.
            level.Polygon(brew, (x - 0.5, 2.08), (x - 0.26, 2.62), (x + 0.26, 2.62), (x + 0.5, 2.08));
        }
    }).Scenery(4);

    /// <summary>A stretch of floor, with the pipes and ribs beneath it.</summary>
    private static void Floor(LevelBuilder level, double from, double to, double top, params (double From, double To)[] belts)
    {
        // Each belt becomes a recess 0.6 deep with slightly slanted ends. The points are spliced
        // into a single outline, so belts must be in order from left to right, apart from each
        // other and within the floor. With no belts the floor is flat.
        var recesses = belts.SelectMany(belt =>
            new Spot[] { (belt.From, top), (belt.From + 0.1, top - 0.6), (belt.To - 0.1, top - 0.6), (belt.To, top) });
        level.Ledges(Deck, [(from, top), .. recesses, (to, top)]);
        level.Box((from, top - 2.6), (to, top - 3.2), 0x2F8FA3).Scenery();
        level.Box((from, top - 2.7), (to, top - 2.82), 0x6CC6D6).Scenery();
        level.Box((from, top - 3.7), (to, top - 4), 0xB98A3C).Scenery();
        // Fits a whole number of gaps of about 9 so that ribs stand flush with both ends. A floor
        // 100 long gets 100 / 9, rounded to 11, gaps of 99.2 / 11, or about 9.02, and so 12 ribs.
        for (var x = from + 0.4; x < to; x += (to - from - 0.8) / Math.Round((to - from) / 9) - 0.001)
        {
            level.Box((x - 0.4, top - 1.5), (x + 0.4, top - 16), Deck.Body.Darker(0.3)).Scenery();
            level.Circle((x, top - 2.1), 0.14, Cyan).Scenery();
            // Leaves out the panel after the last rib, where it would stick out past the floor.
            if (x + 8 < to)
                level.Box((x + 2.5, top - 4.9), (x + 6.5, top - 6.3), Deck.Body.Darker(0.18)).Scenery();
        }
    }

    /// <summary>The ceiling with its lamps and cables, and the walls at both ends.</summary>
    private static void AddShell(LevelBuilder level)
    {
        level.Box((-50, Ceiling), (420, 45), Deck.Body).Scenery();
        // The end walls are solid, unlike the ceiling. The right one starts lower, at -3, because
        // the furniture there stands at -2.
        level.Box((-50, -1), (Left, 45), Deck.Body);
        level.Box((Right, -3), (420, 45), Deck.Body);
        foreach (var x in (double[])[Left - 9, Left - 4, Right + 4, Right + 9])
        {
            level.Box((x - 0.3, -1), (x + 0.3, 45), 0x2F8FA3).Scenery();
            level.Box((x + 0.8, -1), (x + 1.1, 45), 0xB98A3C).Scenery();
        }
        level.Box((-50, Ceiling + 1.5), (420, Ceiling + 2.1), 0x2F8FA3).Scenery();
        for (var x = Left + 8; x < Right; x += 16)
        {
            // The faint beam widens from 4 to 11 and reaches down to -2, far enough for the lower
            // floor.
            level.Polygon(new Paint(Color.White).Opacity(0.09), (x - 2, Ceiling), (x + 2, Ceiling), (x + 5.5, -2), (x - 5.5, -2)).Scenery(2);
            level.Box((x, Ceiling - 0.15), 4, 0.3, 0xFFFFFF).Scenery();
        }
        // A cable spans 18 units and the next follows at least 30 further on, so they do not
        // overlap. The negative layer brings them to the front.
        for (var x = Left; x < Right; x += level.Between(30, 50))
            level.Curve(0x101C28, 0.2,
                (x - 1, 30), (x, 16), (x + 3, 10.6), (x + 8, 9.2), (x + 13, 10.6), (x + 16, 16), (x + 17, 30)).Scenery(-12);
    }

    /// <summary>A screen that hangs from the ceiling.</summary>
    private static void Notice(LevelBuilder level, Spot centre, string title, string text) => level.Prop(centre, () =>
    {
        const double Size = 0.75;
        // The height gains one line for the title, but the width comes from the text alone, so a
        // title should be no wider than its text.
        var (width, height) = LevelBuilder.Measure(text, Size) + (0, Size);
        // Drawn first, so the panel covers the lower end of the rod.
        level.Box((-0.1, 0), (0.1, 10), Palette.Iron);
        level.Box((0, 0), width + 1.2, height + 1, Palette.Iron);
        level.Box((0, 0), width + 0.9, height + 0.7, 0x0E2230);
        level.Text((-width / 2, height / 2), title, Cyan, Size);
        level.Text((-width / 2, height / 2 - Size), text, 0xFFFFFF, Size);
    }).Scenery(1);
}
