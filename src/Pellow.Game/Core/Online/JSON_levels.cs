using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pellow.Game.Core.Online;

/// <summary>The level server's reply with one page of a listing.</summary>
public sealed class JSON_levels
{
    public const int PageRows = 10;

    /// <summary>A list makes a row for every level that the server claims to have, so the claim is believed only this far.</summary>
    public const int MostLevels = 200_000;

    /// <summary>The number of levels on all pages together, as text.</summary>
    public string n = "";

    /// <summary>The levels of this page.</summary>
    public List<LevPar> par = [];

    /// <summary><see cref="n"/> as a number from 0 to <see cref="MostLevels"/>.</summary>
    public int Total => Math.Clamp(Replies.Integer(n) ?? 0, 0, MostLevels);

    /// <summary>Reads a reply over this record: a key that it lacks keeps its value. A malformed reply changes nothing and gives false.</summary>
    public bool Read(ReadOnlySpan<byte> json)
    {
        try
        {
            if (JsonNode.Parse(json, documentOptions: new() { AllowDuplicateProperties = false }) is not JsonObject reply)
                return false;
            var total = reply["n"]?.AsValue().ToString() ?? n;
            var rows = reply["par"]?.AsArray().Take(PageRows).Select(ReadRow).ToList() ?? par;
            if (Replies.Integer(total) is null || !rows.TrueForAll(row => float.IsFinite(row.Votes) && float.IsFinite(row.Stars)))
                return false;
            (n, par) = (total, rows);
            return true;
        }
        catch (Exception e) when (e is JsonException or InvalidOperationException)
        {
            return false;
        }
    }

    private static LevPar ReadRow(JsonNode? row)
    {
        return new() { name = Text("name"), user = Text("user"), veh = Text("veh"), like = Text("like"), rate = Text("rate") };

        // A number is as good as its text.
        string Text(string key) => row?[key]?.AsValue().ToString() ?? "";
    }
}
