using Pellow.Engine.Animation;
using Pellow.Engine.Ui;

namespace Pellow.Game.Frontend.Menu;

/// <summary>The animations of the menu's panels.</summary>
public static class MenuMotions
{
    /// <summary>The list comes up from below.</summary>
    public const string SlideIn = "lev_sel_u";

    /// <summary>The main panel gives under a press.</summary>
    public const string Pressed = "Pressed";

    public static MotionPlayer ForList() => new()
    {
        [SlideIn] = new Motion().Tween("", Property.Y, -Canvas.Height, 0, 0.35f),
    };

    public static MotionPlayer ForMainPanel() => new()
    {
        [Pressed] = new Motion().Keys("", Property.Scale, Easing.InOut, (0, 1), (0.1f, 0.97f), (0.25f, 1)),
    };
}
