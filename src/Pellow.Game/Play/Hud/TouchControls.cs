using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

/// <summary>The on-screen controls. They step aside while the player uses keys or a gamepad, and return at a touch or a click.</summary>
internal sealed class TouchControls : Component
{
    private const float ButtonSize = 84;
    private const float Inset = 22;
    private const float StickSize = 132;

    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>The last input came from a key or a gamepad. It lasts across restarts.</summary>
    public static bool KeysInUse { get; set; }

    public static Element Riding(Action eject, out Image jumpIcon)
    {
        var jump = Hold(VirtualButtons.Jump, "brake", ActionWords.JumpForEither);
        jumpIcon = jump.Icon;
        return Layout(eject,
            Ui.Row(Hold(VirtualButtons.Left, "lean-left", $"{ActionWords.Lean} back"), Hold(VirtualButtons.Right, "lean-right", $"{ActionWords.Lean} forward")),
            Ui.Row(jump, Hold(VirtualButtons.Down, "reverse", ActionWords.Brake), Hold(VirtualButtons.Up, "pedal", ActionWords.Pedal)));
    }

    /// <summary>On foot the hand grips what it touches while held; the button says so, as the hints do for its key.</summary>
    public static Element Walking(Action remount) => Layout(remount, Stick(),
        Ui.Column(Hold(VirtualButtons.Grip, "grab", ActionWords.Grip), Ui.Label(ActionWords.Grip).Font(15).Named("GripCaption"))
            .Across(Align.Center).Spaced(4));

    protected override void OnFrame()
    {
        // A click on the interface's own buttons is not a turn to the on-screen controls; a touch or a click on the ride is.
        if (Fingers.All.Any(finger => !finger.IsMouse || !finger.StartedOverInterface))
            KeysInUse = false;
        else if (Keys.Strokes.Any(stroke => stroke.Key is < Key.Mouse0 or > Key.Mouse6) || Gamepads.Stick.LengthSquared() > 0.25f)
            KeysInUse = true;
        Owner.Children[0].Active = !KeysInUse;
    }

    private static Element Layout(Action eject, Component left, Component right) => Ui.Group(nameof(TouchControls), Ui.Group("Buttons",
        left.At(Anchor.BottomLeft, Inset),
        right.At(Anchor.BottomRight, Inset),
        Ui.RoundButton("Eject", "eject", "Get off or on the bike", eject).Sized(60).At(Anchor.BottomRight, Inset + 12, Inset + ButtonSize + 16)))
        .With(new TouchControls());

    private static Button Hold(string button, string icon, string tip) => Ui.HoldButton(button, icon, held =>
    {
        if (held)
            VirtualControls.Press(button);
        else
            VirtualControls.Release(button);
    }, tip).Sized(ButtonSize);

    private static Image Stick()
    {
        var knob = Ui.Box(Color.White.WithAlpha(0.85f), Image.Round).Sized(52).At(Anchor.Center);
        var bed = Ui.Box(Ui.Palette.Floating, Image.Round).Named(nameof(Stick)).Sized(StickSize).Holding(knob);
        var touch = bed.Owner.Add(new DragArea());
        touch.Touched += pointer => Push(bed.Element.FromScreen(pointer.Position) / (StickSize / 2) - Vector2.One);
        touch.Released += () => Push(default);
        return bed;

        void Push(Vector2 direction)
        {
            direction /= MathF.Max(1, direction.Length());
            knob.Owner.LocalPosition = (direction * StickSize * 0.3f).WithZ();
            VirtualControls.SetAxis(VirtualButtons.Horizontal, direction.X);
            VirtualControls.SetAxis(VirtualButtons.Vertical, direction.Y);
        }
    }
}
