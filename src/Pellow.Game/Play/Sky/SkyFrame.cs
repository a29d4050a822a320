using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Play.Sky;

/// <summary>Holds its object, a child of the camera's, where <see cref="Height"/> of its units fill the view at any zoom and field of view.</summary>
internal sealed class SkyFrame : Component
{
    public const float Height = 100;

    protected override void OnActivated() => Fit();

    protected override void OnLateFrame() => Fit();

    private void Fit()
    {
        if (Owner.Parent?.Get<Camera>() is not { } camera)
            return;
        var scale = camera.Owner.Scale;
        var distance = Height / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2);
        Owner.LocalPosition = new(0, 0, distance * scale.Y / scale.Z);
    }
}
