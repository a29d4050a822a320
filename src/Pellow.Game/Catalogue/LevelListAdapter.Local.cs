using Pellow.Game.Core;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Catalogue;

// The lists that need no server: the built-in levels with their locks and progress, and the player's own.
public sealed partial class LevelListAdapter
{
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
            MenuSections.Story => BuiltInRows(BuiltInLevels.Story, LevelProgress.Percent),
            MenuSections.Challenge => BuiltInRows(BuiltInLevels.Challenges, progress => LevelProgress.Stars(progress) - 1),
            MenuSections.Editor => GameFiles.OwnLevels().Select((name, i) => new LevelRowModel { title = name, id = i, str = PageOf(i) }),
            _ => [],
        });
        AllLevels = Data.Count;
    }

    private List<LevelRowModel> BuiltInRows(string[] level_list, Func<SaveBestClass, int> rate)
    {
        open_level = 0;
        var records = level_list.Select(GetLock).ToList();
        var rows = records.Select((progress, i) => new LevelRowModel
        {
            title = level_list[i],
            id = i,
            str = LevelProgress.IsLocked(progress, i, open_level) ? 1 : 0,
            rate = rate(progress),
        }).ToList();

        // The count from the list's last showing survives only the way through a level, so a change means that it was just finished.
        var finished = records.Count(LevelProgress.IsFinished);
        if (GB.sav_openlev > 0 && GB.sav_openlev != open_level && finished < rows.Count)
            rows[finished].like = 1;
        GB.sav_openlev = open_level;
        return rows;
    }
}
