using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Rider.Controls;

namespace Pellow.Game.Play.Hud;

// The end of a level, and of the story scenes that play themselves.
public sealed partial class GameUI
{
    private const string OpeningScene = "Wunomol";
    private const string ForestScene = "Yifreno";
    private const string ClosingScene = "Ulifona";
    private const string RatedKey = "rate";

    /// <summary>The time that is stored for a story scene, which is not ridden.</summary>
    private const float SceneTime = 1;

    private const float CurtainSeconds = 2;
    private const float ClosingSceneSeconds = 7;
    private const float SkipHoldSeconds = 3;
    private const float SkipHintSeconds = 1;

    /// <summary>The finish was handled.</summary>
    private bool fin_lev;

    /// <summary>The store's rating will be asked for when the player leaves the results.</summary>
    private bool asksForRating;

    /// <summary>Where the player chose to go from the results while the store's prompt asks.</summary>
    private Action? afterRating;

    /// <summary>The skip hint is showing.</summary>
    private bool sk_act;

    /// <summary>The scene is being skipped.</summary>
    private bool sc_b;

    /// <summary>The cinema bars of a scene are in.</summary>
    private bool barsIn;

    private static bool IsStoryScene => GB.LevelName == OpeningScene || GB.LevelName == ForestScene && GB.Perehod == Routes.Story;

    public void Finish_level()
    {
        if (fin_lev || leaving)
            return;
        fin_lev = MenuOpen = FinishLevel = true;
        TimesEnd.Text = FinishTime.Text = RaceTime.Format(timer);
        HideControls();
        Dead.Active = RestartB.Active = PauseB.Active = MenuStart.Active = MenuStartPlayGame.Active = false;
        select_button_menu = 0;
        Analytics.Report($"finish_level_{GB.LevelName}");

        switch (GB.LevelName)
        {
            case OpeningScene:
                EndScene(nameof(Finish_level_logo), CurtainSeconds);
                break;
            case ForestScene:
                EndScene(nameof(Exit), CurtainSeconds);
                break;
            case ClosingScene:
                level.MissionCompleteTime(SceneTime);
                CallLater(nameof(Exit), ClosingSceneSeconds);
                break;
            default:
                // The store's prompt waits until the player has seen the results and chosen where to go from them.
                asksForRating = GB.LevelName is "Homalie" or "Barrtril" && Preferences.Int(RatedKey) == 0;
                Play(Sounds.Finish);
                // The results show the whole of what the scene ended on, the rider too.
                if (barsIn)
                    Bars.Play("polos_b");
                barsIn = false;
                level.MissionCompleteTime(timer);
                if (GB.Perehod != Routes.Community)
                    MainAnim.Play("Fmenu");
                break;
        }
    }

    /// <summary>The banner has had its moment: the end-of-level menu opens.</summary>
    public void Finish_level_end()
    {
        MenuOpen = true;
        ButtonMenu.Active = false;
        ExitEnd.Caption.Text = GB.Perehod == Routes.Editor ? "Back to editor" : "Level list";
        if (GB.Perehod == Routes.Community)
        {
            Rate = GameFiles.ReadProgress(GB.LevelName).l;
            ShowRating(Rate);
        }
        MainAnim.Play(GB.Perehod == Routes.Community ? "online_fin_m" : "Fmenu_end_m");
        if (GB.Perehod == Routes.Community)
            fin_b_show();
        else
            nex_b_show();
        OpenMenu(FinishMenu);
    }

    /// <summary>Shows the story's variant of the end-of-level menu.</summary>
    public void nex_b_show()
    {
        FinishMenuPlayGame.Active = true;
        NextPG.Active = NextLevel is not null;
    }

    /// <summary>Shows the community's variant of the end-of-level menu.</summary>
    public void fin_b_show()
    {
        NextPG.Active = false;
        FinishMenuCommunity.Active = TextPOSITION.Active = true;
    }

    /// <summary>The player agreed to rate the game in its store.</summary>
    public void RateB()
    {
        Window.Current.OpenUrl(BuildSettings.Current.StoreAddress);
        CancelRateB();
    }

    public void CancelRateB()
    {
        Preferences.Set(RatedKey, 1);
        RateMenu.Active = asksForRating = false;
        if (afterRating is { } leave)
            leave();
        else
            MainAnim.Play("Fmenu");
    }

    /// <summary>A way out of the end-of-level menu, which first asks for the store's rating when that is due.</summary>
    private Action LeavingResults(Action leave) => () =>
    {
        if (!asksForRating || leaving)
        {
            leave();
            return;
        }
        afterRating = leave;
        MenuFon.Active = false;
        RateMenu.Active = true;
    };

    /// <summary>The opening scene ends on the game's title.</summary>
    private void Finish_level_logo()
    {
        MainAnim.Play("logo");
        Curtain.JumpToEnd("backfade");
        CallLater(nameof(Exit), CurtainSeconds);
        Run(FadeLevelMusic());
    }

    private void EndScene(string then, float afterSeconds)
    {
        if (sc_b)
            return;
        sc_b = true;
        level.MissionCompleteTime(SceneTime);
        Curtain.Play("backfade");
        CallLater(then, afterSeconds);
    }

    private void WatchForSkip()
    {
        HideControls();
        Timer.Active = RestartB.Active = false;
        if (MenuOpen || sc_b)
            return;

        if (Fingers.All is [{ WentDown: true }, ..])
            CallLater(nameof(SkipPhone), SkipHoldSeconds);
        if (Fingers.All is [{ WentUp: true }, ..])
            CancelCalls(nameof(SkipPhone));
        if (!sk_act && (Keys.AnyHeld || Keys.Strokes.Count > 0 || Fingers.All.Count > 0))
        {
            MenuStartPlayVideo.Active = sk_act = true;
            CallLater(nameof(CancelSkipText), SkipHintSeconds);
        }
        if (MenuKeys.Submit || GameInput.gameInput.GetKeyDown(Actions.AccelerationG))
            SkipPhone();
    }

    /// <summary>Skips the story scene.</summary>
    private void SkipPhone() => EndScene(nameof(Exit), CurtainSeconds);

    private void CancelSkipText() => MenuStartPlayVideo.Active = sk_act = false;

    private static IEnumerable<Wait> FadeLevelMusic()
    {
        const int Steps = 40;
        const float StepSeconds = 0.2f;
        const float StepVolume = 0.01f;
        for (var step = 0; step < Steps; step++)
        {
            yield return Wait.RealSeconds(StepSeconds);
            GB.music?[1].Volume -= StepVolume;
        }
    }
}
