using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Frontend.Ads;

namespace Pellow.Game.Scenes;

/// <summary>The one place where everything that lasts for a run is put back, so that a second game in one process starts clean.</summary>
internal static class RunState
{
    public static void Reset()
    {
        GB.Reset();
        GBgame.Reset();
        LevelRegistry.Reset();
        BuildSettings.Reset();
        AdService.HasUserConsent = false;
    }
}
