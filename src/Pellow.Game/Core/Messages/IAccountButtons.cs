namespace Pellow.Game.Core.Messages;

/// <summary>The part of the menu that says who is logged in.</summary>
public interface IAccountButtons
{
    /// <summary>Shows <see cref="GB.Login"/> and the button that logs out.</summary>
    void LoginButton_show();

    /// <summary>Shows the buttons that log in and register.</summary>
    void ShowLoggedOut();
}
