using Pellow.Desktop.OpenGl;

namespace Pellow.Tools.Levels;

/// <summary>Writes the files of the built-in levels and library objects, and their pictures, into the assets.</summary>
internal static class LevelsVerb
{
    public static int Run(string[] names)
    {
        if (names.FirstOrDefault(name => Design.All.All(design => design.Name != name)) is { } unknown)
            throw new ToolException($"There is no design \"{unknown}\".");

        using var context = GlContext.Offscreen();
        foreach (var design in Design.All.Where(design => names.Length == 0 || names.Contains(design.Name)))
        {
            Write(design.AssetPath, design.ToFile());
            if (design.RenderPicture() is var (extension, picture))
                Write(design.AssetPath + extension, picture);
        }
        return 0;
    }

    /// <summary>An unchanged file is not touched, which would set off a build.</summary>
    private static void Write(string assetPath, byte[] bytes)
    {
        var file = Path.Combine(Repository.Assets, assetPath);
        if (File.Exists(file) && File.ReadAllBytes(file).AsSpan().SequenceEqual(bytes))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllBytes(file, bytes);
        Console.WriteLine(Path.GetRelativePath(Repository.Root, file));
    }
}
