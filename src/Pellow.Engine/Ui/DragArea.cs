namespace Pellow.Engine.Ui;

/// <summary>A box that reports where it is touched and dragged: a stick, a colour field, a grip.</summary>
public sealed class DragArea : Control
{
    public DragArea() => Focusable = false;

    /// <summary>Raised at the press and at every move until the release.</summary>
    public event Action<Pointer>? Touched;

    protected override void OnPress(Pointer pointer) => Touched?.Invoke(pointer);

    protected internal override bool TakesDrag(Axis axis) => true;

    protected internal override void OnDrag(Pointer pointer) => Touched?.Invoke(pointer);
}
