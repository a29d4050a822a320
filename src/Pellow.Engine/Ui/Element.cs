using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>
/// The box of an interface object, in canvas units with y up. By default it fills its parent, or the place that the parent's
/// <see cref="Layout"/> gives it. The object's own position, angle and scale apply on top of that and disturb no neighbour.
/// </summary>
public sealed partial class Element : Component
{
    /// <summary>
    /// The corners of the part of the parent that the box goes in, as shares of the parent's size. Where they lie apart the box
    /// stretches between them; where they meet it takes the size of its content.
    /// </summary>
    public Vector2 AnchorMin { get; set; }

    /// <inheritdoc cref="AnchorMin"/>
    public Vector2 AnchorMax { get; set; } = Vector2.One;

    /// <summary>The point of the box that sits on the anchor, and that it turns and scales about.</summary>
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Room that is kept free around the box.</summary>
    public Edges Margin { get; set; }

    /// <summary>Room that is kept free inside the box, around its children and its text.</summary>
    public Edges Padding { get; set; }

    /// <summary>A fixed width; null leaves it to the anchors, the parent's layout and the content.</summary>
    public float? Width { get; set; }

    /// <inheritdoc cref="Width"/>
    public float? Height { get; set; }

    public Vector2 MinSize { get; set; }

    public Vector2 MaxSize { get; set; } = new(float.PositiveInfinity);

    /// <summary>In a row or a column: the box's share of the room that those without one leave.</summary>
    public float Grow { get; set; }

    /// <summary>The box goes by its anchors alone: the parent's layout, padding and size take no notice of it.</summary>
    public bool Floats { get; set; }

    /// <summary>Children show, and can be hit, only inside the box.</summary>
    public bool Clips { get; set; }

    /// <summary>Drawn over everything else, free of its parents' clipping and kept on the screen.</summary>
    public bool OnTop { get; set; }

    /// <summary>The box stops the pointer, so that neither the controls nor the world behind it get it. Controls always do.</summary>
    public bool Solid { get; set; }

    /// <summary>The size that the last layout gave.</summary>
    public Vector2 Size => size;

    /// <summary>The box in its own space, whose origin is its bottom left corner.</summary>
    public Area Box => new(default, size);

    /// <summary>The box less its padding.</summary>
    public Area Inner => Padding.Inside(Box);

    /// <summary>From the box's own space to pixels, as of the last layout.</summary>
    public Matrix3x2 ToScreen { get; private set; } = Matrix3x2.Identity;

    public Area ScreenArea => Box.Transformed(ToScreen);

    public Vector2 FromScreen(Vector2 pixel) => Matrix3x2.Invert(ToScreen, out var inverse) ? Vector2.Transform(pixel, inverse) : new(float.NaN);

    /// <summary>Whether this pixel lies in the box and is not clipped away.</summary>
    public bool Contains(Vector2 pixel) => Clip.Contains(pixel) && Box.Contains(FromScreen(pixel));

    /// <summary>Puts the pivot on a pixel of the screen.</summary>
    public void MoveToScreen(Vector2 pixel)
    {
        if (Owner.Parent?.GetAbove<Element>() is not { } parent)
            return;
        if (!parent.WasPlaced)
            Interface.LayOut();
        (AnchorMin, AnchorMax, Margin, Floats) = (default, default, default, true);
        Owner.LocalPosition = parent.FromScreen(pixel).WithZ();
    }
}
