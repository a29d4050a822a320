namespace Pellow.Game.Editor;

/// <summary>A tool that adds something to the level, as the toolbar and the library show it.</summary>
/// <param name="Tool">One of <see cref="Tools"/>.</param>
/// <param name="Button">The name of its own button.</param>
/// <param name="Group">The name of the toolbar button that it is folded into, if any.</param>
/// <param name="Icon">A resource path.</param>
/// <param name="Purpose">What it makes, in a few words.</param>
public sealed record CreatingTool(string Tool, string Caption, string Button, string? Group, string Icon, string Purpose)
{
    public const string DrawGroup = "Button_draw";
    public const string SwitchGroup = "Button_switch";

    public static readonly IReadOnlyList<CreatingTool> All =
    [
        new(Tools.Polygon, "Polygon", "Button_polygon", DrawGroup, "Sprites/editor/polygon", "Ground and any filled shape"),
        new(Tools.Box, "Rect", "Button_box", DrawGroup, "Sprites/editor/rect_b", "Crates, planks and walls"),
        new(Tools.Line, "Line", "Button_line", DrawGroup, "Sprites/editor/line_b", "A solid stroke to ride on"),
        new(Tools.Circle, "Circle", "Button_circle", DrawGroup, "Sprites/editor/CircleButton", "Balls and wheels"),
        new(Tools.Text, "Text", "Button_text", DrawGroup, "Sprites/editor/Text_b", "Signs and subtitles"),
        new(Tools.Light, "Light", "Button_light", null, "Sprites/icons/light", "A lamp for dark levels"),
        Switch(Tools.ObjectSwitch, "Object", "Drops, moves, turns or removes a shape"),
        Switch(Tools.CameraSwitch, "Camera", "Directs the camera and the rider"),
        Switch(Tools.MissionSwitch, "Mission", "Counts toward a mission"),
        Switch(Tools.CheckpointSwitch, "Checkpoint", "Where the rider restarts"),
        Switch(Tools.WeatherSwitch, "Weather", "Time of day, rain and lightning"),
        Switch(Tools.FixSwitch, "Fix", "Pins or hinges shapes together"),
        Switch(Tools.SoundSwitch, "Sound", "Plays a sound"),
        Switch(Tools.EffectSwitch, "Fx", "Fire, smoke and other effects"),
    ];

    public bool IsSwitch => Group == SwitchGroup;

    public static CreatingTool? Of(string tool) => All.FirstOrDefault(entry => entry.Tool == tool);

    private static CreatingTool Switch(string tool, string caption, string purpose) =>
        new(tool, caption, "Button_" + tool.Replace(' ', '_'), SwitchGroup, "Sprites/icons/" + tool.Replace(' ', '-'), purpose);
}
