namespace Pellow.Tools.Levels.Building;

/// <summary>A place in a level, written as a plain pair: <c>(12, 0.5)</c>.</summary>
public readonly record struct Spot(double X, double Y)
{
    /// <summary>A smooth outline has a sharp corner here.</summary>
    public bool IsCorner { get; private init; }

    public Vector2 Vector => new((float)X, (float)Y);

    public static Spot Corner(double x, double y) => new(x, y) { IsCorner = true };

    /// <summary>The place at this distance and direction from the origin; degrees run counter-clockwise from the right.</summary>
    public static Spot Polar(double distance, double degrees) => Angles.Direction((float)degrees) * (float)distance;

    public static implicit operator Spot((double X, double Y) pair) => new(pair.X, pair.Y);

    public static implicit operator Spot(Vector2 vector) => new(vector.X, vector.Y);

    public static Spot operator +(Spot a, Spot b) => a with { X = a.X + b.X, Y = a.Y + b.Y };

    public static Spot operator -(Spot a, Spot b) => a with { X = a.X - b.X, Y = a.Y - b.Y };

    public static Spot operator *(Spot a, double factor) => a with { X = a.X * factor, Y = a.Y * factor };

    public Spot AsCorner() => this with { IsCorner = true };
}
