/*
 * Builds the menus that lie over the ride: the pause menus, the end-of-level menu with its card
 * and record tables, the death panel and the store's rating prompt. BuildLayout calls the builders
 * once the level object is set, because the panels hand it labels and pictures to fill. Building
 * also stores the created objects in fields, which the finish and framing code then reads and
 * switches on or off. Most panels start hidden. Buttons on the end-of-level menu go through
 * LeavingResults, so that a due rating prompt can come between the press and the way out.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Play.Hud;

// The pause menus, the death panel and the end-of-level menu.
public sealed partial class GameUI
{
    /// <summary>
    /// With the row's gap of 16 and the card's 368, a menu takes 330 + 16 + 368 = 714, so it
    /// reaches from 24 to 738. Widening any of these leaves less room for the rider, which
    /// FrameTheRider moves clear of the row.
    /// </summary>
    private const float MenuWidth = 330;

    /// <summary>The menus keep to the left, so that the rider can be shown on the right.</summary>
    private const float MenuInset = 24;
    private const float CardWidth = 368;
    private const int PauseTableRows = 10;
    private const int FinishTableRows = 5;
    /// <summary>
    /// Sets the stars a player can give a community level as well as the row of pictures in the
    /// store prompt.
    /// </summary>
    private const int MostRatingStars = 5;

    /// <summary>
    /// Filled while the layout is built: checkpointButtons gets one from each of the three pause
    /// menus and one from the death panel, leaderboardButtons one from each of the two community
    /// pause menus.
    /// </summary>
    private readonly List<SceneObject> checkpointButtons = [], leaderboardButtons = [];

    /// <summary>The pause menu's record table.</summary>
    private readonly RecordTable records = new(nameof(records), PauseTableRows);

    /// <summary>The end-of-level menu's record table.</summary>
    private readonly RecordTable Leaderbords_fin_menu = new(nameof(Leaderbords_fin_menu), FinishTableRows);

    /// <summary>The dimmed background, which holds the menus.</summary>
    private SceneObject MenuFon = null!;

    /// <summary>The pause menus of a test play, of anybody else's level, and of the player's own community level.</summary>
    private SceneObject PauseMenu = null!, PauseCommunityMenu = null!, PauseCommunityMenuLogin = null!;

    /// <summary>The end-of-level menu, and its parts for a built-in and for a community level.</summary>
    private SceneObject FinishMenu = null!, FinishMenuPlayGame = null!, FinishMenuCommunity = null!;

    /// <summary>The level's name, best time and missions; its place in a menu; the missions on it.</summary>
    private SceneObject LevelCard = null!, MenuCardSlot = null!, TextMISSIONS = null!;

    /// <summary>The panels of the two record tables.</summary>
    private SceneObject Leaderbords_menu = null!, TextPOSITION = null!;

    /// <summary>The five rating stars.</summary>
    private SceneObject TextRate = null!;

    /// <summary>Asks for a rating in the store.</summary>
    private SceneObject RateMenu = null!;

    /// <summary>
    /// Null until BuildLayout has run, so nothing may touch these earlier.
    /// </summary>
    private SceneObject Dead = null!, NextPG = null!, RestartForAd = null!;
    private Label TextDeadMes = null!, TimesEnd = null!, TextPOSITIONtxt = null!, RatePrompt = null!;
    private Button ExitEnd = null!;

    /// <summary>
    /// One row holds every menu and the column with the card and tables, so which of them are
    /// active decides what shows. Covering measures this row through menuRow while MenuFon is
    /// active; a panel placed outside it would not be counted when the rider is moved clear.
    /// </summary>
    private Image Menus() => Ui.Box(Palette.Scrim).Named(nameof(MenuFon)).Filling().Blocking().Hidden().Cancellable(CloseMenu).Entering(0, 0).Holding(
        Ui.Row(
            PausePanel(nameof(PauseMenu), "", Ui.Button("Edit", "Back to editor", Edit, "editor")).Own(out PauseMenu),
            PausePanel(nameof(PauseCommunityMenu), "Comm", LeaderboardButton(), ExitButton("ExitComm")).Own(out PauseCommunityMenu),
            PausePanel(nameof(PauseCommunityMenuLogin), "CommLog",
                LeaderboardButton(), Ui.DangerButton("DeleteCommLog", "Delete level", Delete, "delete"), ExitButton("ExitCommLog"))
                .Own(out PauseCommunityMenuLogin),
            EndOfLevelPanel().Own(out FinishMenu),
            Ui.Column(
                Ui.Column(Card().Own(out LevelCard)).Own(out MenuCardSlot),
                TablePanel(nameof(Leaderbords_menu), Ui.Note("LEADERBOARD"), records).Own(out Leaderbords_menu),
                TablePanel(nameof(TextPOSITION), TextPOSITIONtxt = Ui.Note("YOUR POSITION"), Leaderbords_fin_menu).Own(out TextPOSITION))
        ).Across(Align.Start).Spaced(16).At(Anchor.Left, MenuInset).Keep(out menuRow)).Own(out MenuFon);

    /// <summary>Escape closes a pause menu and leaves from the end-of-level menu.</summary>
    private void CloseMenu()
    {
        // LeavingResults only returns an action, so the second pair of parentheses runs it. When a
        // rating is due, that opens the prompt and ExitB waits for the answer.
        if (fin_lev)
            LeavingResults(ExitB)();
        else if (!leaving)
            Resume();
    }

    /// <summary>
    /// The suffix keeps the shared buttons' names apart: "Comm" gives ResumeComm and RestartComm.
    /// The buttons in more come after the shared ones.
    /// </summary>
    private Image PausePanel(string name, string suffix, params IEnumerable<Component> more) => Ui.Panel(name,
        Ui.Title("Paused").Centered(),
        Ui.PrimaryButton("Resume" + suffix, "Resume", Resume, "play"),
        CheckpointButton(Ui.Button("Checkpoint" + suffix, "Last checkpoint", RestartFast, "restart-checkpoint")),
        Ui.Button("Restart" + suffix, "Restart", Restart, "restart")).Holding(more).Wide(MenuWidth).Hidden().Entering();

    /// <summary>
    /// LeavingResults is called here at build time, but the action it returns reads asksForRating
    /// at the press, so a value set later by Finish_level still counts. The time and the exit
    /// button's caption stay blank until Finish_level and Finish_level_end fill them. The story and
    /// community parts both start hidden; nex_b_show or fin_b_show picks one.
    /// </summary>
    private Image EndOfLevelPanel() => Ui.Panel(nameof(FinishMenu),
        Ui.Heading("Level complete").Centered(),
        TimesEnd = Ui.Number().Named(nameof(TimesEnd)).Font(44).Tinted(Palette.Accent).Centered(),
        Ui.Row(Ui.Note("Best"), level.BestEnd = Ui.Note()).Along(Align.Center).Spaced(6).Margined(new Edges(0, -10, 0, 4)),
        Ui.Row(level.Text_medal_finEnd = Ui.Art("Sprites/n1", 160, 60).Named("Medal").Hidden()).Along(Align.Center),
        Ui.Column(
            RatePrompt = Ui.Note().Centered(),
            Ui.Row(Enumerable.Range(1, MostRatingStars).Select(RatingStar)).Along(Align.Center).Spaced(4).Own(out TextRate))
            .Named(nameof(FinishMenuCommunity)).Spaced(4).Hidden().Own(out FinishMenuCommunity),
        Ui.Column(Ui.PrimaryButton(nameof(NextPG), "Next level", LeavingResults(NextLev), "next").Own(out NextPG)).Hidden().Own(out FinishMenuPlayGame),
        Ui.Button("RestartEnd", "Ride again", LeavingResults(Restart), "restart"),
        ExitEnd = Ui.Button(nameof(ExitEnd), "", LeavingResults(ExitB), "log-out")).Wide(MenuWidth).Hidden().Entering();

    /// <summary>
    /// Numbered from 1, and each button captures its own number, so the third star calls
    /// RateLevel(3).
    /// </summary>
    private Button RatingStar(int stars) =>
        Ui.QuietIconButton($"Star{stars}", "Sprites/menu/star-empty", "", () => RateLevel(stars)).Sized(50).Configure(star => star.Icon.Filling(6));

    /// <summary>
    /// There is a single card, which level fills through the references given here. It isn't hidden
    /// itself, so it shows whenever its parent does. parMission is the scroll's content rather than
    /// the scroll, so that missions put under it scroll once they pass a height of 250.
    /// </summary>
    private Image Card() => Ui.Panel(nameof(LevelCard),
        Ui.Row(level.LevelNameText = Ui.Heading("").Growing(), Ui.Art("Sprites/menu/coin", 22, 22), level.TextCoin = Ui.Number()).Spaced(6),
        Ui.Row(Ui.Icon("trophy", 18).Tinted(Ui.Palette.MutedText), Ui.Label("Best time").Font(16).Growing(), level.BestText = Ui.Number().Font(16)).Spaced(8),
        Ui.Column(
            Ui.Note("MISSIONS").Configure(heading => level.MISSIONS = heading.Owner),
            Ui.Scroll("MissionList").AtMost(height: 250).Configure(list => level.parMission = list.Content.Spaced(6).Owner),
            Ui.Row(Ui.Art("Sprites/menu/coin", 18, 18), Ui.Note("Community levels pay no coins"))
                .Spaced(6).Named(nameof(level.NoCoinsNote)).Hidden().Configure(note => level.NoCoinsNote = note.Owner))
            .Spaced(8).Own(out TextMISSIONS)).Padded(18).Wide(CardWidth);

    private static Image TablePanel(string name, Label title, RecordTable table) =>
        Ui.Panel(name, title, table.View).Padded(18).Wide(CardWidth).Hidden().Entering();

    private Button LeaderboardButton() =>
        Ui.Button("Leaderboard", "Leaderboard", Leaderboard, "trophy").Configure(button => leaderboardButtons.Add(button.Owner));

    /// <summary>
    /// The death panel's "From the start" is registered here too, so a change made to the whole
    /// list reaches beyond the pause menus.
    /// </summary>
    private Button CheckpointButton(Button button) => button.Configure(_ => checkpointButtons.Add(button.Owner));

    /// <summary>
    /// Leaves directly through Exit, unlike the end-of-level menu's exit, which may stop for the
    /// rating prompt first.
    /// </summary>
    private Button ExitButton(string name) => Ui.Button(name, "Level list", Exit, "log-out");

    /// <summary>It keeps to the bottom of the window, so that the crash stays in view.</summary>
    private Element DeathPanel() => Ui.Column(
        TextDeadMes = Ui.Banner("", 40).Named(nameof(TextDeadMes)).With(HudMotions.DeathMessage()),
        Ui.Row(
            Ui.PrimaryButton("DeadRetry", "Try again", RestartFast, "restart-checkpoint").Keep(out var retry),
            Ui.Button("DeadRetryAd", "Watch an ad", RestartAds, "video").Own(out RestartForAd),
            CheckpointButton(Ui.Button("DeadRestart", "From the start", Restart, "restart")),
            Ui.Button("DeadExit", "Leave", ExitB, "log-out")).Entering(delay: 0.3f))
        .Named(nameof(Dead)).Across(Align.Center).Spaced(16).At(Anchor.Bottom, 0, 84).Navigable(retry).Hidden().Own(out Dead);

    /// <summary>
    /// Stands beside MenuFon in the canvas, not inside it, because LeavingResults hides MenuFon as
    /// it shows this prompt. Both buttons and cancelling end in CancelRateB, which stores that the
    /// question was answered, so even a refusal keeps it from being asked again, and then carries
    /// out the way out that the player had chosen.
    /// </summary>
    private Image StorePrompt() => Ui.Dialog(nameof(RateMenu), 460,
        Ui.Row(Enumerable.Range(0, MostRatingStars).Select(_ => Ui.Art("Sprites/menu/star", 40, 40))).Along(Align.Center).Spaced(6),
        Ui.Heading("Enjoying Pellow?").Centered(),
        Ui.Paragraph("A rating in the store helps other riders find the game.").Centered(),
        Ui.Row(Ui.Button("CancelRateB", "No, thanks", CancelRateB).Growing().Keep(out var decline), Ui.PrimaryButton("RateB", "Rate it", RateB).Growing()))
        .Navigable(decline).Cancellable(CancelRateB).Own(out RateMenu);
}
