namespace Pellow.Engine.Storage;

/// <summary>The folder that holds everything the game writes for this user.</summary>
public static class DataFolder
{
    public static string Root { get; private set; } = "";

    /// <summary>The path of a file or folder, given by one plain name for each level: <c>PathOf("levels", name)</c>.</summary>
    /// <exception cref="IOException">A name is not a plain file name.</exception>
    public static string PathOf(params ReadOnlySpan<string?> names)
    {
        var path = Root;
        foreach (var name in names)
            path = FileNames.IsPlain(name) ? Path.Combine(path, name) : throw new IOException($"\"{name}\" is not a plain file name.");
        return path;
    }

    /// <summary>The file exists. A name that is not plain names no file.</summary>
    public static bool Has(params ReadOnlySpan<string?> names)
    {
        foreach (var name in names)
        {
            if (!FileNames.IsPlain(name))
                return false;
        }
        return File.Exists(PathOf(names));
    }

    /// <summary>The files of a folder whose names hold no ".", which leaves out pictures and temporary files, in ordinal order.</summary>
    public static List<string> List(string folder) => Directory.Exists(PathOf(folder))
        ? [.. new DirectoryInfo(PathOf(folder)).EnumerateFiles().Select(file => file.Name)
            .Where(name => !name.Contains('.') && FileNames.IsPlain(name)).Order(StringComparer.Ordinal)]
        : [];

    internal static void Open(string root) => Root = Path.GetFullPath(root);
}
