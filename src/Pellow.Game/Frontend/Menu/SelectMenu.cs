using Pellow.Engine.Audio;
using Pellow.Engine.Display;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu;

/// <summary>The controller of the scene "menu". A screen is a place for the camera and a set of panels; this file starts it all.</summary>
public sealed partial class SelectMenu : Component, IMainMenu, IAccountButtons, IBlur
{
    /// <summary>The share of the way to its target that the camera would cover in a second at its present speed.</summary>
    private const float GlideRate = 5;

    private const int ShortestIntroFrames = 10;
    private const float SwipeVolume = 0.5f;

    /// <summary>The current screen; see <see cref="MenuScreens"/>. It lasts for the run.</summary>
    public static string showMenu = MenuScreens.Main;

    /// <summary>The buttons of the main panel.</summary>
    public Button[] MainButtons = [];

    /// <summary>The tabs of the story, challenge and own lists.</summary>
    public Button[] PlayButtons = [];

    /// <summary>All other buttons that are found by name.</summary>
    public Button[] Buttons = [];

    /// <summary>The camera, which blurs the world behind a dialog.</summary>
    public Camera character = null!;

    /// <summary>The opening of the menu. It hides itself when it is over.</summary>
    public SceneObject actButton = null!;

    /// <summary>The buttons by the names of their objects.</summary>
    private readonly Dictionary<string, Button> b = [];

    /// <summary>Where the camera is heading.</summary>
    private Vector3 pos_camera;

    /// <summary>A section is being reopened on the way back from a level: it keeps its place in the list and makes no sound.</summary>
    private bool NoSoundButton;

    /// <summary>Frames since the scene began, up to <see cref="ShortestIntroFrames"/>.</summary>
    private int tim_add;

    private long lastClickFrame = -1;

    private SceneObject CameraObject => character.Owner;

    public static void Reset() => showMenu = MenuScreens.Main;

    public void SetCamera(Vector3 target) => pos_camera = target;

    /// <summary>The menu's click. One press can pass several steps that each ask for it, so it sounds once a frame at most.</summary>
    public void PlaySoundButton()
    {
        if (lastClickFrame != Clock.FrameNumber)
            Widgets.PlayClick();
        lastClickFrame = Clock.FrameNumber;
    }

    /// <summary>The sound of a swipe.</summary>
    public void SelectSound()
    {
        if (GB.sound_off == 0)
            Listener.PlayOnce(Sounds.Swipe, SwipeVolume);
    }

    public void Delete_blur() => character.Blurred = false;

    public void Exit()
    {
        Log.Info("exit");
        Window.Current.Close();
    }

    // The start-up has the switches loaded before this component's first frame.
    protected override void OnCreate() => bObj = OptionsButtons.ToDictionary(option => option.Name);

    protected override void OnFirstFrame()
    {
        pos_camera = CameraMain;
        LoadDisplayOptions();
        if (!string.IsNullOrEmpty(GB.Login))
            LoginButton_show();
        BindButtons();
        ReopenSection();
        ResumeMenuMusic();
        water_start();
    }

    protected override void OnFrame()
    {
        FollowWindowSize();
        if (b.TryGetValue("AddMoney", out var coinOffer))
            coinOffer.Owner.Active = OffersCoins;
        tim_add = Math.Min(tim_add + 1, ShortestIntroFrames);
        CameraObject.Position = Vector3.Lerp(CameraObject.Position, pos_camera, Numbers.Saturate(Clock.FrameSeconds * GlideRate));
        if (GB.start_zast || tim_add < ShortestIntroFrames || actButton.Active)
            return;
        GB.start_zast = true;
        if (pos_camera == CameraMain)
            CameraObject.Position = CameraMain;
    }

    private void BindButtons()
    {
        foreach (var button in MainButtons.Concat(PlayButtons).Concat(Buttons))
            b.Add(button.Owner.Name, button);

        Bind(PlayGame, "PlayGame");
        Bind(StoryMenu, "Story", "TopStory");
        Bind(ChallengeSelect, "Challenge", "TopChallenge");
        Bind(Community, "Community");
        Bind(Character, "Character");
        Bind(SelectLevEditor, "Editor", "TopEditor");
        Bind(Options, "Options");
        Bind(GoMainmenu, "Back");
        Bind(GoBackChallengeSelect, "BackStory");
        Bind(GoMainMode, "BackPlayMenu");
        Bind(GoBackChallenge, "BackChallenge");
        Bind(ClosedMission, "ClosedMission");
        Bind(GoLevelStory, "PlayLevelStory");
        Bind(GoMainmenuOptions, "BackOptions");
        Bind(CreateLevel, "Create");
        Bind(Exit, "Exit");
        BindCommunityTabs();
        BindSwitches();
    }

    /// <summary>Gives an operation to those of the named buttons that the scene has. The operation makes the click sound.</summary>
    private void Bind(Action operation, params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
        {
            if (!b.TryGetValue(name, out var button))
                continue;
            button.Silent = true;
            button.Clicked += operation;
        }
    }

    private void ReopenSection()
    {
        Action? open = GB.Perehod switch
        {
            Routes.BackToStory => StoryMenu,
            Routes.BackToChallenge => ChallengeSelect,
            Routes.BackToEditor => SelectLevEditor,
            Routes.BackToCommunity => Community,
            _ => null,
        };
        NoSoundButton = true;
        open?.Invoke();
        NoSoundButton = false;
    }
}
