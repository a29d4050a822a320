namespace Pellow.Tools.Levels.Building;

/// <summary>What a terrain is made of: its body, and a band along its surface with a shade beneath.</summary>
/// <param name="Band">The thickness of the surface band; 0 for none.</param>
/// <param name="Depth">How far the body reaches below its lowest point.</param>
public sealed record Soil(Paint Body, Paint Surface, double Band = 0.45, double Depth = 30)
{
    public static readonly Soil Meadow = new(0x8A5F3E, 0x74BC48);
    public static readonly Soil Road = new(0x7C6A5A, 0x4B505C, Band: 0.35);
    public static readonly Soil Rock = new(0x5C6070, 0x8C92A3, Band: 0.3);
    public static readonly Soil Sand = new(0xC99A5B, 0xEFD28C);
}
