using Pellow.Game.Core;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>What the keyboard's fields keep of a text.</summary>
public static class TextFilter
{
    /// <summary>Letters, digits and spaces. A "_" becomes a space, because that is what it stands for in a stored name.</summary>
    public static string Name(string text) => Keeping(StoredNames.Shown(text), " ");

    public static string Address(string text) => Keeping(text, "@._");

    private static string Keeping(string text, string signs) => string.Concat(text.Where(c => char.IsAsciiLetterOrDigit(c) || signs.Contains(c)));
}
