namespace Pellow.Engine.Ui;

/// <summary>How a control shows its states. The colours are laid over its own, whatever game code has made that.</summary>
public sealed record ControlStyle(Color Hover, Color Pressed, Color FocusRing)
{
    public static readonly ControlStyle None = new(default, default, default) { DisabledAlpha = 1 };

    public float PressedScale { get; init; } = 1;

    public float DisabledAlpha { get; init; } = 0.4f;

    /// <summary>The radius of the corners, for a control that has no <see cref="Image"/> to take it from.</summary>
    public float Corner { get; init; }

    /// <summary>How far the highlight reaches beyond the control's box.</summary>
    public Vector2 Reach { get; init; }
}
