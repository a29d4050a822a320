/*
 * Describes the slider properties of a switch as shared ObjectProperty objects, each with a key,
 * texts, a scale of slider positions, a getter and a setter. They hold no switch themselves: the
 * getter and setter are given the item, and SliderTrigger hands the whole-number slider position
 * to the chosen property's Write along with its menu's subjects. Choices, percentages and the like
 * are stored as the position itself, while delay, mass and speeds are converted on the way in and
 * back on the way out, so such a getter and setter must stay exact inverses. The setters only
 * store a field; nothing is redrawn here.
 */
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor.Panels.Properties;

/// <summary>The properties of switches: when one acts, and the object, camera, weather and fix parts.</summary>
public static class SwitchProperties
{
    /// <summary>The slider position that stores "not set" for a speed.</summary>
    private const int NoSpeed = -510;

    /// <summary>
    /// Slider steps are whole numbers, so this gives one decimal place. The getters that go with it
    /// multiply by 10; change both together.
    /// </summary>
    private const float Tenth = 0.1f;

    /// <summary>
    /// Must stay above Rain and Lightning: static fields are initialised in the order they are
    /// written, and those two would otherwise be given null.
    /// </summary>
    private static readonly Scale Percentage = new Scale(0, 100, "%").Naming(0, "Off");

    /// <summary>
    /// The entries carry no numbers, so their order decides which position each one has, and that
    /// position is stored in tr_activate. Add new choices at the end; inserting or reordering would
    /// change the meaning of values already stored.
    /// </summary>
    public static readonly ObjectProperty Activate = new(
        "ACTIVATE_OBJECT", "Activate", "activate", "What sets the switch off.",
        Scale.Explained(
            ("Player", "The rider or the bike sets it off by touching the trigger."),
            ("Objects", "A moving shape sets it off by touching the trigger."),
            ("All", "Anything that touches the trigger sets it off."),
            ("Always", "It goes off by itself when the level starts."),
            ("Player Only", "Only the living rider's own body sets it off, not the bike.")),
        item => item.tr_activate, (item, v) => item.tr_activate = v);

    /// <summary>
    /// The slider counts tenths of a second: position 5 stores 0.5 s, 20 stores 2 s, and the top,
    /// 1000, stores 100 s.
    /// </summary>
    public static readonly ObjectProperty Delay = new(
        "DELAY", "Delay", "delay", "How long the switch waits before it acts.",
        new Scale(0, 1000, "s") { PerStep = Tenth }.Naming(0, "Off").Offering(0, 5, 10, 20, 50, 100),
        item => item.tr_delay * 10, (item, v) => item.tr_delay = ObjectProperty.Stepped(v, Tenth));

    public static readonly ObjectProperty Once = new(
        "ONCE", "Once", "once", "Whether it acts only the first time.",
        Scale.Explained(("Off", "It acts again at every new touch."), ("On", "It acts only the first time.")),
        item => item.tr_once, (item, v) => item.tr_once = v);

    /// <summary>
    /// Two positions make one kilogram, so 40 stores 20 kg and the top stores 1000 kg. Position 1,
    /// a stored 0.5, is taken by "Static", which makes 1 kg at position 2 the lightest ordinary
    /// mass.
    /// </summary>
    public static readonly ObjectProperty Mass = new(
        "SW_MASS", "Mass", "mass", "Gives the target this mass, so that it drops. \"Static\" holds it in place while it turns.",
        new Scale(0, 2000, "kg") { PerStep = 0.5f }.Naming(0, "Off").Naming(1, "Static").Offering(0, 1, 2, 10, 40, 200),
        item => item.tr_mass * 2, (item, v) => item.tr_mass = ObjectProperty.Stepped(v, 0.5));

    /// <summary>
    /// By the unit's label a stored 1 means 100° per second: position 10 stores 1, and position -30
    /// stores -3, which is 300° per second the other way. "Off" differs from 0, which stops a
    /// target that is already turning.
    /// </summary>
    public static readonly ObjectProperty Rotate = Speed(
        "ROTATE", "Rotate", "rotate", "Spins the target clockwise, or the other way below 0. 0 stops it.",
        "× 100°/s", item => item.tr_rot, (item, speed) => item.tr_rot = speed);

    /// <summary>
    /// The sign carries the direction: position -30 stores -3, a move to the left at 3 units per
    /// second.
    /// </summary>
    public static readonly ObjectProperty MoveX = Speed(
        "MOVE_X", "Move x", "move-x", "Moves the target right, or left below 0. A target with a mass is pushed instead.",
        "units/s", item => item.tr_movex, (item, speed) => item.tr_movex = speed);

    public static readonly ObjectProperty MoveY = Speed(
        "MOVE_Y", "Move y", "move-y", "Moves the target up, or down below 0. A target with a mass is pushed instead.",
        "units/s", item => item.tr_movey, (item, speed) => item.tr_movey = speed);

    public static readonly ObjectProperty Relative = new(
        "RELATIVE", "Relative", "relative", "On: the push turns with a target that has a mass, like a rocket's.",
        Scale.OffOn, item => item.tr_relative, (item, v) => item.tr_relative = v);

