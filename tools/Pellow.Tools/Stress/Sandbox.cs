namespace Pellow.Tools.Stress;

/// <summary>A data folder that lies deep in an empty temporary one, where a path that climbs out of it would be noticed.</summary>
internal sealed class Sandbox : IDisposable
{
    private readonly string root = Directory.CreateTempSubdirectory("pellow-").FullName;

    /// <param name="files">What the data folder starts with.</param>
    public Sandbox(Dictionary<string, byte[]>? files = null)
    {
        Directory.CreateDirectory(DataFolder);
        foreach (var (name, content) in files ?? [])
            Write(name, content);
    }

    /// <summary>The folder that holds the data folder.</summary>
    public string UserFolder => Path.Combine(root, "home", "user");

    public string DataFolder => Path.Combine(UserFolder, "Pellow");

    public void Write(string name, byte[] content)
    {
        var path = Path.Combine(DataFolder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllBytes(path, content);
    }

    /// <summary>The files in the data folder at this moment, by their paths within it.</summary>
    public Dictionary<string, byte[]> Files() => Directory.EnumerateFiles(DataFolder, "*", SearchOption.AllDirectories)
        .ToDictionary(path => Path.GetRelativePath(DataFolder, path).Replace('\\', '/'), File.ReadAllBytes);

    public void Dispose()
    {
        var stray = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories)
            .FirstOrDefault(path => !path.StartsWith(DataFolder + Path.DirectorySeparatorChar, StringComparison.Ordinal));
        Directory.Delete(root, recursive: true);
        Trial.Require(stray is null, $"{stray} was written outside the data folder.");
    }
}
