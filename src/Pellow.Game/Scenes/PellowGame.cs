using Pellow.Engine.Hosting;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;

namespace Pellow.Game.Scenes;

/// <summary>The game as a host sees it: after starting the engine, the host calls <see cref="Launch"/> and runs frames.</summary>
public static class PellowGame
{
    /// <summary>Makes the game's resources, templates and scenes known to the engine, without loading a scene.</summary>
    public static void Install()
    {
        RunState.Reset();
        Runtime.Stopped += ServerLink.Close;
        Simulation.SetCollidingLayers(Layers.CollidingPairs);
        GameFiles.MountAssets();
        TemplateTable.Register();
        Interface.ClickSound = Widgets.PlayClick;
        Stage.Define(SceneFlow.Play, GameScene.Build);
        Stage.Define(SceneFlow.Launch, StartupScenes.BuildLaunch);
        Stage.Define(SceneFlow.Consent, StartupScenes.BuildConsent);
        Stage.Define(SceneFlow.Start, StartupScenes.BuildStart);
        Stage.Define(SceneFlow.Menu, MenuScene.Build);
        Stage.Define(SceneFlow.Editor, EditorScene.Build);
    }

    /// <summary>Starts the game from its first scene.</summary>
    public static void Launch()
    {
        Install();
        Stage.Load(SceneFlow.Launch);
    }
}
