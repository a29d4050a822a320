using Pellow.Engine.Ui;

namespace Pellow.Game.Editor.Messages;

/// <summary>The property menus on the editor's hub.</summary>
public interface IPropertyMenu
{
    void show_physic();

    void show_physic2();

    void show_prop();

    void show_draw();

    void show_text();

    void show_player();

    void show_light();

    void show_activate();

    void show_trigger_object();

    void show_trigger_cam();

    void show_trigger_mission();

    void show_trigger_sound();

    void show_trigger_fx();

    void show_trigger_weather();

    void show_trigger_fix();

    /// <summary>The selection holds a switch and something to link it to: the button shows whether a press links or unlinks.</summary>
    void show_trigger_joint(Button button);

    /// <summary>The link button was pressed.</summary>
    void ValueChangeJoint(Button button);

    void hide_draw();

    /// <summary>Closes the menus: 1 with all side panels, 2 for the layer panel, 3 for the level settings.</summary>
    void hide_trigger(int left);
}
