namespace Pellow.Engine.Rendering;

/// <summary>
/// Shines from its object's position over a rectangle that turns and scales with the object. A round cookie with the pivot in the
/// middle makes a point light; a cone with the pivot at (0, 0.5) makes a spot light that points along x.
/// </summary>
public sealed class Light : Visual
{
    public Color Color { get; set; } = Color.White;

    /// <summary>At 1, the brightest part of the cookie shows things in their own colours in the dark.</summary>
    public float Intensity { get; set; } = 1;

    /// <summary>The picture of the light, stretched over the rectangle; null for an even rectangle.</summary>
    public Sprite? Cookie { get; set; }

    public Vector2 Size
    {
        get;
        set
        {
            field = value;
            MarkBoundsChanged();
        }
    } = new(10);

    /// <summary>Where the light's source lies in its rectangle, from (0, 0) at the bottom left to (1, 1).</summary>
    public Vector2 Pivot
    {
        get;
        set
        {
            field = value;
            MarkBoundsChanged();
        }
    } = new(0.5f);

    public override Area LocalBounds => new(-Pivot * Size, (Vector2.One - Pivot) * Size);

    private protected override VisualIndex Index => VisualIndex.Lights;
}
