using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Pellow.Desktop.Input;

/// <summary>
/// X11 reports a mouse button twice: from the device, and again from the pointer that the device drives. SDL drops the second report
/// only while the button is still down. A click-to-focus window manager holds that report back for a moment, so a click as short as a
/// tap on a touchpad would count twice.
/// </summary>
internal static unsafe class X11ClickFilter
{
    private const int GenericEvent = 35, ButtonPress = 4, ButtonRelease = 5;

    /// <summary>The X server's time of the last report from a device.</summary>
    private static nuint? reported;

    public static void Install()
    {
        reported = null;
        if (SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&Admit, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static SDLBool Admit(nint userData, nint xEvent)
    {
        var cookie = (Cookie*)xEvent;
        if (cookie->Header is not { Type: GenericEvent, Kind: ButtonPress or ButtonRelease } || cookie->Data is null)
            return true;

        var button = cookie->Data;
        if (button->Device != button->Source)
            return reported is not { } last || (int)(button->Time - last) > 0;
        reported = button->Time;
        return true;
    }

    // The beginnings of Xlib's XGenericEvent, XGenericEventCookie and XIDeviceEvent.
    private readonly record struct Header(int Type, nuint Serial, int Sent, nint Display, int Extension, int Kind);

    private readonly record struct DeviceEvent(Header Header, nuint Time, int Device, int Source);

    private readonly struct Cookie
    {
        public Header Header { get; }

        public uint Id { get; }

        public DeviceEvent* Data { get; }
    }
}
