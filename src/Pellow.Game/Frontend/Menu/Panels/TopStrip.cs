using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>The bar along the top of the menu, and the places in it where each screen puts its Back button and its tabs.</summary>
public static class TopStrip
{
    public const float Height = 72;

    /// <summary>From the window's edges to the menu's panels.</summary>
    public const float Inset = 20;

    private const float WalletWidth = 108;

    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>From the top of the window to a control in the strip.</summary>
    public static float ControlInset => (Height - Ui.Metrics.Control) / 2;

    public static Image Build(SelectMenu menu)
    {
        var title = Ui.Title("").Font(26).Keep(out menu.MainText).At(Anchor.Left, Inset + Ui.Metrics.Control + 14, 0);
        var strip = Ui.Box(Ui.Palette.Panel).Named(nameof(menu.Polosa)).Spanning(Anchor.TopLeft, Anchor.TopRight).Tall(Height)
            .Holding(title, Ui.Divider().Spanning(Anchor.BottomLeft, Anchor.BottomRight)).Entering(fromY: 24).Hidden();
        menu.Polosa = strip.Owner;
        return strip;
    }

    /// <summary>The coin count, which stays in its corner on every screen.</summary>
    public static Image Wallet(out Label count) =>
        Ui.Chip("Wallet", Ui.Art("Sprites/menu/coin", 26, 26), Ui.Number("0").Shrinking().Centered().Growing().Keep(out count))
            .Sized(WalletWidth, Ui.Metrics.Control).Padded(new Edges(10, 0, 12, 0)).Spaced(4).At(Anchor.TopRight, Inset, ControlInset);

    /// <summary>Puts something in the strip, to the left of the coins.</summary>
    public static T BesideWallet<T>(T part) where T : Component =>
        part.At(Anchor.TopRight, Inset + WalletWidth + Ui.Metrics.Gap * 2 / 3, ControlInset);

    public static Button BackButton(string name, Action? onClick = null) =>
        Ui.IconButton(name, "back", "Back (Esc)", onClick).At(Anchor.TopLeft, Inset, ControlInset);

    /// <summary>Equal tabs in the middle of the strip. Game code highlights the current one.</summary>
    public static Image Tabs(string name, float width, params Button[] tabs)
    {
        const float Rim = 4;
        foreach (var tab in tabs)
            tab.Tall(Ui.Metrics.Control - 2 * Rim).Rounded(Ui.Metrics.Corner - Rim / 2).Padded(Rim, 0).Growing();
        var row = Ui.Row(tabs).Spaced(Rim).Padded(Rim).Named(name);
        return Centred(row.Owner.Add(new Image { Color = Ui.Palette.Well, Corner = Ui.Metrics.Corner }).Wide(width));
    }

    /// <summary>Puts something in the middle of the strip.</summary>
    public static T Centred<T>(T part) where T : Component => part.At(Anchor.Top, 0, ControlInset);

    /// <summary>A screen that has the strip. Escape does what its Back button does.</summary>
    public static Element Screen(string name, Action back, params IEnumerable<Component> children) =>
        Ui.Group(name, children).Filling().Navigable().Cancellable(back).Entering(fromY: 0).Hidden();
}
