namespace Pellow.Tools.Levels.Building;

/// <summary>A stretch of ground, which knows where its surface is so that things can stand on it.</summary>
public sealed class Terrain(Prop parts, Vector2[] surface)
{
    /// <summary>The body and its bands, to put on a layer or to tint.</summary>
    public Prop Parts => parts;

    /// <summary>The solid shape, to give a friction or to aim a switch at.</summary>
    public Shape Body => parts.Main;

    /// <summary>The place on the surface at x, or so far above it.</summary>
    public Spot At(double x, double above = 0)
    {
        var (left, right) = Edge(x);
        return (x, float.Lerp(left.Y, right.Y, Numbers.Progress(left.X, right.X, (float)x)) + above);
    }

    /// <summary>The surface's angle at x in degrees; uphill is positive.</summary>
    public double Slope(double x)
    {
        var (left, right) = Edge(x);
        return Angles.Of(right - left);
    }

    private (Vector2 Left, Vector2 Right) Edge(double x)
    {
        var right = Array.FindIndex(surface, 1, sample => sample.X >= x);
        return right > 0 && x >= surface[0].X
            ? (surface[right - 1], surface[right])
            : throw new ArgumentOutOfRangeException(nameof(x), $"The terrain runs from {surface[0].X} to {surface[^1].X}, not to {x}.");
    }
}
