using Pellow.Engine.Storage;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>Gives the files of one of the player's levels another name. A level of that name is replaced in one step, never deleted first.</summary>
internal static class LevelTransfer
{
    /// <summary>False when the level file could not be moved or copied; nothing has changed then. A level without files needs no work.</summary>
    public static bool Try(string? from, string to, bool keepsSource)
    {
        var saved = GameFiles.HasLevel(from);
        if (saved && !SafeFile.Attempt($"make the level {to}", () => Transfer(GameFiles.LevelPath(from), GameFiles.LevelPath(to), keepsSource)))
            return false;

        // The level has its new name by now, so a picture that cannot follow is no reason to report a failure.
        SafeFile.Attempt($"give {to} its thumbnail", () =>
        {
            var (source, target) = (GameFiles.LevelThumbnailPath(from), GameFiles.LevelThumbnailPath(to));
            if (File.Exists(source))
                Transfer(source, target, keepsSource);
            else if (saved)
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
