/*
 * Derives a thumb from the scroll view's range and position whenever it is needed, and turns
 * pointer positions back into a scroll position. Only the grip is kept between events: a press
 * sets it, and each drag subtracts it.
 */
namespace Pellow.Engine.Ui;

/// <summary>Shows how far a scroll view has got, and moves it when dragged. It runs the length of its element.</summary>
public sealed class Scrollbar : Control
{
    private const float ShortestThumb = 32;
    private const float Thickness = 4;
    private const float ThicknessInUse = 7;

    /// <summary>Where the thumb is held, in units from its start.</summary>
    private float grip;

    public Scrollbar() => Focusable = false;

    public ScrollView View { get; set; } = null!;

    public Color Color { get; set; }

    private float Length => Element.Size[(int)View.Direction];

    /// <summary>
    /// A bar of 200 with a view of 100 and a range of 300 gives 50. The bar's own length is the
    /// outer limit, so a bar under 32 units is filled, not overrun.
    /// </summary>
    private float ThumbLength => MathF.Min(Length, MathF.Max(ShortestThumb, Length * View.ViewLength / (View.ViewLength + View.Range)));

    private float ThumbStart => (Length - ThumbLength) * Numbers.Progress(0, View.Range, View.Position);

    protected override void OnPress(Pointer pointer)
    {
        // A press off the thumb takes it by the middle, so the OnDrag below centres it on the
        // pointer, as far as the ends allow.
        grip = Along(pointer) - ThumbStart;
        if (grip < 0 || grip > ThumbLength)
            grip = ThumbLength / 2;
        OnDrag(pointer);
    }

    protected internal override bool TakesDrag(Axis axis) => true;

    protected internal override void OnDrag(Pointer pointer)
    {
        View.Velocity = 0;
        View.Position = View.Range * Numbers.Progress(0, Length - ThumbLength, Along(pointer) - grip);
    }

    protected internal override void Draw(UiPainter painter)
    {
        var thickness = IsHovered || IsPressed ? ThicknessInUse : Thickness;
        var middle = ThumbStart + ThumbLength / 2;
        var thumb = View.Direction == Axis.Horizontal
            ? Area.Around(new(middle, Element.Size.Y / 2), new(ThumbLength, thickness))
            : Area.Around(new(Element.Size.X / 2, Length - middle), new(thickness, ThumbLength));
        painter.Box(thumb, Image.Round, Color);
    }

    private float Along(Pointer pointer)
    {
        var point = Element.FromScreen(pointer.Position);
        // Y grows upward, but distance along a vertical bar counts from its top.
        return View.Direction == Axis.Horizontal ? point.X : Length - point.Y;
    }
}
