using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Ui;

/// <summary>Text that the player edits, with a caret, a selection and the clipboard.</summary>
public sealed partial class TextEntry : Control
{
    private const char MaskCharacter = '•';
    private const float BlinkSeconds = 1.06f;
    private const float DoubleClickSeconds = 0.35f;
    private const float CaretWidth = 1.5f;

    [NotCopied] private readonly TextLayout layout = new();
    [NotCopied] private (string Text, bool Masked, TextFormat Format) laidOut;

    /// <summary>How far the text is moved left and up to keep the caret in sight.</summary>
    [NotCopied] private Vector2 scroll;
    [NotCopied] private float touchedAt, clickedAt = float.NegativeInfinity;

    private TextBuffer buffer = new("", 0, 0);

    /// <summary>Raised whenever <see cref="Text"/> changes, by the player or by code.</summary>
    public event Action<string>? Changed;

    /// <summary>The player pressed Enter in a field of one line.</summary>
    public event Action<string>? Submitted;

    /// <summary>The player left the field with Escape.</summary>
    public event Action? Escaped;

    /// <summary>A gamepad's confirm button was pressed in the field: the player needs keys on the screen to type with.</summary>
    public event Action? KeysWanted;

    public event Action? EditingStarted;

    public event Action? EditingEnded;

    public string Text
    {
        get => buffer.Text;
        set => Apply(buffer.Replaced(Limited(value)));
    }

    /// <summary>Shown while the field is empty.</summary>
    public string Placeholder { get; set; } = "";

    /// <summary>Shows dots in place of the text, and keeps it off the clipboard.</summary>
    public bool Masked { get; set; }

    public bool Multiline { get; set; }

    /// <summary>The most characters that it holds.</summary>
    public int Limit { get; set; } = 2000;

    public float FontSize { get; set; } = 18;

    public Color TextColor { get; set; } = Color.White;

    public Color PlaceholderColor { get; set; }

    public Color SelectionColor { get; set; }

    [field: NotCopied]
    public bool IsEditing { get; private set; }

    /// <summary>What the player reads in it: the text, its dots or the placeholder.</summary>
    public string ShownText => Text.Length == 0 ? Placeholder : Masked ? new(MaskCharacter, Text.Length) : Text;

    protected override bool ShowsFocus => IsEditing || base.ShowsFocus;

    private TextLayout Layout
    {
        get
        {
            var format = new TextFormat(FontSize) { WrapWidth = Multiline ? Element.Inner.Width : float.PositiveInfinity };
            var wanted = (Text.Length == 0 ? Placeholder : Text, Masked, format);
            if (laidOut != wanted)
                layout.Set(ShownText, format);
            laidOut = wanted;
            return layout;
        }
    }

    /// <summary>The top left corner of the text in the element's space.</summary>
    private Vector2 Origin => new(
        Element.Inner.Min.X - scroll.X,
        Multiline ? Element.Inner.Max.Y + scroll.Y : Element.Inner.Center.Y + Layout.Format.LineHeight / 2);

    /// <summary>Sets the text without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(string text) => buffer = buffer.Replaced(Limited(text));

    /// <summary>Gives it the keyboard, with the caret at the end.</summary>
    public void StartEditing()
    {
        if (IsEditing)
            return;
        Focus.MoveTo(this);
        IsEditing = true;
        Apply(buffer.MovedTo(Text.Length));
        EditingStarted?.Invoke();
    }

    public void StopEditing()
    {
        if (!IsEditing)
            return;
        IsEditing = false;
        EditingEnded?.Invoke();
    }

    public void SelectAll() => Apply(buffer.AllSelected());

    protected override void OnSubmit() => StartEditing();

    protected override void OnPress(Pointer pointer)
    {
        var extends = IsEditing && Input.Keys.Shift;
        StartEditing();
        var placed = buffer.MovedTo(IndexAt(pointer), extends);
        Apply(Clock.RealNow - clickedAt < DoubleClickSeconds && placed == buffer ? buffer.AllSelected() : placed);
        clickedAt = Clock.RealNow;
    }

    protected internal override bool TakesDrag(Axis axis) => Multiline || axis == Axis.Horizontal;

    protected internal override void OnDrag(Pointer pointer) => Apply(buffer.MovedTo(IndexAt(pointer), selecting: true));

    protected internal override float Measure(Axis axis) => axis == Axis.Vertical ? Layout.Format.LineHeight : 0;

    protected internal override void Draw(UiPainter painter)
    {
        base.Draw(painter);
        var text = Layout;
        var caret = CaretArea;
        if (caret is null)
            scroll = default;
        painter.ClipTo(Element.Inner.Grown(CaretWidth));
        for (var row = 0; caret is not null && buffer.HasSelection && row < text.LineCount; row++)
            painter.Box(Placed(text.RangeOnLine(row, buffer.SelectionStart, buffer.SelectionEnd)), 2, SelectionColor);
        painter.Text(text, Origin, Text.Length == 0 ? PlaceholderColor : TextColor);
        if (caret is { } shown && (Clock.RealNow - touchedAt) % BlinkSeconds < BlinkSeconds / 2)
            painter.Box(shown, 0, TextColor);
    }

    private void Apply(TextBuffer next)
    {
        var changed = next.Text != Text;
        if (next != buffer)
            touchedAt = Clock.RealNow;
        buffer = next;
        if (changed)
            Changed?.Invoke(next.Text);
    }

    private string Limited(string? text) => new TextBuffer("", 0, 0).Inserted(text ?? "", Limit).Text;

    private int IndexAt(Pointer pointer) => Layout.IndexAt((Element.FromScreen(pointer.Position) - Origin) * new Vector2(1, -1));

    /// <summary>An area of the text's layout in the element's space.</summary>
    private Area Placed(Area area) => Area.FromSize(Origin.X + area.Min.X, Origin.Y - area.Max.Y, area.Width, area.Height);
}
