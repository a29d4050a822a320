namespace Pellow.Engine.Ui;

// Where the caret shows, and how the text scrolls to keep it in sight.
public sealed partial class TextEntry
{
    /// <summary>Where the caret is drawn, in the element's space, or null while it is hidden. The text scrolls to keep it inside.</summary>
    public Area? CaretArea
    {
        get
        {
            if (!ShowsCaret)
                return null;
            var caret = Layout.CaretAt(buffer.Caret);
            KeepInSight(caret);
            return Placed(Area.FromSize(caret.X - CaretWidth / 2, caret.Y, CaretWidth, Layout.Format.LineHeight));
        }
    }

    /// <summary>Keys elsewhere type into it, such as those of an on-screen keyboard: it shows its caret and follows it even while
    /// something else has the focus.</summary>
    public bool IsTypingTarget { get; set; }

    private bool ShowsCaret => IsEditing || IsTypingTarget;

    private void KeepInSight(Vector2 caret)
    {
        var view = Element.Inner.Size;
        var following = Vector2.Min(caret, Vector2.Max(scroll, caret + new Vector2(0, layout.Format.LineHeight) - view));
        scroll = Vector2.Max(default, Vector2.Min(following, layout.Size - view));
    }
}
