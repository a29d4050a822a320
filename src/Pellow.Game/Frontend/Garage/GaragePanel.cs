/*
 * Builds the garage's widget tree and ties it to Customise in both directions. Build stores the
 * tab bars, rider pages, shelves and their common parent in the garage's fields, and ShelfPanel
 * adds each item to the garage's list; the buttons call back into the garage. Nothing here decides
 * what is visible later: Customise switches these objects on and off, finding pages and shelves by
 * rider index and parts by object name. The order of the arrays and the names given here are
 * therefore part of how the garage works.
 */
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Menu;
using Pellow.Game.Frontend.Menu.Panels;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Garage;

/// <summary>The garage's screen: tabs in the top strip, and at the right a rider's page or a shelf.</summary>
public static class GaragePanel
{
    private const float Width = 400;
    /// <summary>
    /// Room for one part's tab, so three rider parts make a strip of 360 and four bike parts one of
    /// 480. A rider's tab gets a quarter more, 150.
    /// </summary>
    private const float TabWidth = 120;
    private const float ShelfPadding = 16;

    /// <summary>A shelf of more items than this takes the small cells.</summary>
    private const int MostLargeCells = 6;

    // Low enough that the tallest shelf leaves room beneath it for the price and the button that buys.
    private static readonly Cells LargeCells = new(Height: 150, Columns: 2, Spacing: 10);
    /// <summary>
    /// Twelve items fill four rows of 112, which is 448 before spacing, about as tall as six large
    /// cells in three rows of 150.
    /// </summary>
    private static readonly Cells SmallCells = new(Height: 112, Columns: 3, Spacing: 10);
    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>By rider.</summary>
    private static readonly string[] Blurbs =
    [
        "The hero of the story. She hops over what she cannot ride through, and her bike takes any part that the garage sells.",
        "He went into the forest in search of adventure. He lets nobody touch his bike, but he will change his clothes.",
    ];

    /// <summary>
    /// Must run before the garage's first frame, which refreshes the items and switches Buy and
    /// Lock off. The two dialogs that ShowBuy switches are made separately, by
    /// PurchaseDialogs.Confirmation and TooFewCoins.
    /// </summary>
    public static Element Build(SelectMenu menu, Customise garage)
    {
        // StartColorTop highlights the button at index GB.PLAYER, so the tabs must stand in the
        // order of the riders' numbers.
        var riderTabs = TopStrip.Tabs(
            nameof(garage.SelectCharacterTop),
            Wardrobe.Riders.Length * TabWidth * 1.25f,
            [.. Wardrobe.Riders.Select(rider => Ui.QuietButton(rider.Name, rider.Name, () => garage.SelCharacter(rider.Number)))]);
        var outfitTabs = PartTabs(nameof(garage.CustomizeCharacterTop), garage, GaragePart.OfRider);
        var bikeTabs = PartTabs(nameof(garage.CustomizeBikeTop), garage, GaragePart.OfBike);
        (garage.SelectCharacterTop, garage.CustomizeCharacterTop, garage.CustomizeBikeTop) = (riderTabs.Owner, outfitTabs.Owner, bikeTabs.Owner);

        // Both lists are made into arrays because each is read twice, for the garage's fields and
        // for the group. A lazy query would build the widgets again on the second reading and add
        // the items to the garage twice. GB.PLAYER indexes the fields, so rider order matters here
        // too.
        Component[] pages = [.. Wardrobe.Riders.Select(rider => RiderPage(garage, rider))];
        Component[] shelves = [.. Wardrobe.Riders.Select(rider => Shelves(garage, rider.Number))];
        garage.RiderPages = [.. pages.Select(page => page.Owner)];
        garage.PlayerCustomize = [.. shelves.Select(shelf => shelf.Owner)];
        // The price stands under the shelf, where it covers neither the rider nor the bike that it is about.
        var side = Ui.Group(nameof(garage.CustomizeMenu), [.. pages, .. shelves, PurchaseDialogs.Offer(garage)])
            .Spanning(Anchor.TopRight, Anchor.BottomRight).Wide(Width)
            .Margined(new Edges(0, TopStrip.Height + TopStrip.Inset, TopStrip.Inset, TopStrip.Inset));
        // ShowOnly switches off all children of this group except the chosen page, and that
        // includes the offer. SelBuy shows the offer again when a locked item is picked.
        garage.CustomizeMenu = side.Owner;

        // The right margin keeps the lock sign over the part of the screen that the shelf leaves
        // free.
        var stage = Ui.Group("Stage", PurchaseDialogs.LockSign(garage))
            .Margined(new Edges(0, TopStrip.Height, Width + TopStrip.Inset, 0));
        // GoBackF plays the button sound itself, so the button stays silent to avoid playing it
        // twice.
        var back = TopStrip.BackButton("BackCustomize", garage.GoBackF).Configure(button => button.Silent = true);
        var screen = TopStrip.Screen(nameof(menu.SelectCharacter), garage.GoBackF, side, stage, back, riderTabs, outfitTabs, bikeTabs);
        menu.SelectCharacter = screen.Owner;
        return screen;
    }

