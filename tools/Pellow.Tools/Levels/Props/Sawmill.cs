/*
 * Draws a timber mill shed and the stock that goes with it, all as scenery. MillHall is the main
 * entry: it builds walls, posts, roof and sign inside one prop, in coordinates relative to the
 * corner, then adds floor and contents outside that prop, where the corner has to be added to each
 * place. Each bay gets either a log stack or a pair of gears. LogStack and Keg can also be called
 * alone, and nothing is kept between calls.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Building.Spot;
using static Pellow.Tools.Levels.Props.Palette;

namespace Pellow.Tools.Levels.Props;

/// <summary>The sawmill's buildings and stock. None of it touches anything.</summary>
public static class Sawmill
{
    private const double Bay = 14, Eaves = 10.5;
    private static readonly Paint Boards = 0x8B5E3E;
    private static readonly Paint Shingles = 0x7A3F35;

    /// <summary>A long shed, open to the forest between its posts, that starts at a place on level ground.</summary>
    public static void MillHall(this LevelBuilder level, Spot corner, int bays)
    {
        var length = bays * Bay;
        level.Prop(corner, () =>
        {
            level.Box((0, -1), (length, 3.4), Boards.Darker(0.3));
            level.Box((0, 7.6), (length, Eaves), Boards.Darker(0.4));
            foreach (var y in (double[])[0.8, 1.7, 2.6, 8.5, 9.4])
                level.Box((0, y), (length, y + 0.07), Boards.Darker(0.55));
            level.Box((0, 3.3), (length, 3.6), Boards);
            // Bay is a whole number, so the repeated sum is exact and the last x equals length:
            // two bays give posts at 0, 14 and 28. A fractional bay could round past the end and
            // lose the last post.
            for (var x = 0.0; x <= length; x += Bay)
                level.Post(x, isFirst: x == 0, isLast: x == length);
            level.Polygon(Shingles, (-3, Eaves), (1, Eaves + 5), (length - 1, Eaves + 5), (length + 3, Eaves));
            // The roof edge moves in 4 over a rise of 5, or 0.8 a side per unit of height, so each
            // row is 1.6 shorter than the one below. Change this with the roof's corners.
            for (var row = 1; row < 5; row++)
                level.Box((length / 2, Eaves + row), length + 6 - row * 1.6, 0.12, Shingles.Darker(0.25));
            level.Box((-3.2, Eaves - 0.3), (length + 3.2, Eaves + 0.2), Wood);
            level.Box((7, 8.9), 9.4, 1.7, 0xF0E0BC);
            level.Text(new Spot(7, 8.9) + (-LevelBuilder.Measure("OAK & SONS").X / 2, 0.6), "OAK & SONS", Shingles);
        }).Scenery(2);

        level.Box(corner, corner + (length, 0.5), Boards.Darker(0.45)).Scenery();
        level.Box(corner + (-1, 0.06), corner + (length + 1, -0.9), Wood.Darker(0.1)).Scenery();
        level.Box(corner + (-1, 0.06), corner + (length + 1, -0.16), Wood.Lighter(0.25)).Scenery();
        for (var bay = 0; bay < bays; bay++)
        {
            var middle = corner + ((bay + 0.5) * Bay, 0);
            level.Box(middle + (-0.5, -0.9), middle + (0.5, -4), Boards.Darker(0.35)).Scenery();
            if (bay % 2 == 0)
                level.LogStack(middle + (-2, 0), rows: 2);
            else
                level.Drive(middle + (2, 7.4));
            level.Blob(Forest.Heartwood, Corner(middle.X + 3, middle.Y), middle + (4.4, 0.6), Corner(middle.X + 6, middle.Y)).Scenery(1);
        }
    }

    /// <summary>A stack of logs.</summary>
    public static void LogStack(this LevelBuilder level, Spot onGround, int rows)
    {
        // Each row has one log fewer and starts half a log further in; two rows make 3 + 2 logs.
        // Dividing by 2.0 keeps that half step, which whole-number division would drop.
        for (var row = 0; row < rows; row++)
        {
            for (var i = 0; i < rows + 1 - row; i++)
                level.LogEnd(onGround + ((i + row / 2.0) * 1.4, 0.55 + row * 1.2), 0.7).Scenery(2).Tinted(Boards.Darker(0.3), 0.35);
        }
    }

    public static Shape Keg(this LevelBuilder level, Spot onGround) => level.Prop(onGround, () =>
    {
        level.Blob(Moving.Darker(0.1), Corner(-0.5, 0), (-0.68, 0.85), Corner(-0.5, 1.7), Corner(0.5, 1.7), (0.68, 0.85), Corner(0.5, 0));
        level.Ellipse((-0.2, 0.85), 0.3, 1.55, Moving.Lighter(0.25));
        level.Box((0, 0.4), 1.26, 0.14, Iron);
        level.Box((0, 1.3), 1.26, 0.14, Iron);
    }).Scenery().Joined();

    private static void Post(this LevelBuilder level, double x, bool isFirst, bool isLast)
    {
        // The end posts leave out the brace that would stick out beyond the shed.
        if (!isFirst)
            level.Beam((x, 5.4), (x - 2.6, 7.9), 0.35, Boards.Darker(0.1));
        if (!isLast)
            level.Beam((x, 5.4), (x + 2.6, 7.9), 0.35, Boards.Darker(0.1));
        level.Box((x - 0.4, -1), (x + 0.4, Eaves), Boards);
        level.Box((x - 0.4, -1), (x - 0.2, Eaves), Boards.Lighter(0.15));
    }

    private static void Drive(this LevelBuilder level, Spot at)
    {
        // Turning rates run opposite and inverse to size, 1.5 × 60 = 1 × 90, so the rims keep pace
        // where the gears meet.
        level.Gear(at, 1.5, Wood.Darker(0.2), 60).Scenery(2);
        level.Gear(at + (-2.2, 0.6), 1, Wood.Darker(0.35), -90).Scenery(2);
    }
}
