using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Frontend.Menu;

// The panel that shows a built-in level before it starts.
public sealed partial class SelectMenu
{
    private const float MissionOpenSeconds = 0.1f;
    private const float MissionCloseSeconds = 0.2f;

    /// <summary>The levels whose panel tells a piece of the story instead of missions.</summary>
    private static readonly Dictionary<string, string> StoryTexts = new()
    {
        ["Wunomol"] = "Here begins the story of Emily. It was an ordinary bike ride, but something went wrong ...",
        ["Yifreno"] = "In search of adventure, Max goes to the forest ...",
        ["Ulifona"] = "Nothing foreshadowed trouble, but suddenly a blu ray appeared",
    };

    /// <summary>The mission panel.</summary>
    public SceneObject MissionsStory = null!;

    /// <summary>The view of the mission rows.</summary>
    public ScrollView MissionMenu = null!;

    public Label StoryLevelName = null!;
    public Image StoryLevelImage = null!;

    /// <summary>The best time with its caption and the strip behind them.</summary>
    public SceneObject StoryLevelBestPolos = null!;

    /// <summary>The heading over the missions or the story text.</summary>
    public Label TimeMissionName = null!;

    /// <summary>The story text.</summary>
    public Label TextVideo = null!;

    /// <summary>What the panel shows for a level without a picture: the art that it was built with.</summary>
    private Sprite? noPicture;

    /// <summary>The level on the mission panel.</summary>
    private string levName = "";

    /// <summary>Opens the mission panel of a built-in level.</summary>
    public void SelStoryLevel(string name)
    {
        GB.LevelName = levName = name;
        var tellsStory = StoryTexts.TryGetValue(name, out var story);
        (TextVideo.Text, TextVideo.Owner.Active) = (story ?? "", tellsStory);
        StoryLevelBestPolos.Active = MissionMenu.Owner.Active = !tellsStory;
        TimeMissionName.Text = tellsStory ? "DESCRIPTION" : "MISSIONS";
        StoryLevelName.Text = StoredNames.Shown(name);
        noPicture ??= StoryLevelImage.Sprite;
        StoryLevelImage.Sprite = LevelPictures.BuiltIn(name) ?? noPicture;
        MissionMenu.Position = 0;
        Send(nameof(IMissions.missionLoad), GameFiles.ReadBuiltInMissions(name));

        CancelMissionCalls();
        CallLater(nameof(chMissionTim), MissionOpenSeconds);
        MissionsStory.Active = true;
        PlaySoundButton();
    }

    public void ClosedMission()
    {
        PlaySoundButton();
        MissionsStory.Active = false;
        Delete_blur();
        CancelMissionCalls();
        CallLater(nameof(ClosedMissionTim), MissionCloseSeconds);
    }

    /// <summary>Starts the level on the mission panel.</summary>
    public void GoLevelStory()
    {
        PlaySoundButton();
        Send(nameof(SelectLevel.StartLevelStory), levName);
    }

    /// <summary>Starts the story level of the current page.</summary>
    public void SelectLevelStory() => Send(nameof(SelectLevel.OpenLevelStory), GB.select_story_menu);

    /// <summary>The mission panel has opened.</summary>
    private void chMissionTim()
    {
        showMenu = GB.LevelMenu == MenuSections.Story ? MenuScreens.StoryMission : MenuScreens.ChallengeMission;
        character.Blurred = true;
    }

    /// <summary>The mission panel has closed.</summary>
    private void ClosedMissionTim() => showMenu = GB.LevelMenu == MenuSections.Story ? MenuScreens.Story : MenuScreens.Challenges;

    /// <summary>Brings the screen's name up to date at once, for a Back that comes hard on the closing of the panel.</summary>
    private void SettleMissionScreen()
    {
        if (!MissionsStory.Active && showMenu is MenuScreens.StoryMission or MenuScreens.ChallengeMission)
            ClosedMissionTim();
    }

    private void CancelMissionCalls()
    {
        CancelCalls(nameof(chMissionTim));
        CancelCalls(nameof(ClosedMissionTim));
    }
}
