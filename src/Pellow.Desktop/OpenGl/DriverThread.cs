using System.Runtime.InteropServices;

namespace Pellow.Desktop.OpenGl;

/// <summary>
/// Mesa can take the OpenGL calls on a thread of its own, so that the game's thread only queues them. With the software rasteriser,
/// the driver's share of the game's thread (fetching the corners, setting up every triangle and sorting it into tiles) was half of
/// that thread's time; it now runs beside the game's logic and its lists. Other drivers ignore the option.
/// </summary>
internal static class DriverThread
{
    /// <summary>
    /// Asks for it before a context is made, through the environment, which is the only way that Mesa offers to a program.
    /// Mesa then reports on standard error that the option came from there, unless it is asked to be silent. A value that the
    /// user has set stands.
    /// </summary>
    public static unsafe void Ask()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "setenv", out var address))
            return;
        var setenv = (delegate* unmanaged<byte*, byte*, int, int>)address;
        fixed (byte* option = "mesa_glthread\0"u8, on = "true\0"u8, debug = "MESA_DEBUG\0"u8, silent = "silent\0"u8)
        {
            setenv(debug, silent, 0);
            setenv(option, on, 0);
        }
    }
}
