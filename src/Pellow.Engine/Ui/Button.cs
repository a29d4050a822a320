/*
 * Turns a control's submit into Clicked.
 */
namespace Pellow.Engine.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    protected override void OnSubmit()
    {
        // Comes first, so a throwing handler cannot skip it.
        PlayClick();
        Clicked?.Invoke();
    }
}
