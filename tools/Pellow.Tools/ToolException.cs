namespace Pellow.Tools;

/// <summary>Ends the tool with one line on standard error and exit code 1.</summary>
public sealed class ToolException(string message) : Exception(message);
