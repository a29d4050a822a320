namespace Pellow.Game.Core;

/// <summary>Files and the server spell a name with "_" where the player sees a space.</summary>
public static class StoredNames
{
    public static string Stored(string? name) => name?.Replace(' ', '_') ?? "";

    public static string Shown(string? name) => name?.Replace('_', ' ') ?? "";
}
