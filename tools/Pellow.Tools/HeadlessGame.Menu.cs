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
}
