using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Rendering.Painting;

namespace Pellow.Engine.Rendering;

/// <summary>Draws frames and pictures with the process's graphics device.</summary>
public static class Graphics
{
    private static readonly WorldPass World = new();
    private static readonly BlurPass Blur = new();
    private static readonly Surface Photo = new();

    /// <summary>Set by the host. Without one nothing is drawn, and pictures show only their background.</summary>
    public static IGraphicsDevice? Device { get; set; }

    /// <summary>An index into <see cref="Quality.Levels"/>; a value beyond either end means that end.</summary>
    public static int QualityLevel { get; set => field = Math.Clamp(value, 0, Quality.Levels.Count - 1); } = Quality.DefaultLevel;

    /// <summary>Draws the main camera's view and the interface over it into a surface, or into the window when there is none.</summary>
    internal static void DrawFrame(DrawList overlay, Surface? target, Vector2 size)
    {
        if (Device is not { } device)
            return;
        var camera = Camera.Main;
        if (camera is not null)
            DrawWorld(device, camera, target, size);
        device.Draw(overlay, target, size, camera is null ? Color.Black : null);
        device.EndFrame();
    }

    internal static Picture Photograph(Camera camera, int width, int height, Color background)
    {
        if (Device is not { } device)
            return Picture.Generate(width, height, _ => background);
        World.Draw(device, camera, Photo.Resize(new(width, height)), Photo.Size, background, Quality.Levels[^1]);
        return device.Read(Photo);
    }

    internal static void Reset()
    {
        QualityLevel = Quality.DefaultLevel;
        Camera.ForgetAll();
    }

    private static void DrawWorld(IGraphicsDevice device, Camera camera, Surface? target, Vector2 size)
    {
        var background = camera.Background.WithAlpha(1);
        if (camera.BlurAmount < 1)
            World.Draw(device, camera, target, size, background, Quality.Levels[QualityLevel]);
        if (camera.BlurAmount > 0)
        {
            var small = Blur.Input(size);
            World.Draw(device, camera, small, small.Size, background, Quality.Levels[^1]);
            Blur.Draw(device, target, size, camera.BlurAmount);
        }
    }
}
