/*
 * Opens the level editor on a small sample level and clicks through its menus, one shot for each
 * panel. Menu and Switch are both built on Doing, which opens the editor, runs the shot's own
 * clicks, then parks the mouse and waits. The clicks aim at world points that SampleLevel also
 * builds from, so the positions and the level must change together. Buttons are found by name, and
 * their order is the path through nested menus.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Editor.Panels.Older;
using Pellow.Game.Theme;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Tools.Shots;

/// <summary>The editor with each of its panels open.</summary>
internal sealed class PanelShots : IShotList
{
    /// <summary>
    /// The same two button names serve whatever is selected: First leads to MASS for the crate but
    /// to ALIGNMENT for the sign.
    /// </summary>
    private const string First = "Button_physic", Second = "Button_physic2";

    /// <summary>
    /// World points to click. Free has to stay clear of the sample's objects, because Switch puts
    /// its new switch there and later selects it by the same point.
    /// </summary>
    private static readonly Vector2 Crate = new(1, 1), Ball = new(-2, 1), Sign = new(-3, 6), Lamp = new(2, 6), Rider = new(-6, 1.5f), Free = new(-1, 4);

    public IEnumerable<Shot> Shots =>
    [
        Menu("physics", Crate, First, "MASS"),
        Menu("looks", Crate, Second, "KILL"),
        Menu("layer", Crate, "Button_prop", "DEPTH"),
        Menu("text", Sign, First, "ALIGNMENT"),
        Menu("light", Lamp, First, "WIDTH"),
        Menu("rider", Rider, First, "POSE"),
        Doing("setting", game => Press(game, "Button_left_menu", "Button_time_of_day")),
        Doing("draw", game =>
        {
            game.UseTool(EditorTools.Line);
            game.ClickWorld(-4, 3);
            game.DragWorld((0, 4), (1, 4));
            Press(game, "Button_linewidth");
        }),
        Switch("activate", EditorTools.ObjectSwitch, [Ball, Crate], First, "ACTIVATE_OBJECT"),
        Switch("unlinked", EditorTools.ObjectSwitch, [], Second),
        Switch("object", EditorTools.ObjectSwitch, [Ball, Crate], Second, "ROTATE", "More", "OBJECT"),
        Switch("camera", EditorTools.CameraSwitch, [Ball], Second, "FOLLOW"),
        Switch("framing", EditorTools.CameraSwitch, [Ball], Second, "Button_set_camera"),
        Switch("mission", EditorTools.MissionSwitch, [Ball], Second, "SW_MISSION", "Choice 1"),
        Switch("sound", EditorTools.SoundSwitch, [Ball], Second, "SW_SOUND"),
        Switch("fx", EditorTools.EffectSwitch, [Ball], Second, "SW_FX", "Choice 2", "Button_test_fx"),
        Switch("weather", EditorTools.WeatherSwitch, [Ball], Second, "RAIN", "More"),
        Switch("fix", EditorTools.FixSwitch, [Ball], Second, "FIX"),
        Menu("colour", Crate, "Button_color"),
        Doing("level", game => Press(game, "Button_setting", "BACKGROUND")),
        Doing("missions", game => Press(game, "Button_setting", "Tab_missions", "Button_add_mission")),
        Doing("library", game => Press(game, "Button_objects")),
        Doing("library-built-in", game => Press(game, "Button_objects", "menu_standart", "down_menu")),
        Doing("library-own", game =>
        {
            game.ClickWorld(Crate.X, Crate.Y);
            // The selected crate is saved under this name first, so that the library has an object
            // of the player's own to show and to offer for deletion.
            GB.objname = "My_crate";
            game.Editor.sav_objectF();
            Press(game, "Button_objects", "menu_delete");
        }),
        Doing("older", game =>
        {
            game.ClickWorld(Crate.X, Crate.Y);
            Install(game, new SliderPhysic(Widgets.Light), "RightDock").show_physic0();
            Install(game, new SliderLayer(Widgets.Light), "LeftDock").show_layer();
        }),
    ];

    private static Shot Menu(string name, Vector2 subject, params string[] buttons) => Doing(name, game =>
    {
        game.ClickWorld(subject.X, subject.Y);
        Press(game, buttons);
    });

    /// <summary>Places a switch, links it and opens its menus.</summary>
    private static Shot Switch(string name, string tool, Vector2[] linked, params string[] buttons) => Doing($"switch-{name}", game =>
    {
        game.UseTool(tool);
        game.ClickWorld(Free.X, Free.Y);
        game.UseTool(EditorTools.Select);
        // With nothing to link, the switch is left as placed, and the buttons show the menus of an
        // unlinked one.
        if (linked.Length > 0)
        {
            // Shift stays down over the clicks so that the linked objects join the selection that
            // holds the switch; First then makes the link.
            game.Hold(Key.LeftShift);
            Array.ForEach(linked, place => game.ClickWorld(place.X, place.Y));
            game.Release(Key.LeftShift);
            Press(game, First);
            // Nothing in the sample stands at (0, 9), so this click drops the group. The next one
            // selects the switch alone, whose menus are wanted.
            game.ClickWorld(0, 9);
            game.ClickWorld(Free.X, Free.Y);
        }
        Press(game, buttons);
    });

    private static Shot Doing(string name, Action<HeadlessGame> work) => new($"panel-{name}", game =>
    {
        game.OpenEditor(SampleLevel(), "First_jump");
        work(game);
        // The pointer would otherwise rest on the last button clicked and show it hovered. The
        // wait after it gives opening panels time to settle.
        game.MoveMouse(game.PixelOf(new(0, -3)));
        game.Run(0.6f);
    });

    /// <summary>
    /// Hangs the panel's widgets in the named dock, then adds the panel to the editor's own object
    /// and returns it, so that the caller can call its show method.
    /// </summary>
    private static T Install<T>(HeadlessGame game, T panel, string dock) where T : OlderPanel
    {
        Stage.Find(dock)!.Children.Add(panel.Panel);
        return game.Editor.Owner.Add(panel);
    }

    private static void Press(HeadlessGame game, params string[] buttons)
    {
        foreach (var button in buttons)
        {
            // The pause comes before each click, as a button may belong to a menu that the
            // previous click has only just opened.
            game.Run(0.25f);
            game.Click(button);
        }
    }

    private static SaveClass SampleLevel()
    {
        var level = new LevelBuilder();
        // The start lies on the ground at y = 0, while the click point Rider is 1.5 higher, on the
        // rider's body.
        level.Start((Rider.X, 0));
        level.Finish((7, 0));
        level.Ledges(Soil.Meadow, (-40, 0), (40, 0));
        // The ball has radius 1 and the crate is 2 high; both are centred at y = 1, so they rest
        // on the ledge at y = 0 and stay where the clicks expect them.
        level.Circle(Ball, 1, 0xE8833A).Mass(4);
        level.Box(Crate, 2, 2, 0xC99A5B).Mass(6);
        // The text is anchored at (-5.5, 6.5), left of and above Sign, so that a click at (-3, 6)
        // lands on the lettering.
        level.Text(Sign + new Vector2(-2.5f, 0.5f), "Mind the ball", 0xFFFFFF);
        level.Light(Lamp, 0xFFE9B0);
        level.TimeMission("Finish in a minute", 65.05);
        level.CountMission("Knock over three crates", 3, reward: 1);

        var record = level.ToRecord();
        (record.cam_pos, record.grid, record.b_col) = (new(0, 2, -35.5f), 0.25f, new(0.25f, 0.35f, 0.55f));
        return record;
    }
}
