using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>A window onto content that is longer than it, moved by the wheel or by dragging. Its object needs a <see cref="ScrollLayout"/>.</summary>
public sealed class ScrollView : Control
{
    private const float UnitsPerNotch = 80;
    private const float WheelRate = 18;
    private const float GlideDecayRate = 3.2f;
    private const float SlowestGlide = 8;
    private const float VelocityRate = 24;
    private const float RevealMargin = 8;

    private float position;

    /// <summary>The distance that the wheel has asked for and that is still to be travelled.</summary>
    [NotCopied] private float pending;
    [NotCopied] private float grabbedAt, lastPosition;
    [NotCopied] private Pointer? dragger;

    public ScrollView() => Focusable = false;

    public event Action? DragStarted;

    public event Action? DragEnded;

    public Axis Direction { get; set; } = Axis.Vertical;

    /// <summary>What scrolls: the one child that does not float.</summary>
    public Element Content { get; set; } = null!;

    public Scrollbar? Scrollbar { get; set; }

    /// <summary>The room that the content leaves for the scrollbar while that shows.</summary>
    public float BarLane { get; set; }

    /// <summary>Units from the top or the left of the content to the start of the view. The next layout brings it into range.</summary>
    public float Position
    {
        get => position;
        set => (position, pending) = (value, 0);
    }

    /// <summary>Units per second; positive is toward the end.</summary>
    public float Velocity { get; set; }

    /// <summary>Whether the content glides on after a drag.</summary>
    public bool Glides { get; set; } = true;

    public bool IsDragging => dragger is not null;

    public float ViewLength => Element.Inner.Size[(int)Direction];

    /// <summary>The largest <see cref="Position"/>, as of the last layout.</summary>
    public float Range { get; private set; }

    public bool CanScroll => Range > 0.5f;

    /// <summary>Scrolls just far enough to show an element of the content.</summary>
    public void Reveal(Element element)
    {
        var (a, b) = (Along(element.ScreenArea.Min), Along(element.ScreenArea.Max));
        var (start, end) = (MathF.Min(a, b) - RevealMargin, MathF.Max(a, b) + RevealMargin);
        Velocity = 0;
        pending = start < 0 ? start : MathF.Min(start, MathF.Max(0, end - Element.Size[(int)Direction]));
    }

    internal void Limit(float range)
    {
        Range = MathF.Max(0, range);
        if (position >= 0 && position <= Range)
            return;
        position = Math.Clamp(position, 0, Range);
        pending = Velocity = 0;
    }

    protected override void OnPress(Pointer pointer) => Velocity = 0;

    protected internal override bool TakesDrag(Axis axis) => CanScroll && axis == Direction && dragger is null;

    protected internal override void OnDragStart(Pointer pointer)
    {
        dragger = pointer;
        (grabbedAt, lastPosition) = (position + Along(pointer.Start), position);
        pending = Velocity = 0;
        DragStarted?.Invoke();
    }

    protected internal override void OnDrag(Pointer pointer) => position = Math.Clamp(grabbedAt - Along(pointer.Position), 0, Range);

    protected internal override void OnDragEnd(Pointer pointer)
    {
        dragger = null;
        DragEnded?.Invoke();
    }

    protected internal override bool OnWheel(float notches)
    {
        Velocity = 0;
        pending = Math.Clamp(position + pending - notches * UnitsPerNotch, 0, Range) - position;
        return CanScroll;
    }

    protected internal override void Refresh(float seconds)
    {
        base.Refresh(seconds);
        Element.Padding = !CanScroll ? default : Direction == Axis.Vertical ? new(0, 0, BarLane, 0) : new Edges(0, 0, 0, BarLane);
        if (Scrollbar is not null)
            Scrollbar.Owner.Active = CanScroll;
        if (seconds <= 0)
            return;
        if (IsDragging)
        {
            Velocity = float.Lerp(Velocity, (position - lastPosition) / seconds, Numbers.Smoothing(VelocityRate, seconds));
            lastPosition = position;
            return;
        }
        var wheeled = MathF.Abs(pending) < 0.5f ? pending : pending * Numbers.Smoothing(WheelRate, seconds);
        pending -= wheeled;
        Velocity = Glides && MathF.Abs(Velocity) > SlowestGlide ? Velocity * MathF.Exp(-GlideDecayRate * seconds) : 0;
        position += wheeled + Velocity * seconds;
    }

    /// <summary>How far a pixel lies from the top or the left of the view, in units.</summary>
    private float Along(Vector2 pixel) => Direction == Axis.Horizontal ? Element.FromScreen(pixel).X : Element.Size.Y - Element.FromScreen(pixel).Y;
}
