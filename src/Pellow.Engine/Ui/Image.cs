using Pellow.Engine.Rendering;

namespace Pellow.Engine.Ui;

/// <summary>A box in one colour or a gradient, or a picture tinted by them, with optional round corners, border and shadow.</summary>
public sealed class Image : Graphic
{
    /// <summary>A corner radius that makes a pill or a circle of any box.</summary>
    public const float Round = float.MaxValue;

    public Sprite? Sprite { get; set; }

    /// <summary>Shown instead of the sprite when set.</summary>
    public Texture? Texture { get; set; }

    /// <summary>The colour of the box while it has no picture; null for <see cref="Graphic.Color"/>.</summary>
    public Color? EmptyColor { get; set; }

    public ImageFit Fit { get; set; }

    /// <summary>The radius of the corners.</summary>
    public float Corner { get; set; }

    /// <summary>The colour at the bottom; null for none.</summary>
    public Color? GradientTo { get; set; }

    public float BorderWidth { get; set; }

    public Color BorderColor { get; set; }

    public Shadow? Shadow { get; set; }

    protected internal override void Draw(UiPainter painter)
    {
        var area = Element.Box;
        if (area.IsEmpty)
            return;
        var picture = Texture?.Size ?? Sprite?.ArtSize;
        var brush = new Brush(Color, GradientTo ?? Color) { Texture = Texture };
        if (picture is { } size)
            FitPicture(size, ref area, ref brush);
        else if (EmptyColor is { } empty)
            brush = empty;

        if (Shadow is { } shadow)
            painter.Shadow(area, Corner, shadow, hollow: Color.A >= 1 && picture is null && Corner < Round);
        if (Texture is null && Sprite is not null)
            painter.Sprite(Sprite, area, brush, Corner);
        else
            painter.Box(area, Corner, brush);
        if (BorderWidth > 0)
            painter.Border(area, Corner, BorderWidth, BorderColor);
    }

    private void FitPicture(Vector2 picture, ref Area area, ref Brush brush)
    {
        var ratio = area.Size / picture;
        if (Fit == ImageFit.Contain)
            area = Area.Around(area.Center, picture * MathF.Min(ratio.X, ratio.Y));
        else if (Fit == ImageFit.Cover)
            brush = brush with { Uv = Area.Around(Anchor.Center, ratio / MathF.Max(ratio.X, ratio.Y)) };
    }
}
