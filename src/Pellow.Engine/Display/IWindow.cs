namespace Pellow.Engine.Display;

/// <summary>The window and what else the game asks of the desktop around it.</summary>
public interface IWindow
{
    /// <summary>The drawable size in pixels. Screen positions count from its bottom left corner, y upward.</summary>
    Vector2 Size { get; }

    bool FullScreen { get; set; }

    /// <summary>The sizes that the display offers, smallest first, and then the window's own if it is none of them.</summary>
    IReadOnlyList<Resolution> Resolutions { get; }

    Resolution Resolution { get; set; }

    /// <summary>The most frames a second; 0 for no limit.</summary>
    int FrameRateLimit { get; set; }

    /// <summary>Keeps the display from going to sleep.</summary>
    bool KeepAwake { get; set; }

    /// <summary>A text field has the keyboard, so the system may compose characters or show its own keyboard.</summary>
    bool TakesText { get; set; }

    string Clipboard { get; set; }

    /// <summary>The mouse pointer is drawn over the window.</summary>
    bool ShowsCursor { get; set; }

    /// <summary>Opens a web page in the user's browser.</summary>
    void OpenUrl(string url);

    /// <summary>Ends the game after this frame.</summary>
    void Close();
}
