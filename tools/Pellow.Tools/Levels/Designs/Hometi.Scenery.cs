/*
 * Draws the buildings that the rooftop ride is made of, and the scenery around them. Block turns a
 * roof line into a solid wall with bricks, windows, tiles and a coping, using HeightOf and Pane.
 * AddSkyline fills the distance with towers and birds, and AddRoofFurniture stands tanks, aerials
 * and washing on the roofs. Much of the detail is placed by level.Between, while the furniture has
 * fixed spots that must agree with the roofs passed to Block elsewhere in the class.
 */
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Levels.Props;

namespace Pellow.Tools.Levels.Designs;

public sealed partial class Hometi
{
    private static readonly Paint Dusk = 0xE8B4C4;
    private static readonly Paint Shadow = 0x4A3F70;
    private static readonly Paint Lit = 0xFFD77A;

    /// <summary>A solid building under a roof line, tiled where the roof slopes.</summary>
    private static void Block(LevelBuilder level, Paint wall, params Spot[] roof)
    {
        // The roof must list its spots from left to right, since the first and last give the
        // walls. For (122, -2.2), (125, -1.8), (134, 1.2) the walls are at 122 and 134 and the
        // eaves at -2.2.
        var (left, right, eaves) = (roof[0].X, roof[^1].X, roof.Min(spot => spot.Y));
        // The one shape of the building that is not marked as scenery; everything drawn after it
        // is decoration.
        level.Polygon(wall, [.. roof, (right, Street), (left, Street)]);
        level.Box((right - 0.8, eaves), (right, Street), wall.Darker(0.2)).Scenery();
        // The cast to int gives whole steps, so a brick is either just under the eaves or 4.2
        // lower, the same distance as between two rows of windows.
        for (var x = left + 1.5; x < right - 2; x += level.Between(1.5, 4))
            level.Box((x, eaves - level.Between(1, 1.6) - (int)level.Between(0, 2) * 4.2), 0.8, 0.28, wall.Darker(0.14)).Scenery();

        // One column for each full 4.2 of width after taking off 1: a building from -13 to 36 gets
        // (int)(48 / 4.2) = 11. A narrow one may get none, and then the loop below, which divides
        // by this number, does not run.
        var columns = (int)((right - left - 1) / 4.2);
        for (var y = eaves - 3.4; y > -18; y -= 4.2)
        {
            level.Box((left, y - 1.35), (right, y - 1.55), wall.Lighter(0.25)).Scenery();
            // Columns are centred in equal shares of the wall, short of the dark strip at the
            // right. Only the top two rows, 3.4 and 7.6 below the eaves, get frames, unless the
            // eaves are above 0, where all rows do.
            for (var column = 0; column < columns; column++)
                Pane(level, (double.Lerp(left, right - 0.8, (column + 0.5) / columns), y), wall, framed: y > eaves - 9 || eaves > 0);
        }

        // Two spots make a flat roof, which needs no tiles.
        if (roof.Length > 2)
        {
            level.Polygon(0xC9472F, [.. roof, (right, eaves - 0.6), (left, eaves - 0.6)]).Scenery();
            // Starts inside the left wall and stops before the right one, as HeightOf needs a roof
            // spot on either side of x.
            for (var x = left + 0.5; x < right; x += 0.9)
                level.Box((x, eaves - 0.6), (x + 0.12, HeightOf(roof, x) - 0.1), 0x9C3528).Scenery();
        }
        level.Box((left - 0.2, eaves - 0.3), (right + 0.2, eaves - 0.75), wall.Darker(0.4)).Scenery();
        // Pushes the two ends out by 0.3 for an overhang. The same line, raised by 0.04 and then
        // followed back 0.32 lower, closes into a strip 0.36 thick.
        Spot[] edge = [roof[0] - (0.3, 0), .. roof[1..^1], roof[^1] + (0.3, 0)];
        level.Polygon(0xFFEBD2, [.. edge.Select(spot => spot + (0, 0.04)), .. edge.Reverse().Select(spot => spot - (0, 0.32))]).Scenery();
    }

    /// <summary>
    /// Interpolates between the last spot left of x and the first at or beyond it. On the roof
    /// (122, -2.2), (125, -1.8), (134, 1.2), x 129.5 is halfway along the second slope and gives
    /// -0.3. An x at or before the first spot, or past the last, has no such pair and fails on the
    /// array index.
    /// </summary>
    private static double HeightOf(Spot[] roof, double x)
    {
        var next = Array.FindIndex(roof, spot => spot.X >= x);
        var (from, to) = (roof[next - 1], roof[next]);
        return double.Lerp(from.Y, to.Y, (x - from.X) / (to.X - from.X));
    }

