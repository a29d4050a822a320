using Pellow.Engine.Ui;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// The buttons that open a side panel: the first press opens it and the second closes it.
public sealed partial class Draw_my
{
    /// <summary>The menu of each kind of switch, by the name of its icon. A checkpoint has none.</summary>
    private static readonly Dictionary<string, string> SwitchMenus = new()
    {
        ["gear"] = nameof(IPropertyMenu.show_trigger_object),
        ["switch_cam"] = nameof(IPropertyMenu.show_trigger_cam),
        ["switch_mission"] = nameof(IPropertyMenu.show_trigger_mission),
        ["switch_sound"] = nameof(IPropertyMenu.show_trigger_sound),
        ["switch_fx"] = nameof(IPropertyMenu.show_trigger_fx),
        ["switch_weather"] = nameof(IPropertyMenu.show_trigger_weather),
        ["switch_fix"] = nameof(IPropertyMenu.show_trigger_fix),
    };

    /// <summary>The button whose panel is open.</summary>
    private Button? opener;

    /// <summary>The selection is one switch and other objects, so the first property button links them.</summary>
    private static bool tr_on => object_sel.Count > 1 && object_sel.Count(IsSwitch) == 1;

    /// <summary>Closes every side panel. The selection stays.</summary>
    public void CancelSelect()
    {
        sel_right_button(null);
        CloseMenus();
        layer_hide();
        Send(nameof(IColorPanel.hide_color));
        Send(nameof(ILibraryMenu.left_menu_close));
        Send(nameof(IPropertyMenu.hide_trigger), 1);
        Send(nameof(IWidthPanel.hide_width));
        Send(nameof(ILevelSettings.HideGridSlider));
        Send(nameof(ILibraryMenu.ShowMenuObjects), false);
    }

    /// <summary>The first property button: physics, who fires a switch, or linking.</summary>
    public void physic_object()
    {
        cancel_rot_scale();
        if (!tr_on)
        {
            ToggleProperties("Button_physic", second: false);
            return;
        }
        Send(nameof(IPropertyMenu.ValueChangeJoint), b["Button_physic"]);
        ShowLinkButton();
    }

    /// <summary>The second property button: a shape's look and dangers, or what a switch does.</summary>
    public void physic_object2()
    {
        cancel_rot_scale();
        ToggleProperties("Button_physic2", second: true);
    }

    /// <summary>The selection's layer and drawing order.</summary>
    public void prop_object()
    {
        cancel_rot_scale();
        if (object_sel.Count > 0 && Toggle("Button_prop"))
            Send(nameof(IPropertyMenu.show_prop));
    }

    public void color_object()
    {
        if (Toggle("Button_color"))
            Send(nameof(IColorPanel.show_color));
        if (boxColliderObj?.Kind == Kinds.Line)
            Send(nameof(IPropertyMenu.show_draw));
    }

    public void objects_show()
    {
        if (Toggle("Button_objects"))
            Send(nameof(ILibraryMenu.ShowMenuObjects), true);
    }

    /// <summary>A long press stores the swatch's colour in the preset; a short one applies the preset's.</summary>
    private void sel_preset(Button preset)
    {
        if (open_draw)
            preset.Face.Color = ColorButton.Color;
        else
            ApplyColor(preset.Face.Color);
    }

    /// <summary>The pipette: the swatch and the selection take an object's colour.</summary>
    private void sshot_obj(SkarlSpline rs) => ApplyColor(rs.MainColor);

    private void ApplyColor(Color color)
    {
        ColorButton.Color = color;
        Send(nameof(IColorPanel.LoadChangeColor));
        Send(nameof(IColorPanel.ValueChangeColor));
    }

    /// <summary>Lights the button of the open panel, or none.</summary>
    private void sel_right_button(Button? bt)
    {
        opener?.Chosen = false;
        opener = bt;
        opener?.Chosen = true;
    }

    /// <summary>Closes the panels and says whether this button's own is now to open.</summary>
    private bool Toggle(string button)
    {
        var opens = opener != b[button];
        CancelSelect();
        sel_right_button(opens ? b[button] : null);
        return opens;
    }

    private void ToggleProperties(string button, bool second)
    {
        if (object_sel is [var first, ..] && MenuFor(first, second) is { } menu && Toggle(button))
            Send(menu);
    }

    private string? MenuFor(SkarlSpline item, bool second) => item.Kind switch
    {
        Kinds.Light => nameof(IPropertyMenu.show_light),
        Kinds.Text => nameof(IPropertyMenu.show_text),
        Kinds.Switch => SwitchMenus.TryGetValue(SwitchParts.IconName(item), out var own) && !second ? nameof(IPropertyMenu.show_activate) : own,
        _ when Kinds.IsShape(item.Kind) => second ? nameof(IPropertyMenu.show_physic2) : nameof(IPropertyMenu.show_physic),
        _ => item.Owner == PlayerObj ? nameof(IPropertyMenu.show_player) : null,
    };

    /// <summary>Folds the toolbar's lists and the copy menu away.</summary>
    private void CloseMenus()
    {
        MenuSelect.Active = MenuAddObj.Active = MenuAddSwitch.Active = false;
        cancelMenuCopy();
    }
}
