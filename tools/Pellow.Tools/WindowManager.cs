using System.Runtime.InteropServices;
using Pellow.Engine.Rendering;

namespace Pellow.Tools;

/// <summary>Does to an X window the few things of a window manager that the game must stand. A virtual display has no manager.</summary>
internal static class WindowManager
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33, LongFormat = 32, EventWords = 24;
    private const int LeftButton = 1, AnyModifier = 1 << 15, ButtonPressMask = 1 << 2, Synchronous = 0, Asynchronous = 1, ReplayPointer = 2;

    /// <summary>Sends what a click on the close button sends.</summary>
    public static void AskToClose(string displayName, nint window)
    {
        var display = Open(displayName);

        // The fields of an XClientMessageEvent: type, serial, send_event, display, window, message_type, format, data.
        nint[] fields = [ClientMessage, 0, 0, display, window, Atom("WM_PROTOCOLS"), LongFormat, Atom("WM_DELETE_WINDOW")];
        Array.Resize(ref fields, EventWords);
        _ = XSendEvent(display, window, propagate: 0, eventMask: 0, fields);
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: 0);
    }

    /// <summary>Catches the click that is made meanwhile and then passes it on, as a manager does that focuses on a click.</summary>
    public static void CatchClick(string displayName, Action click)
    {
        var display = Open(displayName);
        _ = XGrabButton(display, LeftButton, AnyModifier, XDefaultRootWindow(display), 0, ButtonPressMask, Synchronous, Asynchronous, 0, 0);
        _ = XSync(display, discard: 0);
        click();
        _ = XAllowEvents(display, ReplayPointer, time: 0);
        _ = XCloseDisplay(display);
    }

    /// <summary>The colour that the display shows at a point of a window, as 0xRRGGBB, from its top left corner.</summary>
    public static uint PixelAt(string displayName, nint window, int x, int y)
    {
        const nint AllPlanes = -1;
        const int ZPixmap = 2;
        var display = Open(displayName);
        try
        {
            var image = XGetImage(display, window, x, y, 1, 1, AllPlanes, ZPixmap);
            if (image == 0)
                throw new ToolException($"The window {window} cannot be read.");
            var pixel = XGetPixel(image, 0, 0);
            _ = XDestroyImage(image);
            return (uint)(pixel & 0xFFFFFF);
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    /// <summary>What the display shows of a window, from its top left corner.</summary>
    public static Picture Capture(string displayName, nint window, int width, int height)
    {
        const nint AllPlanes = -1;
        const int ZPixmap = 2;
        var display = Open(displayName);
        try
        {
            var image = XGetImage(display, window, 0, 0, (uint)width, (uint)height, AllPlanes, ZPixmap);
            if (image == 0)
                throw new ToolException($"The window {window} cannot be read.");
            var picture = new Picture(width, height);
            for (var y = 0; y < height; y++)
            {
                for (var x = 0; x < width; x++)
                {
                    var pixel = (uint)XGetPixel(image, x, y);
                    // 0xRRGGBB becomes the bytes red, green, blue and an opaque alpha.
                    picture.Pixels[y * width + x] = (pixel >> 16 & 0xFF) | (pixel & 0xFF00) | (pixel & 0xFF) << 16 | 0xFF000000;
                }
            }
            _ = XDestroyImage(image);
            return picture;
        }
        finally
        {
            _ = XCloseDisplay(display);
        }
    }

    private static nint Open(string name) =>
        XOpenDisplay(name) is not 0 and var display ? display : throw new ToolException($"The display {name} cannot be opened.");

    [DllImport(Xlib)]
    private static extern nint XDefaultRootWindow(nint display);

    [DllImport(Xlib)]
    private static extern int XGrabButton(
        nint display, int button, int modifiers, nint window, int ownerEvents, int mask, int pointerMode, int keyMode, nint confineTo, nint cursor);

    [DllImport(Xlib)]
    private static extern int XAllowEvents(nint display, int mode, nint time);

    [DllImport(Xlib)]
    private static extern int XSync(nint display, int discard);

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint[] fields);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(Xlib)]
    private static extern nint XGetImage(nint display, nint drawable, int x, int y, uint width, uint height, nint planes, int format);

    [DllImport(Xlib)]
    private static extern nuint XGetPixel(nint image, int x, int y);

    [DllImport(Xlib)]
    private static extern int XDestroyImage(nint image);
}
