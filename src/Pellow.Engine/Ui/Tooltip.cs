namespace Pellow.Engine.Ui;

/// <summary>A few words that appear beside a control when the mouse or the focus rests on it.</summary>
public sealed class Tooltip : UiPart
{
    public string Text { get; set; } = "";
}
