namespace Pellow.Engine.Rendering.Devices;

/// <summary>The seam between the engine, which works out every triangle, and whatever turns triangles into pixels.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws a list into a surface, or into the window when there is none, after filling it with <paramref name="clear"/>.</summary>
    /// <param name="size">The extent of the list's coordinates; it is stretched over the whole target.</param>
    void Draw(DrawList list, Surface? target, Vector2 size, Color? clear);

    Picture Read(Surface surface);

    /// <summary>Lets go of what has not been used for a while.</summary>
    void EndFrame();
}
