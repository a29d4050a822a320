using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Older.Cutters;

/// <summary>
/// The cutter for a rider who is drawn by one mesh for each segment, so that a cut only has to rebind two of them. Strain alone cuts,
/// no cut forbids remounting, and hidden particle emitters stand in for wounds.
/// </summary>
public sealed class cutting_anima : SegmentCutter
{
    private const string Neck = "neck";
    private const int CutSounds = 5;

    /// <summary>Head and waist are tested first.</summary>
    private static readonly Cut[] Order = [.. Cut.All.OrderBy(cut => !cut.IsFatal)];

    /// <summary>The bone lists of the meshes. The body's has a neck.</summary>
    private static readonly string[][] BoneLists =
        [[Pelvis, Torso, Neck, Head, RightThigh, RightShin, RightFoot], .. SkinMesh.All.Skip(1).Select(mesh => mesh.Bones)];

    /// <summary>The place of each mesh segment in its mesh's bone list.</summary>
    public readonly Dictionary<string, int> bone_name = BoneIndices(BoneLists);

    /// <summary>The names of the meshes: the segments', then four of clothes.</summary>
    public string[] add_objects =
    [
        "s_head", "s_tors_a", "s_tors_b", "s_arm_r_a", "s_arm_r_b", "s_arm_r_c", "s_arm_l_a", "s_arm_l_b", "s_arm_l_c",
        "s_leg_r_a", "s_leg_r_b", "s_leg_r_c", "s_leg_l_a", "s_leg_l_b", "s_leg_l_c",
        "s_cl_tors_a", "s_cl_tors_b", "s_cl_tors_c", "s_cl_tors_d",
    ];

    /// <summary>The mesh of each name in <see cref="add_objects"/>.</summary>
    public SkinDrawing[] Skin = [];

    /// <summary>The same meshes by name.</summary>
    private Dictionary<string, SkinDrawing> sk = [];

    protected override IEnumerable<SkinDrawing> Meshes => Skin;

    public override void AddObj()
    {
        base.AddObj();
        Skin = AllNamed<SkinDrawing>(add_objects);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        sk = ByName(Skin);
    }

    protected override void OnFrame()
    {
        foreach (var cut in Order)
        {
            if (IsOverstrained(j[cut.Segment], cut.Segment))
                Sever(cut);
        }
    }

    private static void Bleed(SceneObject segment, int emitter)
    {
        if (BloodEffects.On)
            segment.Tree().Where(member => member.Has<ParticleEmitter>()).ElementAtOrDefault(emitter)?.Active = true;
    }

    private void Sever(Cut cut)
    {
        if (cut.IsFatal)
            Send(nameof(join.Connect_false));
        if (cut.Wounds is null)
            joint_off(cut);
        else
            Cutter(cut);

        if (cut.Segment == Head)
            Camera.Main?.Send(nameof(IHud.DeadShow));
        if (cut.Segment == Torso)
            join.tors = true;
        RemoveSprings(cut);
    }

    /// <summary>The cut between two meshes that bend together.</summary>
    private void Cutter(Cut cut)
    {
        var piece = Part(cut.Segment);
        FadeOut();
        BloodEffects.Spill(SimpleBlood, piece.Position.XY(), Part(cut.Stump));
        if (BloodEffects.On && GB.sound_off == 0)
            standart_audio.PlayOnce(blood_audio[Chance.Whole(0, CutSounds - 1)], 1);
        piece.MoveUnder(Hel);
        if (cut.Segment != RightThigh)
            Bleed(piece, 0);
        Bleed(Part(cut.Stump), 0);

        j[cut.Segment].Enabled = false;
        if (cut.Segment == Torso)
        {
            SlackenSpine();
            obj_Tors_b.Get<FrictionJoint>()?.Enabled = false;
        }

        if (cut.Freed.Length > 0)
            joint_off(cut);
        Unbind(cut.Segment, from: cut.Stump);
        Unbind(cut.Stump, from: cut.Segment);
        if (cut.Segment == Head)
            Unbind(Head, from: Neck);
    }

    /// <summary>Takes a limb, or the outer part of one, off the body, and its hand or foot off the bike for good.</summary>
    private void joint_off(Cut cut)
    {
        FadeOut();
        Part(cut.Segment).MoveUnder(Hel);
        if (cut.Socket is not null)
            Bleed(Part(cut.Stump), cut.Segment is RightUpperArm or RightThigh ? 0 : 1);
        j[cut.Segment].Enabled = false;
        Part(cut.Freed[^1]).Get<FixedJoint>()?.Destroy();
    }

    /// <summary>What followed another segment's bone in a segment's mesh follows its own from now on.</summary>
    private void Unbind(string segment, string from)
    {
        var mesh = sk[InMesh(segment)];
        mesh.Owner.Get<MeshFrames>()?.Enabled = false;
        mesh.Geometry = MeshSplit.Rebind(mesh.Geometry, bone_name[InMesh(from)], bone_name[InMesh(segment)]);
    }
}
