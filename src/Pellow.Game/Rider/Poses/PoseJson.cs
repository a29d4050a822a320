using System.Text.Json.Serialization;
using Pellow.Game.Core.Levels.Json;

namespace Pellow.Game.Rider.Poses;

/// <summary>The generated JSON form of a pose.</summary>
[JsonSourceGenerationOptions(
    GenerationMode = JsonSourceGenerationMode.Metadata,
    Converters = [typeof(Vector3Converter), typeof(Vector4Converter)])]
[JsonSerializable(typeof(Text), TypeInfoPropertyName = "Pose")]
internal sealed partial class PoseJson : JsonSerializerContext
{
    /// <summary>A pose as a file holds it: any key may be absent.</summary>
    internal sealed record Text(Vector3[]? pos, Vector3[]? sc, Vector4[]? rot);
}
