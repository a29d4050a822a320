namespace Pellow.Tools;

/// <summary>One command of the developer tool. <paramref name="Run"/> gets the words after the verb and returns the exit code.</summary>
internal sealed record Verb(string Name, string Arguments, string Summary, Func<string[], int> Run);
