namespace Pellow.Game.Core.Messages;

/// <summary>What the menu asks of its level list.</summary>
public interface ILevelList
{
    /// <summary>Loads the list of the section <see cref="GB.LevelMenu"/>.</summary>
    void StartLoad();

    void RemoveItems();

    /// <summary>The sort bar counts as closed again.</summary>
    void SdvigFindReset();
}
