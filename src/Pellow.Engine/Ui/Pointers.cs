/*
 * Follows each press from the control it lands on until release, in three steps per frame: new
 * presses begin, active pointers are followed, then hovering and the wheel are worked out. A
 * pointer starts with the control under it, but once it travels far enough an ancestor may take it
 * over for a drag. Hit tests use the elements of the last layout.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Turns the fingers and the mouse into hovering, presses, clicks, drags and scrolling of controls.</summary>
internal static class Pointers
{
    /// <summary>How far a pointer may move, in canvas units, and still be a tap.</summary>
    private const float TapSlop = 7;

    private static readonly List<Pointer> Active = [];

    /// <summary>The mouse was used more recently than a real finger.</summary>
    private static bool mouseInUse;

    public static Control? Hovered { get; private set; }

    public static void Update()
    {
        mouseInUse |= Mouse.Movement != default;
        for (var i = 0; i < Fingers.All.Count; i++)
        {
            if (Fingers.All[i].WentDown)
                Begin(Fingers.All[i]);
        }
        // Runs backwards because a released pointer removes itself from the list; the guard keeps
        // one control's exception from stopping the other pointers.
        for (var i = Active.Count - 1; i >= 0; i--)
            Interface.Guard(Active[i], 0, static (pointer, _) => Follow(pointer));

        var underMouse = ControlFrom(Interface.ElementAt(Mouse.Position)?.Owner);
        // While anything is held down, only a pressed control can be hovered, so a drag does not
        // light up what it passes.
        Hovered = mouseInUse && (Active.Count == 0 || underMouse is { IsPressed: true }) ? underMouse : null;
        if (Mouse.Wheel != default)
            TurnWheel(underMouse, Mouse.Wheel.Y != 0 ? Mouse.Wheel.Y : -Mouse.Wheel.X);
    }

    public static void Reset()
    {
        Active.Clear();
        (Hovered, mouseInUse) = (null, false);
    }

    /// <summary>The nearest control on or above an object. What lies on top, like an open list, keeps its input to itself.</summary>
    public static Control? ControlFrom(SceneObject? target)
    {
        for (; target is not null; target = target.Parent)
        {
            var element = target.Get<Element>();
            if (element is { Control: not null } or { OnTop: true })
                return element.Control;
        }
        return null;
    }

    private static Control? Above(Control control) => control.Element.OnTop ? null : ControlFrom(control.Owner.Parent);

    private static void Begin(Finger finger)
    {
        mouseInUse = finger.IsMouse;
        var hit = Interface.ElementAt(finger.StartPosition)?.Owner;
        // A press outside a dismissible scope is used up by closing it: no pointer is made, so
        // what lies beneath is not pressed.
        if (Focus.Scope is { Dismissible: true, IsRunning: true } scope && !scope.Owner.Contains(hit))
        {
            scope.Owner.Active = false;
            return;
        }

        var control = ControlFrom(hit);
        Focus.TakePress(control);
        if (control is null)
            return;
        var pointer = new Pointer(finger, control);
        // An unusable control is tracked but not pressed, so that a drag begun on it can still go
        // to a control above, such as a scroll view.
        Active.Add(pointer);
        if (control.IsUsable)
            Hand(pointer, control);
    }

    private static void Follow(Pointer pointer)
    {
        var moved = pointer.Position != pointer.Finger.Position;
        pointer.Position = pointer.Finger.Position;
        if (pointer.Control is { IsUsable: false })
            LetGo(pointer);
        // Removed before any handler runs, so an exception in one cannot leave a released pointer
        // in the list.
        if (pointer.Finger.WentUp)
            Active.Remove(pointer);

        var travel = Vector2.Abs(pointer.Position - pointer.Start);
        // The slop is scaled to pixels: at a scale of 2 a pointer may travel 14 pixels before a
        // drag is considered.
        if (!pointer.HasLeftStart && travel.Length() > TapSlop * Interface.Scale)
            StartDrag(pointer, travel.X > travel.Y ? Axis.Horizontal : Axis.Vertical);
        if (pointer.IsDragging && moved)
            pointer.Control?.OnDrag(pointer);

        if (!pointer.Finger.WentUp || pointer.Control is not { } control)
            return;
        // Only a real drag rules out a click: a pointer that went far but found no taker still
        // clicks if it is released over its control.
        var clicked = !pointer.IsDragging && ControlFrom(Interface.ElementAt(pointer.Position)?.Owner) == control;
        LetGo(pointer);
        // Asked again because letting go runs the control's own code, which may have made it
        // unusable.
        if (clicked && control.IsUsable)
            control.OnClick(pointer);
    }

    private static void StartDrag(Pointer pointer, Axis axis)
    {
        // Set even when nobody takes the drag, so the search happens once per press and the first
        // axis stands.
        pointer.HasLeftStart = true;
        var taker = pointer.First;
        while (taker is not null && !(taker.IsUsable && taker.TakesDrag(axis)))
            taker = Above(taker);
        if (taker is null)
            return;
        if (taker != pointer.Control)
        {
            // Dragging is not set yet, so the former control is released without a drag end, and
            // without a click later.
            LetGo(pointer);
            Hand(pointer, taker);
        }
        pointer.IsDragging = true;
        taker.OnDragStart(pointer);
    }

    private static void Hand(Pointer pointer, Control control)
    {
        pointer.Control = control;
        control.Press(pointer);
    }

    private static void LetGo(Pointer pointer)
    {
        // The pointer is cleared before the callbacks, so they see it already free; a destroyed
        // control gets neither of them.
        var (control, dragged) = (pointer.Control, pointer.IsDragging);
        (pointer.Control, pointer.IsDragging) = (null, false);
        if (control is not { IsDestroyed: false })
            return;
        if (dragged)
            control.OnDragEnd(pointer);
        control.Release();
    }

    private static void TurnWheel(Control? control, float notches)
    {
        // Climbs until a usable control reports that it used the wheel, so an inner one that
        // declines passes it outwards.
        while (control is not null && !(control.IsUsable && control.OnWheel(notches)))
            control = Above(control);
    }
}
