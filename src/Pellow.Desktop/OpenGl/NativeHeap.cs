using System.Runtime.InteropServices;

namespace Pellow.Desktop.OpenGl;

/// <summary>
/// Mesa's software rasteriser allocates and frees some megabytes in every frame. By default glibc hands them back to the system
/// each time and has to fault them in again, which can take longer than drawing the frame.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The numbers of glibc's M_TRIM_THRESHOLD and M_MMAP_THRESHOLD.</summary>
    private const int TrimThreshold = -1, MapThreshold = -3;

    private const int KeptBytes = 24 << 20;
    private const int LargestHeapBlock = 2 << 20;

    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestHeapBlock);
    }
}
