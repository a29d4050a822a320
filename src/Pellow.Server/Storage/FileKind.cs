namespace Pellow.Server.Storage;

/// <summary>The two files of a level. The numbers are stored in the database.</summary>
internal enum FileKind
{
    Level = 0,
    Thumbnail = 1,
}
