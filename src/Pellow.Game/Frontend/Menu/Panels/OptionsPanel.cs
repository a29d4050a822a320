/*
 * Lays out the options page and stores its controls in SelectMenu's fields, through which the menu
 * reaches them later. The display settings and Privacy call the menu's own methods, while Controls
 * calls the action passed in. The page starts hidden, as every TopStrip screen does, and Escape
 * leaves it through GoMainmenuOptions.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

public static class OptionsPanel
{
    private const float DropdownWidth = 210;

    private static readonly Widgets Ui = Widgets.Dark;

    /// <param name="openControls">Shows the controls page.</param>
    public static Element Build(SelectMenu menu, Action openControls)
    {
        // This array fills both the panel and menu.OptionsButtons, in the same order, so a switch
        // added or moved here changes both. No change handler is passed, unlike for Fullscreen.
        Toggle[] switches =
        [
            Ui.Switch("Sounds", "Sounds", on: true, icon: "sound"),
            Ui.Switch("Music", "Music", on: true, icon: "music"),
            Ui.Switch("Blood", "Blood", on: true, icon: "blood"),
        ];
        menu.OptionsButtons = [.. switches.Select(toggle => toggle.Owner)];
        menu.fullscreenToggle = Ui.Switch("Fullscreen", "Full screen", onChanged: menu.SetFullscreen, icon: "fullscreen");
        // Starts with no entries, while the quality list below takes its names from Quality.Levels
        // in their order.
        menu.resolutionsDropdown = Ui.Dropdown("Resolution", [], onChanged: menu.SetResolutions);
        menu.graphicsDropdown = Ui.Dropdown("Quality", Quality.Levels.Select(level => level.Name), onChanged: menu.SetQuality);

        var settings = Ui.Panel(
            "Settings",
            [
                Ui.Note("GAME"),
                .. switches,
                Ui.Divider(),
                Ui.Note("DISPLAY"),
                menu.fullscreenToggle,
                Choice("display", "Resolution", menu.resolutionsDropdown),
                Choice("quality", "Quality", menu.graphicsDropdown),
                Ui.Divider(),
                Ui.Row(
                    Ui.Button("Controls", "Controls", openControls, "gamepad").Growing(),
                    Ui.Button("Privacy", "Privacy", menu.GDPRShow, "privacy").Growing()),
            ]);
        var back = TopStrip.BackButton("BackOptions");
        var screen = TopStrip.Screen(nameof(menu.OptionsScene), menu.GoMainmenuOptions, Place(settings.Wide(480)), back);
        menu.OptionsScene = screen.Owner;
        // Adds to the list instead of replacing it, because the other panels put their buttons in
        // the same array.
        menu.Buttons = [.. menu.Buttons, back];
        return screen;
    }

    /// <summary>Centres a panel in the window under the top strip.</summary>
    public static Image Place(Image panel) => panel.At(Anchor.Center).Nudged(0, -TopStrip.Height / 2).Entering();

    private static Element Choice(string icon, string text, Dropdown dropdown) =>
        Ui.Row(Ui.Icon(icon), Ui.Label(text).Growing(), dropdown.Wide(DropdownWidth));
}
