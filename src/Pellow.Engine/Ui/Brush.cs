using Pellow.Engine.Rendering;

namespace Pellow.Engine.Ui;

/// <summary>The colour and texture coordinates of every point of a box.</summary>
/// <param name="Start">The colour at the top.</param>
public readonly record struct Brush(Color Start, Color End)
{
    public Texture? Texture { get; init; }

    public Area Uv { get; init; } = DrawList.WholeTexture;

    public static implicit operator Brush(Color color) => new(color, color);

    /// <param name="share">A point as shares of the box from its top left corner.</param>
    internal Color ColorAt(Vector2 share) => Start == End ? Start : Color.Mix(Start, End, share.Y);
}
