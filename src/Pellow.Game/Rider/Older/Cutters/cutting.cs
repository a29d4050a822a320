using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Cuts;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Older.Cutters;

/// <summary>
/// The cutter for the first rig, which keeps its bodies ("p_…"), bones ("…_par") and meshes apart. It has no slow motion, blood or sound.
/// The head's mesh is "hel_a", the lower body's "hel_c" and the one between them "hel_b".
/// </summary>
public sealed class cutting : HingeCutter
{
    private const string Trunk = "hel_b";

    /// <summary>The limbs in the order of <see cref="FixedJoint"/>.</summary>
    private static readonly string[] Limbs = ["r_arm", "l_arm", "r_leg", "l_leg"];

    /// <summary>The names of the meshes; "volos" is the hair and "rubaha" the shirt.</summary>
    public string[] add_objects =
    [
        "hel_a", "hel_b", "hel_c", "l_arm_a", "l_arm_b", "l_arm_c", "r_arm_a", "r_arm_b", "r_arm_c",
        "l_leg_t", "l_leg_a", "l_leg_b", "l_leg_c", "r_leg_a", "r_leg_b", "r_leg_c", "volos", "rubaha",
    ];

    /// <summary>The names of the bones' parents.</summary>
    public string[] add_bone =
    [
        "l_arm_b_par", "l_arm_c_par", "r_arm_b_par", "r_arm_c_par", "l_leg_a_par", "l_leg_b_par", "l_leg_c_par",
        "r_leg_b_par", "r_leg_c_par", "Head_par", "Tors_a_par",
    ];

    /// <summary>The upper body.</summary>
    public SceneObject obj_Tors_a = null!;

    /// <summary>The mesh of each name in <see cref="add_objects"/>.</summary>
    public SkinDrawing[] Skin = [];

    /// <summary>The object of each name in <see cref="add_bone"/>.</summary>
    public SceneObject[] Bone = [];

    /// <summary>What stiffens the neck, and the waist.</summary>
    public required FrictionJoint[] Frictionjoint;

    /// <summary>What holds the right hand, the left hand, the right foot and the left foot to the bike.</summary>
    public required FixedJoint[] FixedJoint;

    private Dictionary<string, SkinDrawing> sk = [];
    private Dictionary<string, SceneObject> b = [];

    public cutting() => add_physic =
    [
        "p_Head", "p_Tors_b", "p_l_arm_a", "p_l_arm_b", "p_l_arm_c", "p_r_arm_a", "p_r_arm_b", "p_r_arm_c",
        "p_l_leg_a", "p_l_leg_b", "p_l_leg_c", "p_r_leg_a", "p_r_leg_b", "p_r_leg_c",
    ];

    public override void AddObj()
    {
        base.AddObj();
        Skin = AllNamed<SkinDrawing>(add_objects);
        Bone = [.. add_bone.Select(Named)];
        obj_Tors_a = Named(FixedCut.UpperBody);
    }

    /// <summary>Parts the right elbow and shows both its wounds, but leaves the hand on the bike.</summary>
    public void Cutter0()
    {
        var elbow = FixedCut.Of(Segments.RightForearm);
        Rebind(elbow);
        foreach (var hinge in j[elbow.Hinge].Owner.All<HingeJoint>().Take(2))
            hinge.Enabled = false;
        Show([.. elbow.Shown, (elbow.Hinge, 1)]);
    }

    /// <summary>Lets the limb that a mesh belongs to go of the bike.</summary>
    public void Fixed_off(string obj1)
    {
        foreach (var (limb, hold) in Limbs.Zip(FixedJoint))
        {
            if (obj1.Contains(limb, StringComparison.Ordinal))
                hold.Enabled = false;
        }
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        (sk, b) = (ByName(Skin), Bone.ToDictionary(bone => bone.Name));
        foreach (var mesh in Skin)
            mesh.Material.MaskId = 0;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < FixedCut.All.Count; i++)
        {
            var cut = FixedCut.All[i];
            if (IsOverstrained(j[cut.Hinge], cut.Segment))
                Cutter(cut);
        }
    }

    /// <summary>Switches off one of a part's hinges, if it has so many, and makes the part collide as scenery does.</summary>
    private static void Unhinge(SceneObject part, int place)
    {
        if (part.All<HingeJoint>().ElementAtOrDefault(place) is { } hinge)
            (hinge.Enabled, part.Layer) = (false, Layers.Default);
    }

    private void Cutter(FixedCut cut)
    {
        if (cut.Friction is { } friction)
        {
            Frictionjoint[friction].Enabled = false;
            foreach (var hold in FixedJoint)
                hold.Enabled = false;
            Send(nameof(join.Connect_false));
        }
        else if (!cut.IsHip)
        {
            Fixed_off(cut.Piece);
            if (!cut.IsShoulder)
                b[cut.Piece + "_par"].MoveUnder(Owner);
        }

        Rebind(cut);
        Show(cut.Shown);
        Unhinge(j[cut.Hinge].Owner, 0);
        Unhinge(j[cut.IsShoulder ? cut.Hinge.Replace("arm_a", "arm_c") : cut.Hinge].Owner, 1);
    }

    private void Rebind(FixedCut cut)
    {
        foreach (var (mesh, rewrites) in new[] { (cut.Piece, cut.InPiece), (cut.Stump, cut.InStump), (Trunk, cut.InTrunk) })
            sk[mesh].Geometry = rewrites.Aggregate(sk[mesh].Geometry, (geometry, rewrite) => rewrite.Apply(geometry));
    }

    private void Show((string Under, int Place)[] wounds)
    {
        foreach (var (under, place) in wounds)
            (under == FixedCut.UpperBody ? obj_Tors_a : j[under].Owner).Tree().ElementAtOrDefault(place)?.Active = true;
    }
}
