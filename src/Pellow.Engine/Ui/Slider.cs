using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>A number in a range, set by dragging along a horizontal track.</summary>
public sealed class Slider : Control
{
    private const float ArrowStepsOverRange = 20;

    /// <summary>A press further than this from the track, on the title for one, does not move the handle.</summary>
    private const float TrackReach = 14;

    private float value;

    [NotCopied] private (float Value, string? Format) shown;

    /// <summary>Raised whenever <see cref="Value"/> changes, by the player or by code.</summary>
    public event Action<float>? Changed;

    public float Min { get; private set; }

    public float Max { get; private set; } = 1;

    /// <summary>The value keeps to multiples of this; 1 gives whole numbers and 0 any.</summary>
    public float Step { get; set; }

    public float Value
    {
        get => value;
        set
        {
            var before = this.value;
            SetQuietly(value);
            if (this.value != before)
                Changed?.Invoke(this.value);
        }
    }

    /// <summary>How far along the range the value is, from 0 to 1.</summary>
    public float Share => Numbers.Progress(Min, Max, value);

    /// <summary>The element whose width stands for the range. The fill and the handle are its children.</summary>
    public Element? Track { get; set; }

    public Element? Fill { get; set; }

    public Element? Handle { get; set; }

    /// <summary>A label for the value. The slider writes it only when there is a <see cref="ReadoutFormat"/>.</summary>
    public Label? Readout { get; set; }

    /// <summary>A number format such as "0.0" or "0%".</summary>
    public string? ReadoutFormat { get; set; }

    /// <summary>Sets the range and moves the value into it, without raising <see cref="Changed"/>.</summary>
    public void SetRange(float min, float max)
    {
        (Min, Max) = (min, MathF.Max(min, max));
        SetQuietly(value);
    }

    /// <summary>Sets the value without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(float number)
    {
        if (!float.IsNaN(number))
            value = Math.Clamp(Step > 0 ? MathF.Round(number / Step) * Step : number, Min, Max) + 0f;
    }

    /// <summary>The pixel of the track that stands for a value.</summary>
    public Vector2 ScreenPointOf(float number)
    {
        var track = Track ?? Element;
        return Vector2.Transform(track.Size * new Vector2(Numbers.Progress(Min, Max, number), 0.5f), track.ToScreen);
    }

    protected override void OnPress(Pointer pointer)
    {
        // In a scroll view the finger may be about to scroll, which must not change the value.
        if (Owner.GetAbove<ScrollView>() is not { CanScroll: true })
            OnDrag(pointer);
    }

    protected internal override void OnClick(Pointer pointer) => OnDrag(pointer);

    protected internal override bool TakesDrag(Axis axis) => axis == Axis.Horizontal || Owner.GetAbove<ScrollView>() is not { CanScroll: true };

    protected internal override void OnDrag(Pointer pointer)
    {
        var track = Track ?? Element;
        if (track.Box.Grown(TrackReach).Contains(track.FromScreen(pointer.Start)))
            Value = float.Lerp(Min, Max, track.FromScreen(pointer.Position).X / track.Size.X);
    }

    protected internal override bool OnArrow(Vector2 direction)
    {
        Value += direction.X * MathF.Max(Step, (Max - Min) / ArrowStepsOverRange);
        return direction.X != 0;
    }

    protected internal override void Refresh(float seconds)
    {
        base.Refresh(seconds);
        if (Fill is not null)
            Fill.AnchorMax = new(Share, 1);
        if (Handle is not null)
            Handle.AnchorMin = Handle.AnchorMax = new(Share, 0.5f);
        if (Readout is not null && ReadoutFormat is not null && shown != (value, ReadoutFormat))
            Readout.Text = value.ToString(ReadoutFormat).Replace(" %", "%");
        shown = (value, ReadoutFormat);
    }
}
