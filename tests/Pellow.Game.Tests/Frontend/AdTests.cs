/*
 * Checks the ad script in a build without ads and in one with them, and the frame timer in GBgame.
 * Each test adds the script it needs to the object from GameMusic.Create, lets simulated time pass
 * and then reads the log, the screen and the counters. Tests that want ads replace
 * BuildSettings.Current before they add the script.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Game.Core;
using Pellow.Game.Frontend;
using Pellow.Game.Frontend.Ads;
using Pellow.Game.Tests.Play;

namespace Pellow.Game.Tests.Frontend;

public sealed class AdTests : HudTest
{
    [Fact]
    public void WithoutAdsTheLoadsAreTriedEverMoreRarelyAndNothingIsShownOrSent()
    {
        var ads = GameMusic.Create().Add(new OvraAdsScript());

        // At 0, 2, 6, 14, 30, 62, 126 and 190 seconds.
        Game.Run(200);
        ads.ShowInterstitial();
        ads.ShowBannerVisibility();
        Game.Step(2);

        // The waits double from 2 to 64 seconds and then stay there, so a ninth try would come at
        // 254, after the 200 seconds run here.
        Assert.Equal(8, Game.Logged.Count(entry => entry.Message == "Interstitial failed to load with error code: NoFill"));
        Assert.Empty(Game.Texts);
        Assert.Empty(Tap.Requests);
    }

    [Fact]
    public void WithAdsAPauseShowsTheBannerAndARestartShowsACardOnlyAfterThirtySeconds()
    {
        BuildSettings.Current = BuildSettings.Current with { ShowAds = true };
        GameMusic.Create().Add(new OvraAdsScript());
        Play();
        PedalUntil(() => RiderX > 1);
        Pause();
        Assert.True(Game.IsShown("AdBanner"));
        Game.Click("RestartComm");
        // The first restart came too early for a card. These 31 seconds pass the limit, so the
        // next restart brings one.
        Game.Run(31);
        Assert.False(Game.IsShown("AdBanner") || Game.IsShown("AdCard"));

        Game.Press(Key.R);
        Game.Run(0.3f);
        Game.Click("AdClose");
        Game.Run(0.3f);
        Assert.False(Game.IsShown("AdCard"));
        Assert.Equal(2, Game.Logged.Count(entry => entry.Message == "Interstitial loaded"));
    }

    [Fact]
    public void EscapeClosesAnAdWithoutPausingTheRideAndTheBannerLeadsToTheGamesPageAndToggles()
    {
        BuildSettings.Current = BuildSettings.Current with { ShowAds = true };
        var ads = GameMusic.Create().Add(new OvraAdsScript());
        Play();
        PedalUntil(() => RiderX > 1);
        ads.ShowRewardedAd();
        Game.Run(0.3f);
        Game.Press(Key.Escape);
        Game.Run(0.3f);
        // RestartComm belongs to the pause screen, so its absence shows that Escape reached only
        // the ad.
        Assert.False(Game.IsShown("AdCard") || Game.IsShown("RestartComm"));
        Assert.Contains(Game.Logged, entry => entry.Message == "Rewarded ad received reward");

        ads.ShowBannerVisibility();
        Game.Step(2);
        Game.Click("AdBanner");
        Game.Step(2);
        Assert.Equal([BuildSettings.Current.StoreAddress], ((HeadlessWindow)Window.Current).OpenedUrls);
        Assert.Contains(Game.Logged, entry => entry.Message == "Banner ad clicked");

        // The first toggle must show the banner, which means the click on it has left it hidden.
        foreach (var shown in new[] { true, false })
        {
            ads.ToggleBannerVisibility();
            Game.Step(2);
            Assert.Equal(shown, Game.IsShown("AdBanner"));
        }
    }

    [Fact]
    public void TheFrameTimerRunsOutOnce()
    {
        GameMusic.Create().Add(new adsTimer());
        // The limit lies just ahead: 5 steps must not reach it and 25 must. ads_add then reads 0,
        // so the frames left over are not counted towards another run.
        GBgame.ads_add = 17_990;
        Game.Step(5);
        Assert.Equal(0, GBgame.ads_timer);
        Game.Step(20);
        Assert.Equal((1, 0), (GBgame.ads_timer, GBgame.ads_add));
    }
}
