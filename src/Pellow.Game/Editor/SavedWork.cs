using System.Text.Json.Nodes;

namespace Pellow.Game.Editor;

/// <summary>Compares two prints of a level's record, as the editor does to tell whether leaving would lose work.</summary>
public static class SavedWork
{
    /// <summary>Finer than the file keeps positions, so a value that was only rounded by a save is no change.</summary>
    private const double Tolerance = 1e-3;

    /// <summary>The two hold the same keys, lists and texts, and numbers that differ by no more than rounding.</summary>
    public static bool Matches(byte[] saved, byte[] now) =>
        saved.AsSpan().SequenceEqual(now) || Matches(JsonNode.Parse(saved), JsonNode.Parse(now));

    private static bool Matches(JsonNode? a, JsonNode? b) => (a, b) switch
    {
        (null, null) => true,
        (JsonObject x, JsonObject y) => x.Count == y.Count && x.All(pair => y.TryGetPropertyValue(pair.Key, out var other) && Matches(pair.Value, other)),
        (JsonArray x, JsonArray y) => x.Count == y.Count && x.Zip(y).All(pair => Matches(pair.First, pair.Second)),
        (JsonValue x, JsonValue y) when x.TryGetValue(out double p) && y.TryGetValue(out double q) => Math.Abs(p - q) <= Tolerance,
        (JsonValue x, JsonValue y) => x.ToJsonString() == y.ToJsonString(),
        _ => false,
    };
}
