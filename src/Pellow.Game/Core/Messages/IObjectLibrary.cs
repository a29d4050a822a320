namespace Pellow.Game.Core.Messages;

/// <summary>The library panel on the editor's hub.</summary>
public interface IObjectLibrary
{
    /// <summary>Shows the panel and rescans the player's objects, or hides it.</summary>
    void ShowMenuObjects(bool show);
}