    /// <summary>
    /// Each tab bears its part's name, as the shelf does. SelCat uses that name to highlight the
    /// tab and to hide tabs for which the rider has no shelf.
    /// </summary>
    private static Image PartTabs(string name, Customise garage, GaragePart[] parts) =>
        TopStrip.Tabs(name, parts.Length * TabWidth,
            [.. parts.Select(part => Ui.QuietButton(part.Name, part.Title, () => garage.SelCat(part)))]);

    /// <summary>
    /// The rider's number indexes Blurbs, so a new rider needs a text there or building the page
    /// throws.
    /// </summary>
    private static Image RiderPage(Customise garage, WardrobeItem rider)
    {
        var portrait = Ui.Box(GarageItem.WornColor, Ui.Metrics.Corner).Sized(104).Holding(Ui.Art(rider.Preview, 96, 96).At(Anchor.Bottom));
        var page = Ui.Panel(
            $"character {rider.Number}",
            Ui.Row(portrait, Ui.Title(rider.Name)).Spaced(20),
            Ui.Paragraph(Blurbs[rider.Number]).Tinted(Ui.Palette.MutedText).Margined(new Edges(0, 6)),
            Doorway("EditCharacter", "shirt", "Wardrobe", "Outfits, hair and helmets", garage.SelEditCharacter));
        // The catalogue has bike shelves for this rider only; for another, SelCat would open a
        // bike page with no shelf in it.
        if (rider.Number == Wardrobe.Emily)
            page.Holding(Doorway("EditBike", "bike", "Bike", "Frames, wheels and parts", garage.SelEditBike));
        return page.Spanning(Anchor.TopLeft, Anchor.TopRight).Entering(30, 0);
    }

    private static Button Doorway(string name, string icon, string title, string note, Action open) => Ui.CardButton(
        name,
        open,
        Ui.Icon(icon, 36).Tinted(Palette.Accent),
        Ui.Column(Ui.Heading(title), Ui.Note(note)).Spaced(2).Growing(),
        Ui.Icon("chevron-right", 18)).Sideways().Spaced(Ui.Metrics.Gap);

    private static Element Shelves(Customise garage, int rider) =>
        Ui.Group($"player {rider}", Shelf.All.Where(shelf => shelf.Rider == rider).Select(shelf => ShelfPanel(garage, shelf)));

    /// <summary>
    /// Besides building the panel, this registers the shelf's items with the garage, where Pick and
    /// ShowWhatIsStored look for them.
    /// </summary>
    private static Image ShelfPanel(Customise garage, Shelf shelf)
    {
        // The list fixes one set of buttons for both the garage and the grid; a lazy query would
        // give each its own. Prices pair with items by position, so a shelf with fewer prices than
        // items throws here.
        var items = shelf.Items.Select((ware, i) => Item(garage, shelf, ware, shelf.Prices[i])).ToList();
        garage.Items.AddRange(items);
        var cells = items.Count > MostLargeCells ? SmallCells : LargeCells;
        if (items.Count >= cells.Columns)
            return Ui.Panel(shelf.Part.Name, Ui.Grid(cells, items.Select(item => item.Button)))
                .Padded(ShelfPadding).Spanning(Anchor.TopLeft, Anchor.TopRight).Entering(30, 0);

        // A shelf of fewer items than a row holds keeps the cells' size and stands at the edge, without an empty stretch beside them.
        var cellWidth = (Width - 2 * ShelfPadding - (cells.Columns - 1) * cells.Spacing) / cells.Columns;
        // One item in large cells: a cell is (400 - 32 - 10) / 2 = 179 wide, so the panel is 1 *
        // (179 + 10) - 10 + 32 = 211.
        return Ui.Panel(shelf.Part.Name, Ui.Grid(cells with { Columns = items.Count }, items.Select(item => item.Button)))
            .Padded(ShelfPadding).Wide(items.Count * (cellWidth + cells.Spacing) - cells.Spacing + 2 * ShelfPadding).At(Anchor.TopRight)
            .Entering(30, 0);
    }

    /// <summary>
    /// The price tag becomes the item's Lock, which Refresh shows only while the item has a price
    /// and is not bought.
    /// </summary>
    private static GarageItem Item(Customise garage, Shelf shelf, WardrobeItem ware, int price)
    {
        var picture = new Image { Sprite = Widgets.IconSprite(ware.Preview) }.AsElement("Preview").Growing();
        var label = Ui.Label(ware.Name).Font(15, FontWeight.SemiBold).Tinted(Palette.OnAccent).Centered().Shrinking();
        var tag = Ui.Chip("closed", Ui.Art("Sprites/menu/coin", 16, 16), Ui.Number(price.ToString()).Named("Coin").Font(14))
            .Tinted(Ui.Palette.Panel).Tall(24).Padded(new Edges(5, 0, 8, 0)).Spaced(4).At(Anchor.BottomRight, 4, 28);
        // The click sends the part's message with the item's number, for example SelSkin with 3.
        // Pick then expects exactly one item with that rider, part and number, so numbers must not
        // repeat within a shelf.
        var button = Ui.CardButton(ware.Number.ToString(), () => garage.Send(shelf.Part.Operation, ware.Number), picture, label, tag);
        return new(shelf, ware, price, button.Padded(7).Spaced(3), tag.Owner);
    }
}
