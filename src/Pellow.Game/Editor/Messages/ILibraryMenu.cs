using Pellow.Game.Core.Messages;

namespace Pellow.Game.Editor.Messages;

/// <summary>The object library on the editor's hub, which also works the left-hand menu.</summary>
public interface ILibraryMenu : IObjectLibrary
{
    /// <summary>Opens or closes the menu for the grid and the time of day.</summary>
    void left_menu();

    void left_menu_close();
}
