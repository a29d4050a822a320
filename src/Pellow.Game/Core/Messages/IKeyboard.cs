namespace Pellow.Game.Core.Messages;

/// <summary>The text-entry panel on the hub of the menu and of the editor.</summary>
public interface IKeyboard
{
    /// <summary>The player said yes to overwriting a level.</summary>
    void ok_keyboard();

    /// <summary>Logs the remembered account in again.</summary>
    void LoginStart();
}
