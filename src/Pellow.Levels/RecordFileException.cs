namespace Pellow.Game.Core.Levels;

/// <summary>A level, object or progress file is missing, damaged or cannot be written. The message is one line.</summary>
public sealed class RecordFileException(string message, Exception? cause = null) : Exception(message, cause)
{
    /// <summary>When a level is refused for its size: what it has too much of. See <see cref="LevelLimits"/>.</summary>
    public string? Excess { get; init; }
}
