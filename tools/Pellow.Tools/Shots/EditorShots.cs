/*
 * Drives the level editor by mouse, keys and buttons to show its tools and dialogs. Doing wraps
 * nearly every shot: it opens a fresh SampleLevel, performs the given work and lets the editor run
 * briefly. Only the shot of a new level opens the editor itself, because it needs one without a
 * level. The clicks use world positions that match the parts of SampleLevel, so moving a part
 * there means moving the clicks too.
 */
using Pellow.Engine.Input;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Tools.Shots;

/// <summary>The editor's tools and dialogs at work on a small level.</summary>
internal sealed class EditorShots : IShotList
{
    public IEnumerable<Shot> Shots =>
    [
        new("editor-new", game =>
        {
            game.OpenEditor(name: null);
            game.Run(0.5f);
        }),
        Doing("open", _ => { }),
        Doing("draw-list", game => game.Click("Button_draw")),
        Doing("switch-list", game => game.Click("Button_switch")),
        Doing("drawing", game =>
        {
            game.UseTool(EditorTools.Polygon);
            // No click follows the last mouse move, so the shot catches the polygon while it is
            // being drawn.
            game.ClickWorld(-2, 5);
            game.DragWorld((2, 7), (4, 7));
            game.ClickWorld(7, 5);
            game.MoveMouse(game.PixelOf(new(3, 4)));
        }),
        Doing("points", game =>
        {
            // This is the centre of the ball in SampleLevel, and the next click lands one unit
            // above it.
            game.DoubleClickWorld(-1, 1);
            game.ClickWorld(-1, 2);
        }),
        Doing("rectangle", game =>
        {
            game.Press(Key.B);
            // The two touches are opposite corners of a rectangle 8 wide and 3.5 high.
            game.Touch(1, game.PixelOf(new(-3, 4)));
            game.Touch(1, game.PixelOf(new(5, 0.5f)));
        }),
        Doing("resize", game =>
        {
            // The crate has its centre here; the scale button then acts on what this click picked.
            game.ClickWorld(3, 1);
            game.Click("Button_scale");
        }),
        Doing("copy-menu", game =>
        {
            // The drag runs along the height of the ball's centre and ends at the centre of the
            // crate, before the key and the right click.
            game.DragWorld((-3, 1), (3, 1));
            game.Press(Key.F);
            game.ClickAt(game.PixelOf(new(4, 5)), Key.Mouse1);
        }),
        Doing("layers", game => game.Click("Button_layer_set")),
        Doing("text", game => game.DoubleClickWorld(-5, 6)),
        Doing("pause", game => game.Press(Key.Escape)),
        Doing("help", game => game.Click("Button_help")),
        Doing("photo", game =>
        {
            game.Click("Button_foto");
            game.Run(0.5f);
        }),
        Doing("upload", game =>
        {
            // The login is set before the upload button is clicked, as the dialog opens on that
            // click.
            GB.Login = "Sam";
            game.Press(Key.Escape);
            game.Click("Button_upload");
        }),
    ];

    /// <summary>A shot of the editor after some work on the sample level.</summary>
    public static Shot Doing(string name, Action<HeadlessGame> work) => new($"editor-{name}", game =>
    {
        game.OpenEditor(SampleLevel(), "First_jump");
        work(game);
        // Gives what the work has opened or changed time to appear before the picture.
        game.Run(0.4f);
    });

    private static SaveClass SampleLevel()
    {
        var level = new LevelBuilder();
        level.Start((-7, 0));
        level.Finish((8, 0));
        level.Blob(0x5FA845, (-16, -3), (-12, 0), (-7, 0), (0, 0), (8, 0), (13, 0), (17, -4), (0, -7));
        // The ball and the crate are kept in variables because the rule below ties them together:
        // the ball sets off the deletion of the crate.
        var ball = level.Circle((-1, 1), 1, 0xE8833A).Mass(4);
        var crate = level.Box((3, 1), 2, 2, 0xC99A5B).Mass(6);
        level.When(ball).Delete(crate);
        level.Text((-6, 6.5), "Mind the ball", 0xFFFFFF);
        level.Light((6, 7), 0xFFE9B0);

        // The camera, grid and background colour are fields of the record, not of the builder, so
        // they are set once the level has been converted.
        var record = level.ToRecord();
        (record.cam_pos, record.grid, record.col) = (new(0, 2, -35.5f), 0.25f, Color.Hex(0x8A6242).ToVector());
        return record;
    }
}
