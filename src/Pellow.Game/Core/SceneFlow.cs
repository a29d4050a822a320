using Pellow.Engine.Scenes;
using Pellow.Game.Core.Messages;

namespace Pellow.Game.Core;

/// <summary>The scenes' names and the way from one to the next behind the loading canvas.</summary>
public static class SceneFlow
{
    public const string Launch = "launch";
    public const string Consent = "GDPR";
    public const string Start = "StartScreen";
    public const string Menu = "menu";
    public const string Play = "game";
    public const string Editor = "editor";

    public const string CanvasTemplate = "Sprites/CanvasLoading";
    public const string CanvasObject = "Loading";

    /// <summary>Covers the screen and loads the scene that <see cref="GB.Perehod"/> stands for.</summary>
    public static void ShowLoading() => Templates.Create(CanvasTemplate);

    /// <summary>Leaves the menu for a level, by one of the <see cref="Routes"/>.</summary>
    public static void OpenLevel(string route, string level)
    {
        (GB.Perehod, GB.LevelName, GB.Gaz) = (route, level, 0);
        ShowLoading();
    }

    /// <summary>The new scene is ready: the loading canvas, if there is one, fades away.</summary>
    public static void EndLoading() => Stage.Find(CanvasObject)?.Send(nameof(ILoadingCanvas.FadeOut));
}
