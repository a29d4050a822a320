using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellow.Game.Core.Levels.Json;

/// <summary>Reads null as the empty text, so that no record holds a null string.</summary>
public sealed class TextConverter : JsonConverter<string>
{
    public override bool HandleNull => true;

    public override string Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) => reader.GetString() ?? "";

    public override void Write(Utf8JsonWriter writer, string value, JsonSerializerOptions options) => writer.WriteStringValue(value);
}
