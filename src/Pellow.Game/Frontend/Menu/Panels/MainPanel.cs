/*
 * Builds the menu's first screen and hands its parts to SelectMenu, which shows and hides them
 * later. Build puts the logo, Play and the section cards in a middle group of limited width. The
 * system buttons and the account row are placed beside that group, not in it, so they keep to the
 * window's corners however wide it is. Several buttons get no click action here; the menu receives
 * them through MainButtons.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>The first screen: the logo and Play beside the rider, a card for each section, and the small buttons along the top.</summary>
public static class MainPanel
{
    /// <summary>On a very wide window the logo and the cards stay this close together.</summary>
    private const float MostWidth = 1280;

    private const float CardPictureHeight = 116;
    private const float LongestName = 220;

    /// <summary>
    /// A place given as fractions of the middle group. At its full width of 1280 the column's
    /// centre is 1280 × 0.245 = 313.6 from the left; Build sets the pivot to the centre so that
    /// this holds for the column's middle and not for an edge.
    /// </summary>
    private static readonly Vector2 TitlePlace = new(0.245f, 0.64f);
    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>
    /// The strings of a section need not match: the button "Character" is titled "Garage" and its
    /// Art, "garage", gives the picture "Sprites/menu/card-garage". The order here is the order of
    /// the cards.
    /// </summary>
    private static readonly (string Button, string Art, string Icon, string Title)[] Sections =
    [
        ("Story", "story", "story", "Story"),
        ("Challenge", "challenges", "challenge", "Challenges"),
        ("Editor", "editor", "editor", "Level editor"),
        ("Community", "community", "globe", "Online"),
        ("Character", "garage", "garage", "Garage"),
    ];

    public static Element Build(SelectMenu menu)
    {
        var play = Ui.PrimaryButton("PlayGame", "PLAY", icon: "play").Sized(260, 68).Rounded(Image.Round);
        play.Caption.Font(30, FontWeight.Bold);
        play.Icon.Sized(30);
        play.Face.Shadow = Ui.Palette.Shadow;
        var tagline = Ui.Chip(nameof(menu.HB), Ui.Label("Ride it. Wreck it. Build your own.")).Tall(32).Own(out menu.HB);

        var title = Ui.Column(Ui.Art("Sprites/menu/logo", 420, 166), tagline, Ui.Gap(6), play).Across(Align.Center).Spaced(8);
        // Each card starts 0.04 seconds after the one before it, so the delays of the five run
        // from 0 to 0.16.
        var cards = Ui.Row(Sections.Select((section, i) => Card(section).Entering(fromY: -40, delay: i * 0.04f))).Spaced(14);
        var middle = Ui.Group(
            "Middle",
            title.At(TitlePlace).Configure(column => column.Pivot = Anchor.Center).Entering(-40, 0),
            cards.Spanning(Anchor.BottomLeft, Anchor.BottomRight, TopStrip.Inset));

        var panel = Ui.Group(nameof(menu.MainScene), middle.AtMost(width: MostWidth), SystemButtons(), TopStrip.BesideWallet(Account(menu)))
            .Filling().Navigable(play).Entering(fromY: 0).With(MenuMotions.ForMainPanel());
        menu.MainScene = panel.Owner;
        // Collected once from the finished panel, so a button added to the screen afterwards would
        // be missing from the list.
        menu.MainButtons = [.. panel.Owner.AllInTree<Button>()];
        return panel;
    }

    private static Button Card((string Button, string Art, string Icon, string Title) section)
    {
        var picture = Ui.Thumbnail("Picture").Tall(CardPictureHeight);
        picture.Sprite = Widgets.IconSprite($"Sprites/menu/card-{section.Art}");
        var caption = Ui.Row(Ui.Icon(section.Icon, 22).Tinted(Palette.Accent), Ui.Heading(section.Title).Font(19)).Spaced(8).Along(Align.Center);
        var card = Ui.CardButton(section.Button, null, picture, caption.Tall(32)).Tinted(Ui.Palette.Panel).Padded(7).Spaced(6).Rounded(15);
        card.Face.Shadow = Ui.Palette.Shadow;
        // HoverLift looks for a Control on its own owner, so it has to sit on the card itself and
        // not on a part of it.
        return card.Growing().With(new HoverLift());
    }

    // Quitting stays in sight: on a desktop it is the way out of the game.
    private static Element SystemButtons() => Ui
        .Row(Ui.RoundButton("Exit", "exit", "Quit the game"), Floating("Options", "Options", "settings"), NowPlaying.Build())
        .Spaced(8).At(Anchor.TopLeft, TopStrip.Inset, TopStrip.ControlInset);

    /// <summary>
    /// Builds both states of the account side by side. Welcome starts hidden, which is the
    /// logged-out look; SelectMenu.ShowLoggedIn later switches it against the two buttons.
    /// </summary>
    private static Element Account(SelectMenu menu)
    {
        menu.LoginButton = Floating("LoginButton", "Log in", "log-in", menu.Login_show).Owner;
        menu.CreateAccount = Floating("CreateAccount", "Sign up", "user-add", menu.Register_show).Owner;
        // SelectMenu writes the player's name into the first label it finds under Welcome, so no
        // other label may come before this one. It also makes the label as wide as the text; this
        // group cuts a name 300 wide down to 220, which keeps the logout button in reach.
        var name = Ui.Group("Name", Ui.Label().Shrinking()).AtMost(width: LongestName).Clipped();
        var logout = Ui.QuietIconButton("LogoutB", "log-out", "Log out", menu.Logout).Rounded(Image.Round);
        var welcome = Ui.Chip(nameof(menu.Welcome), Ui.Icon("user").Tinted(Palette.Accent), name, logout)
            .Tall(Ui.Metrics.Control).Padded(new Edges(14, 0, 0, 0)).Hidden();
        menu.Welcome = welcome.Owner;

        var row = Ui.Row().Spaced(8);
        row.Owner.Children.Add([menu.LoginButton, menu.CreateAccount, menu.Welcome]);
        // Added last, so it stays at the wallet's end of the row whether the player is logged in
        // or not. AddMoney does nothing while no ad can be offered.
        return row.Holding(Ui.RoundButton("AddMoney", "plus", "Get 50 coins", menu.AddMoney));
    }

    private static Button Floating(string name, string text, string icon, Action? onClick = null) =>
        Ui.Button(name, text, onClick, icon).Tinted(Ui.Palette.Floating).Rounded(Image.Round);
}
