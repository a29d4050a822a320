using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Rider.Cuts;

/// <summary>Divides skinned geometry along a joint. The geometry given is never changed.</summary>
public static class MeshSplit
{
    /// <summary>The places in the mesh's bone list of <paramref name="severed"/> and of the active objects under it.</summary>
    public static List<int> BonesUnder(SceneObject severed, SkinDrawing mesh)
    {
        List<int> places = [];
        var place = 0;
        foreach (var bone in mesh.Bones)
        {
            if (bone.IsActiveInScene && severed.Contains(bone))
                places.Add(place);
            place++;
        }

        return places;
    }

    /// <summary>Whether the bones of <paramref name="indices"/> together hold more than <paramref name="threshold"/> of a vertex.</summary>
    public static bool isPartOf(in Influences b, List<int> indices, float threshold)
    {
        var share = 0f;
        foreach (var (bone, weight) in b)
        {
            if (indices.Contains(bone))
                share += weight;
        }

        return share > threshold;
    }

    /// <summary>The piece takes every triangle that has a vertex on the severed bones, and the rest is kept.</summary>
    public static (SkinnedGeometry Kept, SkinnedGeometry Piece) Partition(SkinnedGeometry whole, List<int> severedBones, float threshold)
    {
        List<int> kept = [], piece = [];
        for (var i = 0; i < whole.Triangles.Length; i += 3)
        {
            var triangle = whole.Triangles.Slice(i, 3);
            var severed = false;
            foreach (var vertex in triangle)
                severed |= isPartOf(whole.Influences[vertex], severedBones, threshold);
            (severed ? piece : kept).AddRange(triangle);
        }

        return (whole.WithTriangles([.. kept]), whole.WithTriangles([.. piece]));
    }

    /// <summary>The geometry with all that followed one bone following another.</summary>
    public static SkinnedGeometry Rebind(SkinnedGeometry geometry, int from, int to) => geometry.Rebound(bone => bone == from ? to : bone);
}
