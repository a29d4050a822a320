using System.Text.Json;

namespace Pellow.Tools.Bench;

/// <summary>Something that is measured, and what it should come to: a frame rate at least its target, all else at most.</summary>
internal sealed record Figure(string Name, string Unit, double Target)
{
    public string ToJson(double value) =>
        JsonSerializer.Serialize(new { name = Name, value = Math.Round(value, 2), unit = Unit, target = Target });
}
