global using NativeBody = nkast.Aether.Physics2D.Dynamics.Body;
global using NativeContact = nkast.Aether.Physics2D.Dynamics.Contacts.Contact;
global using NativeJoint = nkast.Aether.Physics2D.Dynamics.Joints.Joint;
global using NativeVector = nkast.Aether.Physics2D.Common.Vector2;
using System.Runtime.CompilerServices;

namespace Pellow.Engine.Physics;

/// <summary>The border to the physics library: its vectors, and the numbers that it can safely be given.</summary>
internal static class Native
{
    /// <summary>Whatever lies further than this from the origin is left out of the simulation and of queries.</summary>
    public const float WorldRadius = 100_000;

    public const float MostSpeed = 400;
    public const float MostSpin = 18_000;
    public const float MostForce = 1e9f;

    public static NativeVector ToNative(this Vector2 vector) => Unsafe.BitCast<Vector2, NativeVector>(vector);

    public static Vector2 ToVector(this NativeVector vector) => Unsafe.BitCast<NativeVector, Vector2>(vector);

    public static bool IsInWorld(Vector2 point) => MathF.Abs(point.X) <= WorldRadius && MathF.Abs(point.Y) <= WorldRadius;

    /// <summary>The value held within the bounds; NaN counts as 0.</summary>
    public static float Tame(float value, float least, float most) => Math.Clamp(float.IsNaN(value) ? 0 : value, least, most);

    public static float Tame(float value, float most) => Tame(value, -most, most);

    public static Vector2 Tame(Vector2 value, float most) => new(Tame(value.X, most), Tame(value.Y, most));
}
