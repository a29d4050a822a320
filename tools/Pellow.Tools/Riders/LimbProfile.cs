namespace Pellow.Tools.Riders;

/// <summary>The silhouette of a limb that hangs straight down from its joint, as its thickness behind and before the bone.</summary>
internal sealed class LimbProfile(params (double Down, double Back, double Front)[] stations)
{
    public static readonly LimbProfile Arm = new((0, 12.5, 12.5), (26, 12, 11.5), (64, 8.5, 8.5), (84, 9.5, 9.5), (118, 6, 6), (130, 6, 6));

    public static readonly LimbProfile Leg =
        new((0, 21, 21), (26, 20, 20.5), (80, 12, 13), (92, 12.5, 12), (112, 15, 10.5), (158, 7, 7), (180, 7, 7));

    /// <summary>A trouser leg that falls straight from the knee.</summary>
    public static readonly LimbProfile Trouser = new((0, 21, 21), (26, 20.5, 21), (85, 14.5, 15), (120, 15, 13.5), (180, 11, 11));

    private const double SampleStep = 10;

    /// <summary>The closed outline from a round top down to <paramref name="end"/>, wider than the limb by <paramref name="ease"/>.</summary>
    public string Outline(double end, double ease)
    {
        var radius = stations[0].Front + ease;
        return $"{Sides(0, end, ease)}A{radius:0.#},{radius:0.#} 0 0 1 {radius:0.#},0Z";
    }

    /// <summary>The open line down the front, across the hem and up the back.</summary>
    public string Sides(double start, double end, double ease)
    {
        var steps = (int)Math.Ceiling((end - start) / SampleStep);
        var downs = Enumerable.Range(0, steps + 1).Select(i => start + (end - start) * i / steps).ToList();
        var front = downs.Select(down => (X: Thickness(down).Front + ease, Y: down)).ToList();
        var back = downs.Select(down => (X: -Thickness(down).Back - ease, Y: down)).Reverse().ToList();
        return $"M{Smooth(front)}Q0,{end + 3:0.#} {Smooth(back)}";
    }

    /// <summary>A closed length of the limb: a cuff, a sock, the shaft of a boot.</summary>
    public string Section(double start, double end, double ease) => Sides(start, end, ease) + "Z";

    private (double Back, double Front) Thickness(double down)
    {
        var next = Math.Max(1, Array.FindIndex(stations, station => station.Down >= down));
        var (above, below) = (stations[next - 1], stations[next]);
        var share = (down - above.Down) / (below.Down - above.Down);
        return (double.Lerp(above.Back, below.Back, share), double.Lerp(above.Front, below.Front, share));
    }

    private static string Smooth(List<(double X, double Y)> points)
    {
        var path = $"{points[0].X:0.#},{points[0].Y:0.#}";
        for (var i = 1; i < points.Count - 1; i++)
            path += $"Q{points[i].X:0.#},{points[i].Y:0.#} {(points[i].X + points[i + 1].X) / 2:0.#},{(points[i].Y + points[i + 1].Y) / 2:0.#}";
        return path + $"L{points[^1].X:0.#},{points[^1].Y:0.#}";
    }
}
