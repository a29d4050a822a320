using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// Beginning a level, test-playing it, naming it and leaving it. The file is written only when a test play or an upload starts.
public sealed partial class Draw_my
{
    private const float PlayDelay = 0.5f;

    /// <summary>Leaves time to see the thumbnail that the first test play takes.</summary>
    private const float FirstPlayDelay = 3.3f;

    /// <summary>A test play or the menu is about to replace the editor.</summary>
    private bool leaving;

    /// <summary>Saves the level and plays it.</summary>
    public void playGame()
    {
        if (leaving || unreadable || GB.LevelName is null)
            return;
        st_polygon_button();
        cancel_select_object();
        var hasPhoto = HasPhoto;
        if (!hasPhoto)
            MakePhoto();
        leaving = true;
        CallLater(nameof(sav), hasPhoto ? PlayDelay : FirstPlayDelay);
    }

    /// <summary>Leaves for the menu, after asking when that would lose changes: there is no undo, and a stray click should cost nothing.</summary>
    public void exit_level()
    {
        if (leaving && GB.LevelName is null)
            return;
        if (!leaving && HasUnsavedWork)
        {
            resume_level();
            Popups.AskToLeave(Owner);
            return;
        }
        LeaveWithoutSaving();
    }

    /// <summary>Leaves for the menu. What was changed since the last save is dropped.</summary>
    public void LeaveWithoutSaving()
    {
        if (leaving && GB.LevelName is null)
            return;
        CancelCalls();
        leaving = true;
        GB.LevelName = null;
        GB.Perehod = Routes.BackToEditor;
        SceneFlow.ShowLoading();
    }

    /// <summary>The level's files have been deleted, so there is nothing left to edit.</summary>
    public void del_level() => LeaveWithoutSaving();

    /// <summary>Asks whether to delete the level.</summary>
    public void delete_level()
    {
        resume_level();
        Popups.Ask(Owner, Popups.RemoveLevel);
    }

    public void rename_level() => AskForName(KeyboardPurposes.RenameLevel);

    public void duplicate_level() => AskForName(KeyboardPurposes.DuplicateLevel);

    private void AskForName(string purpose)
    {
        resume_level();
        GB.keyboard_tip = purpose;
        Send(nameof(IKeyboard.TipKeyboard));
        KeyboardGroup.Active = true;
    }

    private void BeginNewLevel()
    {
        DeleteObj();
        neverSaved = true;
        Clipboard.Content = null;
        ApplySettings(new SaveClass
        {
            // Far enough back that the rider and the finish show side by side, with room to draw between them.
            cam_pos = new(9, 1.5f, -38),
            fin = new(18, 0),
            col = Color.Grey(0.7f).ToVector(),
            b_col = new(0.45f, 0.68f, 0.9f),
            grid = 0.25f,
        });
        AskForName(KeyboardPurposes.CreateLevel);
    }

    /// <summary>Saves the level and hands its objects over to the test play.</summary>
    private void sav()
    {
        leaving = Save(sav_object: false);
        if (!leaving)
            return;
        KeepContainers(true);
        GBgame.load_level = true;
        GB.Perehod = Routes.Editor;
        Stage.Load(SceneFlow.Play);
    }

    private void SceneUnloaded()
    {
        Stage.SceneUnloaded -= SceneUnloaded;
        object_sel.Clear();
        GB.open_menu = false;
        if (!Objects.KeptAcrossScenes)
            DeleteObj();
    }

    /// <summary>Forgets the level that was open, and destroys what a test play kept of it.</summary>
    private static void DeleteObj()
    {
        GBgame.load_level = false;
        LevelRegistry.DestroyKept();
        all_group.Clear();
    }
}
