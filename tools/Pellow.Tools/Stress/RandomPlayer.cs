/*
 * Plays at random through the input that a real player has. DoSomething performs one action suited
 * to the scene, and a caller repeats it for as long as it likes; FindsMainMenu then tries to get
 * out of whatever state that led to. Clicks on controls pass through ClickAny, which takes only
 * those that a mouse could really hit, and other places come from Somewhere. Choices are drawn
 * from the one Random given, so a run can be repeated by its seed.
 */
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using static Pellow.Engine.Input.InputEvent;

namespace Pellow.Tools.Stress;

/// <summary>Someone who clicks, drags, types and rides without a plan, at a computer where other things go on too.</summary>
internal sealed class RandomPlayer(StressGame game, Random random)
{
    /// <summary>
    /// Each inner array is one combination, pressed as a whole.
    /// </summary>
    private static readonly Key[][] EditorShortcuts =
    [
        [Key.G], [Key.U], [Key.F], [Key.L], [Key.B], [Key.M], [Key.K], [Key.O], [Key.Delete], [Key.Return], [Key.Escape],
        [Key.LeftControl, Key.C], [Key.LeftControl, Key.V], [Key.LeftControl, Key.M],
    ];

    /// <summary>
    /// The up arrow is listed twice to double its odds, to 2 in 11.
    /// </summary>
    private static readonly Key[] CommonKeys =
        [Key.UpArrow, Key.UpArrow, Key.DownArrow, Key.LeftArrow, Key.RightArrow, Key.Space, Key.Z, Key.R, Key.LeftShift, Key.Tab, Key.Return];

    /// <summary>
    /// The first is the normal size, to which Disturb and FindsMainMenu return, so it must stay
    /// first.
    /// </summary>
    private static readonly Resolution[] WindowSizes = [new(1280, 720), new(640, 360), new(1024, 768), new(2560, 1080), new(700, 1400), new(1, 1)];

    /// <summary>
    /// Looked for anywhere in a name and in any case, so "exit" also finds ExitEnd.
    /// </summary>
    private static readonly string[] WaysOut = ["exit", "back", "cancel", "close", "skip"];

    /// <summary>The names of the buttons that are never clicked on purpose.</summary>
    public string[] Shuns { get; init; } = [];

    private static bool IsEditing => Stage.SceneName == SceneFlow.Editor;

    public void DoSomething()
    {
        // Typing comes on top of the action below and does not replace it.
        if (Focus.Scope is not null && random.OneIn(IsEditing ? 2 : 8))
        {
            game.Type(random.OneIn(4) ? random.Pick(Damage.Texts) : "abc");
            game.Press(random.Pick(Key.Return, Key.Escape));
            game.Run(0.3f);
        }
        // Each chance applies to what the earlier ones left. During play that makes 10%
        // disturbances, 45% keys, about 11% pointing and 34% clicks.
        if (random.OneIn(10))
            Disturb();
        else if (IsEditing)
            Edit();
        else if (random.OneIn(Stage.SceneName == SceneFlow.Play ? 2 : 6))
            UseKeys();
        else if (random.OneIn(4))
            Point();
        else
            ClickAny(Stage.All<Control>());
    }

    /// <summary>Takes whatever looks like a way out, and says whether that led to the main menu.</summary>
    public bool FindsMainMenu()
    {
        const int MostTries = 60;
        (Window.Current.Resolution, game.FrameSeconds) = (WindowSizes[0], Clock.StepSeconds);
        // Earlier actions may have left keys down, a tiny window or long frames. Size and frame
        // time are set back first, and the loss of focus tells the game that the player has gone.
        game.Do(new FocusLost());
        for (var tries = 0; tries < MostTries; tries++)
        {
            game.Run(0.5f);
            var controls = Stage.All<Control>().FindAll(CanBeClicked);
            // The scene alone is not enough: PlayGame must be clickable, so a menu covered by a
            // popup does not count.
            if (Stage.SceneName == SceneFlow.Menu && controls.Exists(control => control.Owner.Name == "PlayGame"))
                return true;
            var exits = controls.FindAll(control => IsWayOut(control.Owner.Name));
            // A quarter of the tries use a key even when there are exits, so that a button that
            // leads in circles cannot use up all the tries.
            if (exits.Count > 0 && !random.OneIn(4))
                ClickAny(exits);
            else
                game.Press(random.OneIn(5) ? Key.Return : Key.Escape);
        }
        return false;
    }

    private static bool IsWayOut(string name) => name == "Edit" || WaysOut.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    private void Edit()
    {
        switch (random.Next(10))
        {
            case < 2:
                ClickAny(Stage.All<Control>());
                break;
            case 2:
                // The few buttons that act on the selection would be lost among all the others.
                ClickAny([.. game.Editor.MenuObj.AllInTree<Control>(), .. game.Editor.MenuEdit.AllInTree<Control>()]);
                game.Drag(Somewhere(), Somewhere());
                break;
            case 3:
                game.Press(random.Pick(EditorShortcuts));
                break;
            case 4:
                // Shift goes down one time in three and is otherwise released. It stays as it is
                // afterwards, so later clicks and drags may happen with it held.
                game.Do(new KeyChanged(Key.LeftShift, random.OneIn(3)));
                // The product of two draws makes most waits short, 0.25 on average.
                game.Run(random.NextSingle() * random.NextSingle());
                break;
            default:
                Point();
                break;
        }
    }

