/*
 * Draws the backdrop of sweets and the lollipops and canes that also stand on the course.
 * AddSweetCountry works from the farthest layer to the nearest: clouds at 100, ice creams at 92,
 * then two rows of hills with lollipops. It sets everything through On, so that the scenery
 * descends with the hill.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Racacol
{
    private static Prop Lollipop(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        var (height, paint) = (level.Between(5, 7), level.AnyOf(Sweets));
        // The stick starts 2 below its spot, so no gap shows where the ground slopes.
        level.Box((-0.12, -2), (0.12, height), Icing.Darker(0.08));
        level.Circle((0, height), 1.8, paint);
        // The spiral's radius grows from 0.1 to 1.525, inside the disc of 1.8, over a little more
        // than two turns.
        level.Curve(Icing, 0.3, [.. Enumerable.Range(0, 16).Select(i => Spot.Polar(0.1 + i * 0.095, i * 55) + (0, height))]);
    });

    private static Prop Cane(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        var paint = level.AnyOf(Sweets);
        level.Box((-0.3, -2), (0.3, 5.05), Icing);
        // The hook's circle has its centre 1 to the right of the stem, so its start at 180 degrees
        // meets the stem's top, and 0.6 is the stem's width.
        level.Arc(paint, 0.6, (1, 5), 1, 180, -20);
        for (var y = 0.0; y < 4.5; y += 1.1)
            level.Polygon(paint, (-0.3, y), (0.3, y + 0.4), (0.3, y + 0.9), (-0.3, y + 0.5));
    });

    private static void AddSweetCountry(LevelBuilder level)
    {
        foreach (var x in level.Along(-60, 560, 26, 50))
        {
            var at = On(x, level.Between(14, 22));
            foreach (var (offset, size) in ((double, double)[])[(-3.4, 4), (3.6, 3.6), (0, 6)])
                level.Ellipse(at + (offset, size * 0.2), size * 1.3, size * 0.8, Sugar.Lighter(0.3)).Scenery(100);
        }
        foreach (var x in level.Along(-100, 600, 15, 25))
            IceCream(level, On(x, level.Between(-2, 5))).Scenery(92).Tinted(Sugar, 0.5);
        foreach (var (layer, paint, lift) in ((int, Paint, double)[])[(58, 0xF3B4D2, 0), (28, 0xA8E2CE, -1.5)])
        {
            // Even points stay at the base height and odd ones rise by 2 to 5, which makes valleys
            // and hilltops take turns.
            var hills = level.Hills(new Soil(paint, paint.Lighter(0.5), Band: 0.7, Depth: 40),
                [.. level.Along(-110, 620, 13, 20).Select((x, i) => On(x, lift + i % 2 * level.Between(2, 5)))]);
            hills.Parts.Scenery(layer);
            // One layer further back than their hill, the lollipops have their feet hidden by it.
            foreach (var x in level.Along(-40, 520, 12, 30))
                Lollipop(level, hills.At(x)).Scaled(0.6).Scenery(layer + 1).Tinted(Sugar, 0.45);
        }
    }

    private static Prop IceCream(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        // Nineteen points in steps of 10 degrees round off the top, and the sides run down to -40,
        // out of sight behind the nearer hills.
        level.Polygon(level.AnyOf(Sweets), [(12, -40), (-12, -40), .. Enumerable.Range(0, 19).Select(i => Spot.Polar(11, 180 - i * 10))]);
        level.Blob(Icing, (0, 11.2), (5, 10), (7.8, 7.6), (5.5, 6), (3, 7.5), (0.5, 5), (-2, 7.4), (-5, 5.6), (-7.8, 7.6), (-5, 10));
        level.Circle((0, 12), 1.3, 0xF0708C);
    });
}
