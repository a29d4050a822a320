using Pellow.Desktop.Input;
using Pellow.Desktop.OpenGl;
using Pellow.Engine.Display;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using SDL;
using static SDL.SDL3;

namespace Pellow.Desktop;

/// <summary>The game's window, with the loop that feeds the engine its events and shows its frames.</summary>
public sealed unsafe class DesktopWindow : IWindow, IDisposable
{
    private const int IconSide = 128;

    /// <summary>The frames a second while nothing can be seen.</summary>
    private const int MinimisedFrameRate = 15;

    /// <summary>What the first window takes of a display that is too small for it; the rest is for its title bar.</summary>
    private const float ShareOfSmallDisplay = 0.9f;

    private static readonly Resolution Initial = new(1280, 720);
    private static readonly Resolution Smallest = new(640, 360);

    /// <summary>Offered beside the display's own modes, where they fit on it.</summary>
    private static readonly Resolution[] CommonSizes = [new(960, 540), new(1024, 768), Initial, new(1600, 900), new(1920, 1080), new(2560, 1440)];

    private readonly GlContext context;
    private readonly EventPump events;
    private readonly FramePacer pacer = new();

    /// <summary>Was chosen in full screen, and waits for the way back.</summary>
    private Resolution? pendingSize;

    /// <summary>Full screen was asked for, and the window manager has not yet made it so.</summary>
    private bool fullScreenAsked;

    /// <exception cref="DesktopException">There is no display with OpenGL.</exception>
    public DesktopWindow()
    {
        SDL_SetAppMetadata("Pellow", (string?)null, "pellow");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_TOUCH_MOUSE_EVENTS, "0");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");

