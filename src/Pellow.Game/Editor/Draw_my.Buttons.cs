/*
 * Connects the editor's buttons to their handlers by the names of their scene objects.
 * ButtonActions supplies a table from name to handler, and BindControls adds the colour presets to
 * it, walks both canvases, files each button in b and subscribes its handler. The rest of the
 * class then reaches buttons through b, so BindControls must run before anything such as
 * RefreshActions. It should run once per set of buttons, since a second pass would subscribe the
 * handlers again and each click would act twice.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Editor.Messages;

namespace Pellow.Game.Editor;

// What each button does. A button anywhere on the editor's two canvases is bound by its name.
public sealed partial class Draw_my
{
    /// <summary>
    /// BindControls expects the names Button_preset_c1 to Button_preset_c6 from this.
    /// </summary>
    public const int PresetCount = 6;

    /// <summary>The buttons by name; of two with one name, the first.</summary>
    public readonly Dictionary<string, Button> b = [];

    /// <summary>
    /// Keys must equal the object names exactly: a misspelt one raises no error and just leaves its
    /// button without an action. A key written twice is silent too, and the later entry wins. The
    /// switch entries have to agree with the names that CreatingTool builds from its tools.
    /// </summary>
    private Dictionary<string, Action> ButtonActions() => new()
    {
        ["Button_move"] = move_point,
        ["Button_lasso"] = () => ChooseSelecting(mode: 0),
        ["Button_select_box"] = () => ChooseSelecting(mode: 1),
        [CreatingTool.DrawGroup] = sel_draw,
        ["Button_polygon"] = add_polygon,
        ["Button_box"] = add_box,
        ["Button_line"] = add_line,
        ["Button_circle"] = add_circle,
        ["Button_text"] = add_text,
        ["Button_light"] = add_light,
        [CreatingTool.SwitchGroup] = trigger_switch,
        ["Button_switch_object"] = trigger_switch_object,
        ["Button_switch_camera"] = trigger_switch_camera,
        ["Button_switch_mission"] = trigger_switch_mission,
        ["Button_switch_sound"] = trigger_switch_sound,
        ["Button_switch_fx"] = trigger_switch_fx,
        ["Button_switch_checkpoint"] = trigger_switch_checkpoint,
        ["Button_switch_weather"] = trigger_switch_weather,
        ["Button_switch_fix"] = trigger_switch_fix,
        ["Button_pipet"] = sel_pipet,
        ["Button_addpoint"] = add_point,
        ["Button_create"] = end_polygon_button,
        ["Button_color"] = color_object,
        ["Button_objects"] = objects_show,
        ["Button_left_menu"] = () => Send(nameof(ILibraryMenu.left_menu)),
        ["Button_layer_set"] = layer_show,
        ["Button_layer_nearer"] = () => ValueChangeDEPTHButton(-1),
        ["Button_layer_further"] = () => ValueChangeDEPTHButton(1),
        ["Button_order_lower"] = () => ValueChangeORDERButton(-1),
        ["Button_order_higher"] = () => ValueChangeORDERButton(1),

        ["Button_physic"] = physic_object,
        ["Button_physic2"] = physic_object2,
        ["Button_prop"] = prop_object,
        ["Button_edit"] = EditSelected,
        ["Button_rotate"] = rotate_object,
        ["Button_scale"] = scale_object,
        ["Button_lock"] = lock_object,
        ["Button_erase"] = remove_obj,
        ["Button_more"] = ToggleCopyMenu,
        ["Button_copy"] = CopyObject,
        ["Button_paste"] = PasteObject,
        ["Button_group"] = GroupObjects,
        ["Button_join"] = ParentObjects,
        ["Button_new_object"] = new_object,

        ["Button_play"] = playGame,
        ["Button_foto"] = MakePhoto,
        ["Button_makephoto"] = MakePhoto,
        ["Button_BackPhoto"] = BackPhoto,
        ["Button_help"] = help_menu,
        ["Button_help_close"] = closed_help,
        ["Button_setting"] = setting,
        ["Button_setting_close"] = setting_close,
        ["Button_add_mission"] = AddMission,
        ["ButtonAcceptCamera"] = AcceptCamera,
        ["ButtonCancelCamera"] = CancelCamera,
        ["ButtonResetCamera"] = ResetCamera,
        ["Button_text_ok"] = enter_edit_text,
        ["Button_text_cancel"] = closed_edit_text,

        ["Button_pause"] = OpenPauseMenu,
        ["Button_resume"] = resume_level,
        ["Button_upload"] = upload_level,
        ["Button_rename"] = rename_level,
        ["Button_duplicate"] = duplicate_level,
        ["Button_delete"] = delete_level,
        ["Button_exit"] = exit_level,
        ["OkayUpload"] = upload_button,
        ["CancelUpload"] = cancel_upload,
    };

    private void BindControls()
    {
        var actions = ButtonActions();
        for (var number = 1; number <= PresetCount; number++)
        {
            // Declared inside the loop so that each handler captures its own name; capturing
            // number would give all of them its final value, 7. The lookup in b waits for the
            // click, because b is not yet filled here.
            var name = $"Button_preset_c{number}";
            actions[name] = () => sel_preset(b[name]);
        }

        // The order matters for names found on both canvases: CanvasMenu comes first, so its
        // button is the one kept in b.
        foreach (var button in CanvasMenu.AllInTree<Button>().Concat(CanvasTop.AllInTree<Button>()))
        {
            // A later button of the same name is left out of b but still gets the handler below,
            // so it works when clicked, while changes made through b do not reach it.
            b.TryAdd(button.Owner.Name, button);
            // A name without an entry yields null, and adding null to an event changes nothing.
            button.Clicked += actions.GetValueOrDefault(button.Owner.Name);
        }
        BindLayerPanel();
    }
}
