using Pellow.Engine.Storage;

namespace Pellow.Game.Core.Levels;

/// <summary>
/// Where levels, library objects, their pictures and progress files live, and the reading and writing of them.
/// Reading or writing a level or an object throws <see cref="RecordFileException"/>; progress never throws.
/// A path asked for with a name that is not a plain file name throws <see cref="IOException"/>.
/// </summary>
public static class GameFiles
{
    /// <summary>The resource, and the level name, of the level behind the menu.</summary>
    public const string MenuLevel = "menu";

    public const string LevelsFolder = "levels";
    public const string ObjectsFolder = "objects";
    public const string PosesFolder = "poses";
    public const string PoseResources = "Poses/";
    private const string ProgressFolder = "best";
    private const string LevelResources = "Levels/";
    private const string MusicalLevelResources = "Levels_m/";
    private const string ObjectResources = "Objects/";

    private static readonly string MenuLevelFolder = Path.Combine(LevelsFolder, MenuLevel);

    /// <summary>The level behind the menu, being read for its first visit.</summary>
    private static Task<SaveClass>? menuLevelAhead;

    private static byte[] NoProgress => field ??= RecordFormat.WriteProgress(new());

    /// <summary>Tells the engine where the built-in levels, objects and poses lie among the assets.</summary>
    public static void MountAssets()
    {
        Assets.Mount(LevelResources, LevelsFolder);
        Assets.Mount(MusicalLevelResources, LevelsFolder);
        Assets.Mount(MenuLevel, MenuLevelFolder);
        Assets.Mount(ObjectResources, ObjectsFolder);
        Assets.Mount(PoseResources, PosesFolder);
    }

    public static void CreateFolders() => SafeFile.Attempt("create the data folders", () =>
    {
        foreach (var folder in (ReadOnlySpan<string>)[LevelsFolder, ProgressFolder, ObjectsFolder])
            Directory.CreateDirectory(DataFolder.PathOf(folder));
    });

    public static string LevelPath(string? name) => DataFolder.PathOf(LevelsFolder, name);

    public static string LevelThumbnailPath(string? name) => LevelPath(name) + ".jpg";

    public static string ObjectPath(string? name) => DataFolder.PathOf(ObjectsFolder, name);

    public static string ObjectThumbnailPath(string? name) => ObjectPath(name) + ".png";

    public static string ProgressPath(string? name) => DataFolder.PathOf(ProgressFolder, name);

    public static string LevelResource(string? name) => name switch
    {
        MenuLevel => MenuLevel,
        "Tualrito" or "Loraga" => MusicalLevelResources + name,
        _ => LevelResources + name,
    };

    public static string LevelPictureResource(string name) => LevelResources + name;

    /// <summary>The resource of a built-in library object, and of its thumbnail.</summary>
    public static string ObjectResource(string? name) => ObjectResources + name;

    public static bool HasLevel(string? name) => DataFolder.Has(LevelsFolder, name);

    public static bool HasObject(string? name) => DataFolder.Has(ObjectsFolder, name);

    public static bool HasProgress(string? name) => DataFolder.Has(ProgressFolder, name);

    public static List<string> OwnLevels() => DataFolder.List(LevelsFolder);

    public static List<string> OwnObjects() => DataFolder.List(ObjectsFolder);

    public static List<string> BuiltInObjects() => Assets.List(ObjectResources);

    /// <summary>Reads one of the player's own levels.</summary>
    public static SaveClass ReadLevel(string? name) => Read(name, () => File.ReadAllBytes(LevelPath(name)));

    public static SaveClass ReadBuiltInLevel(string? name) => Read(name, () => Assets.ReadBytes(LevelResource(name)));

    /// <summary>
    /// Starts reading the level behind the menu on another core, which a start does while the window opens. The assets need not be
    /// mounted yet.
    /// </summary>
    public static void ReadMenuLevelAhead()
    {
        var file = Path.Combine(Assets.Root, MenuLevelFolder);
        menuLevelAhead = Task.Run(() => Read(MenuLevel, () => File.Exists(file) ? File.ReadAllBytes(file) : null));
    }

    /// <summary>The level behind the menu, anew for each visit but the first after <see cref="ReadMenuLevelAhead"/>.</summary>
    public static SaveClass ReadMenuLevel() =>
        Interlocked.Exchange(ref menuLevelAhead, null) is { } ahead ? ahead.GetAwaiter().GetResult() : ReadBuiltInLevel(MenuLevel);

    public static List<mission> ReadBuiltInMissions(string name) =>
        RecordFormat.ReadMissions(Assets.ReadBytes(LevelResource(name)) ?? throw NoBuiltIn(name));

    public static SaveClass ReadObject(string? name, bool builtIn) =>
        Read(name, () => builtIn ? Assets.ReadBytes(ObjectResource(name)) : File.ReadAllBytes(ObjectPath(name)));

    public static void WriteLevel(string? name, SaveClass level) =>
        Write(name, () => SafeFile.Replace(LevelPath(name), RecordFormat.WriteLevel(level)));

    public static void WriteObject(string? name, SaveClass selection) =>
        Write(name, () => SafeFile.Replace(ObjectPath(name), RecordFormat.WriteObject(selection)));

    /// <summary>Reads a level's progress. A missing file is created empty; a damaged one is set aside and replaced.</summary>
    public static SaveBestClass ReadProgress(string? level)
    {
        if (HasProgress(level))
        {
            try
            {
                return RecordFormat.ReadProgress(File.ReadAllBytes(ProgressPath(level)));
            }
            catch (Exception e) when (e is RecordFileException || SafeFile.IsFailure(e))
            {
                SafeFile.SetAside(ProgressPath(level));
            }
        }

        // A list makes one for each of its levels, and they hold nothing that could be lost.
        if (!HasProgress(level))
            SafeFile.Attempt($"save the progress of {level}", () => SafeFile.Replace(ProgressPath(level), NoProgress, waitsForDisk: false));
        return new();
    }

    /// <summary>Replaces a level's progress file and says whether that worked.</summary>
    public static bool WriteProgress(string? level, SaveBestClass progress) =>
        SafeFile.Attempt($"save the progress of {level}", () => SafeFile.Replace(ProgressPath(level), RecordFormat.WriteProgress(progress)));

    private static RecordFileException NoBuiltIn(string? name) => new($"There is no built-in \"{name}\".");

    private static SaveClass Read(string? name, Func<byte[]?> readBytes)
    {
        try
        {
            return RecordFormat.ReadLevel(readBytes() ?? throw NoBuiltIn(name));
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            throw new RecordFileException($"\"{name}\" cannot be read: {e.Message}", e);
        }
    }

    private static void Write(string? name, Action write)
    {
        try
        {
            write();
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            throw new RecordFileException($"\"{name}\" cannot be written: {e.Message}", e);
        }
    }
}
