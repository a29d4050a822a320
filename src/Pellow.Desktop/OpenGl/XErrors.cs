using System.Runtime.InteropServices;

namespace Pellow.Desktop.OpenGl;

/// <summary>
/// An X error that nobody handles ends the process with a page of protocol details, and some drivers raise one while OpenGL is
/// being looked for. While the window is made, such an error is noted instead, so that the player reads why in one line.
/// </summary>
internal static unsafe class XErrors
{
    private const int LongestText = 256;

    private static delegate* unmanaged<nint, ErrorEvent*, int> previous;
    private static bool installed, catching;

    /// <summary>The first error caught since <see cref="Catch"/>, in words.</summary>
    public static string? Caught { get; private set; }

    /// <summary>Notes X errors from now on, where there is an X library.</summary>
    public static void Catch()
    {
        Caught = null;
        catching = true;
        if (installed || !OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11)
            || !NativeLibrary.TryGetExport(x11, "XSetErrorHandler", out var setHandler))
            return;
        var set = (delegate* unmanaged<delegate* unmanaged<nint, ErrorEvent*, int>, delegate* unmanaged<nint, ErrorEvent*, int>>)setHandler;
        previous = set(&OnError);
        installed = true;
    }

    /// <summary>X errors are handled as before again.</summary>
    public static void Release() => catching = false;

    [UnmanagedCallersOnly]
    private static int OnError(nint display, ErrorEvent* error)
    {
        if (!catching)
            return previous is null ? 0 : previous(display, error);
        Caught ??= Describe(display, error->Code);
        return 0;
    }

    private static string Describe(nint display, byte code)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11) || !NativeLibrary.TryGetExport(x11, "XGetErrorText", out var getText))
            return $"X error {code}";
        var text = stackalloc byte[LongestText];
        ((delegate* unmanaged<nint, int, byte*, int, int>)getText)(display, code, text, LongestText);
        return Marshal.PtrToStringUTF8((nint)text) is { Length: > 0 } words ? words : $"X error {code}";
    }

    /// <summary>The start of Xlib's XErrorEvent.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct ErrorEvent
    {
        public int Type;
        public nint Display;
        public nuint Resource;
        public nuint Serial;
        public byte Code;
        public byte Request;
        public byte Minor;
    }
}
