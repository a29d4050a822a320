using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pellow.Tools.Bench;

/// <summary>Something that is measured, and what it should come to: a frame rate at least its target, all else at most.</summary>
internal sealed record Figure(string Name, string Unit, double Target)
{
    /// <param name="build">The build of the program that was measured, such as "native"; see <see cref="Desktop.BuildKind"/>.</param>
    public string ToJson(double value, string build) =>
        JsonSerializer.Serialize(new Line(Name, Math.Round(value, 2), Unit, Target, build), LineJson.Default.Line);

    /// <summary>What the bench prints for a figure.</summary>
    internal sealed record Line(string name, double value, string unit, double target, string build);
}

[JsonSerializable(typeof(Figure.Line))]
internal sealed partial class LineJson : JsonSerializerContext;
