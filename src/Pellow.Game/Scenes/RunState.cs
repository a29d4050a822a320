using Pellow.Game.Catalogue.Older;
using Pellow.Game.Core;
using Pellow.Game.Core.Online;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Game.Frontend.Ads;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Frontend.Older;
using Pellow.Game.Play;
using Pellow.Game.Play.Hud;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Sensors;

namespace Pellow.Game.Scenes;

/// <summary>The one place where everything that lasts for a run is put back, so that a second game in one process starts clean.</summary>
internal static class RunState
{
    public static void Reset()
    {
        GB.Reset();
        GBgame.Reset();
        LevelRegistry.Reset();
        Draw_my.Reset();
        BuildSettings.Reset();
        GameInput.Reset();
        join.Reset();
        SensorFlags.Reset();
        SelectMenu.Reset();
        SelectLevelGrid.Reset();
        SelectLevelCommunity.Reset();
        TiledShaderAnimation.SetEditorTime(0);
        Game_start.progress_mission.Clear();
        Core.Game.sounds = true;
        TouchControls.KeysInUse = false;
        AdService.HasUserConsent = false;
        LoginProof.Forget();
    }
}
