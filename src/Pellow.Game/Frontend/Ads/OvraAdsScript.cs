/*
 * Keeps the ad units loaded and lets the rest of the game show them. OnCreate finds or adds the
 * AdService, and OnFirstFrame subscribes to its Initialized event, which then wires up and loads
 * each unit. From there the full-screen units run in a loop: a hidden ad or a failed display loads
 * the next one at once, and a failed load is tried again after a growing delay. A reward waits in
 * pendingReward between the call that shows the ad and the event that pays it.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Frontend.Ads;

/// <summary>Drives the ad service for the whole run, from the object "GameMusic".</summary>
public sealed class OvraAdsScript : Component, IAds
{
    private const float SecondsBetweenInterstitials = 30;

    /// <summary>A failed load is tried again after 2, 4, 8 ... seconds, doubling this many times.</summary>
    private const int MostRetryDoublings = 6;

    /// <summary>
    /// Set in OnCreate. Before that CanShowRewardedAd answers false, but the methods that show or
    /// hide ads would fail on the null.
    /// </summary>
    private AdService service = null!;
    private int interstitialRetryAttempt;
    private int rewardedRetryAttempt;
    private bool isBannerShowing;

    /// <summary>What the rewarded ad that is showing pays when the player has watched it; null when it pays nothing here.</summary>
    private Action? pendingReward;

    /// <summary>A rewarded ad is loaded and can be shown now.</summary>
    public bool CanShowRewardedAd => service is { HasAds: true, Rewarded.IsReady: true };

    public void ShowInterstitial()
    {
        // Each call starts its own wait, whether or not an ad is ready. GB.ads is only set here
        // and not tested, so holding back between ads is up to the caller.
        Run(AllowInterstitialLater());
        if (service.Interstitial.IsReady)
            service.Interstitial.Show();
    }

    public void ShowRewardedAd()
    {
        // An ad shown through this overload pays nothing here, so a reward left from an earlier
        // call must not be paid for it.
        pendingReward = null;
        if (service.Rewarded.IsReady)
            service.Rewarded.Show();
    }

    /// <summary>Shows a rewarded ad, and pays the reward only when the ad says that it was watched. False when no ad can be shown.</summary>
    public bool ShowRewardedAd(Action reward)
    {
        if (!CanShowRewardedAd)
            return false;
        ShowRewardedAd();
        // This has to follow ShowRewardedAd(), which clears the field. It is still in time,
        // because the unit raises its events in a later frame.
        pendingReward = reward;
        return true;
    }

    public void ShowBannerVisibility() => service.Banner.Show();

    public void HideBannerVisibility()
    {
        service.Banner.Hide();
        isBannerShowing = !isBannerShowing;
    }

    public void ToggleBannerVisibility()
    {
        if (isBannerShowing)
            service.Banner.Hide();
        else
            service.Banner.Show();
        isBannerShowing = !isBannerShowing;
    }

    public void ShowMediationDebugger() => service.ShowDebugger();

    protected override void OnCreate() => service = Owner.GetOrAdd<AdService>();

    protected override void OnFirstFrame()
    {
        Run(AllowInterstitialLater());
        service.Initialized += () =>
        {
            Log.Info("Ad service initialised");
            SetUpInterstitial(service.Interstitial);
            SetUpRewarded(service.Rewarded);
            SetUpBanner(service.Banner);
        };
        // The key must be there before the units load: HasAds is false while it is empty, and each
        // load would then end in NoFill.
        service.SdkKey = BuildSettings.Current.OvraSdkKey;
        service.Initialize();
    }

    private void SetUpInterstitial(AdUnit unit)
    {
        LogFullScreenEvents(unit, "Interstitial");
        unit.Loaded += () => interstitialRetryAttempt = 0;
        unit.LoadFailed += _ => CallLater(nameof(LoadInterstitial), RetryDelay(++interstitialRetryAttempt));
        unit.DisplayFailed += _ => LoadInterstitial();
        // Showing a full-screen ad used it up, so the unit stays unready until this load succeeds.
        unit.Hidden += LoadInterstitial;
        LoadInterstitial();
    }

    private void SetUpRewarded(AdUnit unit)
    {
        LogFullScreenEvents(unit, "Rewarded ad");
        unit.Loaded += () => rewardedRetryAttempt = 0;
        unit.LoadFailed += _ => CallLater(nameof(LoadRewardedAd), RetryDelay(++rewardedRetryAttempt));
        unit.DisplayFailed += _ => LoadRewardedAd();
        unit.Displayed += () => Log.Info("Rewarded ad displayed");
        unit.Clicked += () => Log.Info("Rewarded ad clicked");
        unit.DisplayFailed += _ => pendingReward = null;
        // AdUnit.Hide queues RewardReceived before Hidden, so the reward has been paid by the time
        // this clears it.
        unit.Hidden += () => pendingReward = null;
        unit.Hidden += LoadRewardedAd;

        // The restart for an ad is granted when it is asked for; coins only now.
        unit.RewardReceived += (_, _) =>
        {
            Log.Info("Rewarded ad received reward");
            // The field is emptied before the call, so the same reward cannot be paid twice, even
            // if the action throws.
            var reward = pendingReward;
            pendingReward = null;
            reward?.Invoke();
        };
        LoadRewardedAd();
    }

    private void SetUpBanner(AdUnit unit)
    {
        LogCommonEvents(unit, "Banner ad");
        unit.Clicked += () => Log.Info("Banner ad clicked");
        unit.Load(BuildSettings.Current.BannerAdUnitId);
        service.BannerBackground = Color.Black;
        unit.Hide();
    }

    private void LoadInterstitial() => service.Interstitial.Load(BuildSettings.Current.InterstitialAdUnitId);

    private void LoadRewardedAd() => service.Rewarded.Load(BuildSettings.Current.RewardedAdUnitId);

    /// <summary>
    /// The attempt is counted up before the call, so the first failure passes 1 and waits 2
    /// seconds. The sixth waits 64, and so do all later ones until a load succeeds and resets the
    /// count.
    /// </summary>
    private static float RetryDelay(int attempt) => 1 << Math.Min(MostRetryDoublings, attempt);

    private static void LogCommonEvents(AdUnit unit, string name)
    {
        unit.Loaded += () => Log.Info($"{name} loaded");
        unit.LoadFailed += code => Log.Info($"{name} failed to load with error code: {code}");
        unit.RevenuePaid += () => Log.Info($"{name} revenue paid");
    }

    private static void LogFullScreenEvents(AdUnit unit, string name)
    {
        LogCommonEvents(unit, name);
        unit.DisplayFailed += code => Log.Info($"{name} failed to display with error code: {code}");
        unit.Hidden += () => Log.Info($"{name} dismissed");
    }

    private static IEnumerable<Wait> AllowInterstitialLater()
    {
        yield return Wait.RealSeconds(SecondsBetweenInterstitials);
        GB.ads = 1;
    }
}
