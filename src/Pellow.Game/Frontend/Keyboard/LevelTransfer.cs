using Pellow.Engine.Storage;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>
/// Gives the files of one of the player's levels another name: the level and its thumbnail, and a copy of the player's progress on
/// it. A level of that name is replaced in one step, never deleted first.
/// </summary>
internal static class LevelTransfer
{
    /// <summary>False when the level file could not be moved or copied; nothing has changed then. A level without files needs no work.</summary>
    public static bool Try(string? from, string to, bool keepsSource)
    {
        // A level that was never saved has neither a picture nor a best time on the disk, and replaces nothing until it is saved.
        if (!GameFiles.HasLevel(from))
            return true;
        if (!SafeFile.Attempt($"make the level {to}", () => Transfer(GameFiles.LevelPath(from), GameFiles.LevelPath(to), keepsSource)))
            return false;

        // The level has its new name by now, so a picture or a best time that cannot follow is no reason to report a failure.
        SafeFile.Attempt($"give {to} its thumbnail", () =>
        {
            var (source, target) = (GameFiles.LevelThumbnailPath(from), GameFiles.LevelThumbnailPath(to));
            if (File.Exists(source))
                Transfer(source, target, keepsSource);
            else
                File.Delete(target);
        });
        SafeFile.Attempt($"give {to} the best time on it", () => CopyProgress(from, to));
        return true;
    }

    /// <summary>
    /// A level played online keeps its progress under its name too, so the progress is copied, never moved, and a time that the
    /// new name already holds stays: no best time is lost.
    /// </summary>
    private static void CopyProgress(string? from, string to)
    {
        if (!GameFiles.HasProgress(from) || GameFiles.ReadProgress(to) is { b: > 0 } or { lev_progress.Count: > 0 })
            return;
        SafeFile.Replace(GameFiles.ProgressPath(to), File.ReadAllBytes(GameFiles.ProgressPath(from)));
    }

    private static void Transfer(string source, string target, bool keepsSource)
    {
        if (keepsSource)
            SafeFile.Replace(target, File.ReadAllBytes(source));
        else
            SafeFile.Move(source, target);
    }
}
