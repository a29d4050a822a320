using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Online;

namespace Pellow.Game.Catalogue;

/// <summary>Makes the row that a card shows, for each kind of level.</summary>
internal static class LevelRows
{
    /// <summary>A challenge while that section is open, and otherwise a story level.</summary>
    public static LevelRowModel BuiltIn(string name, int position, SaveBestClass progress, int openLevels) => new()
    {
        title = name,
        id = position,
        str = LevelProgress.IsLocked(progress, position, openLevels) ? 1 : 0,
        rate = GB.LevelMenu == MenuSections.Challenge ? LevelProgress.Stars(progress) - 1 : LevelProgress.Percent(progress),
    };

    public static LevelRowModel Own(string name, int position) => new() { title = name, id = position, str = PageOf(position) };

    public static LevelRowModel Listed(LevPar level, int position) =>
        new() { title = level.name, user = level.user, id = position, str = PageOf(position), rate = level.Stars, like = level.Votes };

    /// <summary>The page of a listing that holds this position.</summary>
    public static int PageOf(int position) => position / JSON_levels.PageRows;

    /// <summary>Remembers how many built-in levels are open, and says whether one has just been unlocked.</summary>
    public static bool NoteOpenCount(int openLevels)
    {
        // The count from the list's last showing survives only the way through a level, so a change means that it was just finished.
        var changed = GB.sav_openlev > 0 && GB.sav_openlev != openLevels;
        GB.sav_openlev = openLevels;
        return changed;
    }
}
