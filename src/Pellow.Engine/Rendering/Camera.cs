using Pellow.Engine.Display;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering;

/// <summary>
/// A perspective camera that looks along +z from its object: zoom is distance. Screen positions are pixels from the
/// bottom left corner of the window.
/// </summary>
public sealed class Camera : Component
{
    private const float BlurFadeSeconds = 0.15f;

    /// <summary>Listed from their construction, so that a component which is created before the camera already finds it.</summary>
    private static readonly List<Camera> All = [];

    public Camera()
    {
        All.RemoveAll(camera => camera.IsDestroyed);
        All.Add(this);
    }

    /// <summary>The camera that the window shows: the oldest enabled one on an active object. A disabled one still converts positions.</summary>
    public static Camera? Main =>
        All.Find(static camera => camera is { IsAttached: true, IsDestroyed: false, Enabled: true, Owner.IsActiveInScene: true });

    /// <summary>The angle from the bottom of the view to its top, in degrees.</summary>
    public float FieldOfView { get; set; } = 30;

    /// <summary>Shows where nothing is drawn. Its alpha counts only in a transparent photograph.</summary>
    public Color Background { get; set; } = Color.Black;

    /// <summary>The light that falls on every lit material, lights or none.</summary>
    public Color Ambient { get; set; } = Color.White;

    /// <summary>
    /// Moves the whole picture across the window, in shares of the window's height, y upward: at (0.25, 0) what the camera looks at
    /// shows a quarter of the height right of the middle. It frames the world beside a menu without moving the camera.
    /// </summary>
    public Vector2 Shift { get; set; }

    /// <summary>Blurs the world behind the interface; the change fades in real time.</summary>
    public bool Blurred { get; set; }

    internal float BlurAmount { get; private set; }

    private View ScreenView => ViewFor(Window.Size);

    public Vector2 ToScreen(Vector3 point) => ScreenView.ToPixels(point);

    /// <summary>The point that shows at a screen position and lies so far in front of the camera, along z.</summary>
    public Vector3 ToWorld(Vector2 screenPosition, float distance) => ScreenView.ToWorld(screenPosition, distance);

    /// <summary>The point of the plane at this z that shows at a screen position.</summary>
    public Vector3 PointAtDepth(Vector2 screenPosition, float z = 0) => ToWorld(screenPosition, z - Owner.Position.Z) with { Z = z };

    public Ray RayThrough(Vector2 screenPosition) =>
        new(Owner.Position, Vector3.Normalize(ToWorld(screenPosition, Window.Size.Y) - Owner.Position));

    /// <summary>The part of the plane at this z that is in view.</summary>
    public Area VisibleArea(float z = 0) =>
        Matrix3x2.Invert(ScreenView.ToPixels(z), out var toWorld) ? new Area(default, Window.Size).Transformed(toWorld) : default;

    /// <summary>The pixels that one world unit covers at this z.</summary>
    public float PixelsPerUnit(float z = 0) => ScreenView.PixelsPerUnit(z);

    /// <summary>Draws the world once, now, at the best quality and without the interface or the blur.</summary>
    /// <param name="transparent">Leaves the picture clear where nothing is drawn.</param>
    public Picture Photograph(int width, int height, bool transparent = false) =>
        Graphics.Photograph(this, width, height, transparent ? Color.Transparent : Background.WithAlpha(1));

    internal static void ForgetAll() => All.Clear();

    internal View ViewFor(Vector2 size) => new(Owner.Position, Owner.Angle, FieldOfView, size, Shift * size.Y);

    protected override void OnLateFrame() => BlurAmount = Numbers.Approach(BlurAmount, Blurred ? 1 : 0, Clock.RealFrameSeconds / BlurFadeSeconds);
}
