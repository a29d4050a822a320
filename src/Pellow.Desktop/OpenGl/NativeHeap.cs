using System.Runtime.InteropServices;

namespace Pellow.Desktop.OpenGl;

/// <summary>
/// Mesa's software rasteriser allocates and frees some megabytes in every frame. By default glibc hands them back to the system
/// each time and has to fault them in again, which can take longer than drawing the frame. And each thread that allocates would
/// get a heap of its own, which keeps as much again: the driver's thread allocates what the game's thread did before it.
/// </summary>
internal static class NativeHeap
{
    /// <summary>The numbers of glibc's M_TRIM_THRESHOLD, M_MMAP_THRESHOLD and M_ARENA_MAX.</summary>
    private const int TrimThreshold = -1, MapThreshold = -3, MostHeaps = -8;

    private const int KeptBytes = 24 << 20;
    private const int LargestHeapBlock = 2 << 20;

    public static unsafe void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)address;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestHeapBlock);
        setOption(MostHeaps, 1);
    }
}
