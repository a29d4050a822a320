using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellow.Tools.Rides;

/// <summary>How a ride ended.</summary>
/// <param name="Time">The race timer, in seconds.</param>
/// <param name="Fell">The rider was off the bike at some moment.</param>
/// <param name="Cuts">The segments that were cut off.</param>
/// <param name="Errors">How many exceptions were logged.</param>
public sealed record RideResult(string Level, bool Finished, double Time, bool Fell, bool Dead, string[] Cuts, double X, double Y, int Errors)
{
    public string ToJson() => JsonSerializer.Serialize(this, RideResultJson.Default.RideResult);
}

[JsonSourceGenerationOptions(JsonSerializerDefaults.Web)]
[JsonSerializable(typeof(RideResult))]
internal sealed partial class RideResultJson : JsonSerializerContext;
