/*
 * Draws the nursery around the ride: floors with planks and crayons, the papered room, and the
 * toys in its background. AddRoom fills the room from the back layer forwards and tints its toys
 * towards the wallpaper so that they recede. Shelf, Teddy, Engine and Block draw around a local
 * origin and return the prop, which lets the caller choose its layer and tint. Block also serves
 * the letter towers at both ends of the level.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Kiballax
{
    /// <summary>
    /// The surface points must run from left to right, with at least one given, because the first
    /// and last set the ends of the planks. The top row begins at -2, below the ball pit's dip to
    /// -1.3.
    /// </summary>
    private static void AddFloor(LevelBuilder level, params Spot[] surface)
    {
        var (from, to) = (surface[0].X, surface[^1].X);
        level.Hills(Boards, surface);
        for (var row = 0; row < 5; row++)
            for (var x = from - row * 4.7; x < to; x += 14)
                if (x + 13.9 > from)
                    level.Box((Math.Max(x, from), -2 - row * 1.5), (Math.Min(x + 13.9, to), -3.4 - row * 1.5),
                        Boards.Body.Darker(level.Between(0.05, 0.15) + row * 0.04)).Scenery();
        foreach (var x in level.Along(from + 25, to - 5, 35, 55))
            level.Prop((x, -3.6), () =>
            {
                // Picked once for each crayon, so that the body and its darker wrapper match.
                var paint = level.AnyOf(Toys);
                level.Polygon(paint, (-3, -0.35), (-3, 0.35), (2, 0.35), (3.2, 0), (2, -0.35));
                level.Box((-0.6, 0), 3.6, 0.74, paint.Darker(0.25));
            }).Turned(level.Between(-15, 15)).Scenery(-6);
    }

    /// <summary>
    /// The origin is raised by half the size, so callers give the point where the block stands.
    /// Text is placed by its top left corner, so half its measured size centres the letter.
    /// </summary>
    private static Prop Block(LevelBuilder level, Spot foot, double size, char letter) => level.Prop(foot + (0, size / 2), () =>
    {
        var (paint, measure) = (level.AnyOf(Toys), LevelBuilder.Measure($"{letter}", size * 0.7));
        level.Box((0, 0), size, size, paint);
        level.Box((0, 0), size * 0.78, size * 0.78, Cream).Scenery();
        level.Text((-measure.X / 2, measure.Y / 2), $"{letter}", paint.Darker(0.1), size * 0.7);
    });

    private static void AddRoom(LevelBuilder level)
    {
        for (var x = -80; x < 560; x += 8)
            level.Box((x, 15), 4, 70, Wallpaper.Lighter(0.25)).Scenery(70);
        level.Box((-90, -1), (570, 1.6), Wallpaper.Darker(0.15)).Scenery(70);
        level.Box((-90, -40), (570, -1), Boards.Surface.Darker(0.2)).Scenery(70);
        // Seven windows, 76 apart, with a shelf halfway between one and the next.
        for (var x = 10; x < 540; x += 76)
        {
            level.Window((x, 13), 16, 12).Scenery(69);
            // The sign mirrors one curtain into a pair.
            foreach (var side in (int[])[-1, 1])
                level.Polygon(Toys[0].Lighter(0.35), (x + side * 4, 21), (x + side * 11, 21), (x + side * 11, 4), (x + side * 8.5, 4),
                    (x + side * 8.5, 11)).Scenery(68);
            Shelf(level, (x + 38, 9)).Scenery(66).Tinted(Wallpaper, 0.35);
        }
        foreach (var x in (double[])[26, 112, 212, 298, 392, 472])
            Teddy(level, (x, -1)).Scenery(36).Tinted(Wallpaper, 0.25);
        foreach (var x in (double[])[72, 156, 240, 346])
            Engine(level, (x, -0.8)).Scenery(26).Tinted(Wallpaper, 0.3);
        // B and C stand side by side. A rests on both, its foot at 2.4, which is the size of a
        // block.
        foreach (var x in (double[])[-9, 40, 68, 126, 198, 274, 364, 480])
            foreach (var (at, letter) in ((Spot, char)[])[((1.2, 2.4), 'A'), ((0, 0), 'B'), ((2.6, 0), 'C')])
                Block(level, at + (x, -0.4), 2.4, letter).Scenery(10).Tinted(Wallpaper, 0.2);
    }

    private static Prop Shelf(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Box((0, -0.3), 24, 0.7, Wood);
        // Books are 1.5 wide and at least 1.6 apart, so they do not overlap. Centring each at half
        // its height stands it on the shelf.
        foreach (var x in level.Along(-10, 10, 1.6, 2.2))
        {
            var height = level.Between(4, 6.5);
            level.Box((x, height / 2), 1.5, height, level.AnyOf(Toys));
            level.Box((x, height - 1), 1.5, 0.4, Cream);
        }
    });

    private static Prop Teddy(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        Paint fur = 0xB9804C;
        level.Ellipse((0, 3.4), 6.4, 7, fur);
        level.Ellipse((0, 3.1), 3.8, 4.4, fur.Lighter(0.4));
        level.Circle((0, 8.4), 2.6, fur);
        // Paired parts are mirrored by the sign. Later shapes cover earlier ones, so the inner
        // ears and paws follow the darker parts they sit on.
        foreach (var side in (int[])[-1, 1])
        {
            level.Ellipse((side * 3.3, 4.5), 1.8, 3.8, fur.Darker(0.1)).Turned(side * 28);
            level.Circle((side * 2.1, 10.4), 1, fur);
            level.Circle((side * 2.2, 10.5), 0.5, fur.Lighter(0.4));
            level.Circle((side * 2.8, 1.3), 1.5, fur.Darker(0.1));
            level.Circle((side * 2.8, 1.3), 0.85, fur.Lighter(0.4));
            level.Circle((side * 0.95, 9), 0.26, Iron);
            level.Polygon(Toys[2], (0, 5.9), (side * 1.6, 6.6), (side * 1.6, 5.2));
        }
        level.Ellipse((0, 7.7), 2.2, 1.7, fur.Lighter(0.5));
        level.Ellipse((0, 8), 0.8, 0.55, Iron);
    });

    private static Prop Engine(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Polygon(Toys[1], (2.4, 3.5), (2, 6), (3.8, 6), (3.4, 3.5));
        level.Box((-1, 1.4), (4.6, 4), Toys[3]);
        level.Box((-4, 1.4), (-0.6, 6), Toys[2]);
        level.Box((-2.3, 4.5), 2, 1.6, Cream);
        level.Box((-2.3, 6.1), 4.4, 0.6, Toys[4]);
        level.Box((0.3, 1.4), 9.6, 0.6, Wood);
        // Centre height equals radius, so the wheels touch the ground at the prop's origin.
        foreach (var x in (double[])[-2.4, 0.6, 3.2])
        {
            level.Circle((x, 1.1), 1.1, Toys[0]);
            level.Circle((x, 1.1), 0.35, Cream);
        }
    });
}
