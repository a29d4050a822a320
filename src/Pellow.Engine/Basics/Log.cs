namespace Pellow.Engine.Basics;

/// <summary>The run's log. The host decides where the entries go.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    /// <summary>Something outside the game went wrong and was dealt with: a bad file, a failed request.</summary>
    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message, Exception? exception = null) => Written?.Invoke(new(LogLevel.Error, message, exception));
}
