using System.Globalization;

namespace Pellow.Game.Core;

/// <summary>Times as the player reads them: minutes, seconds and thousandths, such as 01:05:500.</summary>
public static class RaceTime
{
    /// <summary>Room for any time that <see cref="Write"/> gives.</summary>
    public const int LongestText = 16;

    private const float LongestSeconds = 1e6f;

    public static string Format(float seconds)
    {
        Span<char> text = stackalloc char[LongestText];
        return new string(text[..Write(seconds, text)]);
    }

    /// <summary>Writes the time without allocating and returns the length of the text. Thousandths are cut off, not rounded.</summary>
    public static int Write(float seconds, Span<char> text)
    {
        // Through decimal, so that 65.1 reads as it was typed and not as the 65.09999 that a float holds.
        var thousandths = (int)((decimal)(seconds > 0 ? MathF.Min(seconds, LongestSeconds) : 0) * 1000);
        // Number by number: the timer writes at every frame, and an interpolated string boxes each number until the JIT optimises it.
        var length = WriteNumber(thousandths / 60_000, "00", text);
        text[length++] = ':';
        length += WriteNumber(thousandths / 1000 % 60, "00", text[length..]);
        text[length++] = ':';
        return length + WriteNumber(thousandths % 1000, "000", text[length..]);
    }

    private static int WriteNumber(int number, string format, Span<char> text) =>
        number.TryFormat(text, out var length, format, CultureInfo.InvariantCulture) ? length : 0;
}
