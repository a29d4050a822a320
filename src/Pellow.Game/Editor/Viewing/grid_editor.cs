using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Viewing;

/// <summary>Draws the grid over the current layer. Lines fade out as they crowd, and every fourth one stays for longer.</summary>
public sealed class grid_editor : Component, ILineOverlay
{
    private const int StepsPerMajorLine = 4;

    // Gaps between lines, in canvas units.
    private const float InvisibleGap = 7;
    private const float ClearGap = 40;

    /// <summary>Shows on a pale horizon as well as at night.</summary>
    private static readonly Color LineColor = Color.Grey(0.55f, 0.24f);

    public void DrawLines(LinePen pen)
    {
        if (GB.Grid <= 0)
            return;
        var view = Owner.Require<EditorView>();
        DrawEvery(GB.Grid, pen, view);
        DrawEvery(GB.Grid * StepsPerMajorLine, pen, view);
    }

    private static void DrawEvery(float step, LinePen pen, EditorView view)
    {
        var z = view.Depth;
        var strength = Numbers.Progress(InvisibleGap, ClearGap, step / view.ToWorldLength(1, z));
        if (strength <= 0)
            return;
        var color = LineColor.WithAlpha(LineColor.A * MathF.Sqrt(strength));
        var area = view.Camera.VisibleArea(z);
        var first = Snapping.Point(area.Min, step);
        for (var i = 0; i <= area.Width / step + 1; i++)
            pen.Line(new(first.X + i * step, area.Min.Y, z), new(first.X + i * step, area.Max.Y, z), color);
        for (var i = 0; i <= area.Height / step + 1; i++)
            pen.Line(new(area.Min.X, first.Y + i * step, z), new(area.Max.X, first.Y + i * step, z), color);
    }
}
