/*
 * Ties the stored fields of shapes, texts and lights to positions of the shared slider. In each
 * entry the first function turns the stored value into a position, and the second takes a whole
 * position and stores it, so the two have to agree on the conversion. ObjectProperty.Read shows
 * the object picked last, while Write calls the second function for each subject. PropertyMenus
 * decides which menu lists which entry.
 */
namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The properties of shapes, texts and lights.</summary>
public static class ShapeProperties
{
    /// <summary>
    /// Kilograms per slider step, used for the text, for reading and for storing, so that the three
    /// agree.
    /// </summary>
    private const float MassStep = 0.5f;

    /// <summary>
    /// Position 140 stores 70 kg, and the top position 1999 stores 999.5 kg. Naming has to come
    /// before Offering, which takes the button texts from the scale as it stands: the buttons read
    /// Static, 1, 5, 20, 100 and 500, but the first would read 0 the other way round.
    /// </summary>
    public static readonly ObjectProperty Mass = new(
        "MASS", "Mass", "mass", "A static shape never moves. With a mass it falls and can be pushed. The rider weighs about 70 kg.",
        new Scale(0, 1999, "kg") { PerStep = MassStep }.Naming(0, "Static").Offering(0, 2, 10, 40, 200, 1000),
        item => item.mass / MassStep, (item, v) => item.mass = ObjectProperty.Stepped(v, MassStep));

    public static readonly ObjectProperty Friction = new(
        "FRICTION", "Friction", "friction", "0 is ice, 10 grips like a road, and more is sticky.",
        new Scale(0, 100).Offering(0, 10, 30), item => item.friction, (item, v) => item.SetFriction(v));

    public static readonly ObjectProperty Bounce = new(
        "BOUNCE", "Bounce", "bounce", "At 50 things bounce back as fast as they came. Above that they gain speed.",
        new Scale(0, 100).Offering(0, 25, 50), item => item.bounce, (item, v) => item.SetBounce(v));

    /// <summary>
    /// The stored number is the place in this list: 0 All, 1 No, 2 Player, 3 Objects. Reordering
    /// the entries would change what stored values mean, so a new one belongs at the end.
    /// </summary>
    public static readonly ObjectProperty Collision = new(
        "COLLISION", "Collision", "collision", "What bumps into the shape.",
        Scale.Explained(
            ("All", "The rider and other shapes bump into it."),
            ("No", "Everything passes through it, yet a touch still sets off the switches that it starts. Use this for scenery and for trigger pads."),
            ("Player", "Only the rider and the bike bump into it."),
            ("Objects", "Only other shapes bump into it. The rider passes through.")),
        item => item.coll, (item, v) => item.coll = v);

    /// <summary>
    /// The scale offers no buttons, so the slider panel hides its list of choices for this
    /// property.
    /// </summary>
    public static readonly ObjectProperty Smooth = new(
        "SMOOTH", "Smooth", "smooth", "How many straight pieces make each curve. More is rounder, fewer is faster.",
        new Scale(0, 20), item => item.VertexDensity, (item, v) => item.SetSmoothness(v));

    /// <summary>
    /// Counts the other way from Hide: here 0 is On and 1 is Off.
    /// </summary>
    public static readonly ObjectProperty Shadow = new(
        "SHADOW", "Shadow", "shadow", "Whether the shape blocks lights. Only shapes on layer 0 cast shadows.",
        Scale.OnOff, item => item.shadow, (item, v) => item.SetShadow(v));

    /// <summary>
    /// As with Shadow, 0 means On. The words are spelled out here instead of using OnOff, so that
    /// each can carry its own meaning for the help text.
    /// </summary>
    public static readonly ObjectProperty Lighting = new(
        "LIGHT", "Light", "sun", "Whether lights and the time of day tint the shape.",
        Scale.Explained(("On", "Lights and the time of day tint the shape."), ("Off", "The shape keeps its full colour, so it glows at night.")),
        item => item.light, (item, v) => item.SetLighting(v));

    public static readonly ObjectProperty Hide = new(
        "HIDE", "Hide", "eye-off", "A hidden shape is invisible in play and stops nothing, but it still sets switches off.",
        Scale.OffOn, item => item.tr_hide, (item, v) => item.tr_hide = v);

    /// <summary>
    /// Stores 0, 1 or 2 in the order listed, so the order is part of the stored value.
    /// </summary>
    public static readonly ObjectProperty Stay = new(
        "STAY", "Stay", "stay", "Whether a restart undoes what a switch did to the shape.",
        Scale.Explained(
            ("Off", "A restart undoes what a switch did to the shape."),
            ("Restart", "What a switch did to the shape outlasts every restart."),
            ("Checkpoint", "What a switch did to the shape outlasts a restart from a checkpoint.")),
        item => item.tr_stay, (item, v) => item.tr_stay = v);

