using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Startup;

/// <summary>In the start scene: goes on to the menu at once.</summary>
public sealed class StartScene : Component
{
    protected override void OnFirstFrame() => Stage.Load(SceneFlow.Menu);
}
