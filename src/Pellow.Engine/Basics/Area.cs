namespace Pellow.Engine.Basics;

/// <summary>An axis-aligned rectangle, given by its lowest and its highest corner.</summary>
public readonly record struct Area(Vector2 Min, Vector2 Max)
{
    public Vector2 Size => Max - Min;
    public float Width => Max.X - Min.X;
    public float Height => Max.Y - Min.Y;
    public Vector2 Center => (Min + Max) / 2;
    public bool IsEmpty => Width <= 0 || Height <= 0;

    public static Area FromSize(float x, float y, float width, float height) => new(new(x, y), new(x + width, y + height));

    public static Area Around(Vector2 center, Vector2 size) => new(center - size / 2, center + size / 2);

    /// <summary>The smallest area that holds all the points; the default area when there are none.</summary>
    public static Area Enclosing(params ReadOnlySpan<Vector2> points)
    {
        if (points.IsEmpty)
            return default;
        Vector2 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector2.Min(min, point);
            max = Vector2.Max(max, point);
        }
        return new(min, max);
    }

    public bool Contains(Vector2 point) => point.X >= Min.X && point.X <= Max.X && point.Y >= Min.Y && point.Y <= Max.Y;

    public bool Overlaps(Area other) => Min.X <= other.Max.X && Max.X >= other.Min.X && Min.Y <= other.Max.Y && Max.Y >= other.Min.Y;

    public Area Union(Area other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public Area Intersection(Area other) => new(Vector2.Max(Min, other.Min), Vector2.Min(Max, other.Max));

    /// <summary>The area with a margin added on every side; a negative margin shrinks it.</summary>
    public Area Grown(float margin) => new(Min - new Vector2(margin), Max + new Vector2(margin));

    /// <summary>The smallest area that holds this one after it was transformed.</summary>
    public Area Transformed(in Matrix3x2 matrix) => Enclosing(
        Vector2.Transform(Min, matrix), Vector2.Transform(new(Max.X, Min.Y), matrix),
        Vector2.Transform(Max, matrix), Vector2.Transform(new(Min.X, Max.Y), matrix));
}
