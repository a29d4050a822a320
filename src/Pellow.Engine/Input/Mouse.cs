namespace Pellow.Engine.Input;

/// <summary>The pointer. Its buttons are keys (0 left, 1 right, 2 middle), and the left one also acts as a finger.</summary>
public static class Mouse
{
    /// <summary>Pixels from the window's bottom left corner.</summary>
    public static Vector2 Position { get; private set; }

    /// <summary>How far the pointer moved in this frame.</summary>
    public static Vector2 Movement { get; private set; }

    /// <summary>The notches that the wheel turned in this frame; y is positive away from the player.</summary>
    public static Vector2 Wheel { get; internal set; }

    internal static void MoveTo(Vector2 position)
    {
        Movement += position - Position;
        Position = position;
    }

    internal static void BeginFrame() => Movement = Wheel = default;

    internal static void Reset() => Position = Movement = Wheel = default;
}
