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

    private readonly List<TextEntry> fields = [];

    /// <summary>The field that the keys type into.</summary>
    private TextEntry active_field = null!;

    /// <summary>1 while shift is on.</summary>
    private int ShiftTrue;

    private bool wasShown;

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
        var dialog = ui.Dialog(name, PanelWidth, [.. form, BuildKeys()]).Cancellable(CancelText);
        ui.Canvas(name + "Canvas", CanvasOrders.Keyboard, dialog);
        KeyboardGroup = dialog.Owner;
        SelectField(fields[0]);
    }

    /// <summary>Makes a field for the form. It keeps only the characters that names, or addresses, may hold.</summary>
    protected TextEntry NewField(string name, string placeholder, int limit)
    {
        var input = ui.Field(name, placeholder).Tall(Metrics.Roomy.Control);
        (input.Limit, input.FontSize) = (limit, Metrics.Roomy.Text);
        input.Changed += text => input.Text = input.Owner.Name == MailField ? TextFilter.Address(text) : TextFilter.Name(text);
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
        var opened = KeyboardGroup.Active && !wasShown;
        wasShown = KeyboardGroup.Active;
        if (opened)
            OnOpened();
        else if (wasShown && Focus.Scope?.Owner == KeyboardGroup)
            KeepTyping();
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
