using System.Text.Json.Serialization;

namespace Pellow.Game.Core.Levels.Json;

/// <summary>The generated JSON form of the records.</summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    RespectNullableAnnotations = true,
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters =
    [
        typeof(FiniteNumberConverter), typeof(TextConverter),
        typeof(Vector2Converter), typeof(Vector3Converter), typeof(Vector4Converter),
    ])]
[JsonSerializable(typeof(SaveClass))]
[JsonSerializable(typeof(SaveBestClass))]
[JsonSerializable(typeof(LoadBestClass))]
public sealed partial class RecordJson : JsonSerializerContext;
