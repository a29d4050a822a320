using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Startup;

/// <summary>In the first scene: asks the consent question unless it was answered before.</summary>
public sealed class loading : Component
{
    protected override void OnFirstFrame() => Stage.Load(Consent.IsAnswered ? SceneFlow.Start : SceneFlow.Consent);
}
