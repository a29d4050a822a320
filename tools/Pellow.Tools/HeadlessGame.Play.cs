using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Tools;

public partial class HeadlessGame
{
    /// <summary>Starts any level record under this name, as if it had been picked from the list of one of the <see cref="Routes"/>.</summary>
    public void Play(SaveClass level, string name, string route)
    {
        (GB.LoadLevel, GB.LevelMenu) = (RecordFormat.WriteLevel(level), MenuSections.Community);
        (GB.LevelName, GB.Perehod) = (name, route);
        Stage.Load(SceneFlow.Play);
        Step(2);
    }
}
