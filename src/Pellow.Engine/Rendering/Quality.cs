namespace Pellow.Engine.Rendering;

/// <summary>One step of the trade between looks and speed.</summary>
/// <param name="LightMapReduction">How many pixels of the window lie along one pixel of the light map.</param>
/// <param name="Haze">Lights glow in the air.</param>
public sealed record Quality(string Name, bool SmoothEdges, float LightMapReduction, bool Haze)
{
    public const int DefaultLevel = 3;

    /// <summary>From the fastest to the finest.</summary>
    public static IReadOnlyList<Quality> Levels { get; } =
    [
        new("Lowest", SmoothEdges: false, LightMapReduction: 8, Haze: false),
        new("Low", SmoothEdges: true, LightMapReduction: 8, Haze: false),
        new("Medium", SmoothEdges: true, LightMapReduction: 5, Haze: true),
        new("High", SmoothEdges: true, LightMapReduction: 3, Haze: true),
        new("Highest", SmoothEdges: true, LightMapReduction: 1.5f, Haze: true),
    ];
}
