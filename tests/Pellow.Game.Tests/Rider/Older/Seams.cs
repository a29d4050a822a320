using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Skinning;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Tests.Rider.Older;

/// <summary>The smallest meshes that show whether a cut has parted the skin.</summary>
internal static class Seams
{
    /// <summary>A mesh on one bone, with a triangle for each neighbour that has one corner half on that neighbour.</summary>
    public static SkinDrawing Mesh(SceneObject parent, string name, SceneObject[] bones, int own, params int[] neighbours)
    {
        var rigid = Influences.Rigid(own);
        var corners = neighbours.SelectMany(other => new[] { rigid, rigid, Influences.Between(own, other, 0.5f) });
        var vertex = new Vertex(bones[own].Position.XY(), Color.White);
        var count = 3 * neighbours.Length;
        var geometry = new SkinnedGeometry(
            [.. Enumerable.Repeat(vertex, count)], [.. Enumerable.Range(0, count)], [.. corners], BindPoses(bones));
        var mesh = new SkinDrawing { Bones = bones, Geometry = geometry };
        parent.Children.Add(new SceneObject(name) { Components = { mesh } });
        return mesh;
    }

    public static Matrix3x2[] BindPoses(SceneObject[] bones) =>
        [.. bones.Select(bone => Matrix3x2.Invert(bone.Matrix, out var inverse) ? inverse : default)];

    /// <summary>The names of the meshes that stretch when a part is carried far away.</summary>
    public static List<string> Stretched(IEnumerable<SkinDrawing> meshes, SceneObject part)
    {
        var home = part.Position;
        part.Position += new Vector3(0, 100, 0);
        var stretched = meshes.Where(mesh => mesh.Deform().ToArray() is var corners
            && corners.Any(corner => Vector2.Distance(corner.Position, corners[0].Position) > 20)).ToList();
        part.Position = home;
        return [.. stretched.Select(mesh => mesh.Owner.Name)];
    }
}
