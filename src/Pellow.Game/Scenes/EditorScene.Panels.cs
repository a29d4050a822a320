using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Editor;
using Pellow.Game.Editor.Screens;
using Pellow.Game.Theme;

namespace Pellow.Game.Scenes;

internal static partial class EditorScene
{
    /// <summary>Puts the panels' components on the hub and their interface into the docks.</summary>
    private static void AddPanels(SceneObject hub, Draw_my editor, EditorDocks docks)
    {
        var ui = Widgets.Light;
        docks.Dialogs.Holding(
            ui.Group("SettingMenu", ui.Column().Own(out editor.parMission)).Hidden().Own(out editor.SettingMenu),
            ui.Group("MenuCamera").Hidden().Own(out editor.MenuCamera));
    }
}
