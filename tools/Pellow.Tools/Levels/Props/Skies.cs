using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>What floats in the air. None of it touches anything.</summary>
public static class Skies
{
    private static readonly Paint CloudShade = 0x7C90C8;

    /// <summary>A flat-bottomed cloud, 12 wide, that rests on the place given.</summary>
    public static Prop Cloud(this LevelBuilder level, Spot at, Paint paint, Paint shade) => level.Prop(at, () =>
    {
        Spot[] outline =
        [
            Spot.Corner(-5, 0), (-6, 0.9), (-5.2, 1.9), Spot.Corner(-4, 1.8), (-3.1, 3.1), Spot.Corner(-1.7, 3), (-0.5, 4.3), (1.3, 4.1),
            Spot.Corner(2.2, 2.6), (3.5, 2.7), Spot.Corner(4.3, 1.6), (5.4, 1.5), (5.9, 0.7), Spot.Corner(5, 0),
        ];
        level.Blob(shade, outline);
        level.Blob(paint, [.. outline.Select(spot => spot with { X = spot.X * 0.97 - 0.1, Y = spot.Y * 0.88 + 0.55 })]);
    }).Scenery(2);

    /// <summary>A row of clouds far behind everything, from a height upwards.</summary>
    public static void Clouds(this LevelBuilder level, double from, double to, double height, Paint paint)
    {
        foreach (var x in level.Along(from, to, 26, 50))
            level.Cloud((x, height + level.Between(0, 9)), paint, paint.Toward(CloudShade, 0.25)).Scaled(level.Between(0.55, 1.05)).Scenery(100);
    }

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

    /// <summary>Slanting sunlight that falls on a place.</summary>
    public static void Sunbeam(this LevelBuilder level, Spot at, int layer)
    {
        var width = level.Between(1.5, 4);
        level.Polygon(new Paint(Color.Hex(0xFFF6C0, 0.13f)), at + (0, -8), at + (-16, 34), at + (-16 + width * 0.5, 34), at + (width * 1.4, -8))
            .Glowing().Scenery(layer);
    }

    /// <summary>An effect that goes on from the start, such as fireflies or falling leaves.</summary>
    public static void Ambience(this LevelBuilder level, Spot at, string effect, double size = 1) =>
        level.AtStart().Effect(effect, level.Zone(at, 0.3, 0.3).Scenery(), size);
}