        const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        context = new(Initial.Width, Initial.Height, Flags, VideoDrivers);
        SDL_SetWindowMinimumSize(Handle, Smallest.Width, Smallest.Height);
        SuitDisplay();
        SDL_GL_SetSwapInterval(1);
        events = new(Handle);
        ReadSize();
        Log.Info($"Drawing with {context.Device.Name} on {SDL_GetCurrentVideoDriver()}.");
    }

    public Vector2 Size { get; private set; }

    public bool IsClosed { get; private set; }

    public bool FullScreen
    {
        get => Has(SDL_WindowFlags.SDL_WINDOW_FULLSCREEN);
        set
        {
            if (value == (FullScreen || fullScreenAsked))
                return;
            SDL_SetWindowFullscreen(Handle, value);

            // Full screen is left to the window manager, which takes its time: where there is none, waiting for it, or asking
            // again before it answered, would cost a tenth of a second in vain. Each frame reads the size anew.
            if (value)
            {
                fullScreenAsked = true;
                return;
            }
            fullScreenAsked = false;
            Settle();
            if (pendingSize is { } size)
                Resize(size);
        }
    }

    public IReadOnlyList<Resolution> Resolutions => field ??= ListResolutions();

    public Resolution Resolution
    {
        get => new((int)Size.X, (int)Size.Y);
        set
        {
            if (value == Resolution)
                return;
            // Full screen at the desktop's own size needs no change of mode.
            SDL_DisplayMode mode;
            var changesMode = value != DesktopSize && SDL_GetClosestFullscreenDisplayMode(Display, value.Width, value.Height, 0, true, &mode);
            SDL_SetWindowFullscreenMode(Handle, changesMode ? &mode : null);
            Resize(value);
        }
    }

    public int FrameRateLimit { get; set; } = 60;

    public bool KeepAwake
    {
        get => !SDL_ScreenSaverEnabled();
        set => _ = value ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    public bool TakesText
    {
        get => SDL_TextInputActive(Handle);
        set
        {
            if (value != TakesText)
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
        }
    }

    public bool ShowsCursor
    {
        get => SDL_CursorVisible();
        set
        {
            if (value != ShowsCursor)
                _ = value ? SDL_ShowCursor() : SDL_HideCursor();
        }
    }

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// Left to itself, SDL falls back to a driver that shows nothing when there is no display. Wayland's library prints
    /// a complaint of its own when it is tried without a runtime folder.
    /// </summary>
    private static string? VideoDrivers =>
        !OperatingSystem.IsLinux() ? null : Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is null ? "x11" : "x11,wayland";

    private SDL_Window* Handle => context.Window;

    private SDL_DisplayID Display => SDL_GetDisplayForWindow(Handle);

    private Resolution DesktopSize => SDL_GetDesktopDisplayMode(Display) is var mode && mode is not null ? PixelsOf(mode) : Initial;

    public void OpenUrl(string url)
    {
        if (!Uri.TryCreate(url, UriKind.Absolute, out var uri) || uri.Scheme is not ("http" or "https" or "file") || !SDL_OpenURL(uri.AbsoluteUri))
            Log.Warning($"The page \"{url}\" could not be opened.");
    }

    public void Close() => IsClosed = true;

    /// <summary>Takes in the waiting events, runs and shows one frame, and waits until the next is due.</summary>
    public void RunFrame()
    {
        if (!events.Pump())
            Close();
        ReadSize();
        Runtime.Frame(pacer.BeginFrame());

        var minimised = Has(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);
        if (!minimised)
            ShowFrame();
        var rate = minimised ? MinimisedFrameRate : FrameRateLimit;

        // With time to spare the frame is shown at once; without, the next frame's logic runs while this one is filled.
        if (pacer.HasTimeToSpare(rate))
            Present();
        pacer.Wait(rate);
    }

    /// <summary>
    /// Draws the frame that was last run into the window. It is shown by <see cref="Present"/>, or else just before the next frame is
    /// drawn, so that the rasteriser fills it while the game runs on.
    /// </summary>
    public void ShowFrame() => Runtime.Draw();

    /// <summary>Shows the frame that was drawn last, if it is held.</summary>
    public void Present() => context.Present();

    public void ShowIcon(Sprite? icon)
    {
        if (icon is null)
            return;
        var picture = icon.TextureAt(IconSide, IconSide).Picture;
        var straight = new uint[picture.Pixels.Length];
        for (var i = 0; i < straight.Length; i++)
            straight[i] = picture[i % IconSide, i / IconSide].Pack();
        fixed (uint* pixels = straight)
        {
            var surface = SDL_CreateSurfaceFrom(IconSide, IconSide, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, (nint)pixels, IconSide * sizeof(uint));
            SDL_SetWindowIcon(Handle, surface);
            SDL_DestroySurface(surface);
        }
    }

    public void Dispose()
    {
        events.Dispose();
        context.Dispose();
    }

    private static Resolution PixelsOf(SDL_DisplayMode* mode) => new((int)(mode->w * mode->pixel_density), (int)(mode->h * mode->pixel_density));

    /// <summary>Grows the first window by the desktop's scale factor, as far as it fits.</summary>
    private void SuitDisplay()
    {
        SDL_Rect room;
        if (!SDL_GetDisplayUsableBounds(Display, &room))
            return;
        var fitting = MathF.Min((float)room.w / Initial.Width, (float)room.h / Initial.Height);
        var wanted = SDL_GetDisplayContentScale(Display);
        var scale = wanted <= fitting ? wanted : fitting * ShareOfSmallDisplay;
        var density = SDL_GetWindowPixelDensity(Handle);
        if (scale is > 0 and not 1)
            Resize(new((int)(Initial.Width * scale * density), (int)(Initial.Height * scale * density)));
    }

    /// <summary>Gives the window this size, now or when it leaves full screen, in the middle of its display.</summary>
    private void Resize(Resolution pixels)
    {
        Settle();
        pendingSize = FullScreen ? pixels : null;
        if (FullScreen)
            return;

        // A maximised window ignores a new size.
        if (Has(SDL_WindowFlags.SDL_WINDOW_MAXIMIZED))
        {
            SDL_RestoreWindow(Handle);
            Settle();
        }
        var density = SDL_GetWindowPixelDensity(Handle);
        SDL_SetWindowSize(Handle, (int)(pixels.Width / density), (int)(pixels.Height / density));
        var middle = (int)(SDL_WINDOWPOS_CENTERED_MASK | (uint)Display);
        SDL_SetWindowPosition(Handle, middle, middle);
        Settle();
    }

    private bool Has(SDL_WindowFlags flag) => (SDL_GetWindowFlags(Handle) & flag) != 0;

    private void Settle()
    {
        SDL_SyncWindow(Handle);
        ReadSize();
    }

    private void ReadSize()
    {
        fullScreenAsked &= !FullScreen;
        int width, height;
        if (SDL_GetWindowSizeInPixels(Handle, &width, &height) && width > 0 && height > 0)
            Size = new(width, height);
    }

    private Resolution[] ListResolutions()
    {
        var desktop = DesktopSize;
        List<Resolution> sizes = [desktop, .. CommonSizes.Where(size => size.Width <= desktop.Width && size.Height <= desktop.Height)];
        int count;
        var modes = SDL_GetFullscreenDisplayModes(Display, &count);
        for (var i = 0; modes is not null && i < count; i++)
            sizes.Add(PixelsOf(modes[i]));
        SDL_free(modes);

        // A choice is stored as its place in this list, so a size that the window merely happens to have must not shift the others.
        var offered = sizes.Where(size => size.Width >= Smallest.Width).OrderBy(size => (size.Width, size.Height));
        return [.. offered.Append(Resolution).Distinct()];
    }
}
