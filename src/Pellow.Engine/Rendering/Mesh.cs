namespace Pellow.Engine.Rendering;

/// <summary>Triangles that never change, so any number of renderers can share them. Make a new mesh for a new shape.</summary>
public sealed class Mesh
{
    /// <summary>Reused, because borders are found in the middle of a ride, as shapes come into view.</summary>
    [ThreadStatic] private static Dictionary<(int, int), (int From, int To)>? loneEdges;

    private readonly Vertex[] vertices;
    private readonly int[] triangles;
    private int[]? border;

    /// <summary>Keeps the arrays, which must not be written to afterwards.</summary>
    /// <param name="triangles">Three indices of vertices each, wound either way.</param>
    public Mesh(Vertex[] vertices, int[] triangles)
    {
        (this.vertices, this.triangles) = (vertices, triangles);
        if (vertices.Length == 0)
            return;
        Vector2 min = vertices[0].Position, max = min;
        foreach (var vertex in vertices)
        {
            min = Vector2.Min(min, vertex.Position);
            max = Vector2.Max(max, vertex.Position);
        }
        Bounds = new(min, max);
    }

    public static Mesh Empty { get; } = new([], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Triangles => triangles;
    public Area Bounds { get; }

    /// <summary>The edges that belong to one triangle only, two indices each, with that triangle on their left.</summary>
    public ReadOnlySpan<int> Border => border ??= FindBorder();

    /// <summary>A mesh of one colour.</summary>
    public static Mesh Plain(ReadOnlySpan<Vector2> points, ReadOnlySpan<int> triangles, Color color)
    {
        var vertices = new Vertex[points.Length];
        var rgba = color.Pack();
        for (var i = 0; i < points.Length; i++)
            vertices[i] = new(points[i], default, rgba);
        return new(vertices, triangles.ToArray());
    }

    /// <summary>A rectangle that shows a whole texture, if it is given one.</summary>
    public static Mesh Rectangle(Area area, Color color) => new(
        [
            new(area.Min, new(0, 1), color), new(new(area.Max.X, area.Min.Y), new(1, 1), color),
            new(area.Max, new(1, 0), color), new(new(area.Min.X, area.Max.Y), new(0, 0), color),
        ],
        DrawList.QuadIndices.ToArray());

    /// <summary>The same triangles, all in one colour.</summary>
    public Mesh Recolored(Color color)
    {
        var rgba = color.Pack();
        return new(Array.ConvertAll(vertices, vertex => vertex with { Rgba = rgba }), triangles) { border = border };
    }

    private int[] FindBorder()
    {
        var lone = loneEdges ??= [];
        lone.Clear();
        for (var i = 0; i + 2 < triangles.Length; i += 3)
        {
            int a = triangles[i], b = triangles[i + 1], c = triangles[i + 2];
            if ((vertices[b].Position - vertices[a].Position).Cross(vertices[c].Position - vertices[a].Position) < 0)
                (b, c) = (c, b);
            Toggle(a, b);
            Toggle(b, c);
            Toggle(c, a);
        }

        var edges = new int[lone.Count * 2];
        var next = 0;
        foreach (var (from, to) in lone.Values)
            (edges[next++], edges[next++]) = (from, to);
        return edges;

        void Toggle(int from, int to)
        {
            var key = (Math.Min(from, to), Math.Max(from, to));
            if (!lone.Remove(key))
                lone[key] = (from, to);
        }
    }
}