    /// <summary>
    /// Stores the place in the list, from 0 for Off to 3 for All.
    /// </summary>
    public static readonly ObjectProperty Kill = new(
        "KILL", "Kill", "skull", "What touching the shape does to the rider.",
        Scale.Explained(
            ("Off", "Touching the shape does no harm."),
            ("Hit", "It cuts off whatever part of the rider touches it."),
            ("Blade", "It spears the first part of the rider that touches it."),
            ("All", "It both cuts and spears.")),
        item => item.tr_kill, (item, v) => item.tr_kill = v);

    /// <summary>
    /// Afterwards runs once when all subjects have their new layer, so the editor moves a single
    /// time however many are selected. With nothing selected, Write returns before it.
    /// </summary>
    public static readonly ObjectProperty Depth = new(
        "DEPTH", "Depth", "depth", "The rider is on layer 0. Higher layers lie behind and lower ones in front. The editor follows along.",
        new Scale(-50, 100).Offering(-1, 0, 1), item => item.layer, (item, v) => item.SetLayer(v))
    {
        Afterwards = FollowToLayer,
    };

    public static readonly ObjectProperty Order = new(
        "ORDER", "Order", "order", "Within a layer, the higher number is drawn on top.",
        new Scale(-1000, 1000), item => item.Drawing.Order, (item, v) => item.SetOrder(v));

    /// <summary>
    /// Position 20 stands for an outline width of 1, so the width at 24 is 1.2. SetLineWidth is
    /// given the slider position, not the width.
    /// </summary>
    public static readonly ObjectProperty LineWidth = new(
        "Button_linewidth", "Width", "line-width", "How thick the line is. At 24 it is as thick as a wheel is high.",
        new Scale(1, 100), item => item.OutlineWidth * 20, (item, v) => item.SetLineWidth(v));

    /// <summary>
    /// SetText takes alignment and size together, so each object's own size is passed back in.
    /// Several texts of different sizes can thus be aligned at once and keep their sizes.
    /// </summary>
    public static readonly ObjectProperty Alignment = new(
        "ALIGNMENT", "Alignment", "align-center", "How the lines of the text line up.",
        Scale.Words("Left", "Center", "Right"), item => item.text_alignment, (item, v) => item.SetText(v, item.text_size));

    /// <summary>
    /// The counterpart of Alignment: it passes back each text's own alignment. The scale starts at
    /// 1, so the slider offers no size of 0.
    /// </summary>
    public static readonly ObjectProperty TextSize = new(
        "SIZE", "Size", "text-size", "At 60 a line is as high as a wheel.",
        new Scale(1, 10000).Offering(25, 50, 100, 200, 400, 1000), item => item.text_size, (item, v) => item.SetText(item.text_alignment, v));

    public static readonly ObjectProperty Subtitles = new(
        "SUB", "Subtitles", "subtitles", "When an object switch adds this text, it shows at the foot of the screen instead of in the level.",
        Scale.OffOn, item => item.text_sub, (item, v) => item.text_sub = v);

    public static readonly ObjectProperty LightKind = new(
        "POINTLIGHT", "Tip", "spot", "The kind of light.",
        Scale.Explained(("Point light", "Shines all around."), ("Spotlight", "Shines one way. Turn the light to aim it.")),
        item => item.tip, (item, v) => item.SetLightKind(v));

    /// <summary>
    /// Width and height are set in one call. Each light's own height goes back in, so lights of
    /// different heights keep them when their width changes together.
    /// </summary>
    public static readonly ObjectProperty LightWidth = new(
        "WIDTH", "Width", "width", "How wide the lit area is. The bike is about 4 units long.",
        new Scale(0, 100, "units"), item => item.width, (item, v) => item.SetLightSize(v, item.height));

    public static readonly ObjectProperty LightHeight = new(
        "HEIGHT", "Height", "height", "How high the lit area is. The bike is about 4 units long.",
        new Scale(0, 100, "units"), item => item.height, (item, v) => item.SetLightSize(item.width, v));

    /// <summary>
    /// One step is a tenth of the stored intensity: 1 shows as 10, and the top of the slider is 10.
    /// </summary>
    public static readonly ObjectProperty Intensity = new(
        "INTENSITY", "Intensity", "light", "How bright the light is. 10 lights things in their true colours.",
        new Scale(0, 100), item => item.intensity * 10, (item, v) => item.SetIntensity(v));

    /// <summary>
    /// Called by ObjectProperty.Write with the slider position, which for Depth is the layer
    /// itself, such as -1.
    /// </summary>
    private static void FollowToLayer(Draw_my editor, int layer)
    {
        editor.SetDEPTHVal(layer);
        editor.reset_centr();
    }
}
