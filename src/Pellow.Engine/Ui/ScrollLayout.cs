/*
 * Sizes and positions a scroll view's content, refreshing the scroll range from the measured
 * length on the way.
 */
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Places the content of the <see cref="ScrollView"/> on the same object.</summary>
public sealed class ScrollLayout : Layout
{
    [field: NotCopied]
    private ScrollView View => field ??= Owner.Require<ScrollView>();

    protected internal override float Measure(Axis axis) => View.Content.Owner.Active ? View.Content.Wanted(axis) : 0;

    internal override void Arrange(Axis axis, float start, float length)
    {
        var content = MathF.Max(length, Measure(axis));
        // Limit clamps Position, so it has to run before Position is read below. Inactive content
        // measures 0, which brings the range and the position back to 0.
        if (axis == View.Direction)
            View.Limit(content - length);
        if (!View.Content.Owner.Active)
            return;
        // Y grows upward: with length 100, content 300 and position 0, it spans start - 200 to
        // start + 100, top edges level.
        if (axis != View.Direction)
            View.Content.Place(axis, start, length);
        else
            View.Content.Place(axis, axis == Axis.Horizontal ? start - View.Position : start + length - content + View.Position, content);
    }
}
