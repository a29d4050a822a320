/*
 * Writes closed outlines as SVG path strings, which Pen can fill, stroke or use for trimming.
 */
namespace Pellow.Tools.Riders;

/// <summary>SVG path data for simple figures.</summary>
internal static class Paths
{
    public static string Circle(double x, double y, double radius) => Oval(x, y, radius, radius);

    /// <summary>
    /// Two half arcs, starting from the leftmost point, because a single arc that ends where it
    /// starts draws nothing.
    /// </summary>
    public static string Oval(double x, double y, double radiusX, double radiusY)
    {
        var arc = $"a{radiusX:0.##},{radiusY:0.##} 0 1 0 ";
        return $"M{x - radiusX:0.##},{y:0.##}{arc}{2 * radiusX:0.##},0{arc}{-2 * radiusX:0.##},0Z";
    }

    /// <summary>
    /// Both circles run the same way, so the hole depends on the even-odd rule that Pen.Fill sets.
    /// </summary>
    public static string Ring(double outer, double inner) => Circle(0, 0, outer) + Circle(0, 0, inner);

    /// <summary>
    /// The corner may be at most half the shorter side, or the straight edges turn negative.
    /// </summary>
    public static string Box(double left, double top, double width, double height, double corner = 0)
    {
        var arc = $"a{corner:0.##},{corner:0.##} 0 0 1 ";
        var (across, down) = (width - 2 * corner, height - 2 * corner);
        return $"M{left + corner:0.##},{top:0.##}h{across:0.##}{arc}{corner},{corner}v{down:0.##}{arc}{-corner},{corner}"
            + $"h{-across:0.##}{arc}{-corner},{-corner}v{-down:0.##}{arc}{corner},{-corner}Z";
    }

    /// <summary>A stripe right across a garment, to be trimmed to it.</summary>
    public static string Band(double top, double height) => $"M-60,{top:0.##}h120v{height:0.##}h-120Z";

    /// <summary>
    /// Corners alternate between the two radii, clockwise from the top: with 5 points they are 36
    /// degrees apart.
    /// </summary>
    public static string Star(double x, double y, double outer, double inner, int points = 5)
    {
        var corners = Enumerable.Range(0, 2 * points).Select(i =>
        {
            var (sin, cos) = double.SinCosPi((double)i / points);
            var radius = i % 2 == 0 ? outer : inner;
            return $"{x + radius * sin:0.#},{y - radius * cos:0.#}";
        });
        return $"M{string.Join(' ', corners)}Z";
    }
}