    private void Point()
    {
        var at = Somewhere();
        switch (random.Next(10))
        {
            case < 3:
                game.ClickAt(at);
                break;
            case < 5:
                game.ClickAt(at);
                game.ClickAt(at);
                break;
            case < 8:
                game.Drag(at, Somewhere());
                break;
            case 8:
                // A finger stays down through whatever comes next, and may be joined by another.
                game.Touch(1, at);
                game.Touch(1, Somewhere());
                // The nested action can come back to this case, but in the editor the odds are
                // only about 0.9 × 0.5 × 0.1, or 4.5%, so the calls soon end.
                DoSomething();
                game.Lift(1, Somewhere());
                break;
            default:
                game.ClickAt(at, Key.Mouse1);
                // From -2 to 2, as the upper bound is excluded.
                game.TurnWheel(random.Next(-2, 3));
                break;
        }
    }

    /// <summary>
    /// Keys go down twice as often as up and are not released here, so several may be held across
    /// later actions.
    /// </summary>
    private void UseKeys()
    {
        if (random.OneIn(5))
            game.Press(Key.Escape);
        else
            game.Do(new KeyChanged(random.Pick(CommonKeys), Down: !random.OneIn(3)));
        // Time passes in longer stretches, up to 2, only in a ride that is not paused; elsewhere
        // 0.2 is enough.
        game.Run(random.NextSingle() * (Clock.Scale > 0 && Stage.SceneName == SceneFlow.Play ? 2 : 0.2f));
    }

    /// <summary>What happens to the window and the devices, whatever the player is in the middle of.</summary>
    private void Disturb()
    {
        var pad = random.Next(1, 3);
        switch (random.Next(9))
        {
            case 0:
                Window.Current.Resolution = random.Pick(WindowSizes);
                Window.Current.FullScreen = random.OneIn(2);
                // As many steps as lie between two drawn frames, so the odd size is drawn before
                // it may be set back.
                game.Step(game.DrawsEvery);
                // A window one pixel high is always given up, since nothing could be clicked in
                // it.
                if (!random.OneIn(3) || Window.Size.Y == 1)
                    Window.Current.Resolution = WindowSizes[0];
                break;
            case 1:
                // The button is not released before the focus goes, which cuts a drag short.
                game.Do(new KeyChanged(Key.Mouse0, Down: true), new MouseMoved(Somewhere()));
                game.Do(new FocusLost());
                break;
            case 2:
                game.Do(new GamepadPlugged(pad, random.OneIn(2) ? "Gamepad" : null));
                break;
            case 3:
                // Each axis is -1, 0 or 1, so a diagonal is longer than a full push along one
                // axis.
                game.Do(new StickMoved(pad, random.OneIn(2) ? default : new Vector2(random.Next(-1, 2), random.Next(-1, 2))));
                break;
            case < 7:
                game.Do(new GamepadButtonChanged(pad, random.Pick(Enum.GetValues<GamepadButton>()), Down: !random.OneIn(4)));
                break;
            case 7:
                Window.Current.Clipboard = random.Pick(Damage.Texts);
                game.Press(random.OneIn(2) ? [Key.LeftControl, Key.V] : [random.Pick(KeyCodes.All)]);
                break;
            default:
                // The new frame time lasts until another draw here or until FindsMainMenu resets
                // it.
                game.FrameSeconds = random.Pick(Clock.StepSeconds, 1 / 60f, 1 / 60f, 1 / 144f, Clock.LongestFrame);
                break;
        }
    }

    private void ClickAny(List<Control> controls)
    {
        // With nothing to click, the game still steps below, so a scene that is changing can go
        // on.
        if (controls.FindAll(CanBeClicked) is { Count: > 0 } clickable)
            game.ClickAt(random.Pick(clickable).Element.ScreenArea.Center);
        game.Step(IsEditing ? 1 : random.Pick(1, 1, 5, 20));
    }

    /// <summary>
    /// The topmost element at the centre must belong to this control, which rules out those that
    /// are covered.
    /// </summary>
    private bool CanBeClicked(Control control) =>
        control.IsUsable && Interface.ElementAt(control.Element.ScreenArea.Center)?.Owner.GetAbove<Control>() == control
        && !Shuns.Contains(control.Owner.Name);

    /// <summary>In the editor mostly on an object or a handle, since empty space does little.</summary>
    private Vector2 Somewhere()
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Window.Size;
        // One in twenty may fall outside: for a width of 1280, x then ranges from -1280 to 2560.
        if (random.OneIn(3) || !IsEditing)
            return random.OneIn(20) ? anywhere * 3 - Window.Size : anywhere;
        var editor = game.Editor;
        // The player and the finish are in the list even when the level is empty, so there is a
        // target to pick.
        List<SceneObject> targets =
            [.. LevelRegistry.InOrder().Select(item => item.Owner), .. editor.Overlays.Tree(), editor.PlayerObj, editor.Finish];
        var pixel = editor.View.Camera.ToScreen(random.Pick(targets).Position);
        // A target out of view gives way to the random point.
        return new Area(default, Window.Size).Contains(pixel) ? pixel : anywhere;
    }
}
