using Pellow.Tools.Levels.Building;
using static Pellow.Tools.Levels.Props.Strewing;

namespace Pellow.Tools.Levels.Props;

/// <summary>Hills, woods and towns for the far layers. <see cref="Vista"/> has those that follow a <see cref="Trail"/>.</summary>
public static class Backdrops
{
    /// <summary>What distance tints things toward by day.</summary>
    public static readonly Paint Haze = 0xA9CFE8;

    /// <summary>A far range of hills whose crests lie between two heights, about <paramref name="spacing"/> apart.</summary>
    public static Terrain Ridge(
        this LevelBuilder level, Paint paint, int layer, (double From, double To) span, (double Low, double High) heights, double spacing)
    {
        var spots = new List<Spot>();
        for (var x = span.From; x < span.To + spacing; x += spacing / 2 * level.Between(0.7, 1.3))
        {
            var isDip = spots.Count % 2 == 0;
            spots.Add((x, double.Lerp(heights.Low, heights.High, isDip ? level.Between(0, 0.25) : level.Between(0.5, 1))));
        }
        var ridge = level.Hills(new Soil(paint, paint, Band: 0, Depth: 60), [.. spots]);
        ridge.Parts.Scenery(layer);
        return ridge;
    }

    /// <summary>A far wood or hedge as one outline of round crowns, whose tops lie about the height given.</summary>
    public static Shape Crowns(this LevelBuilder level, Paint paint, int layer, double from, double to, double top, double size) =>
        level.Crowns(paint, layer, from, to, _ => top, size);

    /// <summary>Crowns whose tops lie about the height that is given for each x.</summary>
    public static Shape Crowns(this LevelBuilder level, Paint paint, int layer, double from, double to, Func<double, double> top, double size)
    {
        const double Depth = 50;
        var outline = level.Along(from, to, size * 0.9, size * 1.1).SelectMany(x =>
        {
            var shoulder = top(x + size / 2) - size * level.Between(0.05, 0.3);
            return new[] { Spot.Corner(x, top(x) - size * 0.48), (x + size * 0.27, shoulder), (x + size * 0.7, shoulder) };
        });
        var floor = Math.Min(top(from), top(to)) - Depth;
        return level.Blob(paint, [.. outline, Spot.Corner(to + Depth, floor), Spot.Corner(from - Depth, floor)]).Smoothness(4).Scenery(layer);
    }

    /// <summary>A row of far tower blocks that stand on a height and are about so tall.</summary>
    public static void TowerBlocks(
        this LevelBuilder level, int layer, double from, double to, double foot, double tall, Paint walls, Paint windows)
    {
        const double Stretch = 90, Footing = 45;
        foreach (var left in level.Along(from, to, Stretch, Stretch))
        {
            var (outline, panes) = (new List<Spot> { (left, foot - Footing) }, new List<Spot[]>());
            for (var x = left; x < left + Stretch;)
            {
                var (columns, top) = ((int)level.Between(3, 6), foot + tall * level.Between(0.3, 1));
                for (var y = top - 1.8; y > Math.Max(foot, top - 8); y -= 1.7)
                    panes.AddRange(Enumerable.Range(0, columns).Where(_ => level.Between(0, 1) < 0.6)
                        .Select(i => Patch((x + 0.7 + i * 1.3, y), 0.7, 0.9)));
                outline.Add((x, top));
                x += columns * 1.3 + 0.8;
                outline.Add((x, top));
            }
            level.Polygon(walls, [.. outline, (outline[^1].X, foot - Footing)]).Scenery(layer);
            level.Patches(windows, panes).Layer(layer);
        }
    }
}
