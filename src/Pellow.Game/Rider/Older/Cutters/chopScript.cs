using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;
using Pellow.Game.Rider.Cuts;

namespace Pellow.Game.Rider.Older.Cutters;

/// <summary>Chops a skinned object into itself and a copy. Its own object takes in the pieces.</summary>
public sealed class chopScript : Component
{
    public const float UsualThreshold = 0.5f;

    /// <summary>The parent of the pieces: the object of the instance that started last.</summary>
    public static SceneObject? hel;

    /// <summary>Set the first to chop <see cref="chopBone"/> off <see cref="chopTarget"/>; the second says that it is done.</summary>
    public bool chopMe, hasChopped;

    public SceneObject? chopTarget, chopBone;

    /// <summary>The share of a vertex that the severed bones must exceed for it to go with the piece.</summary>
    public float chopThreshold = UsualThreshold;

    /// <summary>
    /// The target keeps all but the bone, and a copy of it goes on with that bone alone. The target's first child is its skeleton.
    /// Nothing happens unless both a mesh and the bone lie under the target.
    /// </summary>
    public static void chopRagDoll(SceneObject target, SceneObject bone, float threshold)
    {
        var mesh = target.AllInTree<SkinDrawing>().Find(mesh => mesh.Owner.IsActiveInScene);
        if (mesh is null || bone == target || !target.Contains(bone))
            return;
        var (kept, piece) = MeshSplit.Partition(mesh.Geometry, MeshSplit.BonesUnder(bone, mesh), threshold);
        var copy = target.Copy();
        (copy.Name, copy.World) = (target.Name + "(Clone)", target.World);

        // By place and not by name: a mesh's name may well contain that of its bone.
        var twins = target.Tree().Zip(copy.Tree()).ToDictionary();
        (mesh.Geometry, twins[mesh.Owner].Require<SkinDrawing>().Geometry) = (kept, piece);
        foreach (var severed in bone.Tree())
            severed.Active = false;
        Isolate(twins[bone], copy);
    }

    protected override void OnFirstFrame() => hel = Owner;

    protected override void OnFrame()
    {
        if (!chopMe || hasChopped || chopTarget is null || chopBone is null)
            return;
        hasChopped = true;
        chopRagDoll(chopTarget, chopBone, chopThreshold);
    }

    protected override void OnDestroyed()
    {
        if (hel == Owner)
            hel = null;
    }

    /// <summary>The rest of the copied skeleton rides on the severed bone, switched off, so that the piece's edge is not left behind.</summary>
    private static void Isolate(SceneObject bone, SceneObject copy)
    {
        var rest = copy.Children[0];
        bone.MoveUnder(copy);
        copy.MoveUnder(hel);
        copy.LocalScale = Vector3.One;
        if (rest == bone)
            return;
        rest.Active = false;
        rest.MoveUnder(bone);
    }
}
