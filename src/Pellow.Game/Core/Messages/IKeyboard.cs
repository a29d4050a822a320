namespace Pellow.Game.Core.Messages;

/// <summary>The text-entry panel on the hub of the menu and of the editor.</summary>
public interface IKeyboard
{
    /// <summary>Puts the level's name into the field before a rename or a duplicate.</summary>
    void TipKeyboard();

    /// <summary>Empties the account forms.</summary>
    void ResetField();

    /// <summary>The player said yes to overwriting a level.</summary>
    void ok_keyboard();

    /// <summary>Logs the remembered account in again.</summary>
    void LoginStart();
}
