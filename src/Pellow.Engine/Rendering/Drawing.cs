namespace Pellow.Engine.Rendering;

/// <summary>
/// Something drawn in the world. Renderers are drawn by sort layer, then by order, then the furthest and the oldest first.
/// A new kind gives its <see cref="Visual.LocalBounds"/> and implements <see cref="Paint"/>. Disable it to hide it.
/// </summary>
public abstract class Drawing : Visual
{
    /// <summary>One of <see cref="SortLayers"/>.</summary>
    public string SortLayer
    {
        get;
        set
        {
            LayerRank = SortLayers.RankOf(value);
            field = value;
        }
    } = SortLayers.Default;

    /// <summary>Within a sort layer, higher orders are drawn over lower ones.</summary>
    public int Order { get; set; }

    public Material Material { get; set; } = new();

    /// <summary>Multiplies every colour that it paints.</summary>
    public Color Color { get; set; } = Color.White;

    internal long LayerRank { get; private set; }

    private protected sealed override VisualIndex Index => VisualIndex.Renderers;

    /// <summary>Hands its triangles to the painter. Called only while it is in view, and never in a run that does not draw.</summary>
    protected internal abstract void Paint(Painter painter);
}