    private static void Pane(LevelBuilder level, Spot centre, Paint wall, bool framed)
    {
        if (level.Between(0, 1) < 0.45)
            level.Box(centre, 1.8, 2.4, Lit).Scenery().Glowing();
        else
            level.Box(centre, 1.8, 2.4, Shadow.Toward(0x5A6FA8, 0.4)).Scenery();
        if (!framed)
            return;
        // One unbroken stroke draws the middle bar, the outline and the crossbar at 0.4, which is
        // why it passes along the bottom twice.
        Spot[] frame = [(0, 1.2), (0, -1.2), (-0.9, -1.2), (-0.9, 1.2), (0.9, 1.2), (0.9, -1.2), (-0.9, -1.2), (-0.9, 0.4), (0.9, 0.4)];
        level.Line(wall.Lighter(0.6), 0.1, [.. frame.Select(spot => spot + centre)]).Scenery();
    }

    private static void AddSkyline(LevelBuilder level)
    {
        // The three rows go from high layer to low, each blended further into Shadow and with more
        // lit windows.
        Towers(level, layer: 100, heights: (-2, 7), Dusk.Toward(Shadow, 0.15), windows: 0);
        Towers(level, layer: 62, heights: (-5, 2.5), Dusk.Toward(Shadow, 0.42), windows: 2);
        Towers(level, layer: 30, heights: (-8, -2), Dusk.Toward(Shadow, 0.62), windows: 3);
        foreach (var x in (double[])[110, 312])
            ClockTower(level, (x, 0));

        for (var x = 10.0; x < 380; x += level.Between(25, 50))
        {
            var flock = level.Prop((x, level.Between(7, 11)), () =>
            {
                for (var i = 0; i < 3; i++)
                {
                    Spot at = (i * 1.7, i % 2 * 0.9);
                    level.Curve(Shadow, 0.1, at + (-0.6, 0.1), at + (-0.3, 0.25), at.AsCorner(), at + (0.3, 0.25), at + (0.6, 0.1));
                }
            });
            level.AtStart().Move(flock.Scenery(40).Joined(), 1.5, 0.1);
        }
    }

    /// <summary>A row of far buildings as one outline, with some lit windows in each.</summary>
    private static void Towers(LevelBuilder level, int layer, (double Low, double High) heights, Paint paint, int windows)
    {
        const double From = -90, To = 470;
        List<Spot> outline = [(From, -70)];
        // Lights are collected while the outline grows, because the row is drawn as one polygon at
        // the end and they have to come after it.
        List<Spot> lights = [];
        for (var x = From; x < To;)
        {
            var (width, top, style) = (level.Between(5, 10), level.Between(heights.Low, heights.High), level.Between(0, 1));
            // Chances by range: 25% a gable, 35% a chimney, 12% a spire, and 28% a plain flat top.
            Spot[] crown = style switch
            {
                < 0.25 => [(x + width / 2, top + width * 0.35)],
                < 0.6 => [(x + 1, top), (x + 1, top + 1.4), (x + 2, top + 1.4), (x + 2, top)],
                < 0.72 => [(x + width / 2 - 1, top), (x + width / 2, top + 5), (x + width / 2 + 1, top)],
                _ => [],
            };
            outline.AddRange([(x, top), .. crown, (x + width, top)]);
            // One light per row, on a column picked at random in steps of 1.6. A tower 8 wide has
            // columns at 1.2 to 6 from its left side, so the light stays on the wall.
            for (var i = 0; i < windows; i++)
                lights.Add((x + 1.2 + (int)level.Between(0, width / 1.6 - 1) * 1.6, top - 1.5 - i * 2));
            x += width;
        }
        level.Polygon(paint, [.. outline, (outline[^1].X, -70)]).Scenery(layer);
        lights.ForEach(at => level.Box(at, 0.7, 1, Lit.Toward(paint, 0.4)).Scenery(layer).Glowing());
    }

