using System.Xml.Linq;

namespace Pellow.Tools.Riders;

/// <summary>The marks that all rider and bike art is made of. Units are SVG units, y down; light falls from the upper right.</summary>
internal static class Pen
{
    public const string Ink = "#241f31";
    public const string White = "#f7f4ee";
    public const string Steel = "#c3cad6";
    public const string Gunmetal = "#596073";
    public const string Charcoal = "#383647";
    public const string Amber = "#ffc21a";
    public const string Red = "#e5403a";
    public const string Leather = "#8a5632";

    private const double InkWidth = 2;
    private const string Everywhere = "M-400-400H400V400H-400Z";
    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";

    public static XElement Group(params object?[] marks) => new(Svg + "g", marks);

    public static XElement At(double x, double y, params object?[] marks) => Moved($"translate({x:0.##} {y:0.##})", marks);

    public static XElement Moved(string transform, params object?[] marks) => Group(marks).With("transform", transform);

    /// <summary>The same marks turned evenly around the origin.</summary>
    public static XElement Around(int count, params XElement[] marks) =>
        Group(Enumerable.Range(0, count).Select(i => Moved($"rotate({360.0 * i / count:0.##})", marks)));

    /// <summary>The same marks again and again, each a step further.</summary>
    public static XElement Repeat(int count, double stepX, double stepY, params XElement[] marks) =>
        Group(Enumerable.Range(0, count).Select(i => At(i * stepX, i * stepY, marks)));

    public static XElement Fill(string path, string colour) =>
        new XElement(Svg + "path").With("d", path).With("fill", colour).With("fill-rule", "evenodd");

    public static XElement Line(string path, string colour = Ink, double width = InkWidth) =>
        new XElement(Svg + "path").With("d", path).With("fill", "none").With("stroke", colour).With("stroke-width", $"{width:0.##}");

    /// <summary>A faint line: a fold, a seam, a strand of hair.</summary>
    public static XElement Crease(string path) => Line(path, Ink, 1.3).Faded(0.4);

    public static XElement Shine(string path, double width = 3) => Line(path, "#fff", width).Faded(0.4);

    public static XElement Dot(double x, double y, double radius, string colour) => Fill(Paths.Circle(x, y, radius), colour);

    /// <summary>A small outlined shape without shading.</summary>
    public static XElement Patch(string path, string colour) => Fill(path, colour).With("stroke", Ink).With("stroke-width", "1.5");

    /// <summary>An outlined, shaded shape; the details are trimmed to it.</summary>
    public static XElement Solid(string path, string colour, params object?[] details) => Group(Shaded(path, colour, details), Line(path));

    /// <summary>A shape with its shadow side and its lit edge, but no outline.</summary>
    public static XElement Shaded(string path, string colour, params object?[] details) => Group(
        Fill(path, colour),
        Inside(
            path,
            details,
            At(5.5, -2.5, Fill(Everywhere + path, "#2a1650").Faded(0.2)),
            At(-3, 1.2, Fill(Everywhere + path, "#fff").Faded(0.16))));

    public static XElement Inside(string path, params object?[] marks) => Group(marks).With("clip-path", path);

    /// <summary>Outlined tubing along a path; where branches of one path meet they merge like a weld.</summary>
    public static XElement Tube(string path, string colour, double width) => Group(
        Line(path, Ink, width + 2 * InkWidth),
        Line(path, colour, width),
        At(-width * 0.12, width * 0.26, Line(path, "#2a1650", width * 0.4).Faded(0.2)),
        At(width * 0.12, -width * 0.2, Shine(path, width * 0.2)));

    public static XElement Faded(this XElement mark, double opacity) => mark.With("opacity", $"{opacity:0.##}");

    public static XElement Dashed(this XElement line, string pattern) => line.With("stroke-dasharray", pattern).With("stroke-linecap", "butt");

    /// <summary>A whole SVG file. Each outline used for trimming is defined once.</summary>
    public static XElement Document(int left, int top, int width, int height, params object?[] marks)
    {
        var art = Group(marks).With("stroke-linejoin", "round").With("stroke-linecap", "round");
        var definitions = new XElement(Svg + "defs");
        foreach (var uses in art.Descendants().Attributes("clip-path").GroupBy(clip => clip.Value).ToList())
        {
            var id = $"trim{definitions.Elements().Count()}";
            var outline = new XElement(Svg + "path").With("d", uses.Key).With("clip-rule", "evenodd");
            definitions.Add(new XElement(Svg + "clipPath", outline).With("id", id));
            foreach (var clip in uses)
                clip.Value = $"url(#{id})";
        }

        return new XElement(Svg + "svg", definitions, art)
            .With("viewBox", $"{left} {top} {width} {height}").With("width", $"{width}").With("height", $"{height}");
    }

    /// <summary>A copy of the mark with one attribute set, so that marks kept in tables can be used any number of times.</summary>
    private static XElement With(this XElement mark, string attribute, string value)
    {
        var copy = new XElement(mark);
        copy.SetAttributeValue(attribute, value);
        return copy;
    }
}
