using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Ads;

/// <summary>Counts frames until five minutes' worth have passed, then sets <see cref="GBgame.ads_timer"/> for good.</summary>
public sealed class adsTimer : Component
{
    private const int Frames = 18_000;

    protected override void OnFrame()
    {
        if (GBgame.ads_timer != 0 || ++GBgame.ads_add < Frames)
            return;
        GBgame.ads_timer = 1;
        GBgame.ads_add = 0;
    }
}