    private static void ClockTower(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        var stone = Dusk.Toward(Shadow, 0.56);
        level.Polygon(stone, (-2, -30), (-2, 4), (-2.6, 4.4), (-2.6, 9), (-1.8, 9.4), (0, 14.5), (1.8, 9.4), (2.6, 9), (2.6, 4.4), (2, 4), (2, -30));
        level.Circle((0, 6.7), 1.8, 0xFFE9B8).Glowing();
        level.Line(Shadow, 0.2, (0.9, 7.8), (0, 6.7), (0, 5.7));
    }).Scenery(46);

    /// <summary>
    /// These heights repeat those of the roofs: the tank at (104, -2.2) stands on the block from 91
    /// to 122, whose roof is at -2.2. Change them along with the buildings.
    /// </summary>
    private static void AddRoofFurniture(LevelBuilder level)
    {
        foreach (var at in (Spot[])[(-6, 0), (104, -2.2), (244, -4), (366, -6)])
            WaterTank(level, at);
        foreach (var at in (Spot[])[(31, 0), (72, -1.5), (116, -2.2), (166, -4), (190, -4), (254, -4), (281, -5)])
            Aerial(level, at);
        foreach (var at in (Spot[])[(129, -0.5), (150, -2.2), (226, -2.8)])
        {
            level.Box(at + (0, 1), 1.3, 4, Brick.Toward(Shadow, 0.55)).Scenery(2);
            level.Box(at + (0, 3), 1.7, 0.3, Shadow).Scenery(2);
            level.Ambience(at + (0, 3.2), "Chimney");
        }
        Washing(level, (5, 3.4), (15, 3.4), poles: true);
        // Hung across the gap between the roofs at 83 and 91; the ends reach 0.2 into the walls,
        // so no poles are needed.
        Washing(level, (82.8, -5.5), (91.2, -5.5), poles: false);
        Washing(level, (297.8, -7.5), (311.2, -8), poles: false);
        Washing(level, (318, -2.6), (332, -2.6), poles: true);
        foreach (var x in (double[])[336, 340, 353, 358])
            level.Bush((x, -6));
        for (var x = 30.0; x < 360; x += level.Between(45, 70))
            level.Polygon(Shadow.Darker(0.5), (x, -30), (x, -9.5), (x + 5, -7), (x + 6.5, -7.75), (x + 6.5, -6.6), (x + 7.6, -6.6),
                (x + 7.6, -8.3), (x + 10, -9.5), (x + 10, -30)).Scenery(-16);
    }

    private static void WaterTank(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Line(Shadow, 0.2, (-1.7, -0.5), (-1.4, 3), (1.7, -0.5), (1.4, 3), (-1.7, -0.5));
        level.Box((-1.9, 3), (1.9, 6.6), 0x96654A);
        level.Box((0.9, 3), (1.9, 6.6), 0x7A4F40);
        level.Box((0, 3.7), 3.9, 0.14, Shadow);
        level.Box((0, 5.7), 3.9, 0.14, Shadow);
        level.Polygon(Shadow, (-2.3, 6.5), (0, 8), (2.3, 6.5));
    }).Scenery(3);

    private static void Aerial(LevelBuilder level, Spot at) => level.Prop(at, () =>
    {
        level.Box((-0.05, -0.5), (0.05, 5.5), Shadow);
        for (var i = 0; i < 3; i++)
            level.Box((0, 5.2 - i * 0.5), 1 + i * 0.45, 0.08, Shadow);
    }).Scenery(3);

    private static void Washing(LevelBuilder level, Spot from, Spot to, bool poles) => level.Prop((0, 0), () =>
    {
        Paint[] cloth = [0xFFFFFF, 0xFFC933, 0x7FC8F0, 0xFF8FB0];
        // A straight line from end to end, lowered by a parabola that is 0 at both ends and 0.6 at
        // the middle.
        Spot Along(double share) => from + (to - from) * share - (0, 2.4 * share * (1 - share));
        level.Curve(Shadow, 0.05, from, Along(0.5), to);
        var count = (int)((to.X - from.X) / 1.9);
        for (var i = 1; i < count; i++)
        {
            Spot[] shape = i % 2 == 1
                ? [(-0.4, 0), (0.4, 0), (0.8, -0.4), (0.6, -0.6), (0.4, -0.45), (0.4, -1.2), (-0.4, -1.2), (-0.4, -0.45), (-0.6, -0.6), (-0.8, -0.4)]
                : [(-0.4, 0), (0.4, 0), (0.5, -1.5), (0.12, -1.5), (0, -0.5), (-0.12, -1.5), (-0.5, -1.5)];
            level.Polygon(cloth[i % 4], [.. shape.Select(spot => spot + Along((double)i / count))]);
        }
        foreach (var end in poles ? [from, to] : (Spot[])[])
            level.Box(end - (0, 1.8), 0.12, 4, Shadow);
    }).Scenery(2);
}
