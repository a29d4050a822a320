using Pellow.Engine.Scenes;
using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Core;

public static partial class GB
{
    /// <summary>The level object being drawn or edited, or the one that a builder has just made.</summary>
    public static SkarlSpline? Skarl;

    /// <summary>The drawing order for new shapes and texts.</summary>
    public static int Order;

    /// <summary>The drawing order for new lights and switches.</summary>
    public static int OrderSpecial;

    /// <summary>The lowest free trigger number, from the editor's diagnostic.</summary>
    public static int TriggerNumber;

    /// <summary>The editor's current depth layer.</summary>
    public static float Depth;

    /// <summary>The editor's grid step; 0 is off.</summary>
    public static float Grid;

    /// <summary>The editor's active tool.</summary>
    public static string tool = "select";

    /// <summary>The state of the editor's move button.</summary>
    public static int selmov;

    /// <summary>Indices of the selected points of the edited shape.</summary>
    public static readonly List<int> selectedControlPoints = [];

    /// <summary>Markers of the points of the shape being drawn.</summary>
    public static readonly List<SceneObject> pointMarker = [];

    /// <summary>Vertices of the line tool.</summary>
    public static readonly List<Vector2> vert = [];

    /// <summary>The editor's clipboard, kept across scenes.</summary>
    public static SceneObject? copy;

    /// <summary>One of the editor's side menus is open.</summary>
    public static bool open_menu;

    /// <summary>The highlighted property button.</summary>
    public static SceneObject? ButtonSwitchSav;

    /// <summary>The highlighted tool button.</summary>
    public static SceneObject? ButtonToolSav;

    /// <summary>Names of the recently used library objects.</summary>
    public static readonly List<string> ButtonObjectSav = [];

    /// <summary>Kinds of the recently used library objects.</summary>
    public static readonly List<string> ButtonObjectTip = [];

    /// <summary>What the keyboard panel is asking for, such as "create level" or "login".</summary>
    public static string? keyboard_tip;

    /// <summary>A library object, not a level, is being built in the editor.</summary>
    public static bool loadObject;

    /// <summary>The zoom factor that keeps the editor's handles and outlines one size on screen.</summary>
    public static float line_scale;

    /// <summary>Index of the mission being edited.</summary>
    public static int index_m;

    /// <summary>Time limit of the mission being edited.</summary>
    public static float mission_time;

    /// <summary>The chosen library object.</summary>
    public static string? objname;

    /// <summary>The chosen library object is a built-in one.</summary>
    public static bool objname_standart;

    private static void ResetEditor()
    {
        Skarl = null;
        Order = 0;
        OrderSpecial = 0;
        TriggerNumber = 0;
        Depth = 0;
        Grid = 0;
        tool = "select";
        selmov = 0;
        selectedControlPoints.Clear();
        pointMarker.Clear();
        vert.Clear();
        copy = null;
        open_menu = false;
        ButtonSwitchSav = null;
        ButtonToolSav = null;
        ButtonObjectSav.Clear();
        ButtonObjectTip.Clear();
        keyboard_tip = null;
        loadObject = false;
        line_scale = 0;
        index_m = 0;
        mission_time = 0;
        objname = null;
        objname_standart = false;
    }
}
