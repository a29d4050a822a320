namespace Pellow.Game.Core.Messages;

/// <summary>What the popup and the keyboard ask of the editor's hub.</summary>
public interface IEditor
{
    /// <summary>Leaves for the menu, after asking when that would lose changes.</summary>
    void exit_level();

    /// <summary>Leaves for the menu. What was changed since the last save is dropped.</summary>
    void LeaveWithoutSaving();

    /// <summary>Saves the level and test-plays it.</summary>
    void playGame();

    /// <summary>Leaves for the menu after the level's files were deleted.</summary>
    void del_level();

    void help_menu();

    /// <summary>Saves the selection as the library object <see cref="GB.objname"/>.</summary>
    void sav_objectF();
}
