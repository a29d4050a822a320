using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>What fills the bottom of a level.</summary>
public static class Waters
{
    /// <summary>Rippled water, or lava, from one x to another. It is drawn over the rider and kills whoever sinks into it.</summary>
    public static void Flood(this LevelBuilder level, double from, double to, double y, Paint top, Paint deep, bool glows = false)
    {
        const int Bands = 4;
        var flood = level.Prop((0, y), () =>
        {
            for (var band = 0; band < Bands; band++)
            {
                var surface = -band * band * 0.55;
                var crests = Enumerable.Range(1, (int)((to - from) / 3) - 1)
                    .Select(i => new Spot(from + i * 3, surface + (i + band) % 2 * level.Between(0.12, 0.35)));
                Spot[] basin = [Spot.Corner(to, surface), Spot.Corner(to, -30), Spot.Corner(from, -30), Spot.Corner(from, surface)];
                level.Blob(top.Toward(deep, band / (Bands - 1.0)), [.. crests, .. basin]).Smoothness(4);
            }
            for (var x = from + 2; x < to - 2; x += level.Between(2, 6))
                level.Ellipse((x, -level.Between(0.7, 5)), level.Between(1, 3), 0.14, top.Lighter(0.25));
        }).Scenery(-1);
        foreach (var shape in flood.OfType<Shape>().Where(_ => glows))
            shape.Glowing();
        level.KillZone((from, y - 0.3), (to, y - 4));
    }
}
