using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using Pellow.Container;
using Pellow.Game.Core.Levels.Json;

namespace Pellow.Game.Core.Levels;

/// <summary>Turns records into the bytes of their files and back. Every failure is a <see cref="RecordFileException"/>.</summary>
public static class RecordFormat
{
    private const int PositionDecimals = 3;

    private const int HarmlessObjects = LevelLimits.HarmlessObjects, MostObjects = LevelLimits.MostObjects;

    /// <summary>Reads a level file or a library object's file.</summary>
    public static SaveClass ReadLevel(byte[] file)
    {
        var json = Unpack(file, LevelLimits.MostTextBytes);
        if (ExcessOf(json) is { } excess)
            throw new RecordFileException($"The level has {excess}.") { Excess = excess };
        var level = Parse(json, RecordJson.Default.SaveClass);
        if (HasNull(level.obj, level.lig, level.tex, level.sw, level.m)
            || level.obj.Exists(shape => HasNull([shape.v]))
            || level.sw.Exists(s => HasNull(s.o, s.m, s.mi, s.so, s.fx, s.ch, s.w, s.f)))
            throw new RecordFileException("A list in the file holds null.");
        if (!float.IsFinite(level.TimeOfDay))
            throw new RecordFileException("The file's time of day is not finite.");
        return WithinLimits(level);
    }

    /// <summary>Reads only the missions of a level file that this game wrote, without parsing its megabytes of shapes.</summary>
    public static List<mission> ReadMissions(byte[] file)
    {
        var json = Unpack(file, LevelLimits.MostTextBytes);
        var missions = StartOfMissions(json);
        return missions < 0 ? [] : Parse([(byte)'{', .. json[(missions + 1)..]], RecordJson.Default.SaveClass).m;
    }

    public static SaveBestClass ReadProgress(byte[] file)
    {
        var progress = Parse(Unpack(file), RecordJson.Default.SaveBestClass);
        return HasNull([progress.lev_progress]) ? throw new RecordFileException("A list in the file holds null.") : progress;
    }

    /// <summary>Reads the level server's reply with a record table, which is plain JSON.</summary>
    public static LoadBestClass ReadRecordTable(ReadOnlySpan<byte> json)
    {
        var table = Parse(json, RecordJson.Default.LoadBestClass);
        table.res.RemoveAll(row => row is null);
        return table;
    }

    /// <summary>The bytes of a level file. The record's positions are rounded in place, as the file holds them.</summary>
    public static byte[] WriteLevel(SaveClass level)
    {
        RoundPositions(WithinLimits(level));
        return LzmaContainer.Compress(Bounded(ToJson(level)));
    }

    /// <summary>The bytes of a library object's file: a level file without the missions.</summary>
    public static byte[] WriteObject(SaveClass selection)
    {
        RoundPositions(WithinLimits(selection));
        var json = ToJson(selection).AsSpan();

        var missions = StartOfMissions(json);
        return LzmaContainer.Compress(Bounded(missions < 0 ? json : [.. json[..missions], (byte)'}']));
    }

    public static byte[] WriteProgress(SaveBestClass progress) => LzmaContainer.Compress(Print(progress, RecordJson.Default.SaveBestClass));

    /// <summary>The record as it stands, as UTF-8 JSON.</summary>
    public static byte[] ToJson(SaveClass level) => Print(level, RecordJson.Default.SaveClass);

    /// <summary>
    /// The place of the comma before the missions, or -1 when there are none. They are the root's last key, no other list
    /// starts this way, and quotes inside texts are escaped.
    /// </summary>
    private static int StartOfMissions(ReadOnlySpan<byte> json) => json.IndexOf(""","m":[{"m":"""u8);

    private static SaveClass WithinLimits(SaveClass level) =>
        LevelLimits.Excess(level) is { } excess ? throw new RecordFileException($"The level has {excess}.") { Excess = excess } : level;

    private static void RoundPositions(SaveClass level)
    {
        level.cam_scal = Round(level.cam_scal);
        level.obj.ForEach(shape => shape.p = Round(shape.p));
        level.lig.ForEach(light => light.p = Round(light.p));
        level.tex.ForEach(text => text.p = Round(text.p));
        level.sw.ForEach(icon => icon.p = Round(icon.p));
    }

    private static Vector3 Round(Vector3 position) => new(Round(position.X), Round(position.Y), Round(position.Z));

    // Adding zero turns a negative zero into a plain one.
    private static float Round(float value) => (float)Math.Round(value, PositionDecimals, MidpointRounding.ToEven) + 0f;

    private static bool HasNull(params IEnumerable<object?>[] lists) => lists.Any(list => list.Contains(null));

    /// <summary>A level that the game would not read again is not written.</summary>
    private static ReadOnlySpan<byte> Bounded(ReadOnlySpan<byte> json) => json.Length <= LevelLimits.MostTextBytes
        ? json
        : throw new RecordFileException($"The record cannot be written: it is larger than {LevelLimits.MostTextBytes >> 20} MiB.");

    private static string? ExcessOf(ReadOnlySpan<byte> json)
    {
        try
        {
            return LevelLimits.ExcessIn(json);
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException) // The latter for a lone surrogate in a text.
        {
            throw new RecordFileException($"The file's text is not a valid record: {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }

    private static ReadOnlySpan<byte> Unpack(byte[] file, int mostTextBytes = LzmaContainer.MaxTextBytes)
    {
        try
        {
            return LzmaContainer.Decompress(file, mostTextBytes);
        }
        catch (InvalidDataException e)
        {
            throw new RecordFileException(e.Message, e);
        }
    }

    private static T Parse<T>(ReadOnlySpan<byte> json, JsonTypeInfo<T> form)
    {
        try
        {
            RefuseSwarm(json);
            return JsonSerializer.Deserialize(json, form) ?? throw new JsonException("It is null.");
        }
        catch (JsonException e)
        {
            throw new RecordFileException($"The file's text is not a valid record: {e.Message.ReplaceLineEndings(" ")}", e);
        }
    }

    /// <summary>Three bytes of text make a record of hundreds, so a long text's records are counted before any is made.</summary>
    private static void RefuseSwarm(ReadOnlySpan<byte> json)
    {
        if (json.Count((byte)'{') <= HarmlessObjects)
            return;
        var reader = new Utf8JsonReader(json);
        var (listed, all) = (0, 0);
        while (reader.Read())
        {
            if (reader.TokenType != JsonTokenType.StartObject)
                continue;
            if (++all > MostObjects || reader.CurrentDepth == 2 && ++listed > HarmlessObjects)
                throw new JsonException("It holds too many records.");
        }
    }

    private static byte[] Print<T>(T record, JsonTypeInfo<T> form)
    {
        try
        {
            var json = JsonSerializer.SerializeToUtf8Bytes(record, form);
            return json.Length <= LzmaContainer.MaxTextBytes ? json : throw new JsonException("It is larger than 64 MiB.");
        }
        catch (JsonException e)
        {
            throw new RecordFileException($"The record cannot be written: {e.Message}", e);
        }
    }
}
