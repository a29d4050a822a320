using Pellow.Engine.Geometry;

namespace Pellow.Engine.Rendering;

/// <summary>A polygon that light does not pass. It is lit itself, and it does not hold back a light that lies inside it.</summary>
public sealed class ShadowCaster : Visual
{
    private Vector2[] outline = [];
    private Area bounds;

    /// <summary>The corners in the object's own space. Setting copies them, leaves out repeats and winds them counter-clockwise.</summary>
    public ReadOnlySpan<Vector2> Outline
    {
        get => outline;
        set
        {
            outline = [.. Rings.Weld(value)];
            if (Rings.SignedArea(outline) < 0)
                Array.Reverse(outline);
            bounds = Area.Enclosing(outline);
            MarkBoundsChanged();
        }
    }

    public override Area LocalBounds => bounds;

    private protected override VisualIndex Index => VisualIndex.Casters;
}
