using Pellow.Engine.Input;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor;

// The keyboard, and the dialogs that take it away from the level.
public sealed partial class Draw_my
{
    private bool blurred;

    /// <summary>The item of the pause menu that the keys are on.</summary>
    private Control? select_pause_menu;

    private (Key Key, bool Control, Action Run)[] Shortcuts => field ??=
    [
        (Key.Space, false, playGame),
        (Key.C, true, CopyObject),
        (Key.V, true, PasteObject),
        (Key.M, true, PasteOnCurrentLayer),
        (Key.M, false, load_objectF),
        (Key.K, false, new_object),
        (Key.O, false, objects_show),
        (Key.P, false, MakePhoto),
        (Key.B, false, () => ChooseSelecting(mode: 1)),
        (Key.G, false, GroupObjects),
        (Key.U, false, UnGroupObjects),
        (Key.F, false, ParentObjects),
        (Key.L, false, lock_object),
        (Key.Delete, false, remove_obj),
        (Key.Backspace, false, remove_obj),
        (Key.Return, false, end_polygon_button),
        (Key.KeypadEnter, false, end_polygon_button),
    ];

    /// <summary>The level takes no gestures and no shortcuts.</summary>
    private bool IsBusy => leaving || unreadable || framed is not null || Focus.Scope is not null || KeyboardGroup.Active;

    public void resume_level() => PauseMenu.Active = false;

    public void help_menu() => MenuHelpMobile.Active = true;

    public void closed_help() => MenuHelpMobile.Active = false;

    public void Delete_blur() => View.Camera.Blurred = false;

    private void OpenPauseMenu()
    {
        EndGesture();
        CancelSelect();
        PauseMenu.Active = true;
    }

    /// <summary>An item of the pause menu wiggles, with a sound, when the keys step onto it.</summary>
    private static void scale_button(Control bt)
    {
        bt.Send(nameof(ObjectShake.Shake));
        Play(Sounds.Swipe, volume: 0.5f);
    }

    private void FollowPauseMenu()
    {
        var item = PauseMenu.Active && Focus.IsShown ? Focus.Current : null;
        if (item is not null && item != select_pause_menu)
            scale_button(item);
        select_pause_menu = item;
    }

    private void ReadKeys()
    {
        if (MenuKeys.Cancel && WayBack() is { } back && MenuKeys.ClaimCancel())
            back();
        if (IsBusy || SettingMenu.Active || Interface.TakesKeyboard || gesture is not null)
            return;
        foreach (var (key, control, run) in Shortcuts)
        {
            // The modifiers of the moment of the press: a quick chord may have let go of Control before the frame ran.
            if (Keys.WentDown(key) && Keys.HeldWhenPressed(key).HasFlag(Modifiers.Control) == control && !IsBusy)
                run();
        }
    }

    /// <summary>Blurs the level when a dialog opens over it, and clears it when the last one has closed.</summary>
    private void FollowDialogs()
    {
        var covered = KeyboardGroup.Active || KeyboardTextGroup.Active || MenuHelpMobile.Active || LevelUpload.Active || LevelUploading.Active;
        if (covered != blurred)
            View.Camera.Blurred = blurred = covered;
    }
}
