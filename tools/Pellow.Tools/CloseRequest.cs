using System.Runtime.InteropServices;

namespace Pellow.Tools;

/// <summary>Sends an X window what a window manager sends when its close button is clicked. A virtual display has no manager to do it.</summary>
internal static class CloseRequest
{
    private const string Xlib = "libX11.so.6";
    private const int ClientMessage = 33, LongFormat = 32, EventWords = 24;

    public static void Send(string displayName, nint window)
    {
        var display = XOpenDisplay(displayName);
        if (display == 0)
            throw new ToolException($"The display {displayName} cannot be opened.");

        // The fields of an XClientMessageEvent: type, serial, send_event, display, window, message_type, format, data.
        nint[] fields = [ClientMessage, 0, 0, display, window, Atom("WM_PROTOCOLS"), LongFormat, Atom("WM_DELETE_WINDOW")];
        Array.Resize(ref fields, EventWords);
        _ = XSendEvent(display, window, propagate: 0, eventMask: 0, fields);
        _ = XCloseDisplay(display);

        nint Atom(string name) => XInternAtom(display, name, onlyIfExists: 0);
    }

    [DllImport(Xlib)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(Xlib)]
    private static extern nint XInternAtom(nint display, string name, int onlyIfExists);

    [DllImport(Xlib)]
    private static extern int XSendEvent(nint display, nint window, int propagate, nint eventMask, nint[] fields);

    [DllImport(Xlib)]
    private static extern int XCloseDisplay(nint display);
}
