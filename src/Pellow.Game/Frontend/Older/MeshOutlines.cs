using Pellow.Engine.Geometry;
using Pellow.Engine.Rendering;

namespace Pellow.Game.Frontend.Older;

/// <summary>Traces the border of a mesh, however its vertices are numbered.</summary>
internal static class MeshOutlines
{
    /// <summary>The closed loops of the border: counter-clockwise around a piece, and clockwise around a hole.</summary>
    public static List<Vector2[]> Loops(Mesh mesh)
    {
        var ends = new Dictionary<int, Queue<int>>();
        for (var i = 0; i < mesh.Border.Length; i += 2)
        {
            ends.TryAdd(mesh.Border[i], []);
            ends[mesh.Border[i]].Enqueue(mesh.Border[i + 1]);
        }

        var loops = new List<Vector2[]>();
        foreach (var start in ends.Keys.Order())
        {
            var loop = new List<Vector2>();
            for (var at = start; ends.TryGetValue(at, out var onward) && onward.TryDequeue(out var next); at = next)
                loop.Add(mesh.Vertices[at].Position);
            if (loop.Count >= 3)
                loops.Add([.. loop]);
        }
        return loops;
    }

    /// <summary>One ring for each piece. It visits the piece's holes by a way there and back, which the even-odd rule leaves out.</summary>
    public static List<Vector2[]> Pieces(Mesh mesh)
    {
        var loops = Loops(mesh);
        var pieces = loops.Where(loop => Rings.SignedArea(loop) > 0).OrderBy(loop => Rings.SignedArea(loop)).ToList();
        foreach (var hole in loops.Where(loop => Rings.SignedArea(loop) < 0))
        {
            var around = pieces.FindIndex(piece => Rings.Contains(piece, hole[0]));
            if (around < 0)
                continue;
            var ring = pieces[around];
            var nearest = ring.Index().MinBy(corner => Vector2.DistanceSquared(corner.Item, hole[0])).Index;
            pieces[around] = [.. ring[..(nearest + 1)], .. hole, hole[0], .. ring[nearest..]];
        }
        return pieces;
    }
}
