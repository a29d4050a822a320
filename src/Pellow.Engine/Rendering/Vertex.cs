namespace Pellow.Engine.Rendering;

/// <summary>A corner of a triangle. <paramref name="Rgba"/> is a colour in the form of <see cref="Color.Pack"/>.</summary>
public record struct Vertex(Vector2 Position, Vector2 Uv, uint Rgba)
{
    public Vertex(Vector2 position, Vector2 uv, Color color) : this(position, uv, color.Pack())
    {
    }

    public Vertex(Vector2 position, Color color) : this(position, default, color.Pack())
    {
    }
}
