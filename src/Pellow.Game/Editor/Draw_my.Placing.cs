using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

// Placing lights, texts, switches and library objects. What is placed follows the finger until it lifts.
public sealed partial class Draw_my
{
    /// <summary>Leaves a second finger the time to come down and make the gesture a pinch. A quicker click places at its release.</summary>
    private const float PlacingDelay = 0.1f;

    private const int NewLightSize = 20;
    private const int NewTextSize = 50;

    /// <summary>The size of a new switch's icon at a zoom of 1, so that it looks the same at whichever zoom it is placed.</summary>
    private const float NewSwitchScale = 1.2f;

    /// <summary>How the active tool places its object; null for a tool that places none.</summary>
    private Func<Action?>? Placer => GB.tool switch
    {
        Tools.Light => beganLight,
        Tools.Text => beganText,
        Tools.LibraryObject => beganObject,
        Tools.ObjectSwitch => beganSwitchObj,
        Tools.CameraSwitch => beganSwitchCam,
        Tools.MissionSwitch => beganSwitchMission,
        Tools.SoundSwitch => beganSwitchSound,
        Tools.EffectSwitch => beganSwitchFX,
        Tools.CheckpointSwitch => beganSwitchCheckpoint,
        Tools.WeatherSwitch => beganSwitchWeather,
        Tools.FixSwitch => beganSwitchFix,
        _ => null,
    };

    private void BeginPlacing()
    {
        if (gesture is not null && stroke is null && Placer?.Invoke() is { } follow)
            stroke = (_ => follow(), reset_centr);
    }

    private Action beganLight() => Adopt(editorF.CreateLight(
        new() { c = ColorButton.Color.ToVector(), w = NewLightSize, h = NewLightSize, i = 1 }, Special, editor: true));

    private Action beganText() => Adopt(editorF.CreateText(
        new() { t = "Text", p = mousePos, c = ColorButton.Color.ToVector(), i = CurrentLayer, l = NewOrder, s = NewTextSize },
        Objects, editor: true));

    private Action beganSwitchObj() => BeginSwitch(new() { o = [new()] });

    private Action beganSwitchCam() => BeginSwitch(new() { m = [new() { v = camera_trigger.NoPosition }] });

    private Action beganSwitchMission() => BeginSwitch(new() { mi = [new()] });

    private Action beganSwitchSound() => BeginSwitch(new() { so = [new() { v = 1, d = 1, c = 1 }] });

    private Action beganSwitchFX() => BeginSwitch(new() { fx = [new() { s = 1 }] });

    private Action beganSwitchCheckpoint() => BeginSwitch(new() { ch = [new()] });

    private Action beganSwitchWeather() => BeginSwitch(new() { w = [new()] });

    private Action beganSwitchFix() => BeginSwitch(new() { f = [new() { c = 1 }] });

    /// <param name="record">Holds the one part that makes the switch's kind.</param>
    private Action BeginSwitch(switch_prop record)
    {
        // A checkpoint stands with the other switches too: the level's picture leaves out what "Special" holds, and no icon
        // belongs in it.
        (record.c, record.s) = (ColorButton.Color.ToVector(), NewSwitchScale * View.Zoom);
        return Adopt(editorF.CreateSwitch(record, Special));
    }

    private Action? beganObject() => Load(load_object: true) ? update_object : null;

    /// <summary>Registers and selects a new object, and returns what puts it at the pointer.</summary>
    private Action Adopt(SkarlSpline item)
    {
        // Lights and switches always lie on the rider's layer.
        if (item.layer != CurrentLayer && gesture is { } finger)
        {
            Tell($"{(IsSwitch(item) ? "Switches" : "Lights")} lie on layer {item.layer} with the rider, so the view went there from layer {CurrentLayer}");
            SetDEPTHVal(item.layer);
            UpdateTapPosition(finger.Position);
        }
        GetId(item);
        Follow();
        Select(item);
        return Follow;

        void Follow()
        {
            item.Owner.Position = mousePos;
            Dragger.Update_line_switch(item);
        }
    }

    /// <summary>Centres the inserted library object on the pointer, its locked parts too. Its switches' icons do not count as its size.</summary>
    private void update_object()
    {
        var body = object_sel.FindAll(item => !IsSwitch(item));
        var shift = (mousePos.XY() - ShapeBounds.Of(body.Count > 0 ? body : object_sel).Center).WithZ();
        Centr.Position += shift;
        foreach (var item in object_sel.Where(item => item.locked != 0))
            item.Owner.Position += shift;
        Dragger.RedrawLinks();
    }
}
