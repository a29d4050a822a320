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
        Game.Run(31);
        Assert.False(Game.IsShown("AdBanner") || Game.IsShown("AdCard"));

        Game.Press(Key.R);
        Game.Run(0.3f);
        Game.Click("AdClose");
        Game.Run(0.3f);
        Assert.False(Game.IsShown("AdCard"));
        Assert.Equal(2, Game.Logged.Count(entry => entry.Message == "Interstitial loaded"));
    }
}
