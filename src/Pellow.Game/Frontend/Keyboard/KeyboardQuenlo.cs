using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Keyboard;

/// <summary>
/// The text-entry panel on the hub of the menu and of the editor. Set <see cref="GB.keyboard_tip"/> and make
/// <see cref="OnScreenKeyboard.KeyboardGroup"/> active: the panel shows the form for that purpose and carries it out on OK.
/// </summary>
public sealed partial class KeyboardQuenlo : OnScreenKeyboard, IKeyboard
{
    private const float CloseDelaySeconds = 0.2f;
    private const float PatienceSeconds = 0.5f;
    private const int LongestSecret = 256;

    /// <summary>From the top of the window to a note: under the menu's top strip, or over the open panel.</summary>
    private const float NoteDepth = 84, NoteDepthOverPanel = 30;

    /// <summary>The name; the password of a login or the e-mail address of a registration; the new password; the same again.</summary>
    private readonly TextEntry[] field;

    private readonly Label title;
    private readonly Label hint;
    private readonly Toggle wantsNews;
    private readonly Image spinner;

    /// <summary>Shows in the spinner's place when the server is slow and the panel is closed.</summary>
    private readonly SceneObject connecting;

    /// <summary>Says that the server's reply could not be understood.</summary>
    private readonly SceneObject puzzled;

    private Routine? closing;

    /// <param name="style">The scene's widgets; the dark ones by default.</param>
    public KeyboardQuenlo(Widgets? style = null) : base(style ?? Widgets.Dark)
    {
        field = [NewField("Name", "", LongestName), .. Enumerable.Range(1, 3).Select(_ => NewField("", "", LongestSecret))];
        Build(nameof(KeyboardGroup),
            Ui.Column(
                Ui.Row(title = Ui.Title("").Growing(), spinner = Ui.Spinner(28).Hidden()),
                hint = Ui.Paragraph().Font(Ui.Metrics.Text - 2).Tinted(Ui.Palette.MutedText)).Spaced(4),
            Ui.Row(field[0].Growing(), field[1].Growing()),
            Ui.Row(field[2].Growing(), field[3].Growing()),
            wantsNews = Ui.Checkbox("News", "E-mail me news about the game"));
        connecting = AddNote("Connecting", PatienceSeconds, Ui.Spinner(24), "Connecting…");
        puzzled = AddNote("Puzzled", 0, Ui.Icon("offline").Tinted(Palette.Danger), Nonsense);
        ShowForm(null);
    }

    public override void OkText()
    {
        if (closing is { IsRunning: true })
            return;
        Action? confirm = GB.keyboard_tip switch
        {
            KeyboardPurposes.Login => LogIn,
            KeyboardPurposes.Register => Register,
            KeyboardPurposes.CreateLevel => NameNewLevel,
            KeyboardPurposes.CreateObject => NameObject,
            KeyboardPurposes.RenameLevel or KeyboardPurposes.DuplicateLevel => NameLevelAnew,
            _ => null,
        };
        confirm?.Invoke();
    }

    /// <summary>A new level cannot go on without a name, so cancelling that leaves the editor.</summary>
    public override void CancelText()
    {
        if (closing is { IsRunning: true })
            return;
        if (GB.keyboard_tip == KeyboardPurposes.CreateLevel)
            Send(nameof(IEditor.exit_level));
        else
            CloseSoon(CancelTextBlur);
    }

    /// <summary>Hides the panel and leaves the blur to the popup that follows.</summary>
    public void CancelTextKeyboardGroup() => KeyboardGroup.Active = false;

    /// <summary>Hides the panel and the blur behind it.</summary>
    public void CancelTextBlur()
    {
        KeyboardGroup.Active = false;
        Send(nameof(IBlur.Delete_blur));
    }

    protected override void OnOpened()
    {
        ShowForm(GB.keyboard_tip);
        base.OnOpened();
    }

    /// <summary>A line of news about the server. It is hidden at first and takes no clicks.</summary>
    private SceneObject AddNote(string name, float delay, Component icon, string text)
    {
        var note = Ui.Chip(name, icon, Ui.Label(text)).Tinted(Ui.Palette.Dialog).At(Anchor.Top, NoteDepth).Entering(delay: delay).Hidden();
        KeyboardGroup.Parent!.Children.Add(note.Owner);
        return note.Owner;
    }

    private void ShowForm(string? purpose)
    {
        var form = KeyboardForm.For(purpose);
        (title.Text, hint.Text) = (form.Title, form.Hint);
        foreach (var (index, input) in field.Index())
        {
            input.Owner.Active = index < form.Fields.Length;
            if (!input.Owner.Active)
                continue;
            var (name, placeholder) = form.Fields[index];

            // The second field changes its meaning, and a password must not come up as an address for all to read.
            if (input.Owner.Name != name)
                input.Text = "";
            (input.Owner.Name, input.Placeholder, input.Masked) = (name, placeholder, index > 0 && name != MailField);
        }
        field[2].Owner.Parent!.Active = wantsNews.Owner.Active = purpose == KeyboardPurposes.Register;
    }

    private void CloseSoon(Action close) => closing = Run(AfterCloseDelay(close));

    private static IEnumerable<Wait> AfterCloseDelay(Action close)
    {
        yield return Wait.RealSeconds(CloseDelaySeconds);
        close();
    }

    private void Notice(string message) => Popups.Notice(Owner, message);
}
