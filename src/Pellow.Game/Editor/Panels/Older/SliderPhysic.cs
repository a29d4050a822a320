/*
 * Gives each physical value of a shape its own control, which writes only that value, to all the
 * selected shapes. Showing the panel loads the controls from the shape picked last, inside the
 * base class's Loading, so that filling them does not write back to the selection.
 */
using Pellow.Engine.Ui;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor.Panels.Older;

/// <summary>The older panel for shapes. Masses are whole numbers here, staying is on or off, and there is a rotation value.</summary>
public sealed class SliderPhysic : OlderPanel
{
    private readonly Slider MASS, FRICTION, BOUNCE, COLLISION, SMOOTH, ROTATE;
    private readonly Toggle SHADOW, LIGHT, HIDE, STAY;

    public SliderPhysic(Widgets ui) : base(ui, "OlderPhysic", "Physics")
    {
        // Fractions survive until the slider is used: a mass of 0.4 loads as 1 and stays 0.4 on
        // the shape, because Write returns early while loading.
        MASS = AddSlider(nameof(MASS), "Mass", new Scale(0, 1000).Naming(0, "Static"), mass => Write(item => item.mass = mass));
        FRICTION = AddSlider(ShapeProperties.Friction);
        BOUNCE = AddSlider(ShapeProperties.Bounce);
        COLLISION = AddSlider(ShapeProperties.Collision);
        SMOOTH = AddSlider(ShapeProperties.Smooth);
        ROTATE = AddSlider(nameof(ROTATE), "Rotate", new Scale(-50, 50), rot => Write(item => item.rot = rot));
        // Shadow and light are stored inverted, 0 for on and 1 for off, while hide and stay store
        // 1 for on. LoadFrom mirrors this, and must change along with it.
        SHADOW = AddToggle(nameof(SHADOW), "Shadow", on => Write(item => item.SetShadow(on ? 0 : 1)));
        LIGHT = AddToggle(nameof(LIGHT), "Light", on => Write(item => item.SetLighting(on ? 0 : 1)));
        HIDE = AddToggle(nameof(HIDE), "Hide", on => Write(item => item.tr_hide = on ? 1 : 0));
        // LoadFrom ticks this for any value but 0, so a stored 2 reads as on and is kept until a
        // click replaces it with 0 or 1.
        STAY = AddToggle(nameof(STAY), "Stay", on => Write(item => item.tr_stay = on ? 1 : 0));
    }

    protected override List<SkarlSpline> Subjects => PropertyMenus.Physics.Subjects;

    public void show_physic0() => Show();

    public void hide_physic() => Hide();

    protected override void LoadFrom(SkarlSpline item)
    {
        // Rounded up, or the lightest shapes would read as static.
        MASS.Value = MathF.Ceiling(item.mass);
        (FRICTION.Value, BOUNCE.Value, COLLISION.Value) = (item.friction, item.bounce, item.coll);
        (SMOOTH.Value, ROTATE.Value) = (item.VertexDensity, item.rot);
        (SHADOW.IsOn, LIGHT.IsOn, HIDE.IsOn, STAY.IsOn) = (item.shadow == 0, item.light == 0, item.tr_hide != 0, item.tr_stay != 0);
    }
}
