using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>What the keyboard's fields keep of a text, and what they say of the rest.</summary>
public static class TextFilter
{
    /// <summary>Which characters a field takes.</summary>
    public enum Kind
    {
        /// <summary>A login or a level's or an object's name: letters, digits and spaces; a "_" stands for a space.</summary>
        Name,

        /// <summary>An e-mail address: letters, digits, "@", "." and "_".</summary>
        Address,

        /// <summary>A password: every character that can be typed, which the level server's protocol carries.</summary>
        Secret,
    }

    /// <summary>Letters, digits and spaces. A "_" becomes a space, because that is what it stands for in a stored name.</summary>
    public static string Name(string text) => Kept(text, Kind.Name);

    public static string Address(string text) => Kept(text, Kind.Address);

    /// <summary>What a field of the kind keeps of the text.</summary>
    public static string Kept(string text, Kind kind) => string.Concat(Converted(text, kind).Where(c => Takes(kind, c)));

    /// <summary>The first character of the text that a field of the kind refuses, or null when it takes them all.</summary>
    public static char? Refused(string text, Kind kind) => Converted(text, kind).FirstOrDefault(c => !Takes(kind, c)) is var c and not '\0' ? c : null;

    public static bool Takes(Kind kind, char c) => kind switch
    {
        Kind.Secret => !char.IsControl(c),
        Kind.Address => char.IsAsciiLetterOrDigit(c) || c is '@' or '.' or '_',
        _ => char.IsAsciiLetterOrDigit(c) || c == ' ',
    };

    /// <summary>What a field of the kind says when it refuses a character.</summary>
    public static string Rule(Kind kind) => kind == Kind.Address
        ? "An e-mail address takes letters, digits, @, . and _"
        : "A name takes letters, digits and spaces";

    private static string Converted(string text, Kind kind) => kind == Kind.Name ? StoredNames.Shown(text) : text;
}
