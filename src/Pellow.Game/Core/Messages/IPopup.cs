namespace Pellow.Game.Core.Messages;

/// <summary>The message box on every scene's hub. <see cref="Popups"/> opens it.</summary>
public interface IPopup
{
    /// <summary>Shows the message and the labels of the left, middle and right buttons.</summary>
    void show_popup(string[] texts);

    void close_popup();

    /// <summary>Says that uploading needs a login.</summary>
    void nologin();
}
