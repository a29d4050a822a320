/*
 * Edits the kind, size and intensity of the selected lights. A slider move goes through Write to
 * each subject and sends all three slider values plus the matching cookie; a click on a box goes
 * through ChooseKind, which sets the kind and then redraws both ticks. Loading runs the other way,
 * from the lamp picked last into the controls.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Ui;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>The older panel for lights. Two boxes to tick choose the kind, and a move of any slider writes the values of all three.</summary>
public sealed class SliderLight : OlderPanel
{
    /// <summary>The cookies that the panel gives to point lights and to spotlights; null leaves the usual one.</summary>
    public Sprite? PointSprite, SpotSprite;

    private readonly Toggle POINTLIGHT, SPOTLIGHT;
    private readonly Slider WIDTH, HEIGHT, INTENSITY;

    public SliderLight(Widgets ui) : base(ui, "OlderLight", "Light")
    {
        POINTLIGHT = AddToggle(nameof(POINTLIGHT), "Point light", _ => ChooseKind(0));
        SPOTLIGHT = AddToggle(nameof(SPOTLIGHT), "Spotlight", _ => ChooseKind(1));
        WIDTH = AddSliderWritingAll(ShapeProperties.LightWidth);
        HEIGHT = AddSliderWritingAll(ShapeProperties.LightHeight);
        INTENSITY = AddSliderWritingAll(ShapeProperties.Intensity);
    }

    protected override List<SkarlSpline> Subjects => PropertyMenus.Light.Subjects;

    public void LoadChangeLight()
    {
        Load();
        // The controls show only the lamp picked last, but each selected lamp gets its cookie.
        Subjects.ForEach(GiveCookie);
    }

    public void hide_physic() => Hide();

    protected override void LoadFrom(SkarlSpline item)
    {
        (WIDTH.Value, HEIGHT.Value, INTENSITY.Value) = (item.width, item.height, ShapeProperties.Intensity.Get(item));
        Tick(item.tip);
    }

    /// <summary>
    /// The callback ignores the position it is given and reads the three fields when a slider
    /// moves, by which time the constructor has assigned them.
    /// </summary>
    private Slider AddSliderWritingAll(ObjectProperty property) => AddSlider(property.Key, property.Title, property.FixedScale!, _ => Write(lamp =>
    {
        lamp.SetLightSize((int)WIDTH.Value, (int)HEIGHT.Value);
        lamp.SetIntensity(INTENSITY.Value);
        GiveCookie(lamp);
    }));

    private void ChooseKind(int tip)
    {
        Write(lamp =>
        {
            lamp.SetLightKind(tip);
            GiveCookie(lamp);
        });
        // The boxes pass no on or off state, so unticking Point light runs ChooseKind(0) again,
        // and this puts the tick back.
        Tick(tip);
    }

    private void GiveCookie(SkarlSpline lamp)
    {
        // Any kind other than 0 counts as a spotlight here, as it does in Tick.
        if ((lamp.tip == 0 ? PointSprite : SpotSprite) is { } cookie)
            lamp.Owner.Require<Light>().Cookie = cookie;
    }

    private void Tick(int tip)
    {
        // Set quietly, since a change reported from here would lead back into ChooseKind.
        POINTLIGHT.SetQuietly(tip == 0);
        SPOTLIGHT.SetQuietly(tip != 0);
    }
}
