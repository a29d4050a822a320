using Pellow.Engine.Scenes;

namespace Pellow.Game.Core.Messages;

/// <summary>What the rider and the switches tell the in-game interface on the main camera.</summary>
public interface IHud
{
    void Finish_level();

    void DeadShow();

    /// <summary>Leaves play for the menu.</summary>
    void Exit();

    /// <summary>Shows the interface (true), or hides it behind cinema bars (false).</summary>
    void camera_menu_hide(bool cam);

    /// <summary>Shows a level's text object as a subtitle.</summary>
    void ShowSubtitles(SceneObject txt);

    void DelSubtitles(SceneObject txt);
}
