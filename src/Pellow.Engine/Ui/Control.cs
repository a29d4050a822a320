using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>A part that the player can point at, press or focus. It shows those states as its <see cref="Style"/> says.</summary>
public abstract class Control : UiPart
{
    /// <summary>How long a change of state takes to show.</summary>
    internal const float TransitionSeconds = 0.11f;

    private const float FocusRingGap = 1.5f;
    private const float FocusRingWidth = 2;

    [NotCopied] private int pointers;
    [NotCopied] private float hover, press, focus, disabled;
    [NotCopied] private bool settled;

    /// <summary>The first finger came down on it.</summary>
    public event Action? Pressed;

    /// <summary>The last finger let go, wherever it was by then, or the control was hidden or disabled under it.</summary>
    public event Action? Released;

    /// <summary>When false the control is dimmed and ignores the player, but still stops the pointer.</summary>
    public bool Interactive { get; set; } = true;

    /// <summary>Whether the keyboard and the gamepad can move to it.</summary>
    public bool Focusable { get; set; } = true;

    /// <summary>When false Tab passes over it, and only the arrows and the gamepad reach it.</summary>
    public bool TabStop { get; set; } = true;

    /// <summary>Makes no click sound.</summary>
    public bool Silent { get; set; }

    /// <summary>It is the current tab or tool, or a toggle that is on. <see cref="ChosenLook"/> shows that.</summary>
    public virtual bool Chosen { get; set; }

    public ControlStyle Style { get; set; } = ControlStyle.None;

    /// <summary>The image on the control's own object.</summary>
    public Image Face => Owner.Require<Image>();

    /// <summary>The first label under the control.</summary>
    public Label Caption => Owner.GetInTree<Label>() ?? throw new InvalidOperationException($"\"{Owner}\" has no caption.");

    /// <summary>The image named "Icon" under the control.</summary>
    public Image Icon => Owner.Descendant(nameof(Icon))?.Get<Image>() ?? throw new InvalidOperationException($"\"{Owner}\" has no icon.");

    public bool IsPressed => pointers > 0;

    public bool IsHovered => Pointers.Hovered == this;

    /// <summary>Shown, interactive and in no canvas group that is not.</summary>
    public bool IsUsable => IsRunning && Interactive && Element.Interactive;

    protected virtual bool ShowsFocus => Focus.Current == this && Focus.IsShown;

    internal void Press(Pointer pointer)
    {
        // Even a press that ends within the frame is seen.
        press = 1;
        if (pointers++ == 0)
            Pressed?.Invoke();
        OnPress(pointer);
    }

    internal void Release()
    {
        if (--pointers == 0)
            Released?.Invoke();
    }

    internal void Submit()
    {
        press = 1;
        OnSubmit();
    }

    protected virtual void OnPress(Pointer pointer) { }

    /// <summary>The pointer that pressed the control was released on it.</summary>
    protected internal virtual void OnClick(Pointer pointer) => OnSubmit();

    /// <summary>Enter or the gamepad's confirm button while it has the focus.</summary>
    protected virtual void OnSubmit() { }

    /// <summary>Whether it takes a drag that starts mostly along this axis. If not, a control above it may, which cancels the click.</summary>
    protected internal virtual bool TakesDrag(Axis axis) => false;

    protected internal virtual void OnDragStart(Pointer pointer) { }

    protected internal virtual void OnDrag(Pointer pointer) { }

    protected internal virtual void OnDragEnd(Pointer pointer) { }

    /// <summary>Says whether it used the wheel. Positive notches are away from the player.</summary>
    protected internal virtual bool OnWheel(float notches) => false;

    /// <summary>An arrow while it has the focus. Says whether it used it; if not, the focus moves.</summary>
    protected internal virtual bool OnArrow(Vector2 direction) => false;

    protected void PlayClick()
    {
        if (!Silent)
            Interface.ClickSound?.Invoke();
    }

    protected internal override void Refresh(float seconds)
    {
        var step = settled ? seconds / TransitionSeconds : 1;
        settled = true;
        hover = Numbers.Approach(hover, IsUsable && (IsHovered || ShowsFocus) ? 1 : 0, step);
        press = Numbers.Approach(press, IsPressed ? 1 : 0, step);
        focus = Numbers.Approach(focus, ShowsFocus ? 1 : 0, step);
        disabled = Numbers.Approach(disabled, Interactive ? 0 : 1, step);
        Element.Fade *= float.Lerp(1, Style.DisabledAlpha, disabled);
        Element.Swell *= float.Lerp(1, Style.PressedScale, press * press * (3 - 2 * press));
    }

    protected internal override void Draw(UiPainter painter)
    {
        if (hover + press + focus == 0)
            return;
        var corner = Owner.Get<Image>()?.Corner ?? Style.Corner;
        var box = new Area(-Style.Reach, Element.Size + Style.Reach);
        painter.Box(box, corner, Style.Hover.WithAlpha(Style.Hover.A * hover * (1 - press)));
        painter.Box(box, corner, Style.Pressed.WithAlpha(Style.Pressed.A * press));
        const float outset = FocusRingGap + FocusRingWidth;
        painter.Border(box.Grown(outset), corner + outset, FocusRingWidth, Style.FocusRing.WithAlpha(Style.FocusRing.A * focus));
    }

    protected override void OnDeactivated() => settled = false;
}
