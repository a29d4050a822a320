/*
 * Keeps each setting in a property without touching a real desktop, and is what Window.Current
 * holds until another window is assigned.
 */
namespace Pellow.Engine.Display;

/// <summary>A window that only remembers what it was asked, for tests and tools.</summary>
public sealed class HeadlessWindow : IWindow
{
    /// <summary>
    /// Follows Resolution at once, whatever FullScreen says.
    /// </summary>
    public Vector2 Size => new(Resolution.Width, Resolution.Height);
    public bool FullScreen { get; set; }
    public IReadOnlyList<Resolution> Resolutions { get; } = [new(1024, 768), new(1280, 720), new(1920, 1080), new(2560, 1080)];
    public Resolution Resolution { get; set; } = new(1280, 720);
    public int FrameRateLimit { get; set; }
    public bool KeepAwake { get; set; }
    public bool TakesText { get; set; }
    public string Clipboard { get; set; } = "";
    public bool ShowsCursor { get; set; } = true;
    public List<string> OpenedUrls { get; } = [];
    public bool IsClosed { get; private set; }

    public void OpenUrl(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Only raises the flag; whoever runs the frames has to read IsClosed to stop.
    /// </summary>
    public void Close() => IsClosed = true;
}
