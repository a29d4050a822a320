using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text;
using System.Text.RegularExpressions;

namespace Pellow.Engine.Storage;

public static partial class FileNames
{
    /// <summary>Leaves room below the usual limit of 255 for an extension and a temporary file's suffix.</summary>
    private const int MostBytes = 200;

    private static readonly SearchValues<char> Forbidden = SearchValues.Create("/\\:*?\"<>|");

    /// <summary>The name can only ever mean one ordinary file inside the folder that it is joined to.</summary>
    public static bool IsPlain([NotNullWhen(true)] string? name) =>
        !string.IsNullOrWhiteSpace(name)
        && name[^1] is not ('.' or ' ')
        && !name.AsSpan().ContainsAny(Forbidden)
        && !name.Any(char.IsControl)
        && Encoding.UTF8.GetByteCount(name) <= MostBytes
        && !(OperatingSystem.IsWindows() && DeviceName().IsMatch(name));

    [GeneratedRegex(@"^(CON|PRN|AUX|NUL|COM\d|LPT\d)(\.|$)", RegexOptions.IgnoreCase)]
    private static partial Regex DeviceName();
}
