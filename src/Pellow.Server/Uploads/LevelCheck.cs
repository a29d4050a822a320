using Pellow.Game.Core.Levels;

namespace Pellow.Server.Uploads;

/// <summary>
/// Checks a level file with the game's own reader, so that the server lists no level that the game refuses to open: one whose
/// records hold a value of the wrong kind, a number that is not finite or a null, as well as one past the bounds of
/// <see cref="LevelLimits"/>.
/// </summary>
internal static class LevelCheck
{
    /// <summary>The level, or null when the game would not open it.</summary>
    public static SaveClass? Read(byte[] file)
    {
        try
        {
            return RecordFormat.ReadLevel(file);
        }
        catch (RecordFileException)
        {
            return null;
        }
    }
}
