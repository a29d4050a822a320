using Pellow.Engine.Scenes;

namespace Pellow.Game.Core.Messages;

/// <summary>What the rider, the switches and the missions tell the in-game interface on the main camera.</summary>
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

    /// <summary>Announces a mission that pays coins.</summary>
    void mission_complete_anim();

    /// <summary>Announces a mission without a reward.</summary>
    void mission_complete_anim_n();

    /// <summary>Announces a mission that earns a star.</summary>
    void mission_complete_anim_star();

    /// <summary>The level has no missions.</summary>
    void mission_no();

    /// <summary>Opens a community level's end-of-level menu and fetches its record table.</summary>
    void show_online_rec();
}
