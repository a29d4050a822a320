namespace Pellow.Engine.Input;

/// <summary>The state of every key, mouse button and gamepad button in this frame. A code outside the numbering is never pressed.</summary>
public static class Keys
{
    private static readonly KeyState[] States = new KeyState[KeyCodes.Count];
    private static readonly Modifiers[] HeldAtPress = new Modifiers[KeyCodes.Count];
    private static readonly List<Stroke> FrameStrokes = [];

    [Flags]
    private enum KeyState : byte
    {
        Held = 1,
        WentDown = 2,
        WentUp = 4,
    }

    /// <summary>This frame's key presses, auto-repeats included, and typed text, in the order in which they came: what a text field reads.</summary>
    public static IReadOnlyList<Stroke> Strokes => FrameStrokes;

    public static bool AnyHeld => Array.Exists(States, static state => (state & KeyState.Held) != 0);

    public static bool Shift => IsHeld(Key.LeftShift) || IsHeld(Key.RightShift);

    /// <summary>The modifier of shortcuts: Control, or Command on a Mac.</summary>
    public static bool Control => IsHeld(Key.LeftControl) || IsHeld(Key.RightControl) || IsHeld(Key.LeftMeta) || IsHeld(Key.RightMeta);

    public static bool Alt => IsHeld(Key.LeftAlt) || IsHeld(Key.RightAlt);

    /// <summary>The modifiers held now, at the end of this frame's events.</summary>
    public static Modifiers Held => (Shift ? Modifiers.Shift : 0) | (Control ? Modifiers.Control : 0) | (Alt ? Modifiers.Alt : 0);

    /// <summary>
    /// The modifiers that were held when the key went down in this frame. A chord pressed and let go within one frame counts as
    /// it was played, whether its modifier came up before or after the key; <see cref="Held"/> may have lost it by then.
    /// </summary>
    public static Modifiers HeldWhenPressed(Key key) => WentDown(key) ? HeldAtPress[(int)key] : Modifiers.None;

    public static bool IsHeld(Key key) => Has(key, KeyState.Held);

    public static bool WentDown(Key key) => Has(key, KeyState.WentDown);

    public static bool WentUp(Key key) => Has(key, KeyState.WentUp);

    /// <summary>Takes this frame's press of a key for the caller: whoever asks later in the frame does not see it.</summary>
    public static bool Claim(Key key)
    {
        if (!WentDown(key))
            return false;
        States[(int)key] &= ~KeyState.WentDown;
        return true;
    }

    internal static bool Changed(Key key) => Has(key, KeyState.WentDown | KeyState.WentUp);

    internal static void Set(Key key, bool down)
    {
        if (!IsKnown(key))
            return;
        if (down)
        {
            FrameStrokes.Add(new Stroke(key, null, Held));
            if (!IsHeld(key))
                HeldAtPress[(int)key] = Held;
        }
        if (IsHeld(key) != down)
            States[(int)key] = down ? States[(int)key] | KeyState.Held | KeyState.WentDown : States[(int)key] & ~KeyState.Held | KeyState.WentUp;
    }

    internal static void Type(string text) => FrameStrokes.Add(new Stroke(Key.None, text));

    internal static void ReleaseAll()
    {
        for (var code = 0; code < States.Length; code++)
            Set((Key)code, down: false);
    }

    internal static void BeginFrame()
    {
        FrameStrokes.Clear();
        for (var code = 0; code < States.Length; code++)
            States[code] &= KeyState.Held;
    }

    internal static void Reset()
    {
        FrameStrokes.Clear();
        Array.Clear(States);
        Array.Clear(HeldAtPress);
    }

    private static bool IsKnown(Key key) => (int)key is > 0 and < KeyCodes.Count;

    private static bool Has(Key key, KeyState state) => IsKnown(key) && (States[(int)key] & state) != 0;
}
