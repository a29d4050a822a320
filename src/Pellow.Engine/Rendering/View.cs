namespace Pellow.Engine.Rendering;

/// <summary>
/// A camera's projection onto a target of some size. The camera looks along +z, so a plane of equal depth maps to pixels affinely.
/// What the eye looks at shows at the middle of the target moved by <paramref name="shift"/> pixels.
/// </summary>
internal readonly struct View(Vector3 eye, float angle, float fieldOfView, Vector2 size, Vector2 shift = default)
{
    private const float NearestDistance = 0.05f;

    /// <summary>Keeps things whose smoothed edge alone reaches into the view.</summary>
    private const float MarginPixels = 2;

    /// <summary>The pixels that one unit covers at a distance of one unit.</summary>
    private readonly float focalLength = size.Y / 2 / MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);

    private readonly Matrix3x2 toEye = Matrix3x2.CreateTranslation(-eye.XY()) * Matrix3x2.CreateRotation(float.DegreesToRadians(-angle));

    /// <summary>Half of the target in pixels, measured along the world's axes.</summary>
    private readonly Vector2 reach =
        Area.Around(default, size).Transformed(Matrix3x2.CreateRotation(float.DegreesToRadians(angle))).Grown(MarginPixels + shift.Length()).Max;

    private readonly Vector2 middle = size / 2 + shift;

    public Vector2 Size => size;

    public float PixelsPerUnit(float depth) => focalLength / MathF.Max(NearestDistance, depth - eye.Z);

    /// <summary>Takes x and y of the world's plane at this depth to pixels.</summary>
    public Matrix3x2 ToPixels(float depth) => toEye * Matrix3x2.CreateScale(PixelsPerUnit(depth)) * Matrix3x2.CreateTranslation(middle);

    public Vector2 ToPixels(Vector3 point) => Vector2.Transform(point.XY(), toEye) * PixelsPerUnit(point.Z) + middle;

    /// <summary>The point that shows at a pixel and lies so far in front of the eye.</summary>
    public Vector3 ToWorld(Vector2 pixel, float distance) => eye + ((pixel - middle).Rotated(angle) * distance / focalLength).WithZ(distance);

    public bool Shows(Area bounds, float depth)
    {
        var distance = depth - eye.Z;
        var half = reach * (distance / focalLength);
        return distance >= NearestDistance && bounds.Overlaps(new(eye.XY() - half, eye.XY() + half));
    }
}
