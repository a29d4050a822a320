using Pellow.Engine.Ui;
using Pellow.Game.Frontend.Keyboard;
using Pellow.Game.Theme;

namespace Pellow.Game.Catalogue;

/// <summary>The community's search: one field over the keys.</summary>
public sealed class SearchKeyboard : OnScreenKeyboard
{
    private readonly Action<string> onConfirmed;

    /// <param name="onConfirmed">Gets the text, and closes the panel.</param>
    public SearchKeyboard(Action<string> onConfirmed) : base(Widgets.Dark)
    {
        this.onConfirmed = onConfirmed;
        KeyboardText = NewField(nameof(KeyboardText), "A level's name, or a part of it", LongestName);
        Build("KeyboardOnline", Ui.Title("Find a level"), KeyboardText);
    }

    public TextEntry KeyboardText { get; }

    public override void OkText() => onConfirmed(KeyboardText.Text);

    public override void CancelText() => KeyboardGroup.Active = false;
}
