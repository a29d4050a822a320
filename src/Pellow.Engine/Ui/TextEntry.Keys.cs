/*
 * Turns the frame's keystrokes into edits of the text buffer. ReadKeys sends typed text to Insert
 * and other keys to HandleKey, which edits, moves the caret, uses the clipboard or ends editing.
 * Edits and caret moves build a new buffer and hand it to Apply, which stores it and raises
 * Changed if the text differs.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;

namespace Pellow.Engine.Ui;

public sealed partial class TextEntry
{
    /// <summary>Takes this frame's typing. The presses are claimed, so that they are no shortcuts for anything else.</summary>
    internal void ReadKeys()
    {
        if (KeysWanted is not null && Keys.Claim(GamepadButton.South.ToKey()))
            KeysWanted();
        // IsEditing is tested again for each stroke, because Enter, Escape or a Changed handler
        // may end editing midway; later strokes are then neither handled nor claimed.
        for (var i = 0; i < Keys.Strokes.Count && IsEditing; i++)
        {
            var stroke = Keys.Strokes[i];
            if (stroke.Text is { } typed)
            {
                Insert(typed);
            }
            else if (stroke.Key is < Key.Mouse0 and not (>= Key.F1 and <= Key.F15))
            {
                Keys.Claim(stroke.Key);
                HandleKey(stroke);
            }
        }
    }

    private void HandleKey(Stroke stroke)
    {
        var (key, control, extends) = (stroke.Key, stroke.IsControlChord, stroke.Held.HasFlag(Modifiers.Shift));
        switch (key)
        {
            case Key.Backspace or Key.Delete:
                Apply(buffer.Erased(key == Key.Delete ? 1 : -1, control));
                break;
            case Key.Return or Key.KeypadEnter when Multiline:
                Insert("\n");
                break;
            case Key.Return or Key.KeypadEnter:
                // Editing ends before the event is raised, so a handler sees the field closed and
                // may start editing again.
                StopEditing();
                Submitted?.Invoke(Text);
                break;
            case Key.Escape:
                StopEditing();
                Escaped?.Invoke();
                break;
            case Key.A when control:
                SelectAll();
                break;
            // In a masked field, or with nothing selected, these keys fall through to the default
            // case, where CaretAfter gives null and nothing happens.
            case Key.C or Key.X when control && buffer.HasSelection && !Masked:
                Window.Current.Clipboard = buffer.Selected;
                if (key == Key.X)
                    Apply(buffer.Inserted("", Limit));
                break;
            case Key.V when control:
                Insert(Window.Current.Clipboard);
                break;
            default:
                if (CaretAfter(key, control, extends) is { } index)
                    Apply(buffer.MovedTo(index, extends));
                break;
        }
    }

    private int? CaretAfter(Key key, bool control, bool extends)
    {
        var line = Layout.Format.LineHeight;
        // Aims at the middle of the caret's line, so that one line height up or down lands inside
        // the neighbouring line and not on its edge.
        var caret = Layout.CaretAt(buffer.Caret) + new Vector2(0, line / 2);
        // A plain arrow key drops a selection by going to its edge: with 2 to 5 selected, left
        // gives 2 and right gives 5.
        var collapses = buffer.HasSelection && !extends;
        return key switch
        {
            Key.LeftArrow => collapses ? buffer.SelectionStart : buffer.Beside(-1, control),
            Key.RightArrow => collapses ? buffer.SelectionEnd : buffer.Beside(1, control),
            Key.UpArrow when Multiline => Layout.IndexAt(caret with { Y = caret.Y - line }),
            Key.DownArrow when Multiline => Layout.IndexAt(caret with { Y = caret.Y + line }),
            Key.Home => control ? 0 : Layout.IndexAt(caret with { X = float.MinValue }),
            Key.End => control ? Text.Length : Layout.IndexAt(caret with { X = float.MaxValue }),
            _ => null,
        };
    }

    private void Insert(string text)
    {
        // In a single-line field "a\r\nb\n" becomes "a b": trailing breaks go, inner ones turn
        // into spaces.
        var lines = Multiline ? text.ReplaceLineEndings("\n") : text.TrimEnd('\r', '\n').ReplaceLineEndings(" ");
        // Tabs and other control characters are dropped. If nothing remains, Apply is skipped,
        // since inserting an empty text would erase the selection.
        var printable = string.Concat(lines.Where(c => c == '\n' || !char.IsControl(c)));
        if (printable.Length > 0)
            Apply(buffer.Inserted(printable, Limit));
    }
}
