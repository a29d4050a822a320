/*
 * Spoils bytes or JSON by draws from the one Random given to the constructor, so the same seed and
 * the same order of calls give the same damage. Packed takes plain JSON and returns a container,
 * spoilt either inside by Json or outside by Bytes. Json lists the nodes with Under, changes some
 * of them with Spoil and writes the tree back as text, which keeps most results parseable. Number
 * yields single tokens for plain text files.
 */
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pellow.Container;

namespace Pellow.Tools.Stress;

/// <summary>Spoils a file as a failing disk would, or as a stranger with a text editor.</summary>
internal sealed class Damage(Random random)
{
    /// <summary>Nodes take the place of nodes, which needs no reflection.</summary>
    private const string NodesOnly = "Only JSON nodes replace others.";

    /// <summary>
    /// These replace JSON strings in Spoil, and RandomPlayer also types them and puts them on the
    /// clipboard.
    /// </summary>
    public static readonly string[] Texts =
    [
        "", " ", "0", "-1", "NaN", "1e39", "../../escaped", "/escaped", "..", "CON", "a\0b", "\n\n\r\t", "{0}%s%n", "' OR 1=1; --",
        "<color=#ff0000>red<color=", "</color></color>", "\u202Eשלום 日本語 🚲 e\u0301\u0301", "p", "l", "c", "t", "w", new('W', 3000),
    ];

    /// <summary>
    /// JSON text rather than numbers, reaching both ends of a 32-bit integer.
    /// </summary>
    private static readonly string[] Wholes = ["0", "1", "2", "3", "4", "5", "9", "12", "100", "-1", "-100", "65536", "2147483647", "-2147483648"];
    /// <summary>
    /// The largest, 3e38, still fits a float, which ends near 3.4e38.
    /// </summary>
    private static readonly string[] Fractions = ["0", "0.001", "0.5", "1", "-7", "-51", "999", "1e-30", "1e5", "1e9", "3e38", "-3e38"];
    /// <summary>
    /// Values of another type, or out of range: 99999999999 overflows 32 bits and 1e99 a float.
    /// </summary>
    private static readonly string[] Strays = ["null", "true", "[]", "{}", "[null]", "[{}]", "[[1]]", "\"x\"", "1.5", "1e99", "-0", "99999999999"];

    /// <summary>The keys that hold a fraction in some record. Where another has a whole number under the same key, it is refused.</summary>
    private static readonly string[] FractionKeys = ["x", "y", "r", "m", "d", "v", "w", "s", "t", "i", "b", "p_rot", "grid", "camera"];

    /// <summary>A container with this JSON in it, one or the other spoilt. Most often the record can still be read.</summary>
    public byte[] Packed(byte[] json) => random.OneIn(10) ? Bytes(LzmaContainer.Compress(json)) : LzmaContainer.Compress(Json(json));

    /// <summary>
    /// The JSON must hold at least one member or item, or there is no node to pick.
    /// </summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NodesOnly)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NodesOnly)]
    public byte[] Json(byte[] json)
    {
        if (random.OneIn(10))
            return Bytes(json);

        var root = JsonNode.Parse(json)!;
        // Copied to an array before any change, because Under is lazy and Spoil alters the very
        // collections that it walks.
        var nodes = Under(root).ToArray();
        for (var changes = random.Pick(1, 3, 10, 40); changes > 0; changes--)
            Spoil(random.Pick(nodes));
        // Unlike Spoil, this may change the type, so it happens in few files and once at most.
        if (random.OneIn(8) && random.Pick(nodes) is { Parent: not null } victim)
            victim.ReplaceWith(JsonNode.Parse(random.Pick(Strays)));
        return Encoding.UTF8.GetBytes(root.ToJsonString());
    }

    /// <summary>
    /// Expects at least one byte. With 100 bytes and a cut at 40, the first cases give 40 bytes,
    /// 100 bytes of which the last 60 are zero, and 160 bytes. Three draws in eight replace a
    /// single byte.
    /// </summary>
    public byte[] Bytes(byte[] intact)
    {
        // A plain draw would seldom hit the first 16 bytes of a long file, so a quarter of the
        // draws stay there.
        var at = random.Next(random.OneIn(4) ? Math.Min(intact.Length, 16) : intact.Length);
        return random.Next(8) switch
        {
            0 => intact[..at],
            1 => [.. intact[..at], .. new byte[intact.Length - at]],
            2 => [.. intact, .. intact[at..]],
            3 => random.Bytes(random.Next(100)),
            4 => [.. intact[..at], .. Encoding.UTF8.GetBytes(random.Pick("\\ud800", "\uFEFF", new string('[', 5000), "=", "\n")), .. intact[at..]],
            _ => [.. intact[..at], (byte)random.Next(256), .. intact[(at + 1)..]],
        };
    }

    /// <summary>A number for a text file, of any size.</summary>
    public string Number() => random.OneIn(2) ? random.Next(600).ToString() : random.Pick([.. Wholes, .. Strays]);

    /// <summary>
    /// Yields each child before its own descendants, but not the node it starts from. Null values
    /// are yielded too, and match no case in Spoil.
    /// </summary>
    private static IEnumerable<JsonNode> Under(JsonNode node) => node switch
    {
        JsonObject members => members.SelectMany(member => Under(member.Value!).Prepend(member.Value!)),
        JsonArray items => items.SelectMany(item => Under(item!).Prepend(item!)),
        _ => [],
    };

    /// <summary>Changes a value without changing its type.</summary>
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = NodesOnly)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = NodesOnly)]
    private void Spoil(JsonNode node)
    {
        switch (node)
        {
            // An earlier change may have removed or replaced this node, which leaves it without a
            // parent.
            case { Parent: null }:
                break;
            case { Parent: JsonObject members } when random.OneIn(15):
                members.Remove(node.GetPropertyName());
                break;
            case JsonArray { Count: > 0 } items when random.OneIn(2):
                // Cloned because a node can have only one parent.
                items.Add(items[random.Next(items.Count)]!.DeepClone());
                break;
            case JsonArray items:
                // Drops from none to all of the items, counted from the front.
                items.RemoveRange(0, random.Next(items.Count + 1));
                break;
            case JsonValue:
                node.ReplaceWith(node.GetValueKind() switch
                {
                    JsonValueKind.Number => JsonNode.Parse(random.Pick(TakesFraction(node) ? Fractions : Wholes)),
                    JsonValueKind.String => random.Pick(Texts),
                    _ => random.OneIn(2),
                });
                break;
        }
    }

    /// <summary>
    /// In {"x":3,"y":4} both numbers take a fraction, since x is there and d is not. The random
    /// draw comes last, and only for a listed key.
    /// </summary>
    private bool TakesFraction(JsonNode number) => number.ToJsonString().Contains('.')
        || number.Parent!["x"] is not null && number.Parent["d"] is null
        || FractionKeys.Contains(number.GetPropertyName()) && random.OneIn(6);
}
