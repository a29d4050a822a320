using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;

namespace Pellow.Engine.Ui;

/// <summary>Shows the one tooltip that is due.</summary>
internal sealed class TooltipBubble
{
    private const float DelaySeconds = 0.45f;
    private const float FadeSeconds = 0.1f;
    private const float Gap = 8;
    private const float Corner = 7;

    private static readonly Edges Padding = new(10, 6);
    private static readonly TextFormat Format = new(14, FontWeight.Medium) { WrapWidth = 280 };
    private static readonly Color Fill = Color.Hex(0x0D1017, 0.96f);

    private readonly TextLayout layout = new();

    /// <summary>The other open panels, in canvas units: kept, so that showing a tip allocates nothing.</summary>
    private readonly List<Area> others = [];
    private Tooltip? tip;
    private float rested;

    public string? ShownText => rested > DelaySeconds && tip is { IsRunning: true, Text.Length: > 0 } ? tip.Text : null;

    public void Advance(float seconds)
    {
        var control = Focus.IsShown ? Focus.Current : Pointers.Hovered;
        var next = control is { IsRunning: true } ? control.Owner.Get<Tooltip>() : null;
        rested = next == tip ? rested + seconds : 0;
        tip = next;

        // A click has answered the question; the tip stays away until the mouse comes back.
        if (control is { IsPressed: true })
            rested = float.NegativeInfinity;
    }

    public void Draw(DrawList list, UiPainter painter, Area screen, float scale)
    {
        if (BoxOn(screen, scale) is not { } box)
            return;

        painter.Begin(list, Matrix3x2.CreateScale(scale), Numbers.Saturate((rested - DelaySeconds) / FadeSeconds), null, scale);
        painter.Shadow(box, Corner, new(Color.Black.WithAlpha(0.25f), 6, 2));
        painter.Box(box, Corner, Fill);
        painter.Border(box, Corner, 1, Color.White.WithAlpha(0.14f));
        painter.Text(layout, new(box.Min.X + Padding.Left, box.Max.Y - Padding.Top), Color.White);
    }

    /// <summary>Where the shown tip stands, in canvas units; null when none is shown.</summary>
    public Area? BoxOn(Area screen, float scale)
    {
        if (ShownText is not { } text)
            return null;
        var size = layout.Set(text, Format).Size + Padding.Total;
        var toUnits = Matrix3x2.CreateScale(1 / scale);
        var room = screen.Transformed(toUnits).Grown(-Gap);
        var target = tip!.Element.ScreenArea.Transformed(toUnits);
        var own = PanelOf(tip.Element);
        var first = own is not null && PlaceOutside(target, own.ScreenArea.Transformed(toUnits), size, room) is { } outside
            ? outside
            : PlaceBeside(target, size, room);

        // Another panel that is open beside this one keeps its rows in sight: the tip goes on past it, or to another side.
        others.Clear();
        foreach (var element in Interface.Shown)
        {
            if (IsOtherPanel(element, tip.Element, own))
                others.Add(element.ScreenArea.Transformed(toUnits));
        }
        var beside = PlaceBeside(target, size, room);
        return PastOthers(first, target, others, room)
            ?? PastOthers(Flipped(first, target), target, others, room)
            ?? (own is null ? null : PastOthers(beside, target, others, room) ?? PastOthers(Flipped(beside, target), target, others, room))
            ?? first;
    }

    /// <summary>A shown panel that a tip of this control must not cover: any but its own, what lies in that, and what holds the control.</summary>
    private static bool IsOtherPanel(Element element, Element control, Element? own) =>
        element is { Solid: true, IsRunning: true, DrawnAlpha: > 0 } && element != own && !element.Owner.Contains(control.Owner)
        && own?.Owner.Contains(element.Owner) != true && !element.ScreenArea.IsEmpty;

