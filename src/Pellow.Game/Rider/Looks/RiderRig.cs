using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Poses;

namespace Pellow.Game.Rider.Looks;

/// <summary>
/// Builds a rider and the bike as drawn, in the riding pose and without physics, and names their objects. The root stands on the
/// ground under the bike. Construct it inside <see cref="Stage.Assemble{T}"/>.
/// </summary>
public sealed class RiderRig
{
    /// <summary>The name of the mesh that follows the head's number, and a word in the names of Max's heads.</summary>
    public const string Hair = "hair";

    /// <summary>Where the tie's knot is, from the hip of the standing rider.</summary>
    private static readonly Vector2 TieKnot = new(0.2f, 1.16f);

    /// <summary>The degrees by which the tie stands off the chest, so that the arm does not hide it.</summary>
    private const float TieSlant = 38;

    private readonly Dictionary<string, SceneObject> segments = [];

    /// <summary>Shared by all that is drawn on the body, so that blood runs across the seams.</summary>
    private readonly Material material = new();

    public RiderRig(int rider)
    {
        Number = rider;
        Bike = new BikeRig(rider);
        Root = new("player") { Children = { Bike.Root, Skeleton, Meshes } };
        foreach (var segment in Anatomy.All)
            AddSegment(segment);
        foreach (var mesh in SkinMesh.All)
            AddSkin(mesh);
        AddDeadFace();

        if (rider == Wardrobe.Emily)
        {
            AddTail(HairTail.High);
            AddTail(HairTail.Low);
            AddHair(Hair, this[Segments.Head], Anatomy.Of(Segments.Head).FromUpright, DrawOrder.Hair);
            Backpack = Wear("backpack", "backpack", Segments.Torso, DrawOrder.Gear, Anatomy.Of(Segments.Pelvis).Joint);
            Tie = Wear("tie", "tie", Segments.Torso, DrawOrder.Gear, Anatomy.Of(Segments.Pelvis).Joint + TieKnot);
            Tie.LocalAngle += TieSlant;
        }
        else
        {
            SkinSets.AddRange(Wardrobe.Skins[rider].Select(skin => SkinSet(skin.Number)));
            SkinSets[0].obj.ForEach(item => item.Active = true);
        }

        Root.Add(new load_pose { velik = Bike.Root }).LoadPos(PoseFiles.NameOf(rider, 0));
    }

    /// <summary>Which rider this is: <see cref="Wardrobe.Emily"/> or <see cref="Wardrobe.Max"/>.</summary>
    public int Number { get; }

    public SceneObject Root { get; }

    public BikeRig Bike { get; }

    /// <summary>The parent of the pelvis. Poses are relative to it, so it belongs on the ground under the bike.</summary>
    public SceneObject Skeleton { get; } = new("hel");

    /// <summary>The parent of the skinned meshes.</summary>
    public SceneObject Meshes { get; } = new("s_meshs");

    /// <summary>Emily's only.</summary>
    public SceneObject? Backpack { get; }

    /// <summary>Emily's only.</summary>
    public SceneObject? Tie { get; }

    /// <summary>Max's only.</summary>
    public List<MySkin> SkinSets { get; } = [];

    /// <summary>The object of one of the <see cref="Segments"/>, which is also its bone.</summary>
    public SceneObject this[string segment] => segments[segment];

    private void AddSegment(Segment segment)
    {
        var part = segments[segment.Name] = new(segment.Name)
        {
            LocalPosition = segment.Socket.WithZ(),
            LocalAngle = segment.StraightAngle,
            Layer = Layers.Rider,
            Tag = Tags.Player,
            Components = { new Bone { Length = segment.Length } },
        };
        (segment.Parent is { } parent ? this[parent.Name] : Skeleton).Children.Add(part);
        foreach (var marker in Wounds.For(segment))
            part.Children.Add(marker);
    }

    private void AddSkin(SkinMesh mesh)
    {
        SceneObject[] bones = [.. mesh.Bones.Select(bone => this[bone])];
        Meshes.Children.Add(Skinned(mesh.Name, mesh.Geometry, bones, mesh.Order, Frames("skin", Wardrobe.Skins)));
    }

    private void AddDeadFace()
    {
        var face = Wear("face", "dead", Segments.Head, DrawOrder.Face, Anatomy.Of(Segments.Head).Joint);
        face.Add(new LastLook { Face = face.Require<SpriteDrawing>() }).Face.Enabled = false;
        face.Active = true;
    }

    private void AddTail(HairTail tail)
    {
        var head = Anatomy.Of(Segments.Head);

        // Black, because poses leave it alone.
        var sway = new Sway();
        var bone = new SceneObject(tail.Art) { Components = { new Bone { Color = Color.Black }, sway } };
        Pin(bone, head, head.Joint + tail.Root);
        sway.Hair = AddHair(tail.Art, bone, Matrix3x2.CreateTranslation(-tail.Root), DrawOrder.Tail);
    }

    private SkinDrawing AddHair(string art, SceneObject bone, Matrix3x2 bindPose, int order)
    {
        var frames = Frames(art, Wardrobe.Heads);
        var quad = Mesh.Rectangle(frames.FirstOrDefault(frame => frame is not null)?.Bounds ?? default, Color.White);
        var onBone = Enumerable.Repeat(Influences.Rigid(0), quad.Vertices.Length);
        var geometry = new SkinnedGeometry([.. quad.Vertices], [.. quad.Triangles], [.. onBone], [bindPose]);
        var hair = Skinned(Hair, geometry, [bone], order, frames);
        this[Segments.Head].Children.Add(hair);
        return hair.Require<SkinDrawing>();
    }

    private MySkin SkinSet(int number) => new(
    [
        Wear($"gear {number}", $"gear{number}", Segments.Torso, DrawOrder.Gear, Anatomy.Of(Segments.Pelvis).Joint),
        Wear($"{Hair} {number}", $"{Hair}{number}", Segments.Head, DrawOrder.Hair, Anatomy.Of(Segments.Head).Joint),
    ]);

    private Sprite?[] Frames(string stem, WardrobeItem[][] items) =>
        [.. items[Number].Select(item => Sprites.Find(Wardrobe.Art(Number, stem + item.Number)))];

    private SceneObject Skinned(string name, SkinnedGeometry geometry, SceneObject[] bones, int order, Sprite?[] frames) => new(name)
    {
        Components =
        {
            new SkinDrawing
            {
                Geometry = geometry,
                Bones = bones,
                Sprite = frames[0],
                Material = material,
                SortLayer = SortLayers.Player,
                Order = order,
                Color = Pieces.TintOf(order),
            },
            new MeshFrames { Frames = frames },
        },
    };

    /// <summary>A picture on a segment, hidden until an outfit calls for it.</summary>
    private SceneObject Wear(string name, string art, string segment, int order, Vector2 pivot)
    {
        var item = Pieces.Picture(name, Wardrobe.Art(Number, art), order);
        item.Active = false;
        item.Require<SpriteDrawing>().Material = material;
        Pin(item, Anatomy.Of(segment), pivot);
        return item;
    }

    /// <summary>Puts an object on a segment, upright at a point of the straight-standing rider.</summary>
    private void Pin(SceneObject item, Segment segment, Vector2 point)
    {
        item.Local = new((point - segment.Joint).Rotated(-segment.Direction).WithZ(), -segment.Direction, Vector3.One);
        this[segment.Name].Children.Add(item);
    }
}
