/*
 * Builds three scenes of one shape: Hub puts a night backdrop on a dark canvas and returns the
 * canvas's owner, to which each builder adds the component that drives its scene.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Startup;
using Pellow.Game.Theme;

namespace Pellow.Game.Scenes;

/// <summary>The three scenes on the way from the launch to the menu.</summary>
internal static class StartupScenes
{
    public static void BuildLaunch() => Hub(Backdrop.Night()).Add(new loading());

    public static void BuildConsent() => Hub(Backdrop.Night().Holding(Backdrop.Logo().Sized(280, 110).At(Anchor.Top, 28))).Add(new GDPR());

    public static void BuildStart() => Hub(Backdrop.Night().Holding(Backdrop.Logo().At(Anchor.Center))).Add(new StartScene());

    private static SceneObject Hub(Image backdrop) => Widgets.Dark.Canvas("Startup", 0, backdrop).Owner;
}
