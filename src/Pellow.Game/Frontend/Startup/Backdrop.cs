using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Startup;

/// <summary>What the window shows while there is no level behind the interface.</summary>
public static class Backdrop
{
    public static Image Night() =>
        Widgets.Dark.Box(Color.Hex(0x121A33)).Filling().Configure(sky => sky.GradientTo = Color.Hex(0x2B4A7E));

    public static Image Logo() => Widgets.Dark.Art("Sprites/menu/logo", 380, 150);
}
