using System.Text.Json;

namespace Pellow.Game.Core.Levels;

/// <summary>
/// The most that a level or a library object may hold: several times what a large one needs, and little enough to open.
/// What is larger is neither read nor written, so the editor never makes a file that the game would refuse. The game's reader
/// and the level server's upload check both ask <see cref="ExcessIn"/>, so a level that the server lists is one that every game opens.
/// </summary>
public static class LevelLimits
{
    /// <summary>The longest text that a level or a library object unpacks to: more than twice the largest built-in level.</summary>
    public const int MostTextBytes = 16 << 20;

    public const int MostElements = 30_000;
    public const int MostMissions = 100;
    public const int MostSamples = 2_000_000;
    public const int MostCharacters = 200_000;
    public const int LongestText = 5000;

    /// <summary>The most samples that one outline is drawn with.</summary>
    public const int MostSamplesPerShape = 8192;

    /// <summary>JSON objects: so many fit in memory whatever they are, and the longest text that the game writes has fewer than the most.</summary>
    public const int HarmlessObjects = 250_000, MostObjects = 4_000_000;

    private static readonly string[] ElementLists = ["obj", "lig", "tex", "sw"];

    /// <summary>The samples that an outline of so many points is drawn with when it asks for <paramref name="wanted"/>.</summary>
    public static int SampleCount(long wanted, int points)
    {
        var multiple = Math.Clamp((wanted + points / 2) / points, 1, Math.Max(MostSamplesPerShape / points, 1));
        return (int)Math.Min(multiple * points, MostSamplesPerShape);
    }

    /// <summary>The samples of an outline with so many points, each of which asks for so many.</summary>
    public static long SamplesOf(int points, long perPoint)
    {
        points = Math.Max(points, 2);
        return Math.Max(points, SampleCount(perPoint * points, points));
    }

    /// <summary>"more than 100 missions" and the like, or null when the counts are within the limits.</summary>
    public static string? Excess(long elements, long missions, long samples, long characters, long longestText)
    {
        (long Count, int Most, string What)[] amounts =
        [
            (elements, MostElements, "objects"),
            (missions, MostMissions, "missions"),
            (samples, MostSamples, "corners in its outlines"),
            (characters, MostCharacters, "letters"),
            (longestText, LongestText, "letters in one text"),
        ];
        return amounts.Where(amount => amount.Count > amount.Most).Select(amount => $"more than {amount.Most:N0} {amount.What}").FirstOrDefault();
    }

    /// <summary>
    /// What an unpacked level text has too much of, or null when it is within the bounds. It reads the text without making its
    /// records, so it is cheap on a text of millions.
    /// </summary>
    /// <exception cref="JsonException">The text is not JSON.</exception>
    /// <exception cref="InvalidOperationException">A name or text holds half of a surrogate pair.</exception>
    public static string? ExcessIn(ReadOnlySpan<byte> json)
    {
        if (json.Length > MostTextBytes)
            return $"more than {MostTextBytes >> 20} MiB of text";

        var reader = new Utf8JsonReader(json);
        var inList = new Stack<bool>();
        string? list = null, field = null;
        long objects = 0, listed = 0, elements = 0, missions = 0, samples = 0, characters = 0, longestText = 0, perPoint = 0;
        var points = 0;
        while (reader.Read())
        {
            var depth = reader.CurrentDepth;
            switch (reader.TokenType)
            {
                case JsonTokenType.PropertyName when depth == 1:
                    list = reader.GetString();
                    break;
                case JsonTokenType.PropertyName when depth == 3:
                    field = reader.GetString();
                    break;
                case JsonTokenType.StartObject:
                    if (++objects > MostObjects || depth == 2 && ++listed > HarmlessObjects)
                        return "too many records";
                    if (depth == 2)
                    {
                        elements += ElementLists.Contains(list) ? 1 : 0;
                        missions += list == "m" ? 1 : 0;
                        (points, perPoint) = (0, 0);
                    }
                    points += depth == 4 && list == "obj" && field == "v" ? 1 : 0;
                    inList.Push(false);
                    break;
                case JsonTokenType.StartArray:
                    inList.Push(true);
                    break;
                case JsonTokenType.EndObject:
                    inList.Pop();
                    samples += depth == 2 && list == "obj" ? SamplesOf(points, perPoint) : 0;
                    break;
                case JsonTokenType.EndArray:
                    inList.Pop();
                    break;
                case JsonTokenType.Null when inList.TryPeek(out var isList) && isList:
                    return "a list that holds null";
                case JsonTokenType.Number when depth == 3 && list == "obj" && field == "g" && reader.TryGetInt32(out var asked):
                    perPoint = asked;
                    break;
                case JsonTokenType.String when depth == 3 && list is "tex" or "m" && field == "t":
                    var length = reader.GetString()!.Length;
                    characters += length;
                    longestText = Math.Max(longestText, length);
                    break;
            }
        }
        return Excess(elements, missions, samples, characters, longestText);
    }

    /// <summary>What the level has too much of, such as "more than 100 missions"; null when it is within the limits.</summary>
    public static string? Excess(SaveClass level)
    {
        List<int> texts = [0, .. level.tex.Select(text => text.t.Length), .. level.m.Select(mission => mission.t.Length)];
        return Excess(
            level.obj.Count + level.lig.Count + level.tex.Count + level.sw.Count,
            level.m.Count,
            level.obj.Sum(shape => SamplesOf(shape.v.Length, shape.g)),
            texts.Sum(),
            texts.Max());
    }
}
