namespace Pellow.Engine.Display;

/// <summary>The window of this run.</summary>
public static class Window
{
    public static IWindow Current { get; internal set; } = new HeadlessWindow();

    /// <inheritdoc cref="IWindow.Size"/>
    public static Vector2 Size => Current.Size;
}
