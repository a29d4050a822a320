/*
 * Dresses a snow level with distant mountains, a misted forest, falling flakes, a cable car, and
 * the pines and pennants that line the track. AddRange, AddForest and AddSnowfall take their
 * heights from Altitude, a rough copy of the descent that falls 16.5 between x 0 and 150 and
 * another 72 between 320 and 500, so a change to the track's profile has to be repeated there.
 * Pine and Pennant are handed a spot by the caller instead, who has the real ground to measure
 * from.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Bigst
{
    /// <summary>Roughly how high the track is, for the far scenery to follow.</summary>
    private static double Altitude(double x) => -Math.Clamp(x, 0, 150) * 0.11 - Math.Clamp(x - 320, 0, 180) * 0.4;

    private static Prop Pine(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Fir((0, 0), 0x2C6A68);
        level.Polygon(Snow, (-0.62, 5.3), (0, 7.05), (0.62, 5.3), (0.1, 5.6));
        level.Polygon(Snow, (-1.3, 3.1), (-0.75, 4.1), (0.75, 4.1), (1.1, 3.4), (0.2, 3.7), (-0.4, 3.4));
        level.Polygon(Snow, (-1.7, 1.6), (-1, 2.6), (1, 2.6), (1.75, 1.5), (0.5, 2.1), (-0.5, 1.9));
    });

    private static void Pennant(LevelBuilder level, Spot at)
    {
        level.Box(at + (0, 1), 0.1, 3.4, Iron).Scenery(1);
        level.Polygon(0x2F7FE0, at + (0, 2.7), at + (1.2, 2.3), at + (0, 1.9)).Scenery(1);
    }

    /// <summary>
    /// The summit is the prop's origin, so the rock hangs 60 below the chosen spot. With height 17
    /// and lift -2, a peak at x 0 lands between 7.35 and 15.
    /// </summary>
    private static void AddRange(LevelBuilder level, int layer, Paint rock, double height, double lift)
    {
        foreach (var x in level.Along(-90, 640, height * 1.1, height * 1.9))
            level.Prop((x, Altitude(x) + lift + height * level.Between(0.55, 1)), () =>
            {
                level.Polygon(rock, (0, 0), (5, -4), (9, -9), (60, -60), (-60, -60), (-10, -10), (-4, -5));
                level.Polygon(rock.Darker(0.1), (0, 0), (5, -4), (9, -9), (60, -60), (6, -60), (-1, -9), (1, -4));
                level.Polygon(Snow.Toward(rock, 0.15), (0, 0.1), (5.1, -4), (6.7, -6), (3.5, -5), (2, -7), (-0.5, -4.6), (-3, -6.6),
                    (-4.1, -5));
                level.Polygon(Snow.Toward(rock, 0.5), (0, 0.1), (5.1, -4), (6.7, -6), (3.5, -5), (2, -7), (1, -4));
            }).Scenery(layer);
    }

    private static void AddForest(LevelBuilder level)
    {
        var drift = Snow.Toward(Mist, 0.7);
        Spot[] crest = [.. level.Along(-90, 660, 14, 22).Select(x => new Spot(x, Altitude(x) - level.Between(0, 4)))];
        var slope = level.Hills(new Soil(drift, drift, Band: 0), crest);
        slope.Parts.Scenery(34);
        foreach (var x in level.Along(-50, 580, 4, 13))
            level.Fir(slope.At(x, -level.Between(0, 5)), 0x3F7585).Scaled(level.Between(0.5, 0.8)).Scenery(34).Tinted(Mist, 0.45);
    }

    /// <summary>Tall sheets of flakes that sink for longer than a ride lasts.</summary>
    private static void AddSnowfall(LevelBuilder level, int layer, double flakeSize)
    {
        const double SheetWidth = 30;
        for (var left = -30.0; left < 570; left += SheetWidth)
        {
            // The query is lazy and captures the loop's own left, so it has to be consumed before
            // left advances. Altitude is read once per sheet, at its left edge.
            var flakes = level.Along(-20, 50, 1, 2.2)
                .Select(y => new Spot(left + level.Between(0, SheetWidth), Altitude(left) + y))
                .Select(at => Contours.Toothed(4, (0, flakeSize)).Select(corner => corner + at).ToArray());
            level.AtStart().Move(level.Patches(Snow, flakes).Scenery(layer).Joined(), -0.2, -0.6);
        }
    }

    private static void AddCableCar(LevelBuilder level, Spot from, Spot to) => level.Prop((0, 0), () =>
    {
        const int Spans = 3;
        level.Beam(from, to, 0.08, Iron);
        for (var i = 0; i <= Spans; i++)
        {
            // Without the cast, i / Spans would be a whole-number division and put the first three
            // masts on one spot.
            var mast = from + (to - from) * ((double)i / Spans);
            level.Polygon(Iron, mast + (-0.2, 0.5), mast + (0.2, 0.5), mast + (0.8, -45), mast + (-0.8, -45));
            level.Box(mast, 2.6, 0.3, Iron);
            // A cabin starts a quarter of the line past its mast and slides back a fifth, ending
            // 0.05 past it. On a line from x -30 to 200 the first goes from 27.5 to -18.5 and
            // never reaches the mast at -30.
            if (i < Spans)
                level.AtStart().Slide(Cabin(level, mast + (to - from) * 0.25), (from - to) * 0.2, 40);
        }
    }).Scenery(20).Tinted(Mist, 0.45);

    private static Shape Cabin(LevelBuilder level, Spot hook) => level.Prop(hook, () =>
    {
        level.Polygon(Moving, (-1, -1.2), (1, -1.2), (1.3, -2.3), (1, -3.3), (-1, -3.3), (-1.3, -2.3));
        level.Box((0, -1.9), 1.8, 0.8, Ice);
        level.Box((0, -1.2), 0.14, 2.5, Iron);
    }).Joined();
}
