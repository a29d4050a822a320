using Pellow.Engine.Rendering;

namespace Pellow.Tools.Levels;

internal static class Framing
{
    /// <summary>Moves the camera so that it looks at a place and sees this much height of the rider's plane.</summary>
    public static void Show(Camera camera, Vector2 centre, float height) =>
        camera.Owner.Position = centre.WithZ(-height / 2 / float.TanPi(camera.FieldOfView / 360));
}
