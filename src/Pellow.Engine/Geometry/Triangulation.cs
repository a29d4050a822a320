namespace Pellow.Engine.Geometry;

/// <summary>A filled area: every three entries of <paramref name="Triangles"/> index one counter-clockwise triangle.</summary>
public readonly record struct Triangulation(Vector2[] Vertices, int[] Triangles)
{
    public static Triangulation Empty => new([], []);
}
