using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellow.Engine.Storage;

/// <summary>Small values by key that outlive the run. Changes reach the file at the end of the frame.</summary>
public static class Preferences
{
    private static JsonObject values = [];
    private static bool changed;
    private static bool lastWriteFailed;

    private static string FilePath => DataFolder.PathOf("preferences.json");

    public static int Int(string key, int fallback = 0) => Read(key, fallback);

    public static float Float(string key, float fallback = 0) => Read(key, fallback);

    public static string Text(string key, string fallback = "") => Read(key, fallback);

    public static void Set(string key, int value) => Write(key, value);

    public static void Set(string key, float value) => Write(key, float.IsFinite(value) ? value : 0);

    public static void Set(string key, string value) => Write(key, value);

    public static void RemoveAll()
    {
        values.Clear();
        changed = true;
    }

    /// <summary>Writes the file now if anything changed.</summary>
    public static void Flush()
    {
        if (!changed)
            return;
        changed = false;
        lastWriteFailed = !SafeFile.Attempt("save the preferences", () => SafeFile.Replace(FilePath, values.ToJsonString()));
    }

    internal static void Open()
    {
        values = [];
        changed = lastWriteFailed = false;
        if (File.Exists(FilePath))
            Load();
    }

    /// <summary>At the end of the run, a write that failed has one more try.</summary>
    internal static void Close()
    {
        changed |= lastWriteFailed;
        Flush();
    }

    private static void Load()
    {
        try
        {
            var strict = new JsonDocumentOptions { AllowDuplicateProperties = false };
            var read = JsonNode.Parse(File.ReadAllText(FilePath), documentOptions: strict) as JsonObject ?? throw new JsonException();

            // Texts are decoded only when they are used, so a broken one would otherwise throw in the middle of the game.
            _ = read.ToJsonString();
            values = read;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException || SafeFile.IsFailure(e))
        {
            SafeFile.SetAside(FilePath);
        }
    }

    private static T Read<T>(string key, T fallback) => values[key] is JsonValue value && value.TryGetValue(out T? found) ? found : fallback;

    private static void Write(string key, JsonNode value)
    {
        changed |= !JsonNode.DeepEquals(values[key], value);
        values[key] = value;
    }
}
