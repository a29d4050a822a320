using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Frontend.Startup;

namespace Pellow.Game.Scenes;

/// <summary>Every ready-made object by its resource path.</summary>
internal static class TemplateTable
{
    private static IEnumerable<(string Path, Func<SceneObject> Create)> All =>
    [
        .. LevelTemplates.All,
        (SceneFlow.CanvasTemplate, fade.CreateCanvas),
    ];

    public static void Register()
    {
        foreach (var (path, create) in All)
            Templates.Register(path, create);
    }
}
