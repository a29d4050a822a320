using System.Diagnostics.CodeAnalysis;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Levels;

/// <summary>The source of a built-in level or library object. Every class that derives from <see cref="LevelDesign"/> is found by itself.</summary>
public abstract class Design
{
    public static IReadOnlyList<Design> All { get; } = FindAll();

    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = ToolTrimming.WholeAssembly)]
    [UnconditionalSuppressMessage("Trimming", "IL2067", Justification = ToolTrimming.WholeAssembly)]
    private static Design[] FindAll() =>
    [
        .. typeof(Design).Assembly.GetTypes()
            .Where(type => !type.IsAbstract && type.IsSubclassOf(typeof(LevelDesign)))
            .Select(type => (Design)Activator.CreateInstance(type)!)
            .Concat(ObjectLibrary.Objects)
            .OrderBy(design => design.Name, StringComparer.Ordinal),
    ];

    /// <summary>The name of its file; "_" stands for a space.</summary>
    public virtual string Name => GetType().Name;

    /// <summary>Where its file lies in the assets.</summary>
    public string AssetPath => Path.Combine(Folder, Name);

    private protected abstract string Folder { get; }

    public SaveClass ToRecord()
    {
        var level = new LevelBuilder();
        Build(level);
        return level.ToRecord();
    }

    /// <summary>The bytes of its file, the same at every build.</summary>
    public abstract byte[] ToFile();

    /// <summary>Renders its picture with the game's renderer; null if it needs none.</summary>
    internal abstract (string Extension, byte[] Bytes)? RenderPicture();

    protected abstract void Build(LevelBuilder level);
}
