namespace Pellow.Engine.Input;

/// <summary>A key that was pressed or repeated, or, when <paramref name="Text"/> is set, the characters that were typed.</summary>
public readonly record struct Stroke(Key Key, string? Text);
