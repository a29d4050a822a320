using Pellow.Engine.Rendering;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels;

namespace Pellow.Game.Editor.Older;

/// <summary>
/// The outlines that go with the plain vertex markers of <see cref="Mov_crest"/>: line renderers that an object carries itself, and
/// that are redrawn on request. It belongs on the editor's hub.
/// </summary>
public sealed class VertexOutlines : EditorPanel
{
    /// <summary>An outline's width before the zoom is applied.</summary>
    private const float line_size = 0.1f;

    /// <summary>The stretch from a marker to the pointer.</summary>
    public required LineDrawing line { get; init; }

    /// <summary>Makes a line the box around the object that carries it.</summary>
    public static void update_line_old(LineDrawing lineadd)
    {
        var box = lineadd.Owner.Require<SkarlSpline>().Drawing.LocalBounds;
        Vector2 topLeft = new(box.Min.X, box.Max.Y), bottomRight = new(box.Max.X, box.Min.Y);
        Show(lineadd, [topLeft, box.Max, bottomRight, box.Min, topLeft]);
    }

    /// <summary>Outlines <see cref="GB.Skarl"/> along its curve. A shape that is still being drawn is left open.</summary>
    public static void UpdateLineAdd() => Trace(GB.Skarl!, open: Draw_my.CreateObj);

    /// <summary>Redraws the selection's outlines once there are enough markers for a shape.</summary>
    public void CreateMesh()
    {
        if (GB.pointMarker.Count > 2 || GB.tool == Tools.Line)
            edit_obj_old();
    }

    /// <summary>Redraws the selection's outlines.</summary>
    public void edit_obj_old()
    {
        foreach (var item in Draw_my.object_sel.Where(item => item.Owner.Has<LineDrawing>()))
            Trace(item, open: false);
        Controller.update_line_mes();
    }

    /// <summary>Stretches <see cref="line"/> from the marker of this number to the pointer.</summary>
    public void Line(int count) => line.Points = [GB.pointMarker[count].Position, Controller.mousePos];

    /// <summary>Has nothing to select: a shape is selected from its first point on.</summary>
    public void sel_pol_add()
    {
    }

    private static void Trace(SkarlSpline shape, bool open)
    {
        var leftOut = open && shape.outline != SkarlSpline.Outline.Free ? 1 : 0;
        var (samples, points) = (shape.GetVertexCount(), shape.GetPointCount());
        var curve = shape.GetSplits(samples - leftOut * samples / points, 0, 1 - (float)leftOut / points);
        Show(shape.Owner.GetOrAdd<LineDrawing>(), Array.ConvertAll(curve, sample => sample.position.XY()));
    }

    private static void Show(LineDrawing outline, Vector2[] points)
    {
        outline.Points = Array.ConvertAll(points, point => point.WithZ());
        (outline.Width, outline.SortLayer) = (line_size * GB.line_scale, SortLayers.Select);
    }
}
