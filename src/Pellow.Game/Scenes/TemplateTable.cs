using Pellow.Engine.Scenes;

namespace Pellow.Game.Scenes;

/// <summary>Every ready-made object by its resource path.</summary>
internal static class TemplateTable
{
    private static IEnumerable<(string Path, Func<SceneObject> Create)> All =>
    [
    ];

    public static void Register()
    {
        foreach (var (path, create) in All)
            Templates.Register(path, create);
    }
}
