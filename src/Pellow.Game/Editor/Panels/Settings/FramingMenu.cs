using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Settings;

/// <summary>What the player sees while choosing a camera switch's view. The controller binds its buttons by their names.</summary>
public static class FramingMenu
{
    public static Element Create(Widgets ui) => ui.Group("MenuCamera",
        ui.Box(default, ui.Metrics.PanelCorner).Filling(8).Configure(frame => (frame.BorderWidth, frame.BorderColor) = (3, Palette.Accent)),
        ui.Chip("Advice", ui.Icon("video"), ui.Label("Drag and zoom until the window shows what the rider should see")).At(Anchor.Top, 24),
        ui.Panel("Buttons",
            ui.Button("ButtonCancelCamera", "Cancel"),
            ui.Button("ButtonResetCamera", "Close-up", icon: "zoom-in"),
            ui.PrimaryButton("ButtonAcceptCamera", "Use this view", icon: "check")).Sideways().At(Anchor.Bottom, 24)).Filling().Hidden();
}
