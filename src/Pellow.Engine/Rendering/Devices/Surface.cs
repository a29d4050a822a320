namespace Pellow.Engine.Rendering.Devices;

/// <summary>
/// Pixels on the device that can be drawn into and then drawn with. Read as a texture, (0, 0) is its bottom left corner.
/// The device makes them when they are first used or the size has changed.
/// </summary>
public sealed class Surface
{
    public int Width { get; private set; } = 1;
    public int Height { get; private set; } = 1;
    public Vector2 Size => new(Width, Height);

    public Surface Resize(Vector2 size)
    {
        Width = Math.Max(1, (int)MathF.Ceiling(size.X));
        Height = Math.Max(1, (int)MathF.Ceiling(size.Y));
        return this;
    }
}
