/*
 * Builds a loading chip and an empty-list panel that share one place, and shows at most one of
 * them at a time. LevelListAdapter calls ShowLoading when a load starts and, once its reveal delay
 * is over, either Hide or ShowEmpty. ShowEmpty chooses the icon, text and button from the failure
 * flag, the menu section and the community tab, so GB must still describe the list that was
 * loaded. The adapter then offers the focus to WayOut.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Online;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue;

/// <summary>Stands in the place of the level list while that is loading or empty, and then says why and what to do about it.</summary>
internal sealed class ListStatus
{
    /// <summary>A list that comes sooner than this never shows that it was loading.</summary>
    private const float PatienceSeconds = 0.3f;

    private static readonly Widgets Ui = Widgets.Dark;

    private readonly SceneObject loading;
    private readonly SceneObject empty;
    private readonly Image icon;
    private readonly Label reason;
    private readonly Button retry;
    private readonly Button showNew;

    public ListStatus(Action onRetry, Action onShowNew)
    {
        var chip = Ui.Chip("ListLoading", Ui.Spinner(26), Ui.Label("loading...")).Tinted(Ui.Palette.Panel).Tall(52)
            .At(Anchor.Center).Entering(delay: PatienceSeconds).Hidden();
        var panel = Ui.Panel(
            "ListEmpty",
            Ui.Column(icon = Ui.Icon("globe", 56).Tinted(Palette.Accent), Ui.Title("no levels")).Across(Align.Center).Spaced(8),
            reason = Ui.Paragraph().Centered().Tinted(Ui.Palette.MutedText),
            retry = Ui.PrimaryButton("Retry", "Try again", onRetry, "restart").Margined(new Edges(60, 8, 60, 0)),
            showNew = Ui.PrimaryButton("ShowNew", "See the newest levels", onShowNew).Margined(new Edges(60, 8, 60, 0)))
            .Wide(460).Padded(32).At(Anchor.Center).Entering().Hidden();
        (loading, empty) = (chip.Owner, panel.Owner);
        Root = Ui.Group("Status", chip, panel);
    }

    /// <summary>
    /// The adapter puts this beside its viewport, not inside it, so the status stays visible while
    /// the viewport's alpha is 0.
    /// </summary>
    public Element Root { get; }

    /// <summary>The button that is on offer, if any.</summary>
    public Button? WayOut => retry.IsRunning ? retry : showNew.IsRunning ? showNew : null;

    public void ShowLoading() => (loading.Active, empty.Active) = (true, false);

    public void Hide() => loading.Active = empty.Active = false;

    /// <param name="failed">The server gave no listing, as against an empty one.</param>
    public void ShowEmpty(bool failed)
    {
        var isCommunity = GB.LevelMenu == MenuSections.Community;
        // Failure is tested first, so that a listing that never came is not explained as an empty
        // tab. The last case takes the other sections, whatever they are.
        var (iconName, text) = failed ? ("offline", "The level server sent no list.")
            : isCommunity ? WhyEmpty(GB.OnlineVkl)
            : ("editor", "Press \"New level\" to build your first one.");
        (icon.Sprite, reason.Text) = (Widgets.IconSprite(iconName), text);
        retry.Owner.Active = failed;
        // Failure turns the retry button on and rules this one out, so the two never show
        // together. An empty Featured tab offers it, while New, My and the own levels offer no
        // button at all.
        showNew.Owner.Active = !failed && isCommunity && GB.OnlineVkl is not (CommunityTabs.New or CommunityTabs.My);
        (loading.Active, empty.Active) = (false, true);
    }

    /// <summary>
    /// The guarded My case has to come before the plain one, which would otherwise tell a player
    /// without a login that none of their levels is online. New has no case of its own and gets the
    /// last text.
    /// </summary>
    private static (string Icon, string Text) WhyEmpty(string tab) => tab switch
    {
        CommunityTabs.Featured => ("star", "Levels come here when players rate them four stars or more. None has made it yet."),
        CommunityTabs.My when string.IsNullOrEmpty(GB.Login) => ("user", "Log in from the main menu to see the levels that you have uploaded."),
        CommunityTabs.My => ("upload", "None of your levels is online. Open one in the editor and upload it from there."),
        CommunityTabs.Find when GB.OnlineSearch != "" => ("search", $"No level has \"{GB.OnlineSearch}\" in its name."),
        CommunityTabs.Today => ("calendar", "Nothing was uploaded today."),
        CommunityTabs.Top or CommunityTabs.Week => ("calendar", "Nothing was uploaded this week."),
        CommunityTabs.Month => ("calendar", "Nothing was uploaded this month."),
        _ => ("globe", "Nobody has uploaded a level yet. Build one in the editor and be the first!"),
    };
}
