using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Startup;

/// <summary>The loading canvas: covers the screen, loads the scene that <see cref="GB.Perehod"/> stands for, and uncovers that.</summary>
public sealed class fade : Component, ILoadingCanvas
{
    private const int Steps = 10;
    private const float SpinDegreesPerFrame = 5;

    /// <summary>The canvas's root, which outlives the scene.</summary>
    public required SceneObject Can;

    /// <summary>The spinner.</summary>
    public required SceneObject wh;

    /// <summary>The scene to load when <see cref="GB.Perehod"/> names none.</summary>
    public string scene_name = SceneFlow.Menu;

    private FadeGroup canvasGroup = null!;

    public static SceneObject CreateCanvas()
    {
        var ui = Widgets.Dark;
        var cover = Backdrop.Night().Named(SceneFlow.CanvasObject).Blocking().Navigable().With(new FadeGroup()).Holding(
            ui.Column(
                Backdrop.Logo(),
                ui.Row(ui.Icon("wheel", 34).Tinted(Palette.Accent).Keep(out var wheel), ui.Heading("Loading").Named("load_text"))
                    .Along(Align.Center)).Spaced(28).At(Anchor.Center));
        var canvas = ui.Canvas("CanvasLoading", CanvasOrders.Loading, cover).Owner;
        cover.With(new fade { Can = canvas, wh = wheel.Owner });
        return canvas;
    }

    /// <summary>The screen is covered: loads the next scene.</summary>
    public void Ok()
    {
        scene_name = GB.Perehod switch
        {
            Routes.Editor => SceneFlow.Editor,
            Routes.Community or Routes.Story or Routes.Challenge => SceneFlow.Play,
            Routes.BackToStory or Routes.BackToEditor or Routes.BackToCommunity or Routes.BackToChallenge => SceneFlow.Menu,
            _ => scene_name,
        };
        Stage.Load(scene_name);
    }

    public void FadeOut() => Run(Uncover());

    /// <summary>Takes the cover away at once. A clear one that stayed would go on catching every click.</summary>
    public void FadeOutF()
    {
        canvasGroup.Alpha = 0;
        Can.Destroy();
    }

    protected override void OnCreate()
    {
        Can.KeptAcrossScenes = true;
        canvasGroup = Owner.Require<FadeGroup>();
        canvasGroup.Alpha = 0;
    }

    protected override void OnFirstFrame() => Run(FadeIn());

    protected override void OnFrame() => wh.LocalAngle += SpinDegreesPerFrame;

    private IEnumerable<Wait> FadeIn()
    {
        foreach (var wait in Shift(1f / Steps))
            yield return wait;
        yield return Wait.NextFrame;
        Ok();
    }

    private IEnumerable<Wait> Uncover()
    {
        foreach (var wait in Shift(-1f / Steps))
            yield return wait;
        Can.Destroy();
    }

    private IEnumerable<Wait> Shift(float alphaPerStep)
    {
        for (var step = 1; step <= Steps; step++)
        {
            yield return Wait.RealSeconds(step / 1000f);
            canvasGroup.Alpha += alphaPerStep;
        }
    }
}
