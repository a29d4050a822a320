using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Editor.Viewing;

/// <summary>Zooms the <see cref="EditorView"/> on its object toward the pointer with the mouse wheel.</summary>
public sealed class SimpleZoom : Component
{
    private const float GrowthPerNotch = 1.1f;

    /// <summary>Magnifies the view about a screen position by so many notches of the wheel; a negative amount shrinks it.</summary>
    public void ZoomOrthoCamera(Vector2 zoomTowards, float amount) =>
        Owner.Require<EditorView>().ZoomAt(zoomTowards, MathF.Pow(GrowthPerNotch, -amount));

    protected override void OnFrame()
    {
        if (Mouse.Wheel.Y != 0 && !GB.open_menu && !Fingers.IsOverInterface(Mouse.Position))
            ZoomOrthoCamera(Mouse.Position, Mouse.Wheel.Y);
    }
}
