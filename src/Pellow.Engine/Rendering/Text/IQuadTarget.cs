namespace Pellow.Engine.Rendering.Text;

/// <summary>Where glyphs are drawn: the screen or the world.</summary>
internal interface IQuadTarget
{
    void AddQuad(ReadOnlySpan<Vertex> corners, Texture texture);
}
