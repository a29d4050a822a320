using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider;

// Fits the bike's parts and the backpack. Nothing is stored here: the garage writes the choices to the preferences.
public abstract partial class RideController
{
    private const int BackpackNumber = 1;

    public SceneObject? backpack;

    protected static bool IsEmily => GB.PLAYER == Wardrobe.Emily;

    /// <summary>Applies every stored choice of the chosen rider, which ends any preview.</summary>
    public abstract void LoadCustamize();

    /// <summary>Fits the frame of that number.</summary>
    public void Set_rama(int number) => Fit("frame", number, rama);

    public void Set_wheel(int number) => Fit("wheel", number, coleso_per, coleso_zad);

    public void Set_sprocket(int number) => Fit("sprocket", number, zve);

    public void Set_pedals(int number) => Fit("pedals", number, ped1, ped2);

    public void Set_accessory(int number) => WearAccessory(number, true);

    public void Set_accessory_false(int number) => WearAccessory(number, false);

    /// <summary>Fits the stored bike parts and accessory, and makes the stored skin and head numbers the ones in force.</summary>
    protected void LoadChoices()
    {
        static int Stored(string key, int fallback) => Preferences.Int($"p{GB.PLAYER + 1}_{key}", fallback);
        Set_rama(Stored("frame", 1));
        Set_wheel(Stored("wheel", 1));
        Set_sprocket(Stored("sprocket", 1));
        Set_pedals(Stored("pedals", 1));
        WearAccessory(BackpackNumber, Stored("accessory1", 0) == 1);
        GB.frame = Stored("skin", 0);
        GB.frame_h = Stored("skin_h", 0);
    }

    private static void Fit(string art, int number, params SceneObject[] parts)
    {
        if (!IsEmily)
            return;
        foreach (var part in parts)
            part.Require<SpriteDrawing>().Sprite = Sprites.Find(Wardrobe.BikeArt(Wardrobe.Emily, art + number));
    }

    private void WearAccessory(int number, bool worn)
    {
        if (IsEmily && number == BackpackNumber)
            backpack?.Active = worn;
    }
}
