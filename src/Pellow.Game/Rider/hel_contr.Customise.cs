using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider;

// Dresses the rider in a skin and a head.
public sealed partial class hel_contr
{
    public SceneObject? tie;

    /// <summary>Max's skin sets, by skin number.</summary>
    public List<MySkin> skin = [];

    public override void LoadCustamize()
    {
        LoadChoices();
        LoadCustamizeSet(GB.frame);
        LoadCustamizeNewHead(GB.frame_h);
    }

    /// <summary>Puts on a skin, with Max's set or Emily's tie if it has one.</summary>
    public void LoadCustamizeSet(int index)
    {
        GB.frame = index;
        RefreshFrames();
        ShowSet(index, _ => true);
        tie?.Active = index == Wardrobe.TieSkin;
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
