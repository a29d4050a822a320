namespace Pellow.Engine.Input;

/// <summary>
/// A key that was pressed or repeated, or, when <paramref name="Text"/> is set, the characters that were typed.
/// <paramref name="Held"/> are the modifiers that were down at that moment, which a quick chord may have let go by the end of the frame.
/// </summary>
public readonly record struct Stroke(Key Key, string? Text, Modifiers Held = Modifiers.None)
{
    /// <summary>Control without Alt: with Alt, Control is how some keyboards type their third characters.</summary>
    public bool IsControlChord => (Held & (Modifiers.Control | Modifiers.Alt)) == Modifiers.Control;
}
