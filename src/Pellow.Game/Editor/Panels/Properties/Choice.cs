namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>A slider position that reads as a word.</summary>
/// <param name="Meaning">What choosing it does, where the word does not say.</param>
public sealed record Choice(int Value, string Word, string? Meaning = null)
{
    /// <summary>A stored value comes back as a position with a little rounding error.</summary>
    public bool IsAt(float position) => MathF.Abs(Value - position) < 0.001f;
}
