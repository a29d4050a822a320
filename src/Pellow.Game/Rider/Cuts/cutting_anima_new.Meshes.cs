using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using static Pellow.Game.Rider.Looks.Segments;

namespace Pellow.Game.Rider.Cuts;

public sealed partial class cutting_anima_new
{
    /// <summary>Moves the severed triangles to a mesh of their own, and makes each side of the cut follow only its own bone.</summary>
    private void SplitMesh(Cut cut)
    {
        if (MeshOf(cut.Segment) is not { } mesh)
            return;
        var (pieceBone, stumpBone) = (bone_name[InMesh(cut.Segment)], bone_name[InMesh(cut.Stump)]);
        var (kept, piece) = MeshSplit.Partition(mesh.Geometry, MeshSplit.BonesUnder(Part(cut.Segment), mesh), threshold);
        mesh.Owner.Get<MeshFrames>()?.Enabled = false;

        var pieceMesh = mesh.Owner.Copy(s_meshs).Require<SkinDrawing>();
        (mesh.Owner.Name, pieceMesh.Owner.Name) = cut.DivideName(mesh.Owner.Name);
        mesh.Geometry = MeshSplit.Rebind(kept, pieceBone, stumpBone);
        pieceMesh.Geometry = cut.Segment == Head ? piece.Rebound(_ => pieceBone) : MeshSplit.Rebind(piece, stumpBone, pieceBone);

        // Hair and gear go with the piece, and take the blood that lands on it.
        foreach (var worn in Part(cut.Segment).AllInTree<Drawing>().Where(worn => worn.Material == mesh.Material))
            worn.Material = pieceMesh.Material;
    }
}
