using Pellow.Engine.Animation;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>The first menu of a run comes out of the dark while the camera sinks from the sky.</summary>
public static class Intro
{
    private const string State = "intro";
    private const float FadeSeconds = 0.6f;

    /// <summary>By now the camera has all but arrived.</summary>
    private const float Seconds = 1.4f;

    public static Element Build(SelectMenu menu)
    {
        var ui = Widgets.Dark;
        menu.black_fon = ui.Box(ui.Palette.Panel.WithAlpha(1)).Named(nameof(menu.black_fon)).Keep(out var dark).Owner;
        var intro = ui.Group(nameof(Intro), dark);
        var motion = new Motion()
            .Tween(nameof(menu.black_fon), Graphic.AlphaProperty, 1, 0, FadeSeconds, easing: Easing.InOut)
            .Event(FadeSeconds, menu.FonOff)
            .Event(Seconds, () => intro.Owner.Active = false);
        menu.actButton = intro.With(new MotionPlayer { Initial = State, [State] = motion }).Owner;
        menu.actButton.Active = !GB.game_start;
        return intro;
    }
}
