using System.Text;

namespace Pellow.Engine.Storage;

/// <summary>Writes files so that a kill or a full disk leaves the old file or the new one, never a part of either.</summary>
public static class SafeFile
{
    internal static Action? BeforeStep { get; set; }

    /// <summary>Replaces the file whole, making its folder when needed.</summary>
    /// <param name="ownerOnly">Only the current user may read the file.</param>
    /// <param name="waitsForDisk">False is much faster, and only for a new file that a power cut may as well damage.</param>
    public static void Replace(string path, ReadOnlySpan<byte> content, bool ownerOnly = false, bool waitsForDisk = true)
    {
        BeforeStep?.Invoke();
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (ownerOnly && !OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (var file = new FileStream(temporary, options))
            {
                BeforeStep?.Invoke();
                file.Write(content);
                BeforeStep?.Invoke();
                file.Flush(flushToDisk: waitsForDisk);
            }
            Move(temporary, path);
        }
        catch (Exception e) when (IsFailure(e))
        {
            Attempt($"remove {temporary}", () => File.Delete(temporary));
            throw;
        }
    }

    /// <summary>Replaces the file with this text in UTF-8, without a byte-order mark.</summary>
    public static void Replace(string path, string text) => Replace(path, Encoding.UTF8.GetBytes(text));

    /// <summary>Gives a file another name in one step, replacing any file of that name.</summary>
    public static void Move(string path, string newPath)
    {
        BeforeStep?.Invoke();
        File.Move(path, newPath, overwrite: true);
    }

    /// <summary>Moves an unreadable file out of the way under a name that no list shows, so that it is not lost.</summary>
    public static void SetAside(string path) => Attempt($"set {path} aside", () =>
    {
        var aside = path + ".bad";
        for (var number = 2; Path.Exists(aside); number++)
            aside = $"{path}.bad{number}";
        File.Move(path, aside);
        Log.Warning($"{path} could not be read and was set aside as {Path.GetFileName(aside)}.");
    });

    /// <summary>Runs file work whose failure must not stop the game; a failure is logged as "Could not <paramref name="purpose"/>".</summary>
    public static bool Attempt(string purpose, Action work)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception e) when (IsFailure(e))
        {
            Log.Warning($"Could not {purpose}: {e.Message}");
            return false;
        }
    }

    /// <summary>The exception is the file system's refusal, not a defect.</summary>
    public static bool IsFailure(Exception exception) => exception is IOException or UnauthorizedAccessException;
}
