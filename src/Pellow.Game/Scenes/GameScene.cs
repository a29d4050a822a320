using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Frontend;
using Pellow.Game.Play;
using Pellow.Game.Play.Hud;
using Pellow.Game.Play.Sky;
using Pellow.Game.Play.Weather;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Rider.Rig;

namespace Pellow.Game.Scenes;

/// <summary>The scene "game". Its hub is the main camera, which carries the sky, the riders, the loader and the interface.</summary>
internal static class GameScene
{
    private static readonly Vector3 CameraStart = new(0, 0, -20);

    public static void Build()
    {
        var hub = new SceneObject("Camera") { Position = CameraStart, Components = { new Camera() } };
        var sky = SkyBuilder.AddTo(hub);
        var rig = FollowCamera.CreateRig(hub.Require<Camera>());
        hub.Add(new SelectPlayer { Players = RiderTemplate.CreateBoth() });

        // The loader comes after all that it places or sends a message to while it is created.
        var loader = hub.Add(new Game_start
        {
            Objects = new SceneObject(LevelRegistry.ObjectsName),
            Special = new SceneObject(LevelRegistry.SpecialName),
            Pogoda = sky.Pogoda,
            Weather = Storm.AddTo(sky),
            CamRigObj = rig.Owner,
            Finish = FinishMarker.Create(),
        });
        var hud = hub.Add(new GameUI(loader));
        foreach (var rider in hub.Require<SelectPlayer>().Players)
            hud.Serve(rider.Require<join>());
        hub.Add(new SwipeHel());
        hub.Add(new PopupQuenlo());
    }
}
