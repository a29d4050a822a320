namespace Pellow.Engine.Basics;

/// <summary>Conveniences for the framework's vectors.</summary>
public static class Vectors
{
    private const float ShortestLength = 1e-5f;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z = 0) => new(v, z);

    public static float Cross(this Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The vector turned a quarter turn counter-clockwise.</summary>
    public static Vector2 Perpendicular(this Vector2 v) => new(-v.Y, v.X);

    public static Vector2 Rotated(this Vector2 v, float degrees)
    {
        var axis = Angles.Direction(degrees);
        return axis * v.X + axis.Perpendicular() * v.Y;
    }

    /// <summary>The unit vector in this direction, or zero when the vector is too short to have one.</summary>
    public static Vector2 UnitOrZero(this Vector2 v) => v.Length() is var length && length > ShortestLength ? v / length : default;

    /// <inheritdoc cref="UnitOrZero(Vector2)"/>
    public static Vector3 UnitOrZero(this Vector3 v) => v.Length() is var length && length > ShortestLength ? v / length : default;

    public static bool IsNearZero(this Vector3 v) => v.LengthSquared() < ShortestLength * ShortestLength;

    public static bool IsFinite(this Vector2 v) => float.IsFinite(v.X) && float.IsFinite(v.Y);

    public static bool IsFinite(this Vector3 v) => v.XY().IsFinite() && float.IsFinite(v.Z);
}
