using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>What dresses open ground and the sky over it. None of it touches anything.</summary>
public static class Meadows
{
    /// <summary>A wavy band that follows the ground at a depth: a seam of clay, or a row of crops.</summary>
    public static Shape Seam(this LevelBuilder level, Terrain ground, (double From, double To) span, double depth, double thickness, Paint paint)
    {
        const double Step = 2.5;
        var (steps, phase) = ((int)((span.To - span.From) / Step), level.Between(0, 6));
        Spot[] Edge(double below, double wave) => [.. Enumerable.Range(0, steps + 1)
            .Select(step => double.Lerp(span.From, span.To, (double)step / steps))
            .Select(x => ground.At(x, -below - thickness * 0.22 * Math.Sin(x * wave + phase)))];
        return level.Polygon(paint, [.. Edge(depth, 0.21), .. Edge(depth + thickness, 0.16).Reverse()]).Scenery();
    }

    /// <summary>A flat-bottomed cloud, 12 wide, that rests on the place given.</summary>
    public static Prop Cumulus(this LevelBuilder level, Spot at, Paint paint, Paint shade) => level.Prop(at, () =>
    {
        Spot[] outline =
        [
            Spot.Corner(-5, 0), (-6, 0.9), (-5.2, 1.9), Spot.Corner(-4, 1.8), (-3.1, 3.1), Spot.Corner(-1.7, 3), (-0.5, 4.3), (1.3, 4.1),
            Spot.Corner(2.2, 2.6), (3.5, 2.7), Spot.Corner(4.3, 1.6), (5.4, 1.5), (5.9, 0.7), Spot.Corner(5, 0),
        ];
        level.Blob(shade, outline);
        level.Blob(paint, [.. outline.Select(spot => spot with { X = spot.X * 0.97 - 0.1, Y = spot.Y * 0.88 + 0.55 })]);
    }).Scenery(2);

    /// <summary>A striped hot-air balloon, 10 high, that stands on its basket.</summary>
    public static Prop AirBalloon(this LevelBuilder level, Spot at, Paint paint) => level.Prop(at, () =>
    {
        level.Line(0x6B4A32, 0.05, (-0.8, 2.4), (-0.45, 0.8), (0.45, 0.8), (0.8, 2.4));
        level.Polygon(0x9A6A3C, (-0.5, 0), (-0.62, 0.9), (0.62, 0.9), (0.5, 0));
        foreach (var (width, colour) in ((double, Paint)[])[(1, paint), (0.68, 0xFFF6E4), (0.28, paint)])
            level.Blob(colour, Spot.Corner(-0.9 * width, 2.3), (-3.3 * width, 6.6), (-2.3 * width, 9.2), Spot.Corner(0, 10),
                (2.3 * width, 9.2), (3.3 * width, 6.6), Spot.Corner(0.9 * width, 2.3));
        level.Box((0, 2.3), 1.9, 0.3, paint.Darker(0.3));
    }).Scenery(2);

    /// <summary>A small flower seen from above, for the face of a bank.</summary>
    public static Shape Daisy(this LevelBuilder level, Spot at, Paint paint) =>
        level.Polygon(paint, [.. Hazards.Toothed(5, (0, 0.1), (0.3, 0.26), (0.7, 0.26)).Select(spot => spot + at)]).Scenery();

    /// <summary>A tulip whose bloom is at the place given.</summary>
    public static Prop Tulip(this LevelBuilder level, Spot bloom, Paint paint, double stem = 4) => level.Prop(bloom, () =>
    {
        Paint green = 0x2F8F4E;
        level.Box((-0.07, -stem), (0.07, 0.1), green);
        level.Blob(green.Lighter(0.1), Spot.Corner(0, -2.6), (0.35, -1.5), Spot.Corner(1, -0.8), (0.75, -1.9));
        level.Blob(paint.Darker(0.18), Spot.Corner(0, 1.45), (0.45, 0.7), (0, 0.1), (-0.45, 0.7));
        level.Blob(paint, Spot.Corner(-0.58, 1.3), Spot.Corner(0, 0.7), Spot.Corner(0.58, 1.3), (0.58, 0.35), (0, 0), (-0.58, 0.35));
    }).Scenery(2);
}
