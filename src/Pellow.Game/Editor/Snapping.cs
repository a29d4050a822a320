namespace Pellow.Game.Editor;

/// <summary>Where the editor lets things stand. Halves go to the even neighbour throughout.</summary>
public static class Snapping
{
    public const int FrontLayer = -50;
    public const int BackLayer = 100;

    private const float DegreesPerGridUnit = 36;

    /// <summary>The nearest crossing of the grid; without a grid, three decimals.</summary>
    public static Vector2 Point(Vector2 point, float grid) => new(Coordinate(point.X, grid), Coordinate(point.Y, grid));

    /// <summary>A finer grid turns in finer steps; without a grid a turn is free.</summary>
    public static float Turn(float degrees, float grid) => grid > 0 ? Coordinate(degrees, grid * DegreesPerGridUnit) : degrees;

    private static float Coordinate(float value, float step) => step > 0 ? step * MathF.Round(value / step) : (float)Math.Round(value, 3);
}
