using Pellow.Engine.Animation;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>
/// Eases its object's graphic between two colours as the nearest control is chosen or not. It writes the colour only while it
/// changes, so game code can still set one of its own.
/// </summary>
public sealed class ChosenLook : UiPart
{
    [NotCopied] private Control? control;
    [NotCopied] private bool settled;
    private float amount;

    public Color Off { get; set; }

    public Color On { get; set; }

    /// <summary>Colours the border of an image instead.</summary>
    public bool ColorsBorder { get; set; }

    /// <summary>How far the object moves when chosen, as the knob of a switch does.</summary>
    public Vector2 Travel { get; set; }

    protected internal override void Refresh(float seconds)
    {
        control ??= Owner.GetAbove<Control>();
        var next = Numbers.Approach(amount, control is { Chosen: true } ? 1 : 0, settled ? seconds / Control.TransitionSeconds : 1);
        var eased = Easing.InOut.At(next);
        var color = Color.Mix(Off.A == 0 ? On.WithAlpha(0) : Off, On, eased);
        if (next != amount && ColorsBorder)
            Owner.Require<Image>().BorderColor = color;
        else if (next != amount)
            Owner.Require<Graphic>().Color = color;
        (amount, settled) = (next, true);
        Element.Shift += Travel * eased;
    }

    protected override void OnDeactivated() => settled = false;
}
