using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Rendering.Painting;

namespace Pellow.Engine.Rendering;

/// <summary>Draws unlit lines, one pixel wide, between points of the world.</summary>
public sealed class LinePen
{
    private readonly DrawList list;

    internal LinePen(DrawList list) => this.list = list;

    internal View View { get; set; }

    public void Line(Vector3 from, Vector3 to, Color color)
    {
        Vector2 a = View.ToPixels(from), b = View.ToPixels(to);
        if (!Area.Enclosing(a, b).Overlaps(new(default, View.Size)))
            return;
        // A level or upright line covers exactly one row of pixels without smoothing, and stays crisp that way.
        var slanted = MathF.Abs(a.X - b.X) > 0.01f && MathF.Abs(a.Y - b.Y) > 0.01f;
        var paint = new DeviceVertex { Color = PackedColor.Premultiply(color.Pack()) };
        Strokes.Add(list, default, [a, b], width: 1, loop: false, paint, smooth: slanted);
    }
}
