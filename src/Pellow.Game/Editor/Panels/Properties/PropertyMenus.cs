/*
 * Describes the property menus as fixed data: which selected objects a menu takes, which
 * properties it lists and which command it offers. MenuView builds a panel from such a
 * description, and SliderTrigger opens, loads and closes the menus by these same fields. The Takes
 * filter decides both what is read and what is written, because both work on the menu's Subjects.
 * ForSwitches makes the menus that are for a single kind of switch.
 */
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Level = Pellow.Game.Editor.Panels.Properties.LevelProperties;
using Listed = Pellow.Game.Editor.Panels.Properties.CatalogueProperties;
using Shape = Pellow.Game.Editor.Panels.Properties.ShapeProperties;
using Switch = Pellow.Game.Editor.Panels.Properties.SwitchProperties;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>Every property menu. To add a property, describe it in one of the tables of properties and list it here.</summary>
public static class PropertyMenus
{
    /// <summary>
    /// Shares its title and its filter with Looks, the other half of the Object menu.
    /// LoadChangePhysic loads both, and close_all closes both along with Layer.
    /// </summary>
    public static readonly PropertyMenu Physics = new(
        "SelectPhysic", "Object", IsShape, "How the shape moves and collides.", [Shape.Mass, Shape.Friction, Shape.Bounce, Shape.Collision]);

    public static readonly PropertyMenu Looks = new(
        "SelectPhysic2", "Object", IsShape, "How it looks, and whether it hurts.",
        [Shape.Smooth, Shape.Shadow, Shape.Lighting, Shape.Hide, Shape.Stay, Shape.Kill]);

    /// <summary>
    /// Takes texts as well as shapes, so with both selected a new depth goes into all of them.
    /// </summary>
    public static readonly PropertyMenu Layer = new(
        "SelectProp", "Layer", item => IsShape(item) || item.Kind == Kinds.Text, "What lies in front of what.", [Shape.Depth, Shape.Order]);

    /// <summary>
    /// The filter takes nothing, so Subjects is always empty. An ObjectProperty listed here would
    /// read as null and ignore writes; these properties have to find their values through the
    /// editor or the level instead.
    /// </summary>
    public static readonly PropertyMenu Setting = new("SelectSetting", "Setting", _ => false, "For the whole level.", [Level.Grid, Level.Time]);

    /// <summary>
    /// Without a close button the panel depends on show_draw and the closing methods. StaysOpen
    /// also keeps it open while the tool is AddPoint or one that traces, even when other menus
    /// close.
    /// </summary>
    public static readonly PropertyMenu Draw = new("SelectDraw", "Draw", IsLineInEdit, "The line that you are drawing.", [Shape.LineWidth])
    {
        LacksCloseButton = true,
    };

    public static readonly PropertyMenu Text = new(
        "SelectText", "Text", item => item.Kind == Kinds.Text, "Double-click a text to change its words.",
        [Shape.Alignment, Shape.TextSize, Shape.Subtitles]);

    /// <summary>
    /// Like Setting, it takes no objects, so its properties cannot rely on subjects.
    /// invoke_hide_trigger spares this menu.
    /// </summary>
    public static readonly PropertyMenu Player = new(
        "SelectTriggerPlayer", "Player", _ => false, "Who rides, and how they start.", [Level.Player, Level.Pose]);

    public static readonly PropertyMenu Light = new(
        "SelectTriggerLight", "Light", item => item.Kind == Kinds.Light, "Lights show best at night.",
        [Shape.LightKind, Shape.LightWidth, Shape.LightHeight, Shape.Intensity]);

    /// <summary>Every kind of switch has these.</summary>
    public static readonly PropertyMenu Activate = new(
        "SelectActivate", "Activate", SwitchLinks.IsSwitch, "What sets the switch off, and when.", [Switch.Activate, Switch.Delay, Switch.Once])
    {
        ShowsLinks = true,
        Command = new("Button_invert", "Swap the two links", "swap", menu => menu.invertF()) { Needs = SwitchLinks.HasBoth },
    };

