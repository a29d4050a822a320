namespace Pellow.Game.Core.Shapes;

/// <summary>The geometry of a line of some width along a row of samples.</summary>
public static class LineGeometry
{
    /// <summary>The longest pointed corner, in stroke widths.</summary>
    private const float MaxBeakLength = 3;

    /// <summary>Chords that turn by less than this sine count as parallel.</summary>
    private const float ParallelSine = 0.001f;

    /// <summary>The drawn stroke, with pointed corners: two vertices for each sample and two triangles between each pair of samples.</summary>
    public static (Vector2[] Vertices, int[] Triangles) Mitred(ReadOnlySpan<Vector2> samples, float width)
    {
        var vertices = new Vector2[samples.Length * 2];
        for (var k = 0; k < samples.Length; k++)
        {
            var incoming = k > 0 ? samples[k] - samples[k - 1] : samples[1] - samples[0];
            var outgoing = k < samples.Length - 1 ? samples[k + 1] - samples[k] : incoming;
            var half = Mitre(incoming.UnitOrZero(), outgoing.UnitOrZero()) * (width / 2);
            (vertices[2 * k], vertices[2 * k + 1]) = (samples[k] + half, samples[k] - half);
        }

        var triangles = new List<int>(vertices.Length * 3);
        for (var v = 0; v + 3 < vertices.Length; v += 2)
            triangles.AddRange(v, v + 1, v + 2, v + 2, v + 1, v + 3);
        return (vertices, [.. triangles]);
    }

    /// <summary>The collider's ring: one side of the line from its end back to its start, then the other from start to end.</summary>
    public static Vector2[] Band(ReadOnlySpan<Vector2> samples, float width)
    {
        var count = samples.Length;
        var ring = new Vector2[count * 2];
        for (var k = 0; k < count; k++)
        {
            var chord = Math.Min(k, count - 2);
            var half = (samples[chord + 1] - samples[chord]).UnitOrZero().Perpendicular() * (width / 2);
            (ring[count - 1 - k], ring[count + k]) = (samples[k] - half, samples[k] + half);
        }
        return ring;
    }

    /// <summary>From a corner to where its two chords meet when each is shifted sideways by one unit.</summary>
    private static Vector2 Mitre(Vector2 incoming, Vector2 outgoing)
    {
        if (MathF.Abs(incoming.Cross(outgoing)) < ParallelSine)
            return (incoming == Vector2.Zero ? outgoing : incoming).Perpendicular();
        var direction = (incoming + outgoing).UnitOrZero();
        return direction.Perpendicular() * MathF.Min(1 / MathF.Abs(Vector2.Dot(direction, incoming)), MaxBeakLength);
    }
}
