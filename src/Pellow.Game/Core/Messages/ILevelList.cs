namespace Pellow.Game.Core.Messages;

/// <summary>What the menu asks of its level list.</summary>
public interface ILevelList
{
    /// <summary>Loads the list of the section <see cref="GB.LevelMenu"/>.</summary>
    void StartLoad();

    void RemoveItems();

    /// <summary>"Shift the search": swaps the community's tab bar and its sort bar.</summary>
    void SdvigFind();

    /// <summary>Closes the sort bar.</summary>
    void SdvigFindReset();

    /// <summary>Shows or hides the search keyboard.</summary>
    void KeyboardOnlineShow(bool shown);
}
