namespace Pellow.Engine.Basics;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A defect: something threw that should not have. Tests fail on these.</summary>
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    public override string ToString() => Exception is null ? $"{Level}: {Message}" : $"{Level}: {Message}\n{Exception}";
}

/// <summary>The run's log. The host decides where the entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    /// <summary>Something outside the game went wrong and was dealt with: a bad file, a failed request.</summary>
    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) => Written?.Invoke(new(LogLevel.Error, message, exception));
}
