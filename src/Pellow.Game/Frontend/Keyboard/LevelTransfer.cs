using Pellow.Engine.Storage;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>
/// Gives the files of one of the player's levels another name: the level and its thumbnail. A level of that name is replaced in one
/// step, never deleted first. An own level keeps no progress, and a progress file under either name is that of an online level of
/// the name, so neither is touched.
/// </summary>
internal static class LevelTransfer
{
    /// <summary>False when the level file could not be moved or copied; nothing has changed then. A level without files needs no work.</summary>
    public static bool Try(string? from, string to, bool keepsSource)
    {
        // A level that was never saved has no picture on the disk, and replaces nothing until it is saved.
        if (!GameFiles.HasLevel(from))
            return true;
        if (!SafeFile.Attempt($"make the level {to}", () => Transfer(GameFiles.LevelPath(from), GameFiles.LevelPath(to), keepsSource)))
            return false;

        // The level has its new name by now, so a picture that cannot follow is no reason to report a failure.
        SafeFile.Attempt($"give {to} its thumbnail", () =>
        {
            var (source, target) = (GameFiles.LevelThumbnailPath(from), GameFiles.LevelThumbnailPath(to));
            if (File.Exists(source))
                Transfer(source, target, keepsSource);
            else
                File.Delete(target);
        });
        return true;
    }

    private static void Transfer(string source, string target, bool keepsSource)
    {
        if (keepsSource)
            SafeFile.Replace(target, File.ReadAllBytes(source));
        else
            SafeFile.Move(source, target);
    }
}
