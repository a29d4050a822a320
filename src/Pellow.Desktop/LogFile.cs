using Pellow.Engine.Storage;

namespace Pellow.Desktop;

/// <summary>Writes this run's log to "pellow.log" in the data folder, and its errors to standard error too.</summary>
internal sealed class LogFile : IDisposable
{
    /// <summary>An error that repeats in every frame must not fill the disk.</summary>
    private const int MostCharacters = 4 << 20;

    private readonly Lock gate = new();
    private FileStream? file;
    private int written;

    public LogFile(string folder)
    {
        SafeFile.Attempt("open the log", () =>
        {
            Directory.CreateDirectory(folder);
            file = new(Path.Combine(folder, "pellow.log"), FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        });
        Log.Written += Write;
    }

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            file?.Dispose();
            file = null;
        }
    }

    private void Write(LogEntry entry)
    {
        lock (gate)
        {
            if (written > MostCharacters)
                return;
            var line = $"{DateTime.Now:HH:mm:ss.fff} {entry}\n";
            written += line.Length;
            if (entry.Level == LogLevel.Error)
                Console.Error.Write(line);
            try
            {
                file?.Write(System.Text.Encoding.UTF8.GetBytes(line));
            }
            catch (IOException)
            {
                // The disk is full or gone, and there is nowhere to say so.
            }
        }
    }
}
