using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Menu;

/// <summary>Starts a built-in level from the menu. The older level grid builds on it.</summary>
public class SelectLevel : Component
{
    public string[] level_list_story = BuiltInLevels.Story;

    /// <summary>The lock of each story level; a hidden one is open.</summary>
    public SceneObject[] LevelsStoryLock = [];

    /// <summary>A level is on its way.</summary>
    protected bool go_lev;

    public void StartLevelStory(string name)
    {
        if (!go_lev)
            Leave(GB.LevelMenu == MenuSections.Challenge ? Routes.Challenge : Routes.Story, name);
    }

    /// <summary>Starts the story level at this position if it is open.</summary>
    public void OpenLevelStory(int index)
    {
        if (GB.LevelMenu == MenuSections.Story && LevelsStoryLock.ElementAtOrDefault(index) is { Active: false })
            StartLevelStory(level_list_story[index]);
    }

    protected virtual void Leave(string route, string level)
    {
        go_lev = true;
        SceneFlow.OpenLevel(route, level);
    }
}
