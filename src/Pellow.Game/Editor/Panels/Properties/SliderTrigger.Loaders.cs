/*
 * Brings the open panels and the shared slider in line with the stored values. The public methods
 * each name the menus to load, and LoadShownMenus picks those whose panels are active; all end in
 * Load. Load first updates the slider for the chosen property, then the rows of the given menus.
 */
namespace Pellow.Game.Editor.Panels.Properties;

// Showing the stored values in a menu's buttons and in the slider.
public sealed partial class SliderTrigger
{
    public void LoadChangePhysic() => Load(PropertyMenus.Physics, PropertyMenus.Looks);

    public void LoadChangeLayer() => Load(PropertyMenus.Layer);

    public void LoadChangeSetting() => Load(PropertyMenus.Setting);

    public void LoadChangeDraw() => Load(PropertyMenus.Draw);

    public void LoadChangeText() => Load(PropertyMenus.Text);

    public void LoadChangePlayer() => Load(PropertyMenus.Player);

    public void LoadChangeLight() => Load(PropertyMenus.Light);

    /// <summary>Loads the Activate menu, which every kind of switch has.</summary>
    public void LoadStandartSwitch() => Load(PropertyMenus.Activate);

    /// <summary>Loads the menu of the object switch.</summary>
    public void LoadChangePhysicTr() => Load(PropertyMenus.SwitchObject);

    public void LoadChangeCamera() => Load(PropertyMenus.SwitchCamera);

    public void LoadChangeMission() => Load(PropertyMenus.SwitchMission);

    public void LoadChangeSound() => Load(PropertyMenus.SwitchSound);

    public void LoadChangeFX() => Load(PropertyMenus.SwitchEffect);

    public void LoadChangeWeather() => Load(PropertyMenus.SwitchWeather);

    public void LoadChangeFix() => Load(PropertyMenus.SwitchFix);

    private void LoadShownMenus()
    {
        // Remembers which selection the open menus now show.
        shownSelection = CurrentSelection;
        Load(PropertyMenus.All.Where(menu => views[menu].Panel.Active));
    }

    private void Load(params IEnumerable<PropertyMenu> menus)
    {
        // Reads with the subjects of the chosen property's own menu, which need not be among those
        // being loaded. With no chosen property, or nothing left that has a value, the highlight
        // is cleared instead.
        if (ButtonSwitch?.Property.Read(Controller, ButtonSwitch.Menu.Subjects) is { } reading)
            Loading(() => sliderPanel.Show(ButtonSwitch.Property, reading));
        else
            Highlight(null);

        // Only the menu that holds the slider is told so, and leaves out its link advice.
        foreach (var menu in menus)
            views[menu].Show(Controller, hasSlider: ButtonSwitch?.Menu == menu);
    }
}
