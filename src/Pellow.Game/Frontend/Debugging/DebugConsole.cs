/*
 * Lays out the console's widgets and hands them to an ErrorHandlePopUp, which does the work. Its
 * label, field and panel must be filled in here, since that component uses them without a null
 * check.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Debugging;

/// <summary>Builds the debug console. It stays through all later scenes.</summary>
public static class DebugConsole
{
    private const float LogHeight = 260;

    public static SceneObject Create()
    {
        var ui = Widgets.Dark;
        var console = new ErrorHandlePopUp();
        var log = ui.Note().Tinted(Color.White).Wrapping().Tagged().Keep(out console.TextObj).Spanning(Anchor.BottomLeft, Anchor.BottomRight);
        var panel = ui.Panel(
            "Console",
            ui.Group("Log", log).Tall(LogHeight).Clipped(),
            ui.Field("Command", "coin N, coinall N, clear mission [LEVEL], deleteall").Keep(out console.ifield));
        console.PopUp = panel.Spanning(Anchor.TopLeft, Anchor.TopRight, ui.Metrics.Gap).Cancellable(console.showConsole).Hidden().Owner;
        console.ifield.Submitted += _ => console.SetText(console.ifield);

        // The component sits on the canvas and not on the hidden panel, so it can still watch for
        // F1 while the console is closed.
        var root = ui.Canvas(nameof(DebugConsole), CanvasOrders.Console, panel).With(console).Owner;
        root.KeptAcrossScenes = true;
        return root;
    }
}
