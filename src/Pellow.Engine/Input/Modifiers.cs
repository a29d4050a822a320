namespace Pellow.Engine.Input;

/// <summary>The modifier keys that were held, either of each pair.</summary>
[Flags]
public enum Modifiers : byte
{
    None = 0,
    Shift = 1,

    /// <summary>Control, or Command on a Mac: the modifier of shortcuts.</summary>
    Control = 2,
    Alt = 4,
}