    /// <summary>Moves the box on, away from its control, until it covers no other panel; null when it would leave the screen.</summary>
    private static Area? PastOthers(Area box, Area target, List<Area> others, Area screen)
    {
        for (var moves = 0; moves <= others.Count; moves++)
        {
            if (!Fits(box, screen))
                return null;
            var index = 0;
            while (index < others.Count && !others[index].Overlaps(box))
                index++;
            if (index == others.Count)
                return box;
            var other = others[index];
            var size = box.Size;
            box = box.Min.X >= target.Max.X ? Area.FromSize(other.Max.X + Gap, box.Min.Y, size.X, size.Y)
                : box.Max.X <= target.Min.X ? Area.FromSize(other.Min.X - Gap - size.X, box.Min.Y, size.X, size.Y)
                : box.Min.Y >= target.Max.Y ? Area.FromSize(box.Min.X, other.Max.Y + Gap, size.X, size.Y)
                : Area.FromSize(box.Min.X, other.Min.Y - Gap - size.Y, size.X, size.Y);
        }
        return null;
    }

    /// <summary>The same box on the far side of the control.</summary>
    private static Area Flipped(Area box, Area target)
    {
        var size = box.Size;
        return box.Min.X >= target.Max.X ? Area.FromSize(target.Min.X - (box.Min.X - target.Max.X) - size.X, box.Min.Y, size.X, size.Y)
            : box.Max.X <= target.Min.X ? Area.FromSize(target.Max.X + (target.Min.X - box.Max.X), box.Min.Y, size.X, size.Y)
            : box.Min.Y >= target.Max.Y ? Area.FromSize(box.Min.X, target.Min.Y - (box.Min.Y - target.Max.Y) - size.Y, size.X, size.Y)
            : Area.FromSize(box.Min.X, target.Max.Y + (target.Min.Y - box.Max.Y), size.X, size.Y);
    }

    /// <summary>The box around the control that stops the pointer: the bar or the panel that the control is part of.</summary>
    private static Element? PanelOf(Element control)
    {
        for (var above = control.Owner.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Element>() is { Solid: true } panel)
                return panel;
        }
        return null;
    }

    /// <summary>
    /// Beside the panel level with the target, so that the tip covers none of the controls that it stands for: to the side of a
    /// column, above or below a row, on the side toward the middle of the screen first. Null when neither side has room.
    /// </summary>
    private static Area? PlaceOutside(Area target, Area panel, Vector2 size, Area screen)
    {
        var x = MathF.Max(screen.Min.X, MathF.Min(target.Center.X - size.X / 2, screen.Max.X - size.X));
        var y = MathF.Max(screen.Min.Y, MathF.Min(target.Center.Y - size.Y / 2, screen.Max.Y - size.Y));
        var column = panel.Height > panel.Width;
        var (before, after) = column
            ? (Area.FromSize(panel.Min.X - Gap - size.X, y, size.X, size.Y), Area.FromSize(panel.Max.X + Gap, y, size.X, size.Y))
            : (Area.FromSize(x, panel.Min.Y - Gap - size.Y, size.X, size.Y), Area.FromSize(x, panel.Max.Y + Gap, size.X, size.Y));
        if (column ? panel.Center.X <= screen.Center.X : panel.Center.Y <= screen.Center.Y)
            (before, after) = (after, before);
        return Fits(before, screen) ? before : Fits(after, screen) ? after : null;
    }

    private static bool Fits(Area box, Area screen) => screen.Intersection(box) == box;

    /// <summary>Below the target if there is room, otherwise above it.</summary>
    private static Area PlaceBeside(Area target, Vector2 size, Area screen)
    {
        var below = target.Min.Y - Gap - size.Y;
        var x = MathF.Max(screen.Min.X, MathF.Min(target.Center.X - size.X / 2, screen.Max.X - size.X));
        return Area.FromSize(x, below >= screen.Min.Y ? below : target.Max.Y + Gap, size.X, size.Y);
    }
}
