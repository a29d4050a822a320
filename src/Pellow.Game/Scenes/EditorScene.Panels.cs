/*
 * Fills the editor's docks. Each panel component goes onto the hub, and the interface objects it
 * exposes are then hung under the left dock, the bottom dock or the dialog layer. The controller
 * is given the menus, mission rows and side docks it refers to, so these panels must be made
 * before those assignments.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Editor;
using Pellow.Game.Editor.Panels.Colors;
using Pellow.Game.Editor.Panels.Library;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Editor.Panels.Settings;
using Pellow.Game.Editor.Screens;
using Pellow.Game.Theme;

namespace Pellow.Game.Scenes;

internal static partial class EditorScene
{
    /// <summary>Puts the panels' components on the hub and their interface into the docks.</summary>
    private static void AddPanels(SceneObject hub, Draw_my editor, EditorDocks docks)
    {
        var ui = Widgets.Light;
        // The dock is chosen at each call of the lambda: PropertyMenus.Setting gets the left one,
        // any other menu the right.
        hub.Add(new SliderTrigger(ui, menu => (menu == PropertyMenus.Setting ? docks.Left : docks.Right).Owner));
        var colors = hub.Add(new SliderColorHSV(ui));
        var library = hub.Add(new AddObjects(ui));

        // The game runs on desktops, which have room for the longer bar.
        library.pc_button();
        var settings = hub.Add(new SliderBackgroundColor(ui));

        docks.Left.Owner.Children.Add([colors.SelectColor, library.AddObjectsFon, settings.SettingMenu, settings.MenuGrid]);
        docks.Bottom.Owner.Children.Add(library.Bar);
        docks.Dialogs.Holding(FramingMenu.Create(ui).Own(out editor.MenuCamera));
        (editor.SettingMenu, editor.parMission) = (settings.SettingMenu, settings.MissionRows);
        editor.SideDocks = [docks.Left.Owner, docks.Right.Owner];
    }
}
