using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

public sealed partial class Element
{
    /// <summary>The bottom left corner in the parent's space, before the object's own placement.</summary>
    private Vector2 corner = Vector2.Zero;
    private Vector2 size = Vector2.Zero;
    private Vector2 wanted = Vector2.Zero;

    [NotCopied] private Layout? layout;

    /// <summary>The active children, as of the last layout.</summary>
    [field: NotCopied]
    internal List<Element> Children { get; } = [];

    /// <summary>Those of <see cref="Children"/> that do not float.</summary>
    [field: NotCopied]
    internal List<Element> Flow { get; } = [];

    [field: NotCopied]
    internal List<UiPart> Parts { get; } = [];

    /// <summary>The length that the box asks for, with its margins.</summary>
    internal float Wanted(Axis axis) => wanted[(int)axis] + Margin.Total[(int)axis];

    internal float? Fixed(Axis axis) => axis == Axis.Horizontal ? Width : Height;

    /// <summary>Lays out this element and all under it in an area of its parent.</summary>
    internal void LayOutIn(Area area, float seconds)
    {
        Gather(seconds);
        Measure(Axis.Horizontal);
        Place(Axis.Horizontal, area.Min.X, area.Width);
        Measure(Axis.Vertical);
        Place(Axis.Vertical, area.Min.Y, area.Height);
    }

    /// <summary>Gives the box a stretch of its parent to fill, less its margins and within its limits, and lays out its children.</summary>
    internal void Place(Axis axis, float start, float length, float? share = null)
    {
        var i = (int)axis;
        var room = length - Margin.Total[i];
        size[i] = Fixed(axis) ?? Limited(i, room);
        corner[i] = start + (axis == Axis.Horizontal ? Margin.Left : Margin.Bottom) + (room - size[i]) * (share ?? Pivot[i]);

        var inner = Inner;
        layout?.Arrange(axis, inner.Min[i], inner.Size[i]);
        foreach (var child in Children)
        {
            if (child.Floats)
                child.PlaceByAnchors(axis, 0, size[i]);
            else if (layout is null)
                child.PlaceByAnchors(axis, inner.Min[i], inner.Size[i]);
        }
    }

    private void PlaceByAnchors(Axis axis, float start, float length)
    {
        var i = (int)axis;
        var from = start + length * AnchorMin[i];
        if (AnchorMax[i] > AnchorMin[i])
            Place(axis, from, length * (AnchorMax[i] - AnchorMin[i]));
        else
            Place(axis, from - Wanted(axis) * Pivot[i], Wanted(axis));
    }

    private float Limited(int axis, float length) => MathF.Max(MinSize[axis], MathF.Min(length, MaxSize[axis]));

    /// <summary>Refreshes the parts and takes stock of the tree.</summary>
    private void Gather(float seconds)
    {
        (Fade, Swell, Shift) = (1, 1, default);
        (layout, Control, group) = (null, null, null);
        Parts.Clear();
        foreach (var component in Owner.Components)
        {
            if (component is not UiPart { Enabled: true } part)
                continue;
            Parts.Add(part);
            layout ??= part as Layout;
            Control ??= part as Control;
            group ??= part as FadeGroup;
            Interface.Guard(part, seconds, static (part, seconds) => part.Refresh(seconds));
        }

        Children.Clear();
        Flow.Clear();
        if (layout is { OwnsChildren: true })
            return;
        foreach (var child in Owner.Children)
        {
            if (!child.Active || child.Has<Canvas>())
                continue;
            var element = child.GetOrAdd<Element>();
            Children.Add(element);
            if (!element.Floats)
                Flow.Add(element);
            element.Gather(seconds);
        }
    }

    private void Measure(Axis axis)
    {
        var content = 0f;
        foreach (var child in Children)
        {
            child.Measure(axis);
            if (layout is null && !child.Floats)
                content = MathF.Max(content, child.Wanted(axis));
        }
        foreach (var part in Parts)
            content = MathF.Max(content, part.Measure(axis));
        wanted[(int)axis] = Fixed(axis) ?? Limited((int)axis, content + Padding.Total[(int)axis]);
    }
}
