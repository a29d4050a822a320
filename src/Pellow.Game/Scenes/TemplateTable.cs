/*
 * Pairs resource paths with factories and hands each pair to the engine's template registry, which
 * Install does before any scene is loaded.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Catalogue.Older;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Game.Editor.Messages;
using Pellow.Game.Editor.Panels.Library;
using Pellow.Game.Editor.Panels.Settings;
using Pellow.Game.Frontend.Startup;
using Pellow.Game.Play.Effects;
using Pellow.Game.Play.Missions;
using Pellow.Game.Rider.Blood;

namespace Pellow.Game.Scenes;

/// <summary>Every ready-made object by its resource path.</summary>
internal static class TemplateTable
{
    /// <summary>
    /// Holds factories rather than finished objects. The list is put together anew at each read,
    /// and Register reads it once per call. A new kind of template needs its pair here or in one of
    /// the three spread lists.
    /// </summary>
    private static IEnumerable<(string Path, Func<SceneObject> Create)> All =>
    [
        .. LevelTemplates.All,
        .. EffectBook.Templates,
        .. BloodTemplates.All,
        (Clipboard.Template, Clipboard.Create),
        (SceneFlow.CanvasTemplate, fade.CreateCanvas),
        (MissionRow.Template, MissionRow.Create),
        (IMissionRow.Template, SS.Create),
        (LibraryButton.Template, LibraryButton.Create),
        (LevelIcon.Template, LevelIcon.Create),
        (LevelIcon.PageTemplate, LevelIcon.CreatePage),
    ];

    public static void Register()
    {
        foreach (var (path, create) in All)
            Templates.Register(path, create);
    }
}
