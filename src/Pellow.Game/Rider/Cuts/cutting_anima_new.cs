using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

/// <summary>On the rider's root: cuts off a segment whose joint is overstrained, or whose cut is asked for by message.</summary>
public sealed partial class cutting_anima_new : SlowMotion
{
    /// <summary>A knee bent further than this many degrees snaps, whatever the force.</summary>
    private const float MostKneeAngle = 200;

    /// <summary>The force along the world's x axis above which the neck or the waist parts.</summary>
    public float ForceHead, ForceTors;

    /// <summary>The same for the right and left shoulder (A), elbow (B) and wrist (C).</summary>
    public float ForceRArmA, ForceLArmA, ForceRArmB, ForceLArmB, ForceRArmC, ForceLArmC;

    /// <summary>The same for the right and left hip (A), knee (B) and ankle (C).</summary>
    public float ForceRLegA, ForceLLegA, ForceRLegB, ForceLLegB, ForceRLegC, ForceLLegC;

    /// <summary>Multiplies all those limits.</summary>
    public float Toughness = 1;

    /// <summary>The names of the segments that hang from a hinge.</summary>
    public string[] add_physic =
    [
        Head, Torso, RightUpperArm, RightForearm, RightHand, LeftUpperArm, LeftForearm, LeftHand,
        RightThigh, RightShin, RightFoot, LeftThigh, LeftShin, LeftFoot,
    ];

    /// <summary>The names of the bike's pictures.</summary>
    public string[] add_veh = ["rama", "coleso zad", "coleso pered", "ped", "pedf", "pedp", "pedpf", "zve"];

    /// <summary>The place of each mesh segment in its mesh's bone list.</summary>
    public readonly Dictionary<string, int> bone_name =
        SkinMesh.All.SelectMany(mesh => mesh.Bones.Index()).ToDictionary(bone => InMesh(bone.Item), bone => bone.Index);

    /// <summary>The pelvis.</summary>
    public SceneObject obj_Tors_b = null!;

    /// <summary>The object with the pose loader; severed segments move directly under it.</summary>
    public required SceneObject Hel;

    /// <summary>The parent of the skinned meshes.</summary>
    public required SceneObject s_meshs;

    /// <summary>The share of a vertex that the severed bones must exceed for it to go with the piece.</summary>
    public float threshold = 0.5f;

    /// <summary>The hinge of each name in <see cref="add_physic"/>.</summary>
    public HingeJoint[] joint = [];

    /// <summary>The same hinges by their segment's name.</summary>
    public Dictionary<string, HingeJoint> j = [];

    /// <summary>The picture of each name in <see cref="add_veh"/>.</summary>
    public SpriteRenderer[] vehspr = [];

    /// <summary>Plays the cut sounds.</summary>
    public required SoundSource standart_audio;

    /// <summary>Seven ordinary cuts, then the cut of the torso.</summary>
    public SoundClip?[] blood_audio = Sounds.Cuts;

    /// <summary>The yelps that sometimes go with a cut.</summary>
    public SoundClip?[] blood_max = Sounds.Yelps;

    /// <summary>The template of the blood at a cut.</summary>
    public string SimpleBlood = BloodEffects.Spurt;

    /// <summary>Finds the hinges, the bike's pictures and the pelvis by their names.</summary>
    public void AddObj()
    {
        SceneObject Named(string name) => Owner.Descendant(name) ?? Stage.Find(name) ?? throw new InvalidOperationException($"No \"{name}\".");
        joint = [.. add_physic.Select(name => Named(name).Require<HingeJoint>())];
        j = joint.ToDictionary(hinge => hinge.Owner.Name);
        vehspr = [.. add_veh.Select(name => Named(name).Require<SpriteRenderer>())];
        obj_Tors_b = Named(Pelvis);
    }

    /// <summary>Freezes the rider in the present pose.</summary>
    public void player_static()
    {
        foreach (var segment in joint.Select(hinge => hinge.Owner).Append(obj_Tors_b))
            segment.Require<Body>().Kind = BodyKind.Static;
    }

    /// <summary>Takes the pose of that name.</summary>
    public void pose_sel(string pose) => Hel.Require<load_pose>().LoadPos(pose);

    /// <summary>Mirrors the limits of the hinges, for a rider that was turned around.</summary>
    public void FlipHinge()
    {
        foreach (var hinge in joint)
        {
            var shift = hinge.Owner.Name switch
            {
                RightThigh or LeftThigh or "cl_a" => -360,
                RightFoot or LeftFoot => 180,
                "h" => -180,
                _ => 0,
            };
            if (hinge.Limits is var (lower, upper))
                hinge.Limits = (shift - lower, shift - upper);
        }
    }

    protected override void OnFirstFrame()
    {
        foreach (var picture in s_meshs.AllInTree<SkinnedMeshRenderer>().Concat<Renderer>(vehspr))
            picture.Material.MaskId = 0;
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < Cut.All.Count; i++)
        {
            if (IsOverstrained(Cut.All[i].Segment))
                Sever(Cut.All[i].Segment);
        }
    }

    private bool IsOverstrained(string segment) =>
        j[segment] is { Enabled: true } hinge
        && (hinge.ReactionForce.X > LimitOf(segment) * Toughness || (segment is RightShin or LeftShin && hinge.Angle > MostKneeAngle));

    private float LimitOf(string segment) => segment switch
    {
        Head => ForceHead,
        Torso => ForceTors,
        RightUpperArm => ForceRArmA,
        LeftUpperArm => ForceLArmA,
        RightForearm => ForceRArmB,
        LeftForearm => ForceLArmB,
        RightHand => ForceRArmC,
        LeftHand => ForceLArmC,
        RightThigh => ForceRLegA,
        LeftThigh => ForceLLegA,
        RightShin => ForceRLegB,
        LeftShin => ForceLLegB,
        RightFoot => ForceRLegC,
        _ => ForceLLegC,
    };
}
