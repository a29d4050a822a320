namespace Pellow.Game.Editor.Messages;

/// <summary>The level settings and their small companions on the editor's hub.</summary>
public interface ILevelSettings
{
    void show_setting();

    void hide_setting();

    void ShowGridSlider();

    void HideGridSlider();
}
