/*
 * Lays out text only when it is needed and draws it as glyph quads in the world. A setter that
 * changes a value marks the layout stale and reports new bounds. The next read of a size or the
 * bounds, or the next paint, rebuilds the one layout they share.
 */
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering.Text;

/// <summary>Text in the world. Its block hangs from the object's origin, to the right and downward, however its lines are aligned.</summary>
public sealed class TextDrawing : Drawing
{
    [NotCopied] private readonly TextLayout layout = new();
    [NotCopied] private bool current;

    public string Text { get; set => Change(ref field, value ?? ""); } = "";

    /// <summary>The height of a line, in the object's units.</summary>
    public float Size { get; set => Change(ref field, MathF.Max(0, value)); } = 1;

    public TextAlign Align { get; set => Change(ref field, value); }

    public FontWeight Weight { get; set => Change(ref field, value); } = FontWeight.SemiBold;

    public float PreferredWidth => Layout.Size.X;

    public float PreferredHeight => Layout.Size.Y;

    public override Area LocalBounds => Area.FromSize(0, -PreferredHeight, PreferredWidth, PreferredHeight);

    private TextLayout Layout
    {
        get
        {
            // Size is a line height, so it is divided by 1.21 to get the em: 1 gives about 0.826.
            if (!current)
                layout.Set(Text, new(Size / Font.LineHeight, Weight, Align) { Tags = true });
            current = true;
            return layout;
        }
    }

    /// <summary>
    /// The layout runs y down and the world y up, hence the flip.
    /// </summary>
    protected internal override void Paint(Painter painter) =>
        new GlyphPen(Matrix3x2.CreateScale(1, -1), painter.PixelsPerUnit, Color.White).Write(Layout, new World(painter));

    private void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        (setting, current) = (value, false);
        // Comes after the flag is cleared, so bounds read from here on use the new value.
        MarkBoundsChanged();
    }

    private readonly struct World(Painter painter) : IQuadTarget
    {
        public void AddQuad(ReadOnlySpan<Vertex> corners, Texture texture) => painter.Triangles(corners, DrawList.QuadIndices, texture);
    }
}
