namespace Pellow.Engine.Rendering.Text;

/// <summary>Reads the tags <c>&lt;color=#RRGGBB&gt;</c>, <c>&lt;color=#RRGGBBAA&gt;</c> and <c>&lt;/color&gt;</c>.</summary>
public static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";
    private const int LongestValue = 10;

    /// <summary>The text with its tags around it.</summary>
    public static string Tint(string text, Color color) =>
        $"{Opening}#{System.Buffers.Binary.BinaryPrimitives.ReverseEndianness(color.Pack()):X8}>{text}{Closing}";

    /// <summary>The text as it is read on screen.</summary>
    public static string Strip(string text)
    {
        var plain = new System.Text.StringBuilder();
        for (var at = 0; at < text.Length;)
        {
            var length = Read(text.AsSpan(at), out _);
            if (length == 0)
                plain.Append(text[at]);
            at += Math.Max(length, 1);
        }
        return plain.ToString();
    }

    /// <summary>The length of the tag that the text starts with, or 0. A closing tag has no colour.</summary>
    internal static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening))
            return 0;
        var rest = text[Opening.Length..];
        var end = rest[..Math.Min(rest.Length, LongestValue)].IndexOf('>');
        if (end < 0 || !Color.TryParse(rest[..end], out var parsed))
            return 0;
        color = parsed;
        return Opening.Length + end + 1;
    }
}
