using Pellow.Engine.Animation;

namespace Pellow.Engine.Ui;

/// <summary>A part that shows something in a colour.</summary>
public abstract class Graphic : UiPart
{
    /// <summary>Lets an animator drive the alpha of one graphic's colour.</summary>
    public static readonly Property AlphaProperty = new((target, alpha) => target.Require<Graphic>().Alpha = alpha);

    public Color Color { get; set; } = Color.White;

    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }
}
