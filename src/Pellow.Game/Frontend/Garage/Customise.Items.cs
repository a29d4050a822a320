using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Rider;

namespace Pellow.Game.Frontend.Garage;

// Trying on, wearing and buying.
public sealed partial class Customise
{
    /// <summary>Every item of every shelf.</summary>
    public readonly List<GarageItem> Items = [];

    /// <summary>The offer to buy the item that is being tried on.</summary>
    public SceneObject Buy = null!;

    /// <summary>The sign that the item being tried on is not owned.</summary>
    public SceneObject Lock = null!;

    /// <summary>The dialog that confirms a purchase.</summary>
    public SceneObject ShowPopup = null!;

    public SceneObject ShowNoMoney = null!;

    /// <summary>The item that is being tried on and is not owned.</summary>
    private GarageItem? btObject;

    /// <summary>A locked item was picked; the offer and the dialogs describe it.</summary>
    public event Action<GarageItem>? Offered;

    public void SelSkin(int number) => Pick(GaragePart.Skin, number, nameof(hel_contr.LoadCustamizeSet));

    public void SelHead(int number) => Pick(GaragePart.Head, number, nameof(hel_contr.LoadCustamizeSetHead));

    public void SelAccessory(int number) => Pick(GaragePart.Accessory, number, nameof(hel_contr.Set_accessory));

    public void SelFrame(int number) => Pick(GaragePart.Frame, number, nameof(hel_contr.Set_rama));

    public void SelWheel(int number) => Pick(GaragePart.Wheel, number, nameof(hel_contr.Set_wheel));

    public void SelSprocket(int number) => Pick(GaragePart.Sprocket, number, nameof(hel_contr.Set_sprocket));

    public void SelPedals(int number) => Pick(GaragePart.Pedals, number, nameof(hel_contr.Set_pedals));

    /// <summary>Asks whether to buy the offered item, or says that the coins are too few; false closes either dialog.</summary>
    public void ShowBuy(bool show)
    {
        var affordable = Coins.Count >= btObject?.Price;
        (ShowPopup.Active, ShowNoMoney.Active) = (show && affordable, show && !affordable);
    }

    /// <summary>Buys the offered item and puts it on.</summary>
    public void PartBuy()
    {
        ShowBuy(false);
        if (btObject is not { } item || !Purchases.TryBuy(item.Ware.Name, item.Price))
            return;
        if (GB.sound_off == 0)
            Listener.PlayOnce(Sounds.Purchase, 1);
        SetButton(item);
        Focus.MoveTo(item.Button);
    }

    /// <summary>Takes off what was only tried on.</summary>
    public void ResetCharacter()
    {
        SelBuy(null);
        Wearer.Send(nameof(hel_contr.LoadCustamize));
    }

    /// <param name="tryOn">The rider's message that shows such an item without storing it.</param>
    private void Pick(GaragePart part, int number, string tryOn)
    {
        var item = Items.Single(item => item.Shelf.Rider == GB.PLAYER && item.Shelf.Part == part && item.Ware.Number == number);
        if (!item.IsLocked)
        {
            SetButton(item);
        }
        else if (item == btObject)
        {
            ShowBuy(true);
        }
        else
        {
            ResetCharacter();
            Wearer.Send(tryOn, number);
            SelBuy(item);
        }
    }

    /// <summary>Stores the choice of an owned item and dresses the rider.</summary>
    private void SetButton(GarageItem item)
    {
        item.Shelf.Part.Choose(item.Shelf.Rider, item.Ware.Number);
        ShowWhatIsStored();
        ResetCharacter();
    }

    /// <summary>Offers a locked item, or nothing.</summary>
    private void SelBuy(GarageItem? item)
    {
        btObject?.Button.Chosen = false;
        btObject = item;
        Buy.Active = Lock.Active = item is not null;
        if (item is null)
            return;
        item.Button.Chosen = true;
        Offered?.Invoke(item);
    }

    private void ShowWhatIsStored()
    {
        coin.Text = Coins.Count.ToString();
        Items.ForEach(item => item.Refresh());
    }
}
