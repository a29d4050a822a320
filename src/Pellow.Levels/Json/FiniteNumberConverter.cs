using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellow.Game.Core.Levels.Json;

/// <summary>Refuses numbers such as 1e99, which would read as infinity and spread through the physics.</summary>
public sealed class FiniteNumberConverter : JsonConverter<float>
{
    public static float ReadNumber(ref Utf8JsonReader reader) => Finite(reader.GetSingle());

    public static float Finite(float value) => float.IsFinite(value) ? value : throw new JsonException("A number is not finite.");

    public override float Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => ReadNumber(ref reader);

    public override void Write(Utf8JsonWriter writer, float value, JsonSerializerOptions options) => writer.WriteNumberValue(Finite(value));
}
