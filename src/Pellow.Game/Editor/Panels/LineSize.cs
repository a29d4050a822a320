using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Panels;

/// <summary>Keeps the line on its object equally wide on screen at any zoom, and its dashes equally long.</summary>
public sealed class LineSize : Component
{
    private const float PatternPerWidth = 2;

    private LineDrawing line = null!;

    protected override void OnCreate() => line = Owner.Require<LineDrawing>();

    protected override void OnFrame()
    {
        line.Width = GB.line_scale;
        if (line.PatternLength > 0)
            line.PatternLength = PatternPerWidth * GB.line_scale;
    }
}
