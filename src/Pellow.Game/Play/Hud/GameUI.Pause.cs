using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Play.Hud;

// Pausing, and what a pause does to the sound and the ads.
public sealed partial class GameUI
{
    private const string MusicObject = "GameMusic";

    /// <summary>The next toggle is a resume.</summary>
    private bool resumeB;

    /// <summary>The server writes a space in a name as "_".</summary>
    private static bool IsOwnCommunityLevel =>
        GB.Perehod == Routes.Community && !string.IsNullOrEmpty(GB.Login) && StoredNames.Stored(GB.Login) == StoredNames.Stored(GB.LevUser);

    public void Pause()
    {
        colission.isColl = 0;
        ButtonMenu.Active = false;
        var menu = GB.Perehod == Routes.Editor ? PauseMenu : IsOwnCommunityLevel ? PauseCommunityMenuLogin : PauseCommunityMenu;
        OpenMenu(menu);
        togglePause();
        MenuOpen = true;
    }

    public void Resume()
    {
        resumeB = true;
        togglePause();
        MainAnim.JumpToEnd("pause_menu_m_b");
        MuteScene(false);
    }

    /// <summary>Asks for an interstitial whatever its timer says.</summary>
    public void RequestInterstitialFin() => TellAds(nameof(IAds.ShowInterstitial));

    /// <summary>Says whether time was running and now stands still.</summary>
    private bool togglePause()
    {
        var pausing = Clock.Scale != 0 && !resumeB;
        if (pausing)
            RequestBanner();
        else
            DestroyBanner();
        MainAnim.JumpToEnd("pause_menu_m");

        if (resumeB)
        {
            MenuFon.Active = PauseMenu.Active = PauseCommunityMenu.Active = PauseCommunityMenuLogin.Active = false;
            CloseLeaderboard();
            ButtonMenu.Active = !GB.HideMenu;
            // A level that still waits for its first input goes on waiting.
            Clock.Scale = GB.pause_start || GB.start_on ? 1 : 0;
        }
        else
        {
            MuteScene(true);
            Clock.Scale = 0;
        }
        resumeB = false;
        return MenuOpen = pausing;
    }

    private void OpenMenu(SceneObject menu)
    {
        OfferCheckpoint();
        leaderboardButtons.ForEach(button => button.Active = GB.Perehod == Routes.Community);
        MenuFon.Active = menu.Active = true;
        MenuFon.Require<FocusScope>().First = menu.AllInTree<Button>().Find(button => button.Owner.IsActiveInScene && button.Face.Color.A > 0);
    }

    private void OfferCheckpoint()
    {
        checkpointButtons.ForEach(button => button.Active = GB.HasCheckpoint);
        RestartForAd.Active = GB.HasCheckpoint && BuildSettings.Current.ShowAds;
    }

    /// <summary>Behind a menu the music is muffled and every other sound stops.</summary>
    private static void MuteScene(bool muted)
    {
        GB.music?[0].Muffled = muted;
        Listener.Paused = muted;
    }

    private static void RequestBanner() => TellAds(nameof(IAds.ShowBannerVisibility));

    private static void DestroyBanner() => TellAds(nameof(IAds.HideBannerVisibility));

    private static void RequestInterstitial()
    {
        if (GB.ads != 1)
            return;
        GB.ads = 0;
        TellAds(nameof(IAds.ShowInterstitial));
    }

    /// <summary>Says whether the object with the ads exists.</summary>
    private static bool TellAds(string message)
    {
        var ads = Stage.Find(MusicObject);
        ads?.Send(message);
        return ads is not null;
    }
}
