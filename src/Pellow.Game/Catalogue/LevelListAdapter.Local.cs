using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Catalogue;

// The lists that need no server: the built-in levels with their locks and progress, and the player's own.
public sealed partial class LevelListAdapter
{
    private readonly string[] level_list_story = BuiltInLevels.Story;
    private readonly string[] level_list_challenge = BuiltInLevels.Challenges;

    /// <summary>How many levels of the built-in list are open.</summary>
    private int open_level;

    /// <summary>Counts what one built-in level adds to the open ones, and returns its progress.</summary>
    public SaveBestClass GetLock(string name, int position)
    {
        var progress = GameFiles.ReadProgress(name);
        open_level += LevelProgress.Opens(progress, position);
        return progress;
    }

    private void LoadLocalLevels()
    {
        OnDataRetrieved(GB.LevelMenu switch
        {
            MenuSections.Story => BuiltInRows(level_list_story),
            MenuSections.Challenge => BuiltInRows(level_list_challenge),
            MenuSections.Editor => GameFiles.OwnLevels().Select(LevelRows.Own),
            _ => [],
        });
        AllLevels = Data.Count;
    }

    private List<LevelRowModel> BuiltInRows(string[] level_list)
    {
        open_level = 0;
        var records = level_list.Select(GetLock).ToList();
        var rows = records.Select((progress, i) => LevelRows.BuiltIn(level_list[i], i, progress, open_level)).ToList();
        var finished = records.Count(LevelProgress.IsFinished);
        if (LevelRows.NoteOpenCount(open_level) && finished < rows.Count)
            rows[finished].like = 1;
        return rows;
    }
}
