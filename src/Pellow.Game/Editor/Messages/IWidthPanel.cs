namespace Pellow.Game.Editor.Messages;

/// <summary>The panel for a line's width on the editor's hub.</summary>
public interface IWidthPanel
{
    void hide_width();
}
