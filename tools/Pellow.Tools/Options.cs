namespace Pellow.Tools;

internal static class Options
{
    /// <summary>Parts a verb's arguments into plain words and the known options, each of which takes one value.</summary>
    public static (List<string> Words, Dictionary<string, string> Values) Split(string[] args, params string[] known)
    {
        var (words, values) = (new List<string>(), new Dictionary<string, string>());
        for (var i = 0; i < args.Length; i++)
        {
            if (!args[i].StartsWith("--", StringComparison.Ordinal))
                words.Add(args[i]);
            else if (known.Contains(args[i]) && i + 1 < args.Length)
                values[args[i]] = args[++i];
            else
                throw new ToolException($"{args[i]} is not an option here, or lacks its value.");
        }
        return (words, values);
    }

    /// <summary>Whether a flag, an option without a value, is among the arguments; the rest are returned.</summary>
    public static (bool Given, string[] Others) Flag(string[] args, string flag) =>
        (args.Contains(flag), [.. args.Where(arg => arg != flag)]);
}
