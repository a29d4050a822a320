using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Blood;
using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Older.Cutters;

/// <summary>On a single part of a ragdoll that hangs under its mesh: chops the part off, once, when its hinge is overstrained.</summary>
public sealed class cutting_part : Component
{
    private const float NeverAgain = 10_000_000;
    private const int TorsoSprings = 6;

    /// <summary>Limbs that are meshes of their own and need no chop.</summary>
    private static readonly string[] WholeLimbs = [Segments.RightUpperArm, Segments.LeftUpperArm, "l_leg_a"];

    /// <summary>The force along the world's x axis above which the hinge parts.</summary>
    public float Force;

    /// <summary>The mesh to chop.</summary>
    public SkinDrawing? sprMesh;

    /// <summary><see cref="sprMesh"/> is known; otherwise it is the nearest mesh on or above the part.</summary>
    public bool find_ok;

    private HingeJoint hj = null!;

    /// <summary>Does nothing: a single part is cut by strain alone, not by name.</summary>
    public void Cutter(string obj1, string obj2, string physic_obj) { }

    protected override void OnFirstFrame() => hj = Owner.Require<HingeJoint>();

    protected override void OnFrame()
    {
        if (hj.Enabled && hj.ForceOnOwnBody.X > Force)
            Part();
    }

    private void Part()
    {
        Force = NeverAgain;
        Remove<FixedJoint>(1);
        if (Owner.Name == Segments.Torso)
        {
            join.upal = true;
            Remove<SpringJoint>(TorsoSprings);
        }

        if (WholeLimbs.Any(Owner.Name.Contains))
            hj.Enabled = false;
        else
            Chop();
    }

    private void Chop()
    {
        if (!find_ok)
            (sprMesh, find_ok) = (Owner.GetAbove<SkinDrawing>(), true);
        if (sprMesh is null)
            return;
        foreach (var blood in Owner.Parent?.AllInTree<BloodCollision>().Take(2) ?? [])
            blood.Owner.Active = true;
        sprMesh.Owner.Get<MeshFrames>()?.Enabled = false;
        chopScript.chopRagDoll(sprMesh.Owner, Owner, chopScript.UsualThreshold);
    }

    /// <summary>At once, or the chop would copy them.</summary>
    private void Remove<T>(int count) where T : Joint
    {
        foreach (var joint in Owner.AllInTree<T>().Where(joint => joint.Owner.IsActiveInScene).Take(count))
            joint.DestroyNow();
    }
}
