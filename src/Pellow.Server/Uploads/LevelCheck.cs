using System.Text.Json;
using Pellow.Container;

namespace Pellow.Server.Uploads;

/// <summary>
/// Checks that a file unpacks, within the game's bounds, to one JSON object whose lists are lists of records. The game checks
/// the values when it loads.
/// </summary>
internal static class LevelCheck
{
    private static readonly string[] ListKeys = ["obj", "lig", "tex", "sw", "m"];

    public static bool IsReadable(byte[] file)
    {
        try
        {
            var text = LzmaContainer.Decompress(file, LevelBounds.MostTextBytes);
            return LevelBounds.ExcessIn(text) is null && IsLevelRecord(text);
        }
        catch (Exception error) when (error is InvalidDataException or JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static bool IsLevelRecord(byte[] text)
    {
        var reader = new Utf8JsonReader(text);
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartObject)
            return false;

        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            if (!ListKeys.Contains(reader.GetString()))
                reader.Skip();
            else if (!ReadListOfRecords(ref reader))
                return false;
        }
        return !reader.Read();
    }

    private static bool ReadListOfRecords(ref Utf8JsonReader reader)
    {
        if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray)
            return false;
        while (reader.Read() && reader.TokenType == JsonTokenType.StartObject)
            reader.Skip();
        return reader.TokenType == JsonTokenType.EndArray;
    }
}
