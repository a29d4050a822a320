using Pellow.Engine.Animation;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

// What lies over the ride. The menus are in GameUI.Layout.Menus.cs and the movements in HudMotions.
public sealed partial class GameUI
{
    private const float Inset = 18;

    /// <summary>Spoken lines have the top of the window, under the timer and the mission notice; what a death says keeps to the bottom.</summary>
    private const float SubtitlesTop = 140;
    private const Key RestartKey = Key.R;

    private static readonly Widgets Ui = Widgets.Dark;

    private MotionPlayer MainAnim = null!;

    // These run beside the main animator's states, so each has an animator of its own.
    private MotionPlayer Curtain = null!, Bars = null!, MissionNotice = null!;

    /// <summary>The timer and the two buttons along the top.</summary>
    private SceneObject ButtonMenu = null!;
    private SceneObject Timer = null!, RestartB = null!, PauseB = null!;

    /// <summary>The start prompt, and the corner in which the level's card stands meanwhile.</summary>
    private SceneObject MenuStart = null!, MenuStartPlayGame = null!;

    /// <summary>The hint on how to skip a story scene.</summary>
    private SceneObject MenuStartPlayVideo = null!;

    /// <summary>The on-screen controls on the bike and on foot.</summary>
    private SceneObject ControlButtonsVeh = null!, ControlButtonsHel = null!;

    /// <summary>The jump button's picture.</summary>
    private Image im_btn = null!;

    private SceneObject Subtitles = null!, NoticeCoins = null!;
    private Label Times = null!, FinishTime = null!, SubtitlesText = null!;

    /// <summary>What the rider itself shows and hides, inside the two groups of controls.</summary>
    private SceneObject ridingControls = null!, walkingControls = null!, fallenHint = null!;

    private void BuildLayout()
    {
        Bars = HudMotions.Bars();
        Curtain = HudMotions.Curtain();
        MainAnim = HudMotions.Main(Finish_level_end, RequestInterstitialFin);
        Ui.Canvas("HUD", order: 10,
            Ui.Group("Bars", Bar("TopBar", Anchor.TopLeft, Anchor.TopRight), Bar("BottomBar", Anchor.BottomLeft, Anchor.BottomRight)).With(Bars),
            Ui.Group("Overlay", Controls(), StartPrompt(), SubtitleBox(), Notice(), TopStrip(), DeathPanel(), FinishBanner()),
            Ui.Group("Curtain", Ui.Box(Color.Black).Named("Black").Filling().Hidden()).With(Curtain),
            Ui.Art("Sprites/menu/logo", 560, 220).Named("Logo").At(Anchor.Center).Hidden(),
            SkipHint(),
            Menus(),
            StorePrompt()).With(MainAnim);
    }

    private static Image Bar(string name, Vector2 from, Vector2 to) => Ui.Box(Color.Black).Named(name).Spanning(from, to).Tall(72).Hidden();

    private Element TopStrip() => Ui.Group(nameof(ButtonMenu),
        Ui.Chip(nameof(Timer), Ui.Icon("timer", 20), Times = Ui.Number().Named(nameof(Times)).Font(22)).Tall(46).At(Anchor.Top, Inset).Own(out Timer),
        Ui.Row(
            Ui.RoundButton("RestartB", "restart", $"Try again ({RestartKey})", RestartFast).Own(out RestartB),
            Ui.RoundButton("Pause", "pause", "Pause (Esc)", Pause).Own(out PauseB)).At(Anchor.TopRight, Inset)).Own(out ButtonMenu);

    private Element StartPrompt() => Ui.Group("Start",
        Ui.Column().Named(nameof(MenuStartPlayGame)).At(Anchor.TopLeft, Inset).Hidden().Entering(-16, 0).Own(out MenuStartPlayGame),
        Ui.Column(KeyHints.Riding(), level.LevelNameStart = Ui.Banner("", 30).AtMost(width: 320))
            .Named(nameof(MenuStart)).Across(Align.Center).Spaced(28).At(Anchor.Bottom, 0, 46).Hidden().Entering().Own(out MenuStart));

    private Element Controls()
    {
        var hint = KeyHints.Walking(RestartKey).Named("UpalScreen").At(Anchor.Bottom, 0, 64).Entering(delay: 1);
        var riding = Ui.Group("Riding", TouchControls.Riding(CancelConnect, out im_btn));
        var walking = Ui.Group("Walking", TouchControls.Walking(CancelConnect), hint, GetOnBadge.Over(CancelConnect)).Hidden();
        (ridingControls, walkingControls, fallenHint) = (riding.Owner, walking.Owner, hint.Owner);
        return Ui.Group("Controls",
            Ui.Group(nameof(ControlButtonsVeh), riding).Own(out ControlButtonsVeh),
            Ui.Group(nameof(ControlButtonsHel), walking).Own(out ControlButtonsHel)).With(new ShownWhileInControl());
    }

    private Image SubtitleBox() =>
        Ui.Card(nameof(Subtitles), SubtitlesText = Ui.Paragraph().Font(22)).Tinted(Ui.Palette.Panel.WithAlpha(0.8f)).Padded(22, 12)
            .AtMost(width: 760, height: 300).At(Anchor.Top, 0, SubtitlesTop).Hidden().Entering().Own(out Subtitles);

    private Element Notice() => Ui.Group("MissionNotice",
        Ui.Chip("Notice",
            Ui.Icon("check", 22).Tinted(Palette.Accent),
            level.MenuMissionCompleteText = Ui.Label().AtMost(width: 560),
            Ui.Row(level.MenuMissionCompleteCoin = Ui.Number().Tinted(Palette.Accent), Ui.Art("Sprites/menu/coin", 24, 24)).Spaced(6).Own(out NoticeCoins),
            Ui.Art("Sprites/menu/star", 26, 26).Named("Star")).Tinted(Ui.Palette.Panel).Tall(48).At(Anchor.Top, 0, 80).Hidden())
        .With(MissionNotice = HudMotions.Notice());

    private Element FinishBanner() => Ui.Column(
        Ui.Banner("FINISH!", 84).Tinted(Palette.Accent),
        FinishTime = Ui.Banner("", 38),
        level.Text_medal_fin = Ui.Art("Sprites/n1", 200, 84).Hidden()).Named("FinishBanner").Across(Align.Center).Spaced(0).At(Anchor.Top, 0, 90).Hidden();

    private Image SkipHint() =>
        Ui.Chip(nameof(MenuStartPlayVideo), Ui.Icon("skip", 20), Ui.Label("Hold finger on the screen to skip"), Ui.Note("or press Enter"))
            .At(Anchor.BottomRight, Inset, 16).Hidden().Own(out MenuStartPlayVideo);
}
