namespace Pellow.Engine.Geometry;

/// <summary>Splits a filled area into few convex pieces, by joining neighbouring triangles while the result stays convex.</summary>
public static class ConvexPieces
{
    /// <summary>Counter-clockwise pieces of at most <paramref name="mostCorners"/> corners each.</summary>
    public static List<Vector2[]> Of(Triangulation area, int mostCorners)
    {
        var (vertices, triangles) = area;
        var pieces = new List<List<int>>();
        var pieceByEdge = new Dictionary<(int From, int To), List<int>>();
        foreach (var triangle in triangles.Chunk(3))
        {
            List<int> piece = [.. triangle];
            for (var side = 0; side < 3; side++)
            {
                int from = triangle[side], to = triangle[(side + 1) % 3];
                if (!pieceByEdge.TryGetValue((to, from), out var neighbour) || neighbour.Count + piece.Count - 2 > mostCorners)
                    continue;
                var joined = Join(piece, neighbour, from, to);
                if (!Rings.IsConvex([.. joined.Select(index => vertices[index])]))
                    continue;
                neighbour.Clear();
                piece = joined;
            }
            for (var i = 0; i < piece.Count; i++)
                pieceByEdge[(piece[i], piece[(i + 1) % piece.Count])] = piece;
            pieces.Add(piece);
        }
        return [.. pieces.Where(piece => piece.Count > 0).Select(piece => piece.Select(index => vertices[index]).ToArray())];
    }

    /// <summary>Round the one piece from the end of the shared edge to its start, then on round the other.</summary>
    private static List<int> Join(List<int> piece, List<int> neighbour, int from, int to) =>
        [.. Walk(piece, to).SkipLast(1), .. Walk(neighbour, from).SkipLast(1)];

    private static IEnumerable<int> Walk(List<int> piece, int start)
    {
        var first = piece.IndexOf(start);
        return piece.Skip(first).Concat(piece.Take(first));
    }
}
