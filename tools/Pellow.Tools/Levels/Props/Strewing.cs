using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels.Props;

/// <summary>Words for spreading many small things about.</summary>
public static class Strewing
{
    /// <summary>Evenly spaced values from one end to the other, at most a step apart.</summary>
    public static IEnumerable<double> Evenly(double from, double to, double step)
    {
        var count = (int)Math.Ceiling((to - from) / step);
        return Enumerable.Range(0, count + 1).Select(i => double.Lerp(from, to, (double)i / count));
    }

    /// <summary>One of some colours, the same at every build.</summary>
    public static Paint AnyOf(this LevelBuilder level, Paint[] paints) => paints[(int)level.Between(0, paints.Length)];

    /// <summary>Places along a stretch, a random step apart.</summary>
    public static IEnumerable<double> Along(this LevelBuilder level, double from, double to, double shortest, double longest)
    {
        for (var x = from; x < to; x += level.Between(shortest, longest))
            yield return x;
    }

    /// <summary>Many separate outlines as a few shapes, whose edge runs from each to the next and back along the same line.</summary>
    public static Prop Patches(this LevelBuilder level, Paint paint, IEnumerable<Spot[]> outlines) => level.Prop((0, 0), () =>
    {
        // The game thins out an edge that crosses itself very often.
        const int MostInOneShape = 36;
        foreach (var some in outlines.Chunk(MostInOneShape))
        {
            var wayBack = some.Skip(1).SkipLast(1).Reverse().Select(outline => outline[0]);
            level.Polygon(paint, [.. some.SelectMany(outline => outline.Append(outline[0])), .. wayBack]);
        }
    }).Scenery();

    /// <summary>The outline of a box, for <see cref="Patches"/>.</summary>
    public static Spot[] Patch(Spot corner, double width, double height) =>
        [corner, corner + (0, height), corner + (width, height), corner + (width, 0)];
}
