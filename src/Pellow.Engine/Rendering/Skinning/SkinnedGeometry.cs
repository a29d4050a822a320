namespace Pellow.Engine.Rendering.Skinning;

/// <summary>Textured triangles bound to bones. It never changes, so any number of renderers can share it.</summary>
public sealed class SkinnedGeometry
{
    /// <summary>How much of its thickness a bent joint gets back: 0 pinches it, 1 makes it bulge.</summary>
    private const float Fullness = 0.6f;

    private readonly Vertex[] vertices;
    private readonly int[] triangles;
    private readonly Influences[] influences;
    private readonly Matrix3x2[] bindPoses;

    /// <summary>For each vertex that bends, the joint that it bends around.</summary>
    private readonly Vector2[] pivots;

    /// <summary>For each bone, how far from it the drawn vertices that it moves lie; 0 when it moves none.</summary>
    private readonly float[] reaches;

    /// <summary>Keeps the arrays, which must not be written to afterwards.</summary>
    /// <param name="bindPoses">For each bone, what takes a vertex into that bone's space.</param>
    public SkinnedGeometry(Vertex[] vertices, int[] triangles, Influences[] influences, Matrix3x2[] bindPoses)
    {
        (this.vertices, this.triangles, this.influences, this.bindPoses) = (vertices, triangles, influences, bindPoses);
        pivots = new Vector2[vertices.Length];
        reaches = new float[bindPoses.Length];
        foreach (var index in triangles.Distinct())
            Measure(index);
    }

    public static SkinnedGeometry Empty { get; } = new([], [], [], []);

    public ReadOnlySpan<Vertex> Vertices => vertices;

    public ReadOnlySpan<int> Triangles => triangles;

    public ReadOnlySpan<Influences> Influences => influences;

    public int BoneCount => bindPoses.Length;

    /// <summary>The same vertices with other triangles.</summary>
    public SkinnedGeometry WithTriangles(int[] others) => new(vertices, others, influences, bindPoses);

    /// <summary>The same shape with every influence handed to the bone that <paramref name="replace"/> names for its present one.</summary>
    /// <param name="slots">Only these of each vertex's four influences; null for all.</param>
    public SkinnedGeometry Rebound(Func<int, int> replace, Range? slots = null)
    {
        var rebound = (Influences[])influences.Clone();
        foreach (ref var vertex in rebound.AsSpan())
        {
            foreach (ref var influence in ((Span<Influence>)vertex)[slots ?? Range.All])
                influence = influence with { Bone = replace(influence.Bone) };
        }

        return new(vertices, triangles, rebound, bindPoses);
    }

    internal float ReachOf(int bone) => reaches[bone];

    /// <summary>Writes the vertices as they stand when the bones have these matrices.</summary>
    internal void Deform(ReadOnlySpan<Matrix3x2> bones, Span<Vertex> into)
    {
        Span<Matrix3x2> moves = stackalloc Matrix3x2[bones.Length];
        for (var bone = 0; bone < bones.Length; bone++)
            moves[bone] = bindPoses[bone] * bones[bone];
        for (var i = 0; i < vertices.Length; i++)
            into[i] = vertices[i] with { Position = Move(vertices[i].Position, pivots[i], influences[i], moves) };
    }

    /// <summary>A plain blend of the bones' moves would pinch a bent joint, so the vertex is pushed back out from the joint.</summary>
    private static Vector2 Move(Vector2 point, Vector2 pivot, in Influences influences, ReadOnlySpan<Matrix3x2> moves)
    {
        if (influences[0].Weight == 1)
            return Vector2.Transform(point, moves[influences[0].Bone]);

        Vector2 joint = default, offset = default;
        var distance = 0f;
        foreach (var (bone, weight) in influences)
        {
            if (weight == 0)
                continue;
            var turned = Vector2.TransformNormal(point - pivot, moves[bone]);
            joint += Vector2.Transform(pivot, moves[bone]) * weight;
            offset += turned * weight;
            distance += turned.Length() * weight;
        }

        return joint + Vector2.Lerp(offset, offset.UnitOrZero() * distance, Fullness);
    }

    private void Measure(int index)
    {
        var nearest = float.MaxValue;
        foreach (var (bone, weight) in influences[index])
        {
            if (weight == 0)
                continue;
            var distance = Vector2.Transform(vertices[index].Position, bindPoses[bone]).Length();
            reaches[bone] = MathF.Max(reaches[bone], distance);
            if (distance < nearest && Matrix3x2.Invert(bindPoses[bone], out var placement))
                (nearest, pivots[index]) = (distance, placement.Translation);
        }
    }
}
