using Pellow.Engine.Audio;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Rider.Looks;
using Pellow.Game.Rider.Poses;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

/// <summary>On the rider's root: cuts off a segment whose joint is overstrained, or whose cut is asked for by message.</summary>
public sealed partial class cutting_anima_new : SegmentCutter
{
    /// <summary>A knee bent further than this many degrees snaps, whatever the force.</summary>
    private const float MostKneeAngle = 200;

    /// <summary>The place of each mesh segment in its mesh's bone list.</summary>
    public readonly Dictionary<string, int> bone_name = BoneIndices(SkinMesh.All.Select(mesh => mesh.Bones));

    /// <summary>The parent of the skinned meshes.</summary>
    public required SceneObject s_meshs;

    /// <summary>The share of a vertex that the severed bones must exceed for it to go with the piece.</summary>
    public float threshold = 0.5f;

    /// <summary>The yelps that sometimes go with a cut.</summary>
    public SoundClip?[] blood_max = Sounds.Yelps;

    protected override IEnumerable<SkinDrawing> Meshes => s_meshs.AllInTree<SkinDrawing>();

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

    /// <summary>Tests the hinges in every step, so that what a crash cuts does not depend on the frame rate.</summary>
    protected override void OnPhysicsStep()
    {
        base.OnPhysicsStep();
        for (var i = 0; i < Cut.All.Count; i++)
        {
            var segment = Cut.All[i].Segment;
            if (IsOverstrained(j[segment], segment) || IsOverbentKnee(segment))
                Sever(segment);
        }
    }

    private bool IsOverbentKnee(string segment) => segment is RightShin or LeftShin && j[segment] is { Enabled: true, Angle: > MostKneeAngle };
}
