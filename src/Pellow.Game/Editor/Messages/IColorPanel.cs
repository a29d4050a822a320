namespace Pellow.Game.Editor.Messages;

/// <summary>The colour panel on the editor's hub.</summary>
public interface IColorPanel
{
    void show_color();

    void hide_color();

    /// <summary>The panel takes the colour of the swatch and applies nothing.</summary>
    void LoadChangeColor();

    /// <summary>The panel's colour goes to every selected object.</summary>
    void ValueChangeColor();
}
