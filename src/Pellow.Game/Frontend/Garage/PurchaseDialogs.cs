/*
 * Builds the lock sign, the offer and the two dialogs that accompany a locked item, and stores
 * each in the field through which Customise shows and hides it. The texts and pictures start empty
 * and are filled by handlers of the garage's Offered event, which SelBuy raises when a locked item
 * is picked. The offer's button calls ShowBuy, which opens the confirmation or the message about
 * too few coins, depending on the price.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Menu.Panels;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Garage;

/// <summary>What the garage shows about an item that the player does not own.</summary>
public static class PurchaseDialogs
{
    /// <summary>As wide as the shelf, over which the dialogs stand, so that they leave the rider and the bike in sight.</summary>
    private const float DialogWidth = 400;

    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>
    /// Starts hidden; SelBuy switches it together with the offer.
    /// </summary>
    public static Image LockSign(Customise garage)
    {
        var sign = Ui.Chip(nameof(garage.Lock), Ui.Icon("lock", 20).Tinted(Palette.Accent), Ui.Label("Trying on"));
        garage.Lock = sign.At(Anchor.Top, TopStrip.Inset).Entering(fromY: 14).Hidden().Owner;
        return sign;
    }

    /// <summary>The item's name and price with the button that buys it.</summary>
    public static Image Offer(Customise garage)
    {
        var offer = Ui.Panel(
            nameof(garage.Buy),
            Ui.Heading("").Growing().Keep(out var name),
            Ui.Art("Sprites/menu/coin", 26, 26),
            Ui.Number().Font(22).Margined(new Edges(0, 0, 8, 0)).Keep(out var price),
            Ui.PrimaryButton("BuyItem", "Buy", () => garage.ShowBuy(true), "cart"));
        // Offered is not raised when the offer is withdrawn, so the hidden panel keeps the last
        // item's texts until the next pick.
        garage.Offered += item => (name.Text, price.Text) = (item.Ware.Name, item.Price.ToString());
        garage.Buy = offer.Sideways().Padded(new Edges(22, 12, 12, 12)).Spanning(Anchor.BottomLeft, Anchor.BottomRight).Entering().Hidden().Owner;
        return offer;
    }

    public static Image Confirmation(Customise garage)
    {
        // PartBuy closes the dialog first, then pays, stores the choice and dresses the rider.
        // TryBuy compares the coins with the price again before it takes them.
        var buy = Ui.PrimaryButton("ConfirmBuy", "Buy", garage.PartBuy, "cart");
        var dialog = Dialog(nameof(garage.ShowPopup), garage, buy, item => ($"Buy {item.Ware.Name}?", $"It costs {item.Price} coins."));
        garage.ShowPopup = dialog.Navigable(buy).Owner;
        return dialog;
    }

    /// <param name="getCoins">Offers coins for an ad.</param>
    /// <param name="offersCoins">Whether that offer stands now; without it, the dialog points only at the missions.</param>
    public static Image TooFewCoins(Customise garage, Action getCoins, Func<bool> offersCoins)
    {
        // A click has two effects: it closes the dialog and runs getCoins.
        var more = Ui.PrimaryButton("GetCoins", "Get coins", () => garage.ShowBuy(false), "plus");
        more.Clicked += getCoins;
        var dialog = Dialog(
            nameof(garage.ShowNoMoney),
            garage,
            more,
            item =>
            {
                // This runs when the item is picked, before the dialog opens, so the button and
                // the text reflect whether coins were on offer at that moment.
                more.Owner.Active = offersCoins();
                var ways = more.Owner.Active ? "by completing missions or watching an ad" : "by completing missions";
                return ("Not enough coins", $"{item.Ware.Name} costs {item.Price} coins. Earn more {ways}.");
            });
        garage.ShowNoMoney = dialog.Owner;
        return dialog;
    }

    /// <summary>
    /// Both dialogs are filled on each offer, whichever of them ShowBuy opens later, so describe
    /// must work for an item that the player can afford as well as for one that he cannot.
    /// </summary>
    private static Image Dialog(string name, Customise garage, Button action, Func<GarageItem, (string Title, string Text)> describe)
    {
        var picture = new Image().AsElement("Preview");
        var dialog = Ui.Dialog(
            name,
            DialogWidth,
            Ui.Row(
                Ui.Box(GarageItem.PlainColor, Ui.Metrics.Corner).Sized(112).Padded(8).Holding(picture),
                Ui.Column(Ui.Heading("").Keep(out var title), Ui.Paragraph().Tinted(Ui.Palette.MutedText).Keep(out var text)).Spaced(6)
                    .Growing())
                .Spaced(20),
            Ui.Row(Ui.Button("CancelBuy", "Not now", Close).Growing(), action.Growing()));
        // The handler stays subscribed for as long as the garage holds it, so each dialog should
        // be built once per garage.
        garage.Offered += item =>
        {
            picture.Sprite = Widgets.IconSprite(item.Ware.Preview);
            (title.Text, text.Text) = describe(item);
        };
        // Moves the dialog's frame to the right edge, over the shelf. It relies on Ui.Dialog
        // naming that object "Frame"; without it this throws.
        dialog.Owner.Descendant("Frame")!.Require<Image>().At(Anchor.Right, TopStrip.Inset);
        return dialog.Cancellable(Close);

        // Closing leaves the item tried on and still offered, so picking it again reopens a
        // dialog.
        void Close() => garage.ShowBuy(false);
    }
}
