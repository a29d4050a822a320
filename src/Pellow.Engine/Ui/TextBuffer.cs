namespace Pellow.Engine.Ui;

/// <summary>A text with a caret and a selection, which runs from the mark to the caret. It never splits a surrogate pair.</summary>
internal readonly record struct TextBuffer(string Text, int Caret, int Mark)
{
    public int SelectionStart => Math.Min(Caret, Mark);

    public int SelectionEnd => Math.Max(Caret, Mark);

    public bool HasSelection => Caret != Mark;

    public string Selected => Text[SelectionStart..SelectionEnd];

    public TextBuffer AllSelected() => new(Text, Text.Length, 0);

    public TextBuffer MovedTo(int index, bool selecting = false)
    {
        var caret = Math.Clamp(index, 0, Text.Length);
        if (caret > 0 && caret < Text.Length && char.IsLowSurrogate(Text[caret]))
            caret--;
        return new(Text, caret, selecting ? Mark : caret);
    }

    /// <summary>Another text, with the caret as far from its end as it was, which suits a filter that drops what was just typed.</summary>
    public TextBuffer Replaced(string text) => text == Text ? this : (this with { Text = text }).MovedTo(text.Length - (Text.Length - Caret));

    /// <summary>Puts as much of a text as the limit allows in place of the selection.</summary>
    public TextBuffer Inserted(string text, int limit)
    {
        var room = Math.Max(0, limit - (Text.Length - (SelectionEnd - SelectionStart)));
        if (text.Length > room)
            text = text[..(room > 0 && char.IsLowSurrogate(text[room]) ? room - 1 : room)];
        var caret = SelectionStart + text.Length;
        return new(Text[..SelectionStart] + text + Text[SelectionEnd..], caret, caret);
    }

    /// <summary>Removes the selection, or else the character or word on one side of the caret.</summary>
    public TextBuffer Erased(int direction, bool word) => (HasSelection ? this : MovedTo(Beside(direction, word), selecting: true)).Inserted("", 0);

    /// <summary>The index one character or one word to the left (-1) or to the right (1) of the caret.</summary>
    public int Beside(int direction, bool word)
    {
        var at = Caret;
        var ahead = direction > 0 ? 0 : -1;
        if (!word)
            return at + direction * (IsAt(at + ahead, char.IsSurrogate) ? 2 : 1);
        while (IsAt(at + ahead, char.IsWhiteSpace))
            at += direction;
        while (IsAt(at + ahead, static c => !char.IsWhiteSpace(c)))
            at += direction;
        return at;
    }

    private bool IsAt(int index, Func<char, bool> test) => index >= 0 && index < Text.Length && test(Text[index]);
}
