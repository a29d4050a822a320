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

    private static readonly Color LightLine = Color.White.WithAlpha(0.16f);
    private static readonly Color DarkLine = Color.Black.WithAlpha(0.1f);

    public void DrawLines(LinePen pen)
    {
        if (GB.Grid <= 0)
            return;
        var view = Owner.Require<EditorView>();
        DrawEvery(GB.Grid, LightLine, pen, view);
        DrawEvery(GB.Grid * StepsPerMajorLine, LightLine, pen, view);

        // A dark line one pixel beside each major one makes it show on any colour.
        DrawEvery(GB.Grid * StepsPerMajorLine, DarkLine, pen, view, shiftPixels: 1);
    }

    private static void DrawEvery(float step, Color ink, LinePen pen, EditorView view, float shiftPixels = 0)
    {
        var z = view.Depth;
        var strength = Numbers.Progress(InvisibleGap, ClearGap, step / view.ToWorldLength(1, z));
        if (strength <= 0)
            return;
        var color = ink.WithAlpha(ink.A * MathF.Sqrt(strength));
        var area = view.Camera.VisibleArea(z);
        var first = Snapping.Point(area.Min, step) + new Vector2(shiftPixels / view.Camera.PixelsPerUnit(z));
        for (var i = 0; i <= area.Width / step + 1; i++)
            pen.Line(new(first.X + i * step, area.Min.Y, z), new(first.X + i * step, area.Max.Y, z), color);
        for (var i = 0; i <= area.Height / step + 1; i++)
            pen.Line(new(area.Min.X, first.Y + i * step, z), new(area.Max.X, first.Y + i * step, z), color);
    }
}