    /// <summary>
    /// Three states share one number, so a switch can make its target appear or vanish, but not
    /// both.
    /// </summary>
    public static readonly ObjectProperty Presence = new(
        "OBJECT", "Object", "object", "Makes the target appear or vanish.",
        Scale.Explained(
            ("Off", "The target is there all along."),
            ("Add Object", "The target is missing until the switch makes it appear."),
            ("Delete Object", "The target vanishes.")),
        item => item.tr_del, (item, v) => item.tr_del = v);

    /// <summary>
    /// One number holds two commands: 1 is kept for braking, and pedalling paces start at 2.
    /// </summary>
    public static readonly ObjectProperty Accelerate = new(
        "GAZ_HEL", "Accelerate", "speed", "Makes the rider brake, or pedal at this pace, until another camera switch says \"Off\".",
        new Scale(0, 100).Naming(0, "Off").Naming(1, "Brake").Offering(0, 1, 50),
        item => item.tr_gaz, (item, v) => item.tr_gaz = v);

    /// <summary>
    /// "Off" and "False" are separate stored values with different effects, so this cannot be
    /// handled as a yes-or-no field.
    /// </summary>
    public static readonly ObjectProperty Follow = new(
        "FOLLOW", "Follow", "follow", "Whether the camera follows the rider.",
        Scale.Explained(
            ("Off", "The camera cuts to the framed view, if there is one, and stays there."),
            ("True", "The camera follows the rider, from as far away as the framed view."),
            ("False", "The camera stops following the rider.")),
        item => item.tr_follow, (item, v) => item.tr_follow = v);

    public static readonly ObjectProperty Cinematic = new(
        "CINEMATIC", "Cinematic", "cinematic", "Starts or ends a cutscene.",
        Scale.Explained(
            ("Off", "Leaves the controls as they are."),
            ("True", "Starts a cutscene: the controls are hidden and locked."),
            ("False", "Ends a cutscene: the player is in control again.")),
        item => item.tr_interface, (item, v) => item.tr_interface = v);

    public static readonly ObjectProperty Finish = new(
        "FINISH", "Finish", "finish", "On: the level is won, as if the rider had reached the finish.",
        Scale.OffOn, item => item.tr_finish, (item, v) => item.tr_finish = v);

    /// <summary>
    /// Works as a pair with TimeSpeed: the time chosen here has no effect while that one stands at
    /// "Off".
    /// </summary>
    public static readonly ObjectProperty Time = new(
        "TIME_OF_DAY", "Time", "time-of-day", "The time of day to move on to. It needs a speed above \"Off\".",
        Scale.TimeOfDay, item => item.tr_time, (item, v) => item.tr_time = v);

    public static readonly ObjectProperty TimeSpeed = new(
        "SPEED", "Speed", "speed", "How fast the time of day moves on. 100 jumps there.",
        new Scale(0, 100).Naming(0, "Off").Offering(0, 10, 100), item => item.tr_speed_time, (item, v) => item.tr_speed_time = v);

    public static readonly ObjectProperty Rain = new(
        "RAIN", "Rain", "rain", "How hard it rains from then on.", Percentage, item => item.tr_rain, (item, v) => item.tr_rain = v);

    public static readonly ObjectProperty Lightning = new(
        "LIGHTNING", "Lightning", "lightning", "How often lightning strikes from then on.",
        Percentage, item => item.tr_lightning, (item, v) => item.tr_lightning = v);

    public static readonly ObjectProperty FixCollision = new(
        "COLLISION_FIX", "Collision", "collision", "Whether the two fastened objects still bump into each other.",
        Scale.OffOn, item => item.tr_fix_coll, (item, v) => item.tr_fix_coll = v);

    /// <summary>
    /// Both values fasten the two objects; "Off" picks the hinge and does not mean that nothing is
    /// fastened.
    /// </summary>
    public static readonly ObjectProperty Fix = new(
        "FIX", "Fix", "switch-fix", "A hinge or a weld.",
        Scale.Explained(("Off", "A hinge: they swing around the place where the switch stands."), ("On", "A weld: the two move as one.")),
        item => item.tr_fix, (item, v) => item.tr_fix = v);

    /// <summary>
    /// Builds the three speed properties so that they share one range, one "Off" position and one
    /// conversion. Position 10 is stored as 1 and read back as 10; the ends, -510 and 500, stand
    /// for "Off" and a speed of 50. It is called from field initialisers, so it should rely only on
    /// constants or on static fields written above them.
    /// </summary>
    private static ObjectProperty Speed(
        string key, string title, string icon, string help, string unit, Func<SkarlSpline, float> get, Action<SkarlSpline, float> set) => new(
        key, title, icon, help, new Scale(NoSpeed, 500, unit) { PerStep = Tenth }.Naming(NoSpeed, "Off").Offering(NoSpeed, -30, -10, 0, 10, 30),
        item => get(item) * 10, (item, v) => set(item, ObjectProperty.Stepped(v, Tenth)));
}
