namespace Pellow.Game.Core.Messages;

/// <summary>The ads on the object "GameMusic".</summary>
public interface IAds
{
    void ShowInterstitial();

    void ShowRewardedAd();

    void ShowBannerVisibility();

    void HideBannerVisibility();
}
