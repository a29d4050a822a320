using Pellow.Game.Core.Levels;

namespace Pellow.Game.Catalogue.Older;

// The built-in levels and their locks.
public sealed partial class SelectLevelGrid
{
    /// <summary>The story's opening, which needs a best time of at least this many seconds to open the next level.</summary>
    private const float ShortestOpening = 1;

    /// <summary>The levels that tell a piece of the story.</summary>
    private static readonly string[] Marked = ["Wunomol", "Yifreno", "Ulifona"];

    /// <summary>In the second story layout these levels stay locked while no more than so many are open.</summary>
    private static readonly Dictionary<string, int> Gates = new() { ["Homalie"] = 2, ["Yifreno"] = 3, ["Bugforr"] = 4, ["Ulifona"] = 5 };

    /// <summary>How many of the built-in levels are open.</summary>
    private int open_level;

    /// <summary>Builds the story's second layout, in which only a few levels have a lock.</summary>
    public void LoadLevelsStory()
    {
        RemoveLevels();
        var records = GetLock(level_list_story);
        foreach (var (i, name) in level_list_story.Index())
        {
            var locked = i == 1 ? records[0].b < ShortestOpening : Gates.TryGetValue(name, out var gate) && open_level <= gate;
            ADDPlayLEV(LevelRows.BuiltIn(name, i, records[i], open_level) with { str = locked ? 1 : 0 });
        }
        LevelsStoryLock = [.. Levels.Select(icon => icon.Lock)];
    }

    private void LoadBuiltInLevels(string[] names)
    {
        var records = GetLock(names);
        var unlocking = LevelRows.NoteOpenCount(open_level) ? records.FindIndex(progress => !LevelProgress.IsFinished(progress)) : -1;
        foreach (var (i, name) in names.Index())
            ADDPlayLEV(LevelRows.BuiltIn(name, i, records[i], open_level) with { like = i == unlocking ? 1 : 0 });
    }

    /// <summary>Reads the progress of these levels and counts the open ones.</summary>
    private List<SaveBestClass> GetLock(string[] names)
    {
        var records = names.Select(GameFiles.ReadProgress).ToList();
        open_level = records.Select(LevelProgress.Opens).Sum();
        return records;
    }

    /// <summary>"Add a level to play": the icon of a built-in level.</summary>
    private void ADDPlayLEV(LevelRowModel row) => CreateObject(row).Marker.Active = Marked.Contains(row.title);
}
