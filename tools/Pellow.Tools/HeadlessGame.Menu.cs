using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Tools;

public partial class HeadlessGame
{
    /// <summary>Goes to the main menu as a player who has answered the consent question.</summary>
    public void OpenMenu()
    {
        Consent.Answer(given: false);
        Stage.Load(SceneFlow.Menu);
        Step(2);
    }

    /// <summary>Runs until this scene has come and the loading canvas has gone.</summary>
    public void AwaitScene(string scene) => RunUntil(() => Stage.SceneName == scene && Stage.Find(SceneFlow.CanvasObject) is null);
}
