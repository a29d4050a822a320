using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Theme;

namespace Pellow.Game.Editor;

// Choosing a tool, and showing which one is chosen.
public sealed partial class Draw_my
{
    /// <summary>The kind that each group button of the toolbar stands for at present.</summary>
    private readonly Dictionary<string, string> groupTools = new()
    {
        [CreatingTool.DrawGroup] = Tools.Polygon,
        [CreatingTool.SwitchGroup] = Tools.ObjectSwitch,
    };

    private readonly List<Button> markedButtons = [];

    /// <summary>The tool that the add-point mode returns to.</summary>
    private string sav_t = Tools.Select;

    /// <summary>The library bar's button whose choice is about to be made.</summary>
    private Button? savbt_2;

    /// <summary>A tool other than selecting is at work, or a shape's points are shown: a press picks nothing up.</summary>
    public bool AddPoint => !Tools.Selects(GB.tool) || EditPoint;

    /// <summary>A press adds a point to a polygon or a line.</summary>
    public static bool CreateObj => Tools.Traces(GB.tool);

    private static string SelectingTool => GB.selmov == 0 ? Tools.Select : Tools.SelectBox;

    /// <summary>Finishes the shape in edit and takes up a tool.</summary>
    public void Choose(string tool)
    {
        endObject();
        TakeUp(tool);
    }

    public void add_polygon() => Choose(Tools.Polygon);

    public void add_box() => Choose(Tools.Box);

    public void add_line() => Choose(Tools.Line);

    public void add_circle() => Choose(Tools.Circle);

    public void add_text() => Choose(Tools.Text);

    public void add_light() => Choose(Tools.Light);

    public void trigger_switch_object() => Choose(Tools.ObjectSwitch);

    public void trigger_switch_camera() => Choose(Tools.CameraSwitch);

    public void trigger_switch_mission() => Choose(Tools.MissionSwitch);

    public void trigger_switch_sound() => Choose(Tools.SoundSwitch);

    public void trigger_switch_fx() => Choose(Tools.EffectSwitch);

    public void trigger_switch_checkpoint() => Choose(Tools.CheckpointSwitch);

    public void trigger_switch_weather() => Choose(Tools.WeatherSwitch);

    public void trigger_switch_fix() => Choose(Tools.FixSwitch);

    public void sel_pipet() => Choose(Tools.Pipette);

    /// <summary>The draw button: the kind that it shows, with the list of the others.</summary>
    public void sel_draw() => ChooseAndUnfold(groupTools[CreatingTool.DrawGroup], MenuAddObj);

    /// <summary>The switch button: the kind that it shows, with the list of the others.</summary>
    public void trigger_switch() => ChooseAndUnfold(groupTools[CreatingTool.SwitchGroup], MenuAddSwitch);

    /// <summary>The select button. A long press swaps lasso and rectangle; a press while it is active lists the two.</summary>
    public void move_point()
    {
        if (open_draw)
            ChooseSelecting(1 - GB.selmov);
        else if (AddPoint)
            Choose(SelectingTool);
        else
            ChooseAndUnfold(SelectingTool, MenuSelect);
    }

    /// <summary>Switches the add-point mode on or off; the shape stays in edit.</summary>
    public void add_point()
    {
        if (GB.tool == Tools.AddPoint)
            add_point_close();
        else if (EditPoint)
        {
            sav_t = GB.tool;
            TakeUp(Tools.AddPoint);
        }
    }

    /// <summary>Leaves the add-point mode without touching the panels.</summary>
    public void add_point_close()
    {
        if (GB.tool != Tools.AddPoint)
            return;
        GB.tool = sav_t;
        MarkTool();
    }

    /// <summary>Chooses what a button of the library bar stands for, once its entrance has played.</summary>
    public void sel_drawT(Button im)
    {
        savbt_2 = im;
        CallLater(nameof(sel_drawT2), 0.2f);
    }

    /// <summary>Chooses what a button of the library bar stands for: a tool by its caption, or the library object.</summary>
    public void sel_drawF(Button im)
    {
        var caption = im.Caption.Text;
        var entry = im.Owner.Name is "draw" or "switch" ? CreatingTool.All.FirstOrDefault(tool => tool.Caption == caption) : null;
        Choose(entry?.Tool ?? Tools.LibraryObject);
        set_color(im);
        if (entry is null)
            text_tool.Text = $"{GB.tool} {caption}";
    }

    /// <summary>Shows a button as belonging to the active tool, until the next tool is chosen.</summary>
    public void set_color(Button button)
    {
        button.Chosen = true;
        markedButtons.Add(button);
        GB.ButtonToolSav = button.Owner;
    }

    private void sel_drawT2()
    {
        if (savbt_2.Exists())
            sel_drawF(savbt_2);
    }

    private void ChooseSelecting(int mode)
    {
        GB.selmov = mode;
        Choose(SelectingTool);
    }

    private void ChooseAndUnfold(string tool, SceneObject list)
    {
        var wasOpen = list.Active;
        Choose(tool);
        list.Active = !wasOpen;
    }

    /// <summary>The tool of the last visit, unless it needs a selection or a shape to work on.</summary>
    private void ResumeTool() => TakeUp(GB.tool == Tools.Pipette || CreatingTool.Of(GB.tool) is not null ? GB.tool : SelectingTool);

    private void TakeUp(string tool)
    {
        EndGesture();
        var leavesFrame = GB.tool == Tools.Scale && tool != Tools.Scale;
        GB.tool = tool;
        if (leavesFrame)
            Dragger.Remove_ramka_point();
        CancelSelect();
        if (tool == Tools.BackToSelect)
            GB.tool = SelectingTool;
        MarkTool();
    }

    private void MarkTool()
    {
        reset_color();
        text_tool.Text = GB.tool;
        b["Button_move"].Icon.Sprite = Widgets.IconSprite(GB.selmov == 0 ? "Sprites/editor/Button_move" : "Sprites/editor/Button_move_b");
        var entry = CreatingTool.Of(GB.tool);
        if (entry?.Group is { } group)
        {
            groupTools[group] = entry.Tool;
            b[group].Icon.Sprite = Widgets.IconSprite(entry.Icon);
        }
        string?[] names = GB.tool switch
        {
            Tools.Select => ["Button_lasso", "Button_move"],
            Tools.SelectBox => ["Button_select_box", "Button_move"],
            Tools.Pipette => ["Button_pipet"],
            Tools.AddPoint => ["Button_addpoint"],
            Tools.Rotate => ["Button_rotate"],
            Tools.Scale => ["Button_scale"],
            _ => [entry?.Button, entry?.Group],
        };
        foreach (var name in names.OfType<string>())
            set_color(b[name]);
    }

    /// <summary>Unmarks the buttons of the tool that was active.</summary>
    private void reset_color()
    {
        markedButtons.ForEach(button => button.Chosen = false);
        markedButtons.Clear();
    }
}
