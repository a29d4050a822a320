namespace Pellow.Game.Core.Levels;

/// <summary>
/// Names that a common file system keeps for its devices. A level or a login is a file name on every player's machine, and Windows
/// refuses these in any letter case, with or without an extension. The game's keyboard and the level server both ask this.
/// </summary>
public static class ReservedNames
{
    private static readonly HashSet<string> Devices = new(StringComparer.OrdinalIgnoreCase)
    {
        "CON", "PRN", "AUX", "NUL", "CONIN$", "CONOUT$",
        "COM0", "COM1", "COM2", "COM3", "COM4", "COM5", "COM6", "COM7", "COM8", "COM9", "COM¹", "COM²", "COM³",
        "LPT0", "LPT1", "LPT2", "LPT3", "LPT4", "LPT5", "LPT6", "LPT7", "LPT8", "LPT9", "LPT¹", "LPT²", "LPT³",
    };

    /// <summary>
    /// Whether the name is one of those: its part before the first "." is, once the spaces that Windows drops at its end are gone.
    /// </summary>
    public static bool IsReserved(string name) => Devices.Contains(name.Split('.')[0].TrimEnd(' '));
}
