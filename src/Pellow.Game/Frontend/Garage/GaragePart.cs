using Pellow.Engine.Storage;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Frontend.Garage;

/// <summary>One kind of thing that the garage sells: a tab and its shelf.</summary>
/// <param name="Name">Names the shelf, its tab and its preference.</param>
/// <param name="Default">What the rider wears while nothing is stored.</param>
/// <param name="View">Where the camera looks while the shelf is open.</param>
/// <param name="Operation">The garage's message that picks one of the items.</param>
public sealed record GaragePart(string Name, string Title, int Default, Func<Customise, Vector3> View, string Operation)
{
    public static readonly GaragePart Skin = new("skin", "Outfit", 0, garage => garage.CameraPosSkin, nameof(Customise.SelSkin));
    public static readonly GaragePart Head = new("skin_h", "Head", 0, garage => garage.CameraPosHead, nameof(Customise.SelHead));
    public static readonly GaragePart Accessory = new("accessory", "Extras", 0, garage => garage.CameraPosSkin, nameof(Customise.SelAccessory));
    public static readonly GaragePart Frame = new("frame", "Frame", 1, garage => garage.CameraPosFrame, nameof(Customise.SelFrame));
    public static readonly GaragePart Wheel = new("wheel", "Wheels", 1, garage => garage.CameraPosWheel, nameof(Customise.SelWheel));
    public static readonly GaragePart Sprocket = new("sprocket", "Sprocket", 1, garage => garage.CameraPosSprocket, nameof(Customise.SelSprocket));
    public static readonly GaragePart Pedals = new("pedals", "Pedals", 1, garage => garage.CameraPosPedals, nameof(Customise.SelPedals));

    public static readonly GaragePart[] OfRider = [Skin, Head, Accessory];
    public static readonly GaragePart[] OfBike = [Frame, Wheel, Sprocket, Pedals];

    public bool IsWorn(int rider, int number) =>
        this == Accessory ? Preferences.Int(AccessoryKey(number)) == 1 : Preferences.Int(Key(rider), Default) == number;

    /// <summary>Stores the choice of an item. An accessory that is on comes off.</summary>
    public void Choose(int rider, int number)
    {
        if (this == Accessory)
            Preferences.Set(AccessoryKey(number), IsWorn(rider, number) ? 0 : 1);
        else
            Preferences.Set(Key(rider), number);
    }

    private string Key(int rider) => $"p{rider + 1}_{Name}";

    private string AccessoryKey(int number) => Key(Wardrobe.Emily) + number;
}
