using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Frontend.Garage;

namespace Pellow.Game.Frontend.Menu;

// Opening the screens.
public sealed partial class SelectMenu
{
    private const string PlayTitle = "PLAY";

    public Vector3 CameraMain = MenuViews.Main;
    public Vector3 CameraPlayGame = MenuViews.ModeChoice;
    public Vector3 CameraStory = MenuViews.Story;
    public Vector3 CameraChallenge = MenuViews.Challenges;
    public Vector3 CameraEditor = MenuViews.OwnLevels;
    public Vector3 CameraCommunity = MenuViews.Community;
    public Vector3 CameraCharacter = MenuViews.Garage;
    public Vector3 CameraOptions = MenuViews.Options;

    /// <summary>The main panel.</summary>
    public SceneObject MainScene = null!;

    /// <summary>The panel of the level list, which all four lists share.</summary>
    public SceneObject SelectEditor = null!;

    /// <summary>The garage.</summary>
    public SceneObject SelectCharacter = null!;

    public SceneObject OptionsScene = null!;

    /// <summary>"Strip": the bar along the top of every screen but the main one.</summary>
    public SceneObject Polosa = null!;

    /// <summary>The title in the top strip.</summary>
    public Label MainText = null!;

    /// <summary>The tabs of the story, challenge and own lists.</summary>
    public SceneObject PlayTop = null!;

    /// <summary>The tabs of the community list.</summary>
    public SceneObject OnlineTop = null!;

    /// <summary>The line under the logo.</summary>
    public SceneObject HB = null!;

    public SceneObject LevelListView = null!;

    /// <summary>The highlighted tab. All tab bars share it, as only one shows at a time.</summary>
    private Button? SaveButtonOnline;

    /// <summary>The big button of the main panel: the story list.</summary>
    public void PlayGame()
    {
        GB.PosOnline = 0;
        OpenPlayList(MenuScreens.Story, MenuSections.Story, "TopStory");
        if (!NoSoundButton)
            pos_camera = CameraStory;
        GoLevSel();
    }

    public void StoryMenu()
    {
        Analytics.Report("open_menu_story");
        OpenPlayList(MenuScreens.Story, MenuSections.Story, "TopStory");
        if (!NoSoundButton)
            pos_camera = CameraStory;
        SelectPlayVkl();
    }

    public void ChallengeSelect()
    {
        Analytics.Report("open_menu_challenge");
        OpenPlayList(MenuScreens.Challenges, MenuSections.Challenge, "TopChallenge");
        LookAt(CameraChallenge);
        SelectPlayVkl();
    }

    /// <summary>Looks at the challenges' scenery without opening their list.</summary>
    public void ChallengeMenu()
    {
        Analytics.Report("open_menu_challenge");
        Open(MenuScreens.ChallengeWorld, MenuSections.Challenge);
        pos_camera = CameraChallenge;
    }

    /// <summary>The list of the player's own levels.</summary>
    public void SelectLevEditor()
    {
        Analytics.Report("open_menu_editor");
        OpenPlayList(MenuScreens.OwnLevels, MenuSections.Editor, "TopEditor");
        b["Create"].Owner.Active = true;
        LookAt(CameraEditor);
        SelectPlayVkl();
    }

    public void Community() => CheckVersion(served =>
    {
        // The player may have gone on to another screen while the server took its time.
        if (!served || !MainScene.Active)
            return;
        Analytics.Report("open_menu_online");
        OpenPanel(MenuScreens.Community, MenuSections.Community, "ONLINE", SelectEditor);
        (PlayTop.Active, OnlineTop.Active) = (false, true);
        LookAt(CameraCommunity);
        RestoreCommunityTabs();
        GoLevSel();
    });

    /// <summary>The garage.</summary>
    public void Character()
    {
        Analytics.Report("open_menu_garage");
        OpenPanel(MenuScreens.Garage, MenuSections.Character, "GARAGE", SelectCharacter);
        pos_camera = CameraCharacter;
        CameraObject.Send(nameof(Customise.StartColorTop));
    }

    public void Options()
    {
        OpenPanel(MenuScreens.Options, MenuSections.Options, "OPTIONS", OptionsScene);
        pos_camera = CameraOptions;
        LoadBloodB();
        LoadSoundsB();
        LoadMusicB();
    }

    /// <summary>The controls page was opened.</summary>
    public void OptionsControls() => showMenu = MenuScreens.Controls;

    public void CreateLevel()
    {
        Analytics.Report("open_menu_create_level");
        PlaySoundButton();
        GB.LevelName = null;
        Stage.Load(SceneFlow.Editor);
    }

    /// <summary>Highlights the tab of this name.</summary>
    public void StartColorOnline(string name)
    {
        SetColorButton(b[name].Owner);
        Log.Info($"StartColorOnline {name}");
    }

    /// <summary>Highlights a tab.</summary>
    public void SetColorButton(SceneObject tab)
    {
        SaveButtonOnline?.Chosen = false;
        SaveButtonOnline = tab.Require<Button>();
        SaveButtonOnline.Chosen = true;
    }

    private void Open(string screen, string section)
    {
        SbrosButton();
        (showMenu, GB.LevelMenu) = (screen, section);
        if (!NoSoundButton)
            PlaySoundButton();
    }

    private void OpenPanel(string screen, string section, string title, SceneObject panel)
    {
        Open(screen, section);
        MainText.Text = title;
        (MainScene.Active, Polosa.Active, panel.Active) = (false, true, true);
    }

    private void OpenPlayList(string screen, string section, string tab)
    {
        OpenPanel(screen, section, PlayTitle, SelectEditor);
        (PlayTop.Active, OnlineTop.Active) = (true, false);
        StartColorOnline(tab);
    }

    private void LookAt(Vector3 target)
    {
        pos_camera = target;
        if (NoSoundButton)
            CameraObject.Position = target;
    }

    /// <summary>"Reset the buttons": what every change of screen begins with.</summary>
    private void SbrosButton()
    {
        AskForConsentIfUnanswered();
        CancelMissionCalls();
        b["Create"].Owner.Active = false;
        norm_button();
    }

    /// <summary>"Select the play tab": loads its list, from the top unless the player is coming back to it.</summary>
    private void SelectPlayVkl()
    {
        if (!NoSoundButton)
            ForgetListPosition();
        GoLevSel();
        PlaySoundButton();
        LevelListView.Send(nameof(ILevelList.SdvigFindReset));
    }

    /// <summary>Has the list load its levels.</summary>
    private void GoLevSel() => LevelListView.Send(nameof(ILevelList.StartLoad));

    /// <summary>Empties the list and forgets how far it was scrolled.</summary>
    private void ForgetListPosition()
    {
        LevelListView.Send(nameof(ILevelList.RemoveItems));
        (GB.sav_openlev, GB.pos_sel, GB.levs_pos, GB.SdvOnline, GB.PosOnline) = (0, default, 0, 0, 0);
    }
}
