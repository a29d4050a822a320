/*
 * Drives the level editor with seeded random input and checks after each move that the level's
 * tables still agree with the scene. The test repeats DoSomething, ComeBack and AssertSound: the
 * first acts through simulated mouse, keys and touch, the second leads back to the editor from a
 * ride or the menu, the third compares Draw_my with the objects that stand in the scene. One
 * generator, seeded by the case, makes the test's own choices, so adding or moving a draw changes
 * what every seed does. At the end the level is saved and opened again and must hold as many
 * objects as before.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Game.Play.Hud;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Editor;

/// <summary>Someone who clicks, drags and types without a plan. PELLOW_EDITOR_SEEDS sets how many of them have a go.</summary>
public sealed class RandomUseTests : EditorTest
{
    private const int Moves = 700;

    /// <summary>
    /// One entry goes into one Press call, so the keys of an entry such as LeftControl and C belong
    /// to a single shortcut.
    /// </summary>
    private static readonly Key[][] Shortcuts =
    [
        [Key.G], [Key.U], [Key.F], [Key.L], [Key.B], [Key.M], [Key.K], [Key.O], [Key.Delete], [Key.Return], [Key.Escape],
        [Key.LeftControl, Key.C], [Key.LeftControl, Key.V], [Key.LeftControl, Key.M],
    ];

    private Random random = new(0);

    /// <summary>
    /// The number is the last seed: unset gives 1, 2 and 3, and 0 gives no cases. Text that is not
    /// a number throws while the cases are gathered.
    /// </summary>
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, int.Parse(Environment.GetEnvironmentVariable("PELLOW_EDITOR_SEEDS") ?? "3"))];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void TheLevelStaysSound(int seed)
    {
        random = new Random(seed);
        var boxes = Enumerable.Range(0, 5).Select(i => Level.Box((4 * i - 8, 0), 3, 2, Grey).Turned(20 * i)).ToList();
        // Ties boxes to one another, so the random moves start from a level whose objects refer to
        // each other.
        Level.When(boxes[0].Mass(2).Carrying(boxes[1])).Delete(boxes[2]);
        Open(level => (level.player, level.fin) = (new(-6, 2), new(8, 2)));
        for (var move = 0; move < Moves; move++)
        {
            DoSomething();
            ComeBack();
            AssertSound();
        }

        Assert.True(Editor.Save(sav_object: false));
        var count = Objects.Count;
        Game.OpenEditor(GB.LevelName);
        Assert.Equal(count, Objects.Count);
        AssertSound();
    }

    private void DoSomething()
    {
        // A move that answers whatever holds the focus still goes on to the switch below, so it
        // can do both.
        if (Focus.Scope is not null && random.Next(2) == 0)
        {
            Game.Type("abc");
            Game.Press(Any([Key.Return, Key.Escape]));
            Game.Run(0.3f);
        }
        // The draw is 0 to 19 and the first matching case wins: 0 to 3 click a control, 6 to 8
        // click a point, 14 and 15 press a shortcut, and 19 lets up to a second pass.
        switch (random.Next(20))
        {
            case < 4:
                ClickAny(Stage.All<Control>());
                break;
            // Outside the editor the guard fails, and a 4 or 5 lands in the next case as a plain
            // click.
            case < 6 when Stage.SceneName == SceneFlow.Editor:
                // The few buttons that act on the selection would be lost among all the others.
                ClickAny([.. Editor.MenuObj.AllInTree<Control>(), .. Editor.MenuEdit.AllInTree<Control>()]);
                Game.Drag(Somewhere(), Somewhere());
                break;
            case < 9:
                Game.ClickAt(Somewhere());
                break;
            case < 11:
                // Drawn once and used twice, because a second draw would put the two clicks in
                // different places.
                var twice = Somewhere();
                Game.ClickAt(twice);
                Game.ClickAt(twice);
                break;
            case < 14:
                Game.Drag(Somewhere(), Somewhere());
                break;
            case < 16:
                Game.Press(Any(Shortcuts));
                break;
            case 16:
                // A finger stays down through whatever comes next, and may be joined by another.
                Game.Touch(1, Somewhere());
                Game.Touch(1, Somewhere());
                // The nested move comes back to this case once in twenty draws, so the recursion
                // ends by chance. It then uses finger 1 again and lifts it before the outer call
                // does.
                DoSomething();
                Game.Lift(1, Somewhere());
                break;
            case 17:
                // Shift goes down in one draw of three and up in the other two, and no later line
                // of this case lets it go, so it can stay held over several moves.
                Game.Do(new InputEvent.KeyChanged(Key.LeftShift, random.Next(3) == 0));
                break;
            case 18:
                Game.ClickAt(Somewhere(), Key.Mouse1);
                Game.TurnWheel(random.Next(-2, 3));
                break;
            default:
                Game.Run(random.NextSingle());
                break;
        }
    }

    private void ClickAny(List<Control> controls)
    {
        // The check for an empty list is needed because Any would index into nothing.
        if (controls.FindAll(CanBeClicked) is { Count: > 0 } clickable)
            Game.ClickAt(Any(clickable).Element.ScreenArea.Center);
    }

    /// <summary>
    /// The topmost element at the control's centre must belong to the control itself, so one that
    /// lies under a dialog is passed over.
    /// </summary>
    private static bool CanBeClicked(Control control) =>
        control.IsUsable && Interface.ElementAt(control.Element.ScreenArea.Center)?.Owner.GetAbove<Control>() == control
        && control.Owner.Name is not ("Button_exit" or "Button_delete");

    /// <summary>Mostly on an object or a handle, since empty space does little.</summary>
    private Vector2 Somewhere()
    {
        var anywhere = new Vector2(random.NextSingle(), random.NextSingle()) * Window.Size;
        if (random.Next(3) == 0 || Stage.SceneName != SceneFlow.Editor)
            return anywhere;
        // The start and the finish are in the list even when the level has no objects left, so Any
        // has something to pick.
        List<SceneObject> targets = [.. Objects.Select(item => item.Owner), .. Editor.Overlays.Tree(), Editor.PlayerObj, Editor.Finish];
        var pixel = Editor.View.Camera.ToScreen(Any(targets).Position);
        // A target scrolled out of the window cannot be hit, so the random point drawn earlier
        // takes its place.
        return new Area(default, Window.Size).Contains(pixel) ? pixel : anywhere;
    }

    private T Any<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    private void ComeBack()
    {
        // A pending scene change counts as having left. An editor whose level has no name gets
        // past this check too, but matches neither branch below and simply stays open for the next
        // move.
        if (Stage.SceneName == SceneFlow.Editor && Stage.NextScene is null && GB.LevelName is not null)
            return;
        Game.Run(2);
        if (Stage.SceneName == SceneFlow.Play)
            Stage.All<GameUI>()[0].Edit();
        else if (Stage.SceneName == SceneFlow.Menu)
            Game.OpenEditor(GameFiles.OwnLevels()[0]);
        Game.Step(3);
    }

    private void AssertSound()
    {
        var standing = new[] { Editor.Objects, Editor.Special, Editor.Centr }.SelectMany(parent => parent.Children)
            .Where(child => child.Tag != Tags.Player).Select(child => child.Require<SkarlSpline>());
        // Both sides are sorted because only the content matters. Repeats are kept, so two
        // standing objects with the same id fail here.
        Assert.Equal(Draw_my.all_object.Keys.Order(), standing.Select(item => item.id).Order());
        // Group 0 means no group. An object 7 in group 2 must give the pair (2, 7) on both sides,
        // so a table that still lists a deleted object fails, as does an object whose group does
        // not know it.
        Assert.Equal(
            Objects.Where(item => item.group > 0).Select(item => (item.group, item.id)).Order(),
            Draw_my.all_group.SelectMany(group => group.Value.g.Select(id => (group.Key, id))).Order());
        // Equal to itself without repeats and destroyed objects, the selection holds neither.
        Assert.Equal(Selection, Selection.Distinct().Where(item => item.Exists()));
        // What hangs under Centr must be selected, but a selected object may hang elsewhere.
        Assert.All(Editor.Centr.Children, child => Assert.Contains(child.Require<SkarlSpline>(), Selection));
        Assert.Equal(Editor.EditPoint ? 1 : 0, Objects.Count(item => item.Owner.Name != item.Kind));
        foreach (var (id, item) in Draw_my.all_object)
        {
            Assert.True(id >= 1 && id == item.id);
            Assert.True(item.Owner.Position.IsFinite() && item.Owner.Scale.IsFinite() && item.Owner.Scale.X * item.Owner.Scale.Y != 0);
            // Adding the three vectors lets one check cover them: an infinite or undefined part
            // carries over into the sum.
            Assert.True(Array.TrueForAll(item.spline.points, p => (p.point + p.inCtrl + p.outCtrl).IsFinite()));
            // 0 stands for no reference; any other value must be the id of an object that still
            // exists.
            Assert.All([item.pr, item.o1, item.o2], other => Assert.True(other == 0 || Draw_my.all_object.ContainsKey(other)));
        }
    }
}
