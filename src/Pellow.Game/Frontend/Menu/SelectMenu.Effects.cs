using Pellow.Engine.Animation;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Messages;
using Pellow.Game.Play;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu;

// The weather, and effects for controls and animations to call.
public sealed partial class SelectMenu
{
    private const int FadeSteps = 20;
    private const float FadeStepSeconds = 0.02f;
    private const float ListSlideDelay = 0.5f;
    private const float HeaderDelay = 0.1f;
    private const float EmphasisScale = 2.2f;

    private static readonly Color EmphasisColor = new(1, 0.5176471f, 0);

    /// <summary>All of the menu's panels, to fade as one.</summary>
    public FadeGroup fadeMenu = null!;

    /// <summary>"Black background": what the intro fades in from.</summary>
    public SceneObject black_fon = null!;

    /// <summary>Slides the list in.</summary>
    public MotionPlayer SelectEditorAnim = null!;

    /// <summary>The button that <see cref="scale_button"/> emphasised, and the colour that its text had.</summary>
    private (Button Button, Color Ink)? cop_b;

    public void FonOff() => black_fon.Active = false;

    public void FadeIn() => StartFade(nameof(FadeInT), from: 0);

    public void FadeOut() => StartFade(nameof(FadeOutT), from: 1);

    /// <summary>Slides the list in after a moment.</summary>
    public void SelectLevEditorAnimSt() => CallLater(nameof(SelectLevEditorAnim), ListSlideDelay);

    /// <summary>Emphasises a button until the next change of screen, and shows its second text under the logo.</summary>
    public void scale_button(Button button, bool shake)
    {
        norm_button();
        cop_b = (button, button.Caption.Color);
        (button.Owner.LocalAngle, button.Owner.LocalScale, button.Caption.Color) = (0, new(EmphasisScale), EmphasisColor);
        if (shake && button.IsRunning)
            button.Owner.GetOrAdd<ObjectShake>().Shake();
        CallLater(nameof(text_inv), HeaderDelay);
    }

    /// <summary>Takes the emphasis back.</summary>
    private void norm_button()
    {
        if (cop_b is var (button, ink))
            (button.Owner.LocalScale, button.Caption.Color) = (Vector3.One, ink);
        cop_b = null;
    }

    private void text_inv()
    {
        if (cop_b?.Button.Owner.AllInTree<Label>() is [_, var second, ..])
            HB.GetInTree<Label>()!.Text = second.Text;
    }

    private void SelectLevEditorAnim()
    {
        (SelectEditor.Active, HB.Active) = (true, false);
        SelectEditorAnim.Play(MenuMotions.SlideIn);
    }

    /// <summary>A fade takes the place of one that is under way.</summary>
    private void StartFade(string step, float from)
    {
        CancelCalls(nameof(FadeInT));
        CancelCalls(nameof(FadeOutT));
        fadeMenu.Alpha = from;
        for (var i = 1; i <= FadeSteps; i++)
            CallLater(step, i * FadeStepSeconds);
    }

    /// <summary>One step of fading in.</summary>
    private void FadeInT() => StepFade(+1);

    /// <summary>One step of fading out.</summary>
    private void FadeOutT() => StepFade(-1);

    private void StepFade(int direction)
    {
        fadeMenu.Alpha = (MathF.Round(fadeMenu.Alpha * FadeSteps) + direction) / FadeSteps;
        if (fadeMenu.Alpha is 0 or 1)
            fadeMenu.Interactive = direction > 0;
    }

    /// <summary>Draws the time of day and the weather of this visit.</summary>
    private void water_start()
    {
        var ambience = Ambience.Draw();
        CameraObject.Send(nameof(ISky.SetLight), ambience.TimeOfDay);
        if (ambience.Rain == 0)
            return;
        Send(nameof(Game_start.Rain), ambience.Rain);
        if (ambience.Lightning > 0)
            Send(nameof(Game_start.Lightning), ambience.Lightning);
        CallLater(nameof(water_off), ambience.Seconds);
    }

    /// <summary>The weather clears.</summary>
    private void water_off()
    {
        Send(nameof(Game_start.Rain), 0);
        Send(nameof(Game_start.Lightning), 0);
    }
}
