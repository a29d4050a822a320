using System.Buffers;
using System.Collections.Frozen;
using Pellow.Game.Core.Levels;

namespace Pellow.Server;

/// <summary>The rules for logins and level names.</summary>
public static class Names
{
    public const int MaxLength = 100;

    private static readonly SearchValues<char> Allowed =
        SearchValues.Create("ABCDEFGHIJKLMNOPQRSTUVWXYZabcdefghijklmnopqrstuvwxyz0123456789_");

    /// <summary>The game's own levels. Progress files are named by level, so no community level may share a name with one.</summary>
    public static IReadOnlySet<string> BuiltInLevels { get; } = FrozenSet.Create(
        StringComparer.OrdinalIgnoreCase,
        "Wunomol", "Tualrito", "Homeli", "Homalie", "Forcoti", "Yifreno", "Barrtril", "Forcnex", "Sliforu", "Bugforr", "Ulifona",
        "Loraga", "Laborato", "Hometi", "Firstes", "Rotania", "Sawjup", "Bigst", "Slabox", "Kiballax", "Rampeano", "Elevaluma",
        "Errora", "Racacol", "Vedroto", "Spiko", "Monary", "Perifu", "Katapi", "Kapurax", "Retalu", "Bostafu");

    /// <summary>A space and "_" are the same character; "_" is the one that is kept.</summary>
    public static string Stored(string text) => text.Replace(' ', '_');

    /// <summary>A new login or level name needs so many letters or digits.</summary>
    public const int LeastLettersOrDigits = 3;

    /// <summary>
    /// Whether a new account or level may take this stored name: it neither starts nor ends with a space, holds no two spaces
    /// together, which would pass for one, is no mere spaces, and is no name that a file system keeps for a device.
    /// </summary>
    public static bool IsFitForNew(string name) =>
        IsValid(name) && name[0] != '_' && name[^1] != '_' && !name.Contains("__", StringComparison.Ordinal)
        && name.Count(char.IsAsciiLetterOrDigit) >= LeastLettersOrDigits && !ReservedNames.IsReserved(name);

    /// <summary>Whether the game's keyboard could have typed this stored name. Such a name is also a safe file name.</summary>
    public static bool IsValid(string name) => name.Length is > 0 and <= MaxLength && !name.AsSpan().ContainsAnyExcept(Allowed);
}
