using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider;

// Dresses the rider and fits the bike's parts. Nothing is stored here: the garage writes the choices to the preferences.
public sealed partial class hel_contr
{
    private const int BackpackNumber = 1;

    public SceneObject? backpack;

    public SceneObject? tie;

    /// <summary>Max's skin sets, by skin number.</summary>
    public List<MySkin> skin = [];

    private static bool IsEmily => GB.PLAYER == Wardrobe.Emily;

    /// <summary>Applies every stored choice of the chosen rider, which ends any preview.</summary>
    public void LoadCustamize()
    {
        LoadChoices();
        if (IsEmily)
        {
            RefreshFrames();
            tie?.Active = GB.frame == Wardrobe.TieSkin;
        }
        else
        {
            LoadCustamizeSet(GB.frame);
            LoadCustamizeNewHead(GB.frame_h);
        }
    }

    /// <summary>Fits the frame of that number.</summary>
    public void Set_rama(int number) => Fit("frame", number, rama);

    public void Set_wheel(int number) => Fit("wheel", number, coleso_per, coleso_zad);

    public void Set_sprocket(int number) => Fit("sprocket", number, zve);

    public void Set_pedals(int number) => Fit("pedals", number, ped1, ped2);

    public void Set_accessory(int number) => WearAccessory(number, true);

    public void Set_accessory_false(int number) => WearAccessory(number, false);

    /// <summary>Puts on a skin and shows its set.</summary>
    public void LoadCustamizeSet(int index)
    {
        GB.frame = index;
        RefreshFrames();
        ShowSet(index, _ => true);
    }

    /// <summary>Puts on a head, as the garage asks for it.</summary>
    public void LoadCustamizeSetHead(int index) => LoadCustamizeNewHead(index);

    /// <summary>Puts on a head.</summary>
    public void LoadCustamizeNewHead(int index)
    {
        GB.frame_h = index;
        RefreshFrames();
        ShowSet(index, item => item.Name.Contains(RiderRig.Hair, StringComparison.Ordinal));
    }

    /// <summary>Fits the stored bike parts and accessory, and makes the stored skin and head numbers the ones in force.</summary>
    private void LoadChoices()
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
            part.Require<SpriteRenderer>().Sprite = Sprites.Find(Wardrobe.BikeArt(Wardrobe.Emily, art + number));
    }

    private void WearAccessory(int number, bool worn)
    {
        if (IsEmily && number == BackpackNumber)
            backpack?.Active = worn;
    }

    /// <summary>Of the objects that <paramref name="concerns"/> picks, shows those of one set and hides those of all others.</summary>
    private void ShowSet(int index, Predicate<SceneObject> concerns)
    {
        foreach (var (number, set) in skin.Index())
        {
            foreach (var item in set.obj.FindAll(concerns))
                item.Active = number == index;
        }
    }

    private void RefreshFrames()
    {
        foreach (var part in Owner.AllInTree<MeshFrames>())
        {
            if (part.Owner.IsActiveInScene)
                part.Show(part.Owner.Name == RiderRig.Hair ? GB.frame_h : GB.frame);
        }
    }
}
