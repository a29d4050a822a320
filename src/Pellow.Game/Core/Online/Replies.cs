using System.Globalization;
using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Online;

/// <summary>Reads the level server's replies. Null means a reply that says nothing the game understands.</summary>
public static class Replies
{
    /// <summary>The version of the protocol that this game speaks. A server that wants a higher one does not serve it.</summary>
    public const int ClientVersion = 16;

    /// <summary>Exactly "true" or "false": no other letter case and no white space.</summary>
    public static bool? Flag(string text) => text switch
    {
        "true" => true,
        "false" => false,
        _ => null,
    };

    /// <summary>A decimal integer, which may have a sign and white space around it.</summary>
    public static int? Integer(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>Whether the reply to the version check lets this game use the server.</summary>
    public static bool? ServesThisVersion(string text) => Integer(text) is { } lowest ? lowest <= ClientVersion : null;

    public static LoadBestClass? RecordTable(ReadOnlySpan<byte> json)
    {
        try
        {
            return RecordFormat.ReadRecordTable(json);
        }
        catch (RecordFileException)
        {
            return null;
        }
    }
}
