/*
 * Builds the motion players of the in-game interface, each a table from a state name to a motion.
 * GameUI starts a motion by passing its state name to Play or JumpToEnd, so renaming a key here
 * means changing the caller's string too. The motions find their targets by object name, and the
 * end-of-level ones also call back into the code that supplied the actions.
 */
using Pellow.Engine.Animation;
using Pellow.Engine.Ui;

namespace Pellow.Game.Play.Hud;

/// <summary>How the in-game interface moves. Targets are the names of objects in its layout.</summary>
internal static class HudMotions
{
    /// <summary>
    /// Sets both the end of the banner's fade and the moment bannerEnded runs, so the two move
    /// together.
    /// </summary>
    private const float BannerSeconds = 1.5f;
    private const float NoticeSeconds = 2.6f;
    private const float BarSeconds = 0.5f;

    private static readonly Property Alpha = FadeGroup.AlphaProperty;

    /// <param name="bannerEnded">Runs when the finish banner has had its moment.</param>
    /// <param name="menuOpened">Runs when the end-of-level menu stands.</param>
    public static MotionPlayer Main(Action bannerEnded, Action menuOpened)
    {
        // Opacity rises until 0.2 s, holds until 1.3 s and reaches 0 at 1.5 s.
        var banner = new Motion()
            .Hold("FinishBanner", Property.Active, 1)
            .Tween("FinishBanner", Property.Scale, 0.3f, 1, 0.45f, easing: Easing.Overshoot)
            .Keys("FinishBanner", Alpha, Easing.Out, (0, 0), (0.2f, 1), (BannerSeconds - 0.2f, 1), (BannerSeconds, 0))
            .Event(BannerSeconds, bannerEnded);
        // Two states share this motion, so menuOpened runs 0.3 s into either.
        var endMenu = new Motion().Hold("Overlay", Property.Active, 0).Event(0.3f, menuOpened);
        return new()
        {
            ["pause_menu_m"] = new Motion().Hold("Overlay", Property.Active, 0),
            ["pause_menu_m_b"] = new Motion().Hold("Overlay", Property.Active, 1),
            ["Fmenu"] = banner,
            ["Fmenu_online_m"] = banner,
            ["Fmenu_end_m"] = endMenu,
            ["online_fin_m"] = endMenu,
            ["logo"] = new Motion()
                .Hold("Logo", Property.Active, 1)
                .Tween("Logo", Alpha, 0, 1, 0.5f)
                .Tween("Logo", Property.Scale, 0.85f, 1, 2),
        };
    }

    /// <summary>A story scene comes out of black and goes back into it.</summary>
    public static MotionPlayer Curtain() => new()
    {
        ["startfade"] = new Motion()
            .Keys("Black", Property.Active, Easing.Step, (0, 1), (1.5f, 0))
            .Tween("Black", Alpha, 1, 0, 1.5f, easing: Easing.InOut),
        ["backfade"] = new Motion().Hold("Black", Property.Active, 1).Tween("Black", Alpha, 0, 1, 1.6f, easing: Easing.InOut),
    };

    /// <summary>The cinema bars slide in and out.</summary>
    public static MotionPlayer Bars()
    {
        Motion slideIn = new(), slideOut = new();
        // The cast gives the collection expression a type, which foreach needs.
        foreach (var bar in (ReadOnlySpan<string>)["TopBar", "BottomBar"])
        {
            slideIn.Hold(bar, Property.Active, 1).Tween(bar, Property.ScaleY, 0, 1, BarSeconds);
            // Nothing deactivates the bars here: they end active but with no height.
            slideOut.Tween(bar, Property.ScaleY, 1, 0, BarSeconds);
        }
        return new() { ["polos"] = slideIn, ["polos_b"] = slideOut };
    }

    /// <summary>
    /// The keys are the states that GameUI's Announce plays; the first two look the same.
    /// </summary>
    public static MotionPlayer Notice() => new()
    {
        ["mission_complete"] = Notice(star: false),
        ["mission_complete_n"] = Notice(star: false),
        ["mission_complete_star"] = Notice(star: true),
    };

    public static MotionPlayer DeathMessage() => new()
    {
        ["EnterBtn"] = new Motion().Tween("", Property.Scale, 0.2f, 1, 0.45f, easing: Easing.Overshoot),
    };

    /// <summary>
    /// Star is set in both cases, so a starred notice leaves no star on a later plain one. Opacity
    /// holds from 0.2 s to 2.3 s, and the notice is switched off at 2.6 s, just as it reaches 0.
    /// </summary>
    private static Motion Notice(bool star) => new Motion()
        .Hold("Star", Property.Active, star ? 1 : 0)
        .Keys("Notice", Property.Active, Easing.Step, (0, 1), (NoticeSeconds, 0))
        .Keys("Notice", Alpha, Easing.Out, (0, 0), (0.2f, 1), (NoticeSeconds - 0.3f, 1), (NoticeSeconds, 0))
        .Tween("Notice", Property.Y, 24, 0, 0.35f, easing: Easing.Overshoot);
}
