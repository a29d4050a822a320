using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

/// <summary>The base of the cutters for a rig that is made of the <see cref="Segments"/>.</summary>
public abstract partial class SegmentCutter : HingeCutter
{
    /// <summary>The names of the bike's pictures.</summary>
    public string[] add_veh = ["rama", "coleso zad", "coleso pered", "ped", "pedf", "pedp", "pedpf", "zve"];

    /// <summary>The pelvis.</summary>
    public SceneObject obj_Tors_b = null!;

    /// <summary>The object with the pose loader; severed segments move directly under it.</summary>
    public required SceneObject Hel;

    /// <summary>The picture of each name in <see cref="add_veh"/>.</summary>
    public SpriteDrawing[] vehspr = [];

    /// <summary>Plays the cut sounds.</summary>
    public required SoundSource standart_audio;

    /// <summary>Seven ordinary cuts, then the cut of the torso.</summary>
    public SoundClip?[] blood_audio = Sounds.Cuts;

    /// <summary>The template of the blood at a cut.</summary>
    public string SimpleBlood = BloodEffects.Spurt;

    protected SegmentCutter() => add_physic =
    [
        Head, Torso, RightUpperArm, RightForearm, RightHand, LeftUpperArm, LeftForearm, LeftHand,
        RightThigh, RightShin, RightFoot, LeftThigh, LeftShin, LeftFoot,
    ];

    /// <summary>The meshes that draw the rider.</summary>
    protected abstract IEnumerable<SkinDrawing> Meshes { get; }

    /// <summary>The mesh that draws a segment at present; null for a name that is no segment's.</summary>
    public SkinDrawing? MeshOf(string segment) =>
        Meshes.LastOrDefault(mesh => mesh.Owner.IsActiveInScene && mesh.Owner.Name.Contains(InMesh(segment), StringComparison.Ordinal));

    public override void AddObj()
    {
        base.AddObj();
        vehspr = AllNamed<SpriteDrawing>(add_veh);
        obj_Tors_b = Named(Pelvis);
    }

    /// <summary>The place of each mesh segment in the bone list that holds it.</summary>
    protected static Dictionary<string, int> BoneIndices(IEnumerable<string[]> boneLists) =>
        boneLists.SelectMany(bones => bones.Index()).ToDictionary(bone => InMesh(bone.Item), bone => bone.Index);

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        foreach (var picture in Meshes.Concat<Drawing>(vehspr))
            picture.Material.MaskId = 0;
    }

    protected SceneObject Part(string segment) => segment == Pelvis ? obj_Tors_b : j[segment].Owner;

    /// <summary>Switches off the two springs by which the pelvis holds the torso up.</summary>
    protected void SlackenSpine()
    {
        foreach (var spring in obj_Tors_b.All<SpringJoint>().Take(2))
            spring.Enabled = false;
    }

    protected void RemoveSprings(Cut cut)
    {
        foreach (var freed in cut.Freed)
            Part(freed).Get<SpringJoint>()?.Destroy();
    }
}
