using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Messages;
using Pellow.Game.Theme;

namespace Pellow.Game.Frontend;

/// <summary>The one message box of a scene, on its hub. It brings its own canvas; <see cref="Popups"/> opens it.</summary>
public sealed partial class PopupQuenlo : Component, IPopup
{
    private const float CloseDelaySeconds = 0.1f;

    private readonly SceneObject Popup;
    private readonly Label TextPopup;

    /// <summary>Shows while the server is asked to delete a level.</summary>
    private readonly SceneObject removing;

    /// <summary>Left, middle and right.</summary>
    private readonly Button[] Buttons;

    /// <summary>The message as shown, which chooses what the buttons do.</summary>
    private string tip = "";

    /// <summary>The middle button's label as shown.</summary>
    private string okay = "";

    private Routine? closing;

    /// <param name="style">The scene's widgets; the dark ones by default.</param>
    public PopupQuenlo(Widgets? style = null)
    {
        var ui = style ?? Widgets.Dark;
        Buttons =
        [
            ui.Button("PopupLeft", "", () => Answer(Buttons_1)),
            ui.PrimaryButton("PopupMiddle", "", () => Answer(Buttons_2)),
            ui.PrimaryButton("PopupRight", "", () => Answer(Buttons_3)),
        ];
        TextPopup = ui.Paragraph().Named("TextPopup").Font(ui.Metrics.Heading).Centered().Margined(new Edges(0, 8));
        var dialog = ui.Dialog(nameof(Popup), 560, TextPopup, ui.Row(Buttons.Select(button => button.Wide(170))).Along(Align.Center));
        Popup = dialog.Cancellable(Refuse).Owner;
        var chip = ui.Chip("Removing", ui.Spinner(22), ui.Label("Removing the level")).At(Anchor.Top, 24).Hidden().Own(out removing);
        ui.Canvas("PopupCanvas", CanvasOrders.Popup, chip, dialog);
    }

    public void show_popup(string[] texts)
    {
        closing?.Stop();
        Log.Info($"popup {texts[0]}");
        TextPopup.Text = tip = texts[0];
        okay = texts[2];
        for (var i = 0; i < Buttons.Length; i++)
        {
            Buttons[i].Caption.Text = texts[i + 1];
            Buttons[i].Owner.Active = texts[i + 1] != "";
        }

        // Enter takes note of a notice, but never answers a question unasked.
        Popup.Require<FocusScope>().First = IsQuestion ? null : Buttons[1];
        Popup.Active = true;
    }

    public void close_popup() => Popup.Active = false;

    public void nologin() => Popups.Notice(Owner, "To upload level please login your account in the main menu");

    /// <summary>A question has a refusal on the left; a notice has only the middle button.</summary>
    private bool IsQuestion => Buttons[0].Owner.Active;

    /// <summary>Escape gives the answer that changes nothing.</summary>
    private void Refuse() => Answer(IsQuestion ? Buttons_1 : Buttons_2);

    /// <summary>A second press while the popup is closing must not repeat the action.</summary>
    private void Answer(Action button)
    {
        if (closing is not { IsRunning: true })
            button();
    }

    private void CloseSoon() => closing = Run(CloseAfterDelay());

    // In real time, or a popup over a paused game could never be closed.
    private IEnumerable<Wait> CloseAfterDelay()
    {
        yield return Wait.RealSeconds(CloseDelaySeconds);
        close_popup();
    }
}