    public static readonly PropertyMenu SwitchObject = ForSwitches(
        "gear", "SelectObject", "Switch Object", "Drops, moves or removes its target.",
        [Switch.Mass, Switch.Rotate, Switch.MoveX, Switch.MoveY, Switch.Relative, Switch.Presence]);

    /// <summary>
    /// The command sets no Needs, so the default lets it through and the button shows as soon as
    /// one camera switch is selected.
    /// </summary>
    public static readonly PropertyMenu SwitchCamera = ForSwitches(
        "switch_cam", "SelectTriggerCamera", "Switch Camera", "Directs the camera and the rider.",
        [Switch.Accelerate, Switch.Follow, Switch.Cinematic, Switch.Finish],
        new("Button_set_camera", "Frame the view", "fullscreen", menu => menu.SetCamF()));

    public static readonly PropertyMenu SwitchMission = ForSwitches(
        "switch_mission", "SelectTriggerMission", "Switch Mission", "Counts once toward a mission, and again after a restart unless its trigger has Stay.", [Listed.Mission]);

    /// <summary>
    /// The command gets the SliderTrigger itself, not the subjects, so TestSound has to find out
    /// for itself what to play.
    /// </summary>
    public static readonly PropertyMenu SwitchSound = ForSwitches(
        "switch_sound", "SelectTriggerSound", "Switch Sound", "Plays a sound at its target.",
        [Listed.SoundCategory, Listed.Sound, Listed.Volume, Listed.Surround, Listed.Loop],
        new("Button_test_sound", "Listen", "play", menu => menu.TestSound()));

    public static readonly PropertyMenu SwitchEffect = ForSwitches(
        "switch_fx", "SelectTriggerFX", "Switch FX", "Shows an effect at its target.", [Listed.EffectCategory, Listed.Effect, Listed.EffectSize],
        new("Button_test_fx", "Preview", "play", menu => menu.TestFX()));

    public static readonly PropertyMenu SwitchWeather = ForSwitches(
        "switch_weather", "SelectTriggerWeather", "Switch Weather", "Changes the time and the weather.",
        [Switch.Time, Switch.TimeSpeed, Switch.Rain, Switch.Lightning]);

    /// <summary>
    /// One of the menus that invoke_hide_trigger leaves open.
    /// </summary>
    public static readonly PropertyMenu SwitchFix = ForSwitches(
        "switch_fix", "SelectTriggerFix", "Switch Fix", "Fastens objects, from the level's start.", [Switch.FixCollision, Switch.Fix]);

    /// <summary>
    /// LoadShownMenus and CloseMenus go through this list, so a menu missing here is neither
    /// refreshed nor closed by them. It has to stay below the menus: static fields are set in the
    /// order of the text, and a menu declared further down would still be null here.
    /// </summary>
    public static readonly IReadOnlyList<PropertyMenu> All =
    [
        Physics, Looks, Layer, Setting, Draw, Text, Player, Light,
        Activate, SwitchObject, SwitchCamera, SwitchMission, SwitchSound, SwitchEffect, SwitchWeather, SwitchFix,
    ];

    private static bool IsShape(SkarlSpline item) => Kinds.IsShape(item.Kind);

    /// <summary>
    /// The whole name has to match, so a finished line without the edit suffix is not taken.
    /// </summary>
    private static bool IsLineInEdit(SkarlSpline item) => item.Owner.Name == Kinds.Line + Kinds.EditSuffix;

    /// <summary>The menu of one kind of switch, by the name of its icon. It shows and changes only the selected switches of that kind, since
    /// a switch's kind follows from the parts that it has: a value written into a switch of another kind would give it a second part.</summary>
    private static PropertyMenu ForSwitches(string kind, string name, string title, string summary, Property[] properties, MenuCommand? command = null) =>
        new(name, title, item => SwitchLinks.IsOfKind(item, kind), summary, properties) { ShowsLinks = true, Command = command };
}
