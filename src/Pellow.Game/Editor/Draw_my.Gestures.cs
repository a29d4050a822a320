using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// One finger on the level works the tool, from its press to its release, wherever that happens. A second finger ends its gesture.
public sealed partial class Draw_my
{
    private const float LongPressSeconds = 0.5f;

    /// <summary>A drag begins after this many canvas units, or with any movement after <see cref="SlowDragSeconds"/>.</summary>
    private const float DragDistance = 7;

    private const float SlowDragSeconds = 0.25f;

    /// <summary>The finger that works the tool.</summary>
    private Finger? gesture;

    /// <summary>What the gesture's movements and its end do; null until it has become a drag or has placed something.</summary>
    private (Action<Vector2> Move, Action End)? stroke;

    /// <summary>The last press has lasted long enough to count as a long one.</summary>
    private bool open_draw;

    /// <summary>The pointer on the current layer, on the grid.</summary>
    public Vector3 mousePos { get; private set; }

    /// <summary>The pointer on the current layer.</summary>
    public Vector3 mousePos_no_grid { get; private set; }

    private void UpdateTapPosition(Vector2 pixel)
    {
        mousePos_no_grid = View.Camera.PointAtDepth(pixel, pos_z);
        mousePos = Snapping.Point(mousePos_no_grid.XY(), GB.Grid).WithZ(pos_z);
    }

    /// <summary>"Sbros", reset: the finger came down long enough ago.</summary>
    private void open_draw_sbros() => open_draw = true;

    private void OnFingerDown(Finger finger)
    {
        open_draw = false;
        CancelCalls(nameof(open_draw_sbros));
        CallLater(nameof(open_draw_sbros), LongPressSeconds);
        EndGesture();
        if (finger.StartedOverInterface || IsBusy || Fingers.All.Any(other => other != finger && !other.WentUp))
            return;

        // Shift adds to the selection, which is how a switch that was just placed gets its shapes.
        if (Keys.Shift && Placer is not null)
            Choose(Tools.Select);
        CloseMenus();
        gesture = finger;
        UpdateTapPosition(finger.StartPosition);
        if (Placer is not null)
            CallLater(nameof(BeginPlacing), PlacingDelay);
    }

    private void OnFingerUpdate(Finger finger)
    {
        if (finger != gesture)
            return;
        if (stroke is null && IsDrag(finger) && Placer is null)
            stroke = BeginDrag(finger.StartPosition);
        UpdateTapPosition(finger.Position);
        stroke?.Move(finger.Position);
    }

    private void OnFingerTap(Finger finger)
    {
        if (finger != gesture || stroke is not null || Placer is not null)
            return;
        EndGesture();
        UpdateTapPosition(finger.StartPosition);
        Tap(finger.StartPosition);
    }

    private void OnFingerUp(Finger finger)
    {
        if (finger != gesture)
            return;
        OnFingerUpdate(finger);
        BeginPlacing();
        var stayedStill = stroke is null && finger.Age >= LongPressSeconds;
        EndGesture();
        if (stayedStill)
            OpenCopyMenuOn(finger.Position);
    }

    private void EndGesture()
    {
        CancelCalls(nameof(BeginPlacing));
        var ended = stroke;
        (gesture, stroke) = (null, null);
        ended?.End();
    }

    private static bool IsDrag(Finger finger)
    {
        var distance = Vector2.Distance(finger.StartPosition, finger.Position);
        return distance >= DragDistance * Interface.Scale || distance > 0 && finger.Age >= SlowDragSeconds;
    }

    /// <summary>What a drag from this pixel does, by the tool and by what lies there.</summary>
    private (Action<Vector2> Move, Action End) BeginDrag(Vector2 start)
    {
        UpdateTapPosition(start);
        var pick = PickAt(start);
        if (!AddPoint && pick is not null && !IsSelected(pick))
            select_object(pick);
        if (pick is not null && Dragger.Grab(pick, start))
            return (Dragger.Move, Dragger.Release);

        return GB.tool switch
        {
            Tools.Select when !EditPoint => BeginLasso(start),
            Tools.SelectBox when !EditPoint => beganBoxSel(),
            Tools.Rotate => BeginTurn(start),
            Tools.Polygon or Tools.Line => BeginCurvePoint(),
            Tools.Box => beganBox(),
            Tools.Circle => beganCircle(),
            _ => (_ => { }, () => { }),
        };
    }

    private bool IsSelected(SceneObject pick) => pick.Get<SkarlSpline>() is { } item && selected.Contains(item);
}
