using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Play.Switches;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Properties;

// Linking a switch, and the commands of the switch menus.
public sealed partial class SliderTrigger
{
    /// <summary>The effects of the last preview.</summary>
    private readonly List<SceneObject> test_fx_obj = [];

    private SoundSource Speaker => field ??= Owner.Add(new SoundSource());

    /// <summary>The switch picked last.</summary>
    private static SkarlSpline? switchObj => Draw_my.object_sel.FindLast(SwitchLinks.IsSwitch);

    private static List<SkarlSpline> SelectedSwitches => Draw_my.object_sel.FindAll(SwitchLinks.IsSwitch);

    /// <summary>The switch is linked to what a link would take of the selection, so the link button unlinks.</summary>
    private static bool joint_obj => switchObj is { } icon && SwitchLinks.IsLinkedToCandidates(icon, Draw_my.object_sel);

    /// <summary>Shows on the link button whether a press will link or unlink.</summary>
    public void show_trigger_joint(Button button) =>
        button.Icon.Sprite = Widgets.IconSprite(joint_obj ? "Sprites/editor/Button_join_on" : "Sprites/editor/Button_join_off");

    /// <summary>The link button was pressed.</summary>
    public void ValueChangeJoint(Button button)
    {
        if (joint_obj)
            CancelJointSwitch();
        else if (switchObj is { } icon)
            SwitchLinks.Link(icon, Draw_my.object_sel);
        show_trigger_joint(button);
        LoadShownMenus();
    }

    /// <summary>Breaks the switch's links to what a link would take of the selection.</summary>
    public void CancelJointSwitch()
    {
        if (switchObj is { } icon)
            SwitchLinks.Unlink(icon, Draw_my.object_sel);
    }

    /// <summary>Swaps the trigger and the target of each selected switch.</summary>
    public void invertF()
    {
        SelectedSwitches.ForEach(SwitchLinks.Invert);
        LoadShownMenus();
    }

    /// <summary>Lets the player frame the view of the selected camera switch.</summary>
    public void SetCamF() => Controller.set_CamMenu();

    /// <summary>Plays the sound of the sound switch picked last.</summary>
    public void TestSound()
    {
        if (PropertyMenus.SwitchSound.Subjects is not [.., var icon])
            return;
        (Speaker.Volume, Speaker.Blend3D) = (icon.sound_v, icon.sound_3D);
        Speaker.Stop();
        Speaker.PlayOnce(SoundCatalogue.Find(icon.sound_c, icon.sound));
    }

    /// <summary>Shows each selected effect switch's effect where play will: at its target.</summary>
    public void TestFX()
    {
        EndEffectPreview();
        foreach (var icon in PropertyMenus.SwitchEffect.Subjects)
        {
            var target = LevelRegistry.Find(icon.o2) ?? LevelRegistry.Find(icon.o1) ?? icon;
            if (SwitchEffects.Show(icon.fx_c, icon.fx_v, icon.fx_size, target.Owner) is { } effect)
                test_fx_obj.Add(effect);
        }
    }

    private void EndEffectPreview()
    {
        test_fx_obj.ForEach(effect => effect.OrNull()?.Destroy());
        test_fx_obj.Clear();
    }
}
