using Pellow.Engine.Rendering.Devices;

namespace Pellow.Engine.Rendering.Painting;

/// <summary>Turns a path in pixels into a band of triangles.</summary>
internal static class Strokes
{
    private const float ShortestStep = 0.01f;

    /// <summary>The cosine of the sharpest turn that still gets a pointed joint; sharper ones are cut off.</summary>
    private const float SharpestMitre = -0.3f;

    private static readonly GrowingArray<Vector2> Path = new();
    private static readonly GrowingArray<(Vector2 Point, Vector2 Across)> Sections = new();
    private static readonly GrowingArray<int> Indices = new();

    /// <param name="paint">Gives the colours of every corner.</param>
    public static void Add(DrawList list, in DrawState state, ReadOnlySpan<Vector2> points, float width, bool loop, DeviceVertex paint, bool smooth)
    {
        FindSections(points, loop);
        if (Sections.Count < 2)
            return;

        // A smooth band has a solid core and fades out over one pixel on each side; none is thinner than a pixel.
        var half = MathF.Max(width, 1) / 2;
        ReadOnlySpan<float> lanes = smooth ? [-half - 0.5f, -half + 0.5f, half - 0.5f, half + 0.5f] : [-half, half];
        Indices.Clear();
        for (var corner = 0; corner < (Sections.Count - 1) * lanes.Length; corner++)
        {
            if ((corner + 1) % lanes.Length != 0)
                Indices.AddQuad(corner, corner + 1, corner + lanes.Length + 1, corner + lanes.Length);
        }

        var corners = list.Add(state, Sections.Count * lanes.Length, Indices.Items);
        var next = 0;
        foreach (var (point, across) in Sections.Items)
        {
            for (var lane = 0; lane < lanes.Length; lane++, next++)
            {
                corners[next] = smooth && lane is 0 or 3 ? default : paint;
                corners[next].Position = point + across * lanes[lane];
            }
        }
    }

    /// <summary>Adds the two triangles of four corners that go round a quadrilateral.</summary>
    public static void AddQuad(this GrowingArray<int> indices, int a, int b, int c, int d) =>
        ((ReadOnlySpan<int>)[a, b, c, a, c, d]).CopyTo(indices.Extend(6));

    private static void FindSections(ReadOnlySpan<Vector2> points, bool loop)
    {
        Path.Clear();
        Sections.Clear();
        foreach (var point in points)
        {
            if (Path.Count == 0 || Vector2.Distance(point, Path[Path.Count - 1]) > ShortestStep)
                Path.Add(point);
        }
        if (Path.Count > 2 && Vector2.Distance(Path[0], Path[Path.Count - 1]) <= ShortestStep)
        {
            Path.TakeLast();
            loop = true;
        }

        var count = Path.Count;
        if (count < 2)
            return;
        for (var i = 0; i < count; i++)
        {
            var before = (Path[i] - Path[(i + count - 1) % count]).UnitOrZero().Perpendicular();
            var after = (Path[(i + 1) % count] - Path[i]).UnitOrZero().Perpendicular();
            AddJoint(Path[i], loop || i > 0 ? before : after, loop || i < count - 1 ? after : before);
        }
        if (loop)
            Sections.Add(Sections[0]);
    }

    private static void AddJoint(Vector2 point, Vector2 before, Vector2 after)
    {
        var turn = Vector2.Dot(before, after);
        if (turn > SharpestMitre)
        {
            Sections.Add((point, (before + after) / (1 + turn)));
            return;
        }
        Sections.Add((point, before));
        Sections.Add((point, after));
    }
}
