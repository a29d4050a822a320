using Pellow.Engine.Scenes;

namespace Pellow.Game.Frontend.Startup;

/// <summary>Lets a button load a scene by its name.</summary>
public sealed class sel_scene : Component
{
    public void LoadScene(string sceneName) => Stage.Load(sceneName);
}
