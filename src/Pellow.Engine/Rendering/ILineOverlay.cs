namespace Pellow.Engine.Rendering;

/// <summary>A component on a camera's object that draws hairlines over the finished world, while it is running.</summary>
public interface ILineOverlay
{
    void DrawLines(LinePen pen);
}
