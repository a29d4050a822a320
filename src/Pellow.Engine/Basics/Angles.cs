namespace Pellow.Engine.Basics;

/// <summary>Angles in degrees, counter-clockwise from the x axis.</summary>
public static class Angles
{
    /// <summary>The same direction, from 0 up to but not including 360.</summary>
    public static float Wrap(float degrees) => Numbers.Wrap(degrees, 360);

    /// <summary>The shortest turn from one direction to another, above -180 and up to 180.</summary>
    public static float Turn(float from, float to)
    {
        var turn = Wrap(to - from);
        return turn > 180 ? turn - 360 : turn;
    }

    /// <summary>The unit vector that points in this direction.</summary>
    public static Vector2 Direction(float degrees)
    {
        var (sin, cos) = float.SinCosPi(degrees / 180);
        return new(cos, sin);
    }

    /// <summary>The direction of a vector, from -180 to 180.</summary>
    public static float Of(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(direction.Y, direction.X));
}
