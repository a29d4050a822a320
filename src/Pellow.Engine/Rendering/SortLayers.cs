using System.Globalization;

namespace Pellow.Engine.Rendering;

/// <summary>
/// The layers that decide what is drawn over what. From back to front: "sky"; "z N" from the highest N down to "z 0"; "player";
/// "effects"; "z -1" and on down; "weather"; "special"; "select".
/// </summary>
public static class SortLayers
{
    public const string Sky = "sky";
    public const string Default = "z 0";
    public const string Player = "player";
    public const string Effects = "effects";
    public const string Weather = "weather";

    /// <summary>Markers and icons over the whole world.</summary>
    public const string Special = "special";

    public const string Select = "select";

    /// <summary>The room between two numbered layers, and a rank beyond all of them.</summary>
    private const long Spacing = 4, Beyond = 1L << 40;

    internal const long SkyRank = -Beyond;

    /// <summary>The name of a numbered layer.</summary>
    public static string Z(int number) => string.Create(CultureInfo.InvariantCulture, $"z {number}");

    /// <summary>Higher ranks are drawn later.</summary>
    internal static long RankOf(string name) => name switch
    {
        Sky => SkyRank,
        Player => 1,
        Effects => 2,
        Weather => Beyond,
        Special => Beyond + 1,
        Select => Beyond + 2,
        ['z', ' ', ..] when int.TryParse(name.AsSpan(2), CultureInfo.InvariantCulture, out var number) => number * -Spacing,
        _ => throw new ArgumentException($"There is no sort layer \"{name}\".", nameof(name)),
    };
}
