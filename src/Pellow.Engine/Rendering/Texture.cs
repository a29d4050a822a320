namespace Pellow.Engine.Rendering;

/// <summary>
/// A picture that triangles can be drawn with. The device copies it when it is first drawn and lets its copy go when it has
/// not been drawn for a while, so a texture needs no disposing. Texture coordinates run from (0, 0) at the top left to (1, 1).
/// </summary>
public sealed class Texture(Picture picture)
{
    public Picture Picture => picture;
    public int Width => Picture.Width;
    public int Height => Picture.Height;
    public Vector2 Size => Picture.Size;

    /// <summary>Shows pixels as squares instead of blending between them.</summary>
    public bool Pixelated { get; init; }

    /// <summary>Grows with every change; the device compares it with its copy's.</summary>
    public int Version { get; private set; }

    /// <summary>Call after writing to the picture's pixels.</summary>
    public void MarkChanged() => Version++;
}
