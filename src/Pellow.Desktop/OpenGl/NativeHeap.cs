using System.Runtime.InteropServices;

namespace Pellow.Desktop.OpenGl;

/// <summary>
/// The process's native memory. Mesa's software rasteriser allocates and frees some megabytes in every frame: by default glibc
/// hands them back to the system each time and has to fault them in again, which can take longer than drawing the frame, so the
/// C heap keeps them. What the process can give back at no cost is code: loading the rasteriser's compiler runs constructors
/// all over its hundred megabytes, and much of the game's own code runs only at the start. Those pages stay resident, counted as
/// the process's own, though nothing runs them again, so a thread of its own lets them go twice a second.
/// </summary>
internal static unsafe class NativeHeap
{
    /// <summary>The numbers of glibc's M_TRIM_THRESHOLD and M_MMAP_THRESHOLD.</summary>
    private const int TrimThreshold = -1, MapThreshold = -3;

    private const int KeptBytes = 24 << 20;
    private const int LargestHeapBlock = 2 << 20;

    /// <summary>MADV_DONTNEED: the pages leave the process; a page of a file's mapping is read again from the file when touched.</summary>
    private const int DontNeed = 4;

    /// <summary>O_RDONLY | O_CLOEXEC.</summary>
    private const int ReadOnly = 0x80000;

    private static readonly TimeSpan ReleasePeriod = TimeSpan.FromSeconds(0.5);

    /// <summary>A line of the list of mappings is about a hundred bytes, and the process has some hundreds of them.</summary>
    private const int ListBytes = 1 << 18;

    private static int releasing;
    private static byte* list;
    private static delegate* unmanaged<nint, nuint, int, int> advise;
    private static delegate* unmanaged<byte*, int, int> open;
    private static delegate* unmanaged<int, byte*, nuint, nint> read;
    private static delegate* unmanaged<int, int> close;

    public static void KeepFreedMemory()
    {
        if (!OperatingSystem.IsLinux() || !TryFind("mallopt", out var mallopt))
            return;
        var setOption = (delegate* unmanaged<int, int, int>)mallopt;
        setOption(TrimThreshold, KeptBytes);
        setOption(MapThreshold, LargestHeapBlock);
        StartReleasingIdleCode();
    }

    /// <summary>
    /// Drops the pages of every mapping of code from the process: they are the files' own, which the system keeps in its cache, so
    /// the code that still runs is mapped in again at its next call, for a fault of a microsecond. Data is never dropped.
    /// </summary>
    private static void ReleaseIdleCode()
    {
        int file;
        fixed (byte* path = "/proc/self/maps\0"u8)
            file = open(path, ReadOnly);
        if (file < 0)
            return;
        try
        {
            var kept = 0;
            while (true)
            {
                var got = read(file, list + kept, (nuint)(ListBytes - kept));
                if (got <= 0)
                    break;
                var length = kept + (int)got;
                var done = ReleaseLines(new ReadOnlySpan<byte>(list, length));
                kept = length - done;
                Buffer.MemoryCopy(list + done, list, ListBytes, kept);
                if (kept == ListBytes)
                    break;
            }
        }
        finally
        {
            close(file);
        }
    }

    private static void StartReleasingIdleCode()
    {
        if (Interlocked.Exchange(ref releasing, 1) == 1 || !TryFind("madvise", out var madvise) || !TryFind("open", out var openFile) ||
            !TryFind("read", out var readFile) || !TryFind("close", out var closeFile))
            return;
        open = (delegate* unmanaged<byte*, int, int>)openFile;
        read = (delegate* unmanaged<int, byte*, nuint, nint>)readFile;
        close = (delegate* unmanaged<int, int>)closeFile;
        advise = (delegate* unmanaged<nint, nuint, int, int>)madvise;
        list = (byte*)NativeMemory.Alloc(ListBytes);
        new Thread(() =>
        {
            while (true)
            {
                Thread.Sleep(ReleasePeriod);
                ReleaseIdleCode();
            }
        })
        { IsBackground = true, Name = "Code release", Priority = ThreadPriority.Lowest }.Start();
    }

    /// <summary>Handles the whole lines of the list and gives the length that they take.</summary>
    private static int ReleaseLines(ReadOnlySpan<byte> list)
    {
        var done = 0;
        while (list[done..].IndexOf((byte)'\n') is var end and >= 0)
        {
            ReleaseIfCode(list.Slice(done, end));
            done += end + 1;
        }
        return done;
    }

    /// <summary>A line reads "start-end perms offset device inode path", the addresses in hexadecimal.</summary>
    private static void ReleaseIfCode(ReadOnlySpan<byte> line)
    {
        var dash = line.IndexOf((byte)'-');
        var space = line.IndexOf((byte)' ');
        // Only a file's private mapping that can be run and never written holds nothing but the file's own bytes.
        if (dash < 0 || space < dash || line.Length < space + 5 || !line.Slice(space + 1, 4).SequenceEqual("r-xp"u8) ||
            line.IndexOf((byte)'/') < 0)
            return;
        var start = ParseHex(line[..dash]);
        var end = ParseHex(line[(dash + 1)..space]);
        if (end > start)
            advise((nint)start, (nuint)(end - start), DontNeed);
    }

    private static ulong ParseHex(ReadOnlySpan<byte> digits)
    {
        ulong value = 0;
        foreach (var digit in digits)
            value = value << 4 | (uint)(digit <= '9' ? digit - '0' : (digit | 0x20) - 'a' + 10);
        return value;
    }

    private static bool TryFind(string name, out nint address) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), name, out address);
}
