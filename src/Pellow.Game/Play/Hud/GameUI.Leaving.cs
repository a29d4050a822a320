using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Messages;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Play.Hud;

// Every way out of a run. Only the first one that is taken counts.
public sealed partial class GameUI
{
    private const float EditDelaySeconds = 0.2f;

    private bool leaving;
    private bool keepsCheckpoint;

    /// <summary>The level after this one in its built-in list, if there is one.</summary>
    private static string? NextLevel => GB.Perehod switch
    {
        Routes.Story => After(BuiltInLevels.Story),
        Routes.Challenge => After(BuiltInLevels.Challenges),
        _ => null,
    };

    /// <summary>Starts the level from its beginning.</summary>
    public void Restart()
    {
        if (Reload(savCheck: 0))
            Analytics.Report($"restart_level_{GB.LevelName}");
    }

    /// <summary>Starts again from the last checkpoint, if there is one, with the timer running on.</summary>
    public void RestartFast()
    {
        if (Reload(savCheck: 1))
            Analytics.Report($"restart_f_level_{GB.LevelName}");
    }

    /// <summary>The same with a rewarded ad, which is not waited for.</summary>
    public void RestartAds()
    {
        if (!leaving && TellAds(nameof(IAds.ShowRewardedAd)))
            Analytics.Report("show_rewarded");
        Reload(savCheck: 1);
    }

    public void NextLev()
    {
        if (NextLevel is not { } next)
        {
            Exit();
        }
        else if (Abandon())
        {
            Analytics.Report($"next_level_{GB.LevelName}");
            GB.LevelName = next;
            // The way back to the list finds the card of the level played last.
            GB.PosOnline = Array.IndexOf(GB.Perehod == Routes.Story ? BuiltInLevels.Story : BuiltInLevels.Challenges, next);
            SceneFlow.ShowLoading();
        }
    }

    /// <summary>Returns to the editor, which takes the level's objects back.</summary>
    public void Edit()
    {
        if (!ExitReset(0))
            return;
        level.missionClear();
        Stage.Load(SceneFlow.Editor);
    }

    /// <summary>The end-of-level menu's way out: to the editor after a test play, else to the menu.</summary>
    public void ExitB()
    {
        if (GB.Perehod == Routes.Editor)
            CallLater(nameof(Edit), EditDelaySeconds);
        else
            Exit();
    }

    public void Exit()
    {
        if (!Abandon())
            return;
        GB.LevelName = null;
        GB.Perehod = GB.Perehod is Routes.Story or Routes.Challenge or Routes.Editor or Routes.Community ? "Back" + GB.Perehod : GB.Perehod;
        SceneFlow.ShowLoading();
    }

    /// <summary>Asks whether to take the player's own level off the server. The run stays paused and whole until the answer is yes.</summary>
    public void Delete() => Popups.Ask(Owner, Popups.RemoveFromCommunity);

    /// <summary>Counts the level as a finished story scene and goes straight to the story's list.</summary>
    public void Finish_level_start()
    {
        level.MissionCompleteTime(SceneTime);
        if (!Abandon())
            return;
        GB.LevelName = null;
        GB.Perehod = Routes.BackToStory;
        Stage.Load(SceneFlow.Menu);
    }

    private static string? After(string[] levels) => levels.SkipWhile(name => name != GB.LevelName).Skip(1).FirstOrDefault();

    private bool Reload(int savCheck)
    {
        if (!ExitReset(savCheck))
            return false;
        GB.Restart = true;
        if (savCheck == 1)
            GB.sav_timer = timer;
        Stage.Load(SceneFlow.Play);
        return true;
    }

    /// <summary>Ends the run and lets the level's objects go with the scene.</summary>
    private bool Abandon()
    {
        if (!ExitReset(0))
            return false;
        level.missionClear();
        level.DeleteStatic();
        GBgame.load_level = false;
        return true;
    }

    /// <summary>What every way out has in common. False when the run is already being left.</summary>
    /// <param name="savCheck">1 keeps the stored checkpoint.</param>
    private bool ExitReset(int savCheck)
    {
        if (leaving)
            return false;
        leaving = true;
        keepsCheckpoint = savCheck == 1;

        DestroyBanner();
        if (GB.Perehod == Routes.Community && Rate_set != 0)
            RateSave();
        RequestInterstitial();
        ClearRun();
        MuteScene(false);
        level.DeleteBlood();
        GB.CameraZoom = Owner.LocalPosition.Z;
        SettingsFile.Change(settings => settings.camera = GB.CameraZoom);
        return true;
    }

    /// <summary>The world runs on until its scene is replaced; a slow motion or a switch in those frames must not reach the next scene.</summary>
    private void ClearRunAgain()
    {
        if (leaving)
            ClearRun();
    }

    private void ClearRun()
    {
        Clock.Scale = 1;
        GB.HideMenu = GB.dead = GB.Control = FinishCollision.fin = false;
        GB.Gaz = GB.PLAYER = GB.POSE = GB.player_col = 0;
        if (keepsCheckpoint)
            return;
        GB.savCheckpoint = GB.savCam = default;
        GB.sav_timer = 0;
    }
}
