/*
 * Names the editor's tools as strings and sorts them into groups, so that code holding the current
 * tool can ask what kind it is. The three tests compare exact text, case included, and a tool in
 * none of the groups, such as "box", or a null gets false from all of them.
 */
using Pellow.Game.Core;

namespace Pellow.Game.Editor;

/// <summary>The values of <see cref="GB.tool"/>.</summary>
public static class Tools
{
    public const string Select = "select";
    public const string SelectBox = "select box";

    /// <summary>The moment between turning or resizing and selecting again, which leaves the layer menu open.</summary>
    public const string BackToSelect = "select2";

    public const string Polygon = "polygon";
    public const string Box = "box";
    public const string Line = "line";
    public const string Circle = "circle";
    public const string Text = "text";
    public const string Light = "light";
    public const string Pipette = "pipet";
    public const string LibraryObject = "object";
    public const string AddPoint = "add point";
    public const string Rotate = "rotate";
    public const string Scale = "scale";
    public const string ObjectSwitch = "switch object";
    public const string CameraSwitch = "switch camera";
    public const string MissionSwitch = "switch mission";
    public const string SoundSwitch = "switch sound";
    public const string EffectSwitch = "switch fx";
    public const string CheckpointSwitch = "switch checkpoint";
    public const string WeatherSwitch = "switch weather";
    public const string FixSwitch = "switch fix";

    /// <summary>
    /// The passing "select2" counts as selecting too, so a comparison with Select alone would miss
    /// it just after a turn or a resize.
    /// </summary>
    public static bool Selects(string tool) => tool is Select or SelectBox or BackToSelect;

    /// <summary>The tools that build a shape point by point.</summary>
    public static bool Traces(string tool) => tool is Polygon or Line;

    public static bool Transforms(string tool) => tool is Rotate or Scale;
}
