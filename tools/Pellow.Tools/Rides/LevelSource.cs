using Pellow.Engine.Storage;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;

namespace Pellow.Tools.Rides;

/// <summary>A level to play headless: a built-in one by its name, or the bytes of a level file.</summary>
public sealed record LevelSource(string Name, byte[]? File = null)
{
    /// <summary>The name under which a file is played when its own would not do for a level.</summary>
    private const string StandInName = "level";

    public static LevelSource Of(SaveClass level, string name = StandInName) => new(name, RecordFormat.WriteLevel(level));

    /// <summary>Flat ground with a killing blade at the height of the chest of a rider who pedals into it.</summary>
    public static LevelSource BladeAtChestHeight(double x)
    {
        var level = new LevelBuilder();
        level.RunsAtOnce();
        level.Ledges(Soil.Meadow, (-20, 0), (140, 0));
        level.Box((x, 2.5), 3, 0.1, 0xC3CAD6).Kills(KillModes.Hit);
        level.Start((0, 0));
        level.Finish((130, 0));
        return Of(level.ToRecord());
    }

    /// <summary>The file at this path if there is one, or else the built-in level of this name.</summary>
    public static LevelSource Find(string nameOrPath)
    {
        try
        {
            return System.IO.File.Exists(nameOrPath)
                ? new(Path.GetFileName(nameOrPath), System.IO.File.ReadAllBytes(nameOrPath))
                : new(nameOrPath);
        }
        catch (Exception e) when (SafeFile.IsFailure(e))
        {
            throw new ToolException($"{nameOrPath}: {e.Message}");
        }
    }

    /// <summary>Makes this the level that the scene "game" loads, as the menu would. A file becomes one of the player's own levels.</summary>
    public void Choose()
    {
        if (File is not null)
        {
            (GB.LevelName, GB.LevelMenu, GB.Perehod) = (FileNames.IsPlain(Name) ? Name : StandInName, MenuSections.Editor, Routes.Editor);
            SafeFile.Replace(GameFiles.LevelPath(GB.LevelName), File);
            return;
        }
        GB.LevelName = Name;
        (GB.LevelMenu, GB.Perehod) = BuiltInLevels.Challenges.Contains(Name)
            ? (MenuSections.Challenge, Routes.Challenge)
            : (MenuSections.Story, Routes.Story);
    }
}
