/*
 * Decides how an AdUnit is used up, rewarded and drawn.
 */
namespace Pellow.Game.Frontend.Ads;

public enum AdKind
{
    Banner,
    Interstitial,
    Rewarded,
}
