using static SDL.SDL3;

namespace Pellow.Desktop;

/// <summary>This computer lacks something that the game cannot run without. The message is one line for the player.</summary>
public sealed class DesktopException(string message) : Exception(message.ReplaceLineEndings(" "))
{
    internal static DesktopException NoOpenGl(string? reason = null) =>
        new($"Pellow needs a display with OpenGL 3.3: {reason ?? SDL_GetError()}");
}
