namespace Pellow.Engine.Basics;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>A defect: something threw that should not have. Tests fail on these.</summary>
    Error,
}
