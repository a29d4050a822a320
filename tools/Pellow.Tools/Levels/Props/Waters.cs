/*
 * Adds water and a mill's wheel to a level under construction. Each method draws layered shapes
 * through the LevelBuilder, then attaches a trigger for what happens in play: death, a splash or a
 * spin. Shapes inside a Prop are placed relative to its spot, while zones take level coordinates.
 */
using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Palette;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Water, and whatever else fills the bottom of a level.</summary>
public static class Waters
{
    /// <summary>Rippled water, or lava, from one x to another. It is drawn over the rider and kills whoever sinks into it.</summary>
    public static Prop Flood(this LevelBuilder level, double from, double to, double y, Paint top, Paint deep, bool glows = false)
    {
        const int Bands = 4;
        var flood = level.Prop((0, y), () =>
        {
            for (var band = 0; band < Bands; band++)
            {
                // The bands begin at 0, -0.55, -2.2 and -4.95, so they thicken with depth, and
                // each covers the lower part of the one before.
                var surface = -band * band * 0.55;
                // The end points are dropped because the basin's corners stand there. Alternate
                // points are raised, and adding the band swaps which ones, so neighbouring bands
                // do not ripple in step.
                var crests = Evenly(from, to, 3).Skip(1).SkipLast(1)
                    .Select((x, i) => new Spot(x, surface + (i + band) % 2 * level.Between(0.12, 0.35)));
                Spot[] basin = [Spot.Corner(to, surface), Spot.Corner(to, -30), Spot.Corner(from, -30), Spot.Corner(from, surface)];
                // Dividing by 3.0 gives shades of 0, 1/3, 2/3 and 1; whole-number division would
                // give 0 until the last band.
                level.Blob(top.Toward(deep, band / (Bands - 1.0)), [.. crests, .. basin]).Smoothness(4);
            }
            for (var x = from + 2; x < to - 2; x += level.Between(2, 6))
                level.Ellipse((x, -level.Between(0.7, 5)), level.Between(1, 3), 0.14, top.Lighter(0.25));
        }).Scenery(-1);
        foreach (var shape in flood.OfType<Shape>().Where(_ => glows))
            shape.Glowing();
        // The zone starts 0.3 below the surface, so skimming the water does not kill.
        level.When(level.KillZone((from, y - 0.3), (to, y - 4))).Sound("Splash");
        return flood;
    }

    /// <summary>A body of water behind the rider, who splashes on falling in.</summary>
    public static void Pool(this LevelBuilder level, double from, double to, double surface, double depth, Paint water)
    {
        level.Box((from, surface), (to, surface - depth), water).Scenery(1);
        var ripples = level.Along(from + 1, to - 2, 1, 2.4).Select(x => Patch((x, surface - level.Between(0.3, depth * 0.6)), 1.2, 0.07));
        level.Patches(water.Lighter(0.55), ripples.Append(Patch((from, surface - 0.05), to - from, 0.14))).Layer(1);
        level.When(level.Zone(((from + to) / 2, surface - 0.4), to - from, 0.2)).Effect("Splash", size: 1.6);
    }

    /// <summary>A mill's wheel, turning behind the rider.</summary>
    public static void WaterWheel(this LevelBuilder level, Spot hub, double radius, double degreesPerSecond, int layer)
    {
        var timber = Wood.Darker(0.25);
        var wheel = level.Prop(hub, () =>
        {
            level.Circle((0, 0), radius * 0.12, timber);
            // Each bar spans the whole diameter, so six bars over half a turn make twelve spokes.
            for (var angle = 0; angle < 180; angle += 30)
                level.Box((0, 0), radius * 2, radius * 0.06, timber.Darker(0.15)).Turned(angle);
            level.Arc(timber, radius * 0.09, (0, 0), radius * 0.86, 0, 365);
            level.Arc(timber, radius * 0.04, (0, 0), radius * 0.56, 0, 365);
            level.Circle((0, 0), radius * 0.1, Iron);
        }).Scenery(layer).Joined();
        level.AtStart().Spin(wheel, degreesPerSecond);
    }
}
