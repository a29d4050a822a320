/*
 * Lines up the children in two passes per axis: measuring adds up what they want along the line
 * and takes the largest across it, then arranging divides the length that was actually given.
 * Children that grow share what the others leave; without any, the spare room goes to alignment or
 * wider gaps. When room is short, only the yielding children shrink.
 */
namespace Pellow.Engine.Ui;

/// <summary>A row from left to right, or a column from top to bottom.</summary>
public sealed class LineLayout : Layout
{
    public Axis Direction { get; set; }

    public float Spacing { get; set; }

    /// <summary>Where the children go along the line when none of them grows; stretching spreads them out.</summary>
    public Align Along { get; set; }

    public Align Across { get; set; } = Align.Stretch;

    private float Gaps => Spacing * Math.Max(0, Element.Flow.Count - 1);

    protected internal override float Measure(Axis axis)
    {
        float longest = 0, rigid = 0, shares = 0, perShare = 0;
        foreach (var child in Element.Flow)
        {
            longest = MathF.Max(longest, child.Wanted(axis));
            shares += child.Grow;
            if (child.Grow > 0)
                perShare = MathF.Max(perShare, child.Wanted(axis) / child.Grow);
            else
                rigid += child.Wanted(axis);
        }
        // Every growing child must get what it wants from its share: two that want 100, with Grow
        // 1 and 2, need 100 per share, so 300 in all.
        return axis == Direction ? rigid + shares * perShare + Gaps : longest;
    }

    internal override void Arrange(Axis axis, float start, float length)
    {
        if (axis == Direction)
        {
            ArrangeAlong(axis, start, length);
            return;
        }
        var share = Across == Align.Stretch ? 0.5f : (int)Across / 2f;
        // Vertical positions count upwards, so the share is turned round to make the start of the
        // alignment the top.
        if (axis == Axis.Vertical)
            share = 1 - share;
        foreach (var child in Element.Flow)
        {
            var taken = Across == Align.Stretch ? length : MathF.Min(length, child.Wanted(axis));
            child.Place(axis, start + (length - taken) * share, taken, share);
        }
    }

    private void ArrangeAlong(Axis axis, float start, float length)
    {
        float spare = length - Gaps, shares = 0, yielding = 0;
        foreach (var child in Element.Flow)
        {
            shares += child.Grow;
            spare -= child.Grow > 0 ? 0 : child.Wanted(axis);
            yielding += Yields(child) ? child.Wanted(axis) : 0;
        }

        // With a length of 100, no gaps, a rigid 60 and a yielding 80, spare is -40 and the
        // squeeze 1 - 40 / 80 = 0.5, so the yielding child gets 40.
        var squeeze = spare < 0 && yielding > 0 ? MathF.Max(0, 1 + spare / yielding) : 1;
        spare = MathF.Max(0, spare);
        var unused = shares > 0 ? 0 : spare;
        var travelled = Along == Align.Stretch ? 0 : unused * (int)Along / 2;
        var gap = Spacing + (Along == Align.Stretch ? unused / Math.Max(1, Element.Flow.Count - 1) : 0);
        foreach (var child in Element.Flow)
        {
            var taken = child.Grow > 0 ? spare * child.Grow / shares : child.Wanted(axis) * (Yields(child) ? squeeze : 1);
            // A column fills from its high end downwards, which keeps the first child on top.
            child.Place(axis, axis == Axis.Horizontal ? start + travelled : start + length - travelled - taken, taken);
            travelled += taken + gap;
        }
    }

    /// <summary>Whether a child gives way when the line is too short: text can wrap or be cut, and a scroll view can scroll.</summary>
    private bool Yields(Element child) =>
        child.Grow == 0 && child.Fixed(Direction) is null && (Direction == Axis.Horizontal || child.Control is ScrollView);
}
