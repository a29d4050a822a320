using Pellow.Game.Core;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor.Panels.Properties;

// Opening and closing the menus.
public sealed partial class SliderTrigger
{
    /// <summary>The reasons for <see cref="hide_trigger"/>. The last two spare some panels.</summary>
    private const int ForCancelledSelection = 1, ForLayerPanel = 2, ForLevelSettings = 3;

    public void show_physic() => Open(PropertyMenus.Physics);

    /// <summary>Opens the second half of the Object menu: looks and harm.</summary>
    public void show_physic2() => Open(PropertyMenus.Looks);

    /// <summary>Opens the Layer menu.</summary>
    public void show_prop() => Open(PropertyMenus.Layer);

    public void show_setting_menu() => Open(PropertyMenus.Setting);

    public void show_text() => Open(PropertyMenus.Text);

    public void show_player() => Open(PropertyMenus.Player);

    public void show_light() => Open(PropertyMenus.Light);

    public void show_activate() => Open(PropertyMenus.Activate);

    public void show_trigger_object() => Open(PropertyMenus.SwitchObject);

    public void show_trigger_cam() => Open(PropertyMenus.SwitchCamera);

    public void show_trigger_mission() => Open(PropertyMenus.SwitchMission);

    public void show_trigger_sound() => Open(PropertyMenus.SwitchSound);

    public void show_trigger_fx() => Open(PropertyMenus.SwitchEffect);

    public void show_trigger_weather() => Open(PropertyMenus.SwitchWeather);

    public void show_trigger_fix() => Open(PropertyMenus.SwitchFix);

    /// <summary>Only a line has something to set while it is drawn.</summary>
    public void show_draw()
    {
        if (Draw_my.object_sel.Count > 0 && Draw_my.object_sel.All(PropertyMenus.Draw.Takes))
            Open(PropertyMenus.Draw);
        else
            hide_draw();
    }

    public void hide_draw() => Close(PropertyMenus.Draw);

    /// <summary>Closes the menus. <paramref name="left"/> says why.</summary>
    public void hide_trigger(int left)
    {
        CloseMenus(left);
        if (left != ForLevelSettings)
            Send(nameof(ILevelSettings.hide_setting));
    }

    /// <summary>Closes the Setting menu once the press that asked for it is over.</summary>
    public void closed_DownSetting() => CallLater(nameof(closed_DownSettingTim), 0.02f);

    public void closed_DownSettingTim() => Close(PropertyMenus.Setting);

    /// <summary>Shows the first half of the Object menu.</summary>
    public void RunAnimPhysic() => Open(PropertyMenus.Physics);

    /// <summary>Closes the Layer menu and both halves of the Object menu.</summary>
    public void close_all() => Close(PropertyMenus.Layer, PropertyMenus.Physics, PropertyMenus.Looks);

    /// <summary>Closes the menus but for those of the fix switch, the rider and the line.</summary>
    public void invoke_hide_trigger() => CloseMenus(ForCancelledSelection, PropertyMenus.SwitchFix, PropertyMenus.Player, PropertyMenus.Draw);

    /// <summary>Has no effect: the chosen property keeps the slider until its menu closes.</summary>
    public void reset_SelectSwitch() { }

    private static bool StaysOpen(PropertyMenu menu, int left) =>
        menu == PropertyMenus.Setting && left is ForLayerPanel or ForLevelSettings
        || menu == PropertyMenus.Draw && (GB.tool == Tools.AddPoint || Tools.Traces(GB.tool))
        || menu == PropertyMenus.Layer && (GB.tool == Tools.BackToSelect || Tools.Transforms(GB.tool));

    private void Open(PropertyMenu menu)
    {
        views[menu].Panel.Active = true;
        LoadShownMenus();
    }

    private void CloseMenus(int left, params PropertyMenu[] spared)
    {
        Close(PropertyMenus.All.Except(spared).Where(menu => !StaysOpen(menu, left)));
        Highlight(null);
        EndEffectPreview();
        if (GB.tool == Tools.BackToSelect)
            GB.tool = Tools.Select;
    }

    private void Close(params IEnumerable<PropertyMenu> menus)
    {
        foreach (var menu in menus)
        {
            views[menu].Panel.Active = false;
            if (ButtonSwitch?.Menu == menu)
                Highlight(null);
        }
    }
}
