using Pellow.Engine.Animation;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Rider;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

/// <summary>
/// The in-game interface, on the main camera of the scene "game": the timer, the pause, death and end-of-level menus and every
/// way out of a run. Its screens are declared in the Layout files.
/// </summary>
public sealed partial class GameUI : Component, IHud
{
    /// <summary>What the death panel says, one at random.</summary>
    private static readonly string[] mess_dead =
    [
        "That will leave a mark",
        "Well, that went to pieces",
        "The bike is probably fine",
        "Pull yourself together",
        "No bandage is that big",
        "Not the landing you planned",
        "Gravity wins this round",
    ];

    private readonly Game_start level;

    /// <summary>The timer has stopped.</summary>
    private bool FinishLevel;

    /// <summary>The text object whose line the subtitle box shows.</summary>
    private SceneObject? spokenBy;

    /// <param name="level">The loader on the same hub, whose mission texts the interface supplies.</param>
    public GameUI(Game_start level)
    {
        this.level = level;
        BuildLayout();
    }

    /// <summary>A menu is open, so the rider takes no input.</summary>
    public static bool MenuOpen
    {
        get => GBgame.MenuOpen;
        private set => GBgame.MenuOpen = value;
    }

    /// <summary>The seconds of this run, counted from its first control input.</summary>
    public float timer { get; private set; }

    public void DeadShow()
    {
        if (GB.dead)
            return;
        GB.dead = true;
        OfferCheckpoint();
        Dead.Active = !fin_lev;
        TextDeadMes.Owner.Require<MotionPlayer>().Play("EnterBtn");
        SelectPlayer.Chosen?.Send(nameof(join.UpalScreen_off));
        RequestBanner();
        HideControls();
    }

    /// <summary>The eject button.</summary>
    public void CancelConnect()
    {
        if (!GB.Control && Clock.Scale > 0)
            SelectPlayer.Chosen?.Send(nameof(join.EJECT));
    }

    public void camera_menu_hide(bool cam)
    {
        ButtonMenu.Active = cam;
        Bars.Play(cam ? "polos_b" : "polos");
        barsIn = !cam;
    }

    public void ShowSubtitles(SceneObject txt)
    {
        if (txt.GetInTree<TextDrawing>() is not { } text)
            return;
        SubtitlesText.Text = text.Text;
        SubtitlesText.Color = text.Color;
        SubtitlesText.Alignment = new((int)text.Align / 2f, 0.5f);
        text.Owner.Active = false;
        spokenBy = txt;
        // The level's card would stand in the way of the line; the pause menu still shows it.
        MenuStartPlayGame.Active = false;
    }

    /// <summary>Ends the line that this text object spoke; a later line from another one stays.</summary>
    public void DelSubtitles(SceneObject txt)
    {
        if (spokenBy == txt || !spokenBy.Exists())
            spokenBy = null;
    }

    public void mission_complete_anim() => Announce("mission_complete");

    public void mission_complete_anim_n() => Announce("mission_complete_n");

    public void mission_complete_anim_star() => Announce("mission_complete_star");

    public void mission_no() => TextMISSIONS.Active = false;

    /// <summary>Lets a rider switch the on-screen controls as it gets on and off the bike.</summary>
    public void Serve(join rider) => (rider.VehControlAdd, rider.HelControlAdd, rider.UpalScreen) = (ridingControls, walkingControls, fallenHint);

    protected override void OnFirstFrame()
    {
        MenuOpen = false;
        if (GB.HasCheckpoint)
            timer = GB.sav_timer;
        if (GB.PLAYER == 0)
            im_btn.Sprite = Widgets.IconSprite("Sprites/Buttons/zh_b");
        TextDeadMes.Text = Chance.Pick(mess_dead);

        if (level.LoadFailure is not null)
            Curtain.JumpToEnd("backfade");
        else if (GB.LevelName is OpeningScene or ForestScene)
            Curtain.Play("startfade");
        else if (!GB.start_on)
            MenuStart.Active = MenuStartPlayGame.Active = true;
    }

    protected override void OnFrame()
    {
        ReadShortcuts();
        // The pointer is in the way of a ride by keys or gamepad, and comes back as soon as the mouse moves.
        Window.Current.ShowsCursor = MenuOpen || !InputQueue.SteeredByKeys;
        if (IsStoryScene)
            WatchForSkip();
        else if (!FinishLevel)
            RunTimer();

        // One card tells of the level: at the start it stands in a corner, and in a menu beside the buttons.
        (MenuFon.Active ? MenuCardSlot : MenuStartPlayGame).Children.Add(LevelCard);
        // A line waits behind a menu and ends with the ride, when the results take the top of the window.
        Subtitles.Active = spokenBy is not null && !MenuFon.Active && !RateMenu.Active && !fin_lev;
        FrameTheRider();
    }

    /// <summary>Closing the game is a way out too: a rating that no other way out has saved is saved now.</summary>
    protected override void OnDestroyed()
    {
        MenuOpen = false;
        Window.Current.ShowsCursor = true;
        ClearRunAgain();
        if (!leaving && GB.Perehod == Routes.Community && Rate_set != 0)
            RateSave(quitting: true);
    }

    private void RunTimer()
    {
        if (GB.pause_start)
        {
            timer += Clock.FrameSeconds;
            MenuStart.Active = MenuStartPlayGame.Active = false;
        }
        Span<char> text = stackalloc char[RaceTime.LongestText];
        Times.SetText(text[..RaceTime.Write(timer, text)]);
    }

    /// <summary>Pausing works even while a switch hides the interface, so that no level can hold the player in.</summary>
    private void ReadShortcuts()
    {
        if (fin_lev || leaving || Focus.Scope is { } open && open.Owner != Dead && open.Owner != MenuFon)
            return;
        if (Keys.Claim(Key.Escape) || Shortcut(GamepadButton.Start.ToKey()))
        {
            if (MenuOpen)
                Resume();
            else
                Pause();
        }
        else if (!IsStoryScene && (Shortcut(RestartKey) || Shortcut(GamepadButton.Back.ToKey())))
        {
            RestartFast();
        }
    }

    /// <summary>A key that the player has bound to an action is no shortcut.</summary>
    private static bool Shortcut(Key key) => Keys.WentDown(key) && !KeyHints.IsBound(key);

    private void HideControls() => ControlButtonsVeh.Active = ControlButtonsHel.Active = false;

    private void Announce(string state)
    {
        MissionNotice.Play(state);
        NoticeCoins.Active = level.MenuMissionCompleteCoin!.Text != "";
        Play(NoticeCoins.Active ? Sounds.Coin : Sounds.MissionComplete);
    }
}
