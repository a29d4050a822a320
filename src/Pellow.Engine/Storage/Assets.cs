namespace Pellow.Engine.Storage;

/// <summary>The built-in resources: turns a resource path, which has no extension, into a file of the assets folder.</summary>
public static class Assets
{
    private static readonly List<(string Prefix, string Folder)> Mounts = [];

    /// <summary>The assets folder, beside the executable.</summary>
    public static string Root { get; } = Path.Combine(AppContext.BaseDirectory, "assets");

    /// <summary>Resource paths that start with <paramref name="prefix"/> are looked for, without it, in this folder of the assets.</summary>
    public static void Mount(string prefix, string folder) => Mounts.Add((prefix, folder));

    /// <summary>The file of a resource, trying the extensions in order (none when none is given); null when there is no such file.</summary>
    public static string? Locate(string path, params ReadOnlySpan<string> extensions)
    {
        foreach (var stem in Candidates(path))
        {
            foreach (var extension in extensions.IsEmpty ? [""] : extensions)
            {
                if (File.Exists(stem + extension))
                    return stem + extension;
            }
        }
        return null;
    }

    public static byte[]? ReadBytes(string path, params ReadOnlySpan<string> extensions) =>
        Locate(path, extensions) is { } file ? File.ReadAllBytes(file) : null;

    public static string? ReadText(string path, params ReadOnlySpan<string> extensions) =>
        Locate(path, extensions) is { } file ? File.ReadAllText(file) : null;

    /// <summary>The names of the resources in a folder such as "Objects/" whose files have this extension, in ordinal order.</summary>
    public static List<string> List(string folder, string extension = "") =>
    [
        .. Candidates(folder).Where(Directory.Exists).SelectMany(Directory.EnumerateFiles)
            .Where(file => Path.GetExtension(file) == extension)
            .Select(file => Path.GetFileNameWithoutExtension(file)).Distinct().Order(StringComparer.Ordinal),
    ];

    internal static void Reset()
    {
        Mounts.Clear();
        Mount("Sprites/", "art");
        Mount("Sounds/", "sounds");
        Mount("Music/", "music");
    }

    private static IEnumerable<string> Candidates(string path) =>
        path.TrimEnd('/').Split('/').All(FileNames.IsPlain)
            ? Mounts.Where(mount => path.StartsWith(mount.Prefix, StringComparison.Ordinal))
                .Select(mount => Path.Combine(Root, mount.Folder, path[mount.Prefix.Length..]))
            : [];
}
