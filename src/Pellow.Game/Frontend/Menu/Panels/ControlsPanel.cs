/*
 * Builds the page that rebinds keys and runs it while it is open. Build lays out a keyboard and a
 * gamepad column from the same table and must run before Open, Close or a frame, which use what it
 * creates. Open also needs the options page to exist, as it hides that page first. A click on a
 * row shows the prompt and starts the rebinding in InputComponent; OnFrame then waits for
 * GameInput to finish, hides the prompt and saves.
 */
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Rider.Controls;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend.Menu.Panels;

/// <summary>The controls page: a button for each action, for the keyboard and for the gamepad. Changes are saved at once.</summary>
public sealed class ControlsPanel(SelectMenu menu, GameInput bindings) : Component
{
    private static readonly Widgets Ui = Widgets.Dark;

    /// <summary>
    /// One row serves both devices: Build passes either the keyboard or the gamepad action to Row,
    /// with the same icon and title. An action added here therefore appears on both pages and in
    /// Titles.
    /// </summary>
    private static readonly (string Icon, string Title, string Keyboard, string Gamepad)[] Rows =
    [
        ("lean-left", $"{ActionWords.Lean} back", Actions.Left, Actions.LeftG),
        ("lean-right", $"{ActionWords.Lean} forward", Actions.Right, Actions.RightG),
        ("pedal", ActionWords.Pedal, Actions.Acceleration, Actions.AccelerationG),
        ("brake", $"{ActionWords.Brake}, twice to reverse", Actions.Brake, Actions.BrakeG),
        ("jump", $"{ActionWords.JumpForEither}, hold to {ActionWords.Grip.ToLowerInvariant()}", Actions.Jump, Actions.JumpG),
        ("eject", $"{ActionWords.GetOff} or on", Actions.Eject, Actions.EjectG),
    ];

    /// <summary>What the page calls the actions, in its order.</summary>
    public static IEnumerable<string> Titles => Rows.Select(row => row.Title);

    /// <summary>Covers the page while a key is awaited, so that the key does nothing else.</summary>
    private SceneObject prompt = null!;

    private Label promptTitle = null!, promptText = null!;

    public Element Build()
    {
        var keyboard = Ui.Column(Rows.Select(row => Row(row.Icon, row.Title, row.Keyboard, "Press a key or a mouse button."))).Spaced(8);
        var gamepad = Ui.Column(Rows.Select(row => Row(row.Icon, row.Title, row.Gamepad, "Press a button on the gamepad."))).Spaced(8);
        (bindings.KeyboardMenu, bindings.GamepadMenu) = (keyboard.Named("KeyboardMenu").Owner, gamepad.Named("GamepadMenu").Hidden().Owner);
        var pages = Ui.Tabs(
            "Devices",
            ShowPage,
            Ui.QuietButton("KeyboardPage", "Keyboard", icon: "keyboard"),
            Ui.QuietButton("GamepadPage", "Gamepad", icon: "gamepad"));
        var footer = Ui.Row(Ui.Note("Pick an action to change its key.").Growing(),
            Ui.Button("DefaultControls", "Defaults", Restore, "restart"));
        var panel = Ui.Panel("Bindings", pages, keyboard, gamepad, Ui.Divider(), footer).Spaced(16).Wide(600);
        // Taken from the panel once both columns are in it. BindingCaption compares keys within
        // this list, so a binding outside it would never be marked as shared.
        bindings._input = [.. panel.Owner.AllInTree<InputComponent>()];

        prompt = Ui.Dialog(
            "KeyPrompt",
            440,
            promptTitle = Ui.Title("").Shrinking().Centered(),
            promptText = Ui.Paragraph().Centered(),
            Ui.Note("Esc leaves it as it is").Centered()).Owner;
        var back = TopStrip.BackButton("BackControls", Close).Configure(button => button.Silent = true);
        // Adding this component to the screen makes the screen its Owner, which is what Open and
        // Close switch on and off.
        var screen = TopStrip.Screen("ControlsScene", Close, OptionsPanel.Place(panel), back).With(this);
        screen.Owner.Children.Add(prompt);
        return screen;
    }

    public void Open()
    {
        (menu.OptionsScene.Active, Owner.Active, menu.MainText.Text) = (false, true, "CONTROLS");
        menu.OptionsControls();
    }

    /// <summary>
    /// The end of a rebinding is noticed here by polling. The prompt being active is the sign that
    /// one was begun, so the settings are saved once for each prompt and not on every frame.
    /// </summary>
    protected override void OnFrame()
    {
        if (!prompt.Active || bindings.IsRebinding)
            return;
        prompt.Active = false;
        bindings.SaveSettings();
    }

    private void Close()
    {
        Owner.Active = false;
        menu.Options();
    }

    /// <summary>
    /// SetGamepad takes no page, so it is called only when the chosen page differs from the one
    /// GameInput holds. Choosing the current page again changes nothing.
    /// </summary>
    private void ShowPage(int page)
    {
        if (page != bindings.Gamepad)
            bindings.SetGamepad();
    }

    /// <summary>
    /// OnFrame saves only after a prompt, which this button doesn't show, so the defaults have to
    /// be saved here.
    /// </summary>
    private void Restore()
    {
        bindings.DefaultSettings();
        bindings.SaveSettings();
    }

    /// <summary>
    /// Puts the binding and its BindingCaption on the same button, because the caption looks for
    /// the InputComponent on its own owner. The caption also shows storedName only while a key is
    /// awaited.
    /// </summary>
    private Element Row(string icon, string title, string action, string request)
    {
        var storedName = Ui.Note().Aligned(Anchor.Right).Growing();
        var cap = Ui.KeyCap("", 30);
        var binding = new InputComponent(action) { buttonText = storedName };
        var button = Ui.Button($"Bind{action}", "", Ask).Wide(250).Along(Align.Start).Holding(cap, storedName).With(binding)
            .With(new BindingCaption(bindings, cap));
        button.Caption.Owner.Active = false;
        return Ui.Row(Ui.Icon(icon, 30), Ui.Label(title).Growing(), button);

        // The rows are made before the prompt is, but this reads the prompt's fields only when
        // clicked. Rebinding must have begun by the next OnFrame, or the prompt is taken down at
        // once.
        void Ask()
        {
            (promptTitle.Text, promptText.Text, prompt.Active) = (title, request, true);
            binding.ButtonSetKey();
        }
    }
}
