using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Menu;

/// <summary>Starts a built-in level from the menu.</summary>
public sealed partial class SelectLevel : Component
{
    public string[] level_list_story = BuiltInLevels.Story;

    /// <summary>The lock of each story level; a hidden one is open.</summary>
    public SceneObject[] LevelsStoryLock = [];

    /// <summary>A level is on its way.</summary>
    private bool go_lev;

    public void StartLevelStory(string name)
    {
        if (go_lev)
            return;
        go_lev = true;
        GB.Perehod = GB.LevelMenu == MenuSections.Challenge ? Routes.Challenge : Routes.Story;
        (GB.LevelName, GB.Gaz) = (name, 0);
        SceneFlow.ShowLoading();
    }

    /// <summary>Starts the story level at this position if it is open.</summary>
    public void OpenLevelStory(int index)
    {
        if (GB.LevelMenu == MenuSections.Story && LevelsStoryLock.ElementAtOrDefault(index) is { Active: false })
            StartLevelStory(level_list_story[index]);
    }
}
