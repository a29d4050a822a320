using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>A dialog of text fields over a block of keys. The mouse, a gamepad and a real keyboard all type into the same fields.</summary>
public abstract partial class OnScreenKeyboard(Widgets ui) : Component
{
    /// <summary>The longest level name or login that the level server takes.</summary>
    protected const int LongestName = 100;

    /// <summary>The field of this name holds an e-mail address.</summary>
    internal const string MailField = "Mail";

    private const float PanelWidth = 700;

    /// <summary>How long the panel says that it refused a character.</summary>
    private const float RefusalSeconds = 4;

    private readonly List<TextEntry> fields = [];

    /// <summary>The field that the keys type into.</summary>
    private TextEntry active_field = null!;

    /// <summary>1 while shift is on.</summary>
    private int ShiftTrue;

    private bool wasShown;

    /// <summary>Says which character the active field refused, and which it takes.</summary>
    private Label refusal = null!;

    private double refusalUntil;

    /// <summary>The field, and the kind of text, for which the keys were last made usable or not.</summary>
    private (TextEntry? Field, TextFilter.Kind Kind) keysFor;

    /// <summary>The panel, hidden at first. Whoever opens the keyboard makes it active.</summary>
    public SceneObject KeyboardGroup { get; private set; } = null!;

    protected Widgets Ui => ui;

    public void EnterText(string label) => active_field.Text += Typed(label);

    public void DeleteText() => active_field.Text = active_field.Text[..Math.Max(0, active_field.Text.Length - 1)];

    public void SelectField(TextEntry chosen)
    {
        active_field = chosen;
        foreach (var input in fields)
            input.Face.BorderColor = input == chosen ? Palette.Accent : ui.Palette.Edge;
        fields.ForEach(input => input.IsTypingTarget = input == chosen);
    }

    /// <summary>Lets the device's own keyboard type into the active field.</summary>
    public void SelKeyboard() => active_field.StartEditing();

    /// <summary>The OK key, and Enter.</summary>
    public abstract void OkText();

    /// <summary>The CANCEL key, and Escape.</summary>
    public abstract void CancelText();

    /// <summary>Builds the panel, on a canvas of its own, with the form above the keys.</summary>
    protected void Build(string name, params IEnumerable<Component> form)
    {
        refusal = ui.Note("").Tinted(Palette.Danger).Named("Refused").Hidden();
        var dialog = ui.Dialog(name, PanelWidth, [.. form, refusal, BuildKeys()]).Cancellable(CancelText);
        ui.Canvas(name + "Canvas", CanvasOrders.Keyboard, dialog);
        KeyboardGroup = dialog.Owner;
        SelectField(fields[0]);
    }

    /// <summary>
    /// Makes a field for the form. It keeps only the characters that names, or addresses, may hold, and says so when it drops one;
    /// a masked field keeps every character.
    /// </summary>
    protected TextEntry NewField(string name, string placeholder, int limit)
    {
        var input = ui.Field(name, placeholder).Tall(Metrics.Roomy.Control);
        (input.Limit, input.FontSize) = (limit, Metrics.Roomy.Text);
        input.Changed += text => Filter(input, text);
        input.EditingStarted += () => SelectField(input);
        input.Submitted += _ => GoOnFrom(input);
        input.Escaped += CancelText;
        input.KeysWanted += () => Focus.SteerTo(Buttons[FirstLetter]);
        fields.Add(input);
        return input;
    }

    /// <summary>The panel has just been shown. Typing starts in the first field and replaces what that holds.</summary>
    protected virtual void OnOpened()
    {
        fields[0].StartEditing();
        fields[0].SelectAll();
    }

    protected override void OnLateFrame()
    {
        refusal.Owner.Active &= Clock.RealNow < refusalUntil;
        if (keysFor != (active_field, KindOf(active_field)))
            MatchKeys();
        var opened = KeyboardGroup.Active && !wasShown;
        wasShown = KeyboardGroup.Active;
        if (opened)
            OnOpened();
        else if (wasShown && Focus.Scope?.Owner == KeyboardGroup)
            KeepTyping();
    }

    private static TextFilter.Kind KindOf(TextEntry input) =>
        input.Masked ? TextFilter.Kind.Secret : input.Owner.Name == MailField ? TextFilter.Kind.Address : TextFilter.Kind.Name;

    private void Filter(TextEntry input, string text)
    {
        var kind = KindOf(input);
        if (TextFilter.Refused(text, kind) is { } refused)
        {
            refusal.Text = $"{(refused == ' ' ? "A space" : $"\"{refused}\"")} cannot be typed here. {TextFilter.Rule(kind)}.";
            refusal.Owner.Active = true;
            refusalUntil = Clock.RealNow + RefusalSeconds;
        }
        var kept = TextFilter.Kept(text, kind);
        if (kept != text)
            input.Text = kept;
    }

    /// <summary>The keys of characters that the active field refuses are shown disabled, and do nothing.</summary>
    private void MatchKeys()
    {
        keysFor = (active_field, KindOf(active_field));
        foreach (var key in Buttons.Where(key => key.Owner.Name is [var c] && (char.IsAsciiLetterOrDigit(c) || c is ' ' or '@' or '.')))
            key.Interactive = TextFilter.Takes(keysFor.Kind, key.Owner.Name[0]);
    }

    /// <summary>Enter goes on to a later field that is still empty, or else confirms.</summary>
    private void GoOnFrom(TextEntry input)
    {
        if (fields.Skip(fields.IndexOf(input) + 1).FirstOrDefault(later => later is { IsRunning: true, Text: "" }) is { } next)
            next.StartEditing();
        else
            OkText();
    }

    /// <summary>A clicked key or a popup takes the focus from the field only for a moment.</summary>
    private void KeepTyping()
    {
        if (!Interface.TakesKeyboard && (!Focus.IsShown || Focus.Current is TextEntry))
            SelKeyboard();
    }
}
