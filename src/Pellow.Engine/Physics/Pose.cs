using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>A body's place in the world. The angle is not wrapped, so two poses tell which way it turned.</summary>
internal readonly record struct Pose(Vector2 Position, float Radians)
{
    public float Degrees => Angles.Wrap(float.RadiansToDegrees(Radians));

    public bool IsInWorld => Native.IsInWorld(Position) && float.IsFinite(Radians);

    public static Pose Of(SceneObject thing) => new(thing.Position.XY(), float.DegreesToRadians(Angles.Turn(0, thing.Angle)));

    public Pose Toward(Pose other, float share) =>
        new(Vector2.Lerp(Position, other.Position, share), Radians + (other.Radians - Radians) * share);

    /// <summary>The same but for the rounding of a trip through the scene's tree.</summary>
    public bool IsNear(Pose other) =>
        Vector2.Distance(Position, other.Position) < 1e-4f && MathF.Abs(Angles.Turn(Degrees, other.Degrees)) < 1e-2f;
}
