using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;

namespace Pellow.Tools.Shots;

/// <summary>The riders in a studio: close up, in their poses and in all their outfits.</summary>
internal sealed class RiderShots : IShotList
{
    private static readonly Color Backdrop = Color.Hex(0xa9d3f0);

    public IEnumerable<Shot> Shots =>
    [
        new("riders-close", game => Studio(game, new(0, 2.1f), 4.9f, () =>
        {
            Dressed(Wardrobe.Emily, 0, new(-2.2f, 0));
            Dressed(Wardrobe.Max, 0, new(2.1f, 0));
        })),
        new("riders-poses", game => Studio(game, new(0, 2.1f), 6, Poses)),
        new("riders-outfits", game => Studio(game, new(0, -2.3f), 13.8f, Outfits)),
    ];

    private static void Poses()
    {
        (int Rider, int Pose, float X)[] line = [(0, 1, -4.3f), (0, 2, -1.9f), (1, 1, 0.8f), (1, 2, 2.9f)];
        foreach (var (rider, pose, x) in line)
        {
            var rig = Dressed(rider, pose == 1 ? 0 : 3, new(x, 0));
            rig.Bike.Root.Active = false;
            rig.Root.Require<load_pose>().LoadPos(PoseFiles.NameOf(rider, pose));
        }
    }

    private static void Outfits()
    {
        const int Columns = 6;
        var skins = Wardrobe.Riders.SelectMany(rider => Wardrobe.Skins[rider.Number].Select(skin => (rider.Number, skin.Number)));
        foreach (var (i, (rider, skin)) in skins.Index())
            Dressed(rider, skin, new((i % Columns - 2.5f) * 4, i / Columns * -4.5f));
    }

    /// <summary>A rider in a skin, with the head and the bike parts that the skin's number comes round to.</summary>
    private static RiderRig Dressed(int rider, int skin, Vector2 at)
    {
        var rig = new RiderRig(rider);
        rig.Root.Position = at.WithZ();
        var head = skin % Wardrobe.Heads[rider].Length;
        foreach (var part in rig.Root.AllInTree<MeshFrames>())
            part.Show(part.Owner.Name == RiderRig.Hair ? head : skin);
        foreach (var (i, set) in rig.SkinSets.Index())
            set.obj.ForEach(item => item.Active = i == skin);
        rig.Tie?.Active = skin == Wardrobe.TieSkin;
        rig.Backpack?.Active = skin is 1 or 4;
        foreach (var picture in rig.Bike.Root.AllInTree<SpriteRenderer>())
            picture.Sprite = Sprites.Find(picture.Sprite!.Path[..^1] + (skin % 6 + 1)) ?? picture.Sprite;
        return rig;
    }

    private static void Studio(HeadlessGame game, Vector2 middle, float height, Action build)
    {
        game.Load(() =>
        {
            var camera = new Camera { Background = Backdrop };
            var distance = height / 2 / MathF.Tan(float.DegreesToRadians(camera.FieldOfView / 2));
            _ = new SceneObject("Camera") { LocalPosition = middle.WithZ(-distance), Components = { camera } };
            build();
        });
        game.Step();
    }
}
