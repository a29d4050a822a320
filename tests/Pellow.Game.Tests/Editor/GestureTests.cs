/*
 * Checks how the editor reads pointer, touch and key input: picking, dragging, lasso and
 * rectangle, panning and zooming, long presses, tooltips, and what Escape closes first. Tests open
 * a small level and send gestures, in world coordinates or, where the exact pixel matters, in
 * window ones. They then look at the selection, the menus in sight and the view. Many cases are
 * about one gesture not leaking into the next, so the order of the steps within a test matters.
 * Waits of 0.6 seconds are long enough for a long press or a tooltip.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Display;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Game.Theme;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor;

public sealed class GestureTests : EditorTest
{
    /// <summary>
    /// With a step of 0.25, both 0.375 (1.5 steps) and 0.625 (2.5 steps) go to the even 2 steps,
    /// 0.5. A grid of 0 means no snapping except to thousandths, so 1.23456 gives 1.235.
    /// </summary>
    [Theory]
    [InlineData(0.375f, 0.25f, 0.5f)]
    [InlineData(0.625f, 0.25f, 0.5f)]
    [InlineData(-0.125f, 0.25f, 0)]
    [InlineData(1.23456f, 0, 1.235f)]
    public void HalvesSnapToTheEvenStep(float value, float grid, float snapped) => Assert.Equal(new(snapped), Snapping.Point(new(value), grid));

    [Fact]
    public void EveryTooltipStandsClearOfItsOwnPanelAndOfEveryOtherOneOpen()
    {
        Level.Box((0, 0), 4, 2, Grey);
        Open();
        Game.ClickWorld(0, 0);
        var seen = TooltipsClearOfPanels();
        // A right click brings up the copy menu, which adds its own controls and panels to those
        // checked.
        Game.ClickAt(Game.PixelOf(new(0, 0)), Key.Mouse1);
        Game.Run(0.3f);
        seen += TooltipsClearOfPanels();
        Game.Press(Key.Escape);
        Press("Button_objects");
        seen += TooltipsClearOfPanels();
        Game.Press(Key.Escape);
        Game.ClickWorld(0, 0);
        Press("Button_physic");
        seen += TooltipsClearOfPanels();
        // Controls that are hidden or covered are skipped, so without a minimum the test could
        // pass having checked next to nothing.
        Assert.True(seen > 30, $"Only {seen} tooltips were seen.");
    }

    [Fact]
    public void EveryItemOfTheBarOfRecentItemsHasATooltip()
    {
        Open();
        Press("Button_objects");
        Press("menu_standart");
        Game.Run(0.35f);
        // Choosing an item from the library is what puts it into the bar of recent items.
        Game.Click(Stage.All<Pellow.Game.Editor.Panels.Library.LibraryButton>().First(button => button.Item.Name == "Crate" && button.Button.IsRunning).Owner);
        Game.Run(0.5f);
        var bar = Editor.Owner.Require<Pellow.Game.Editor.Panels.Library.AddObjects>().Bar;
        var items = bar.AllInTree<Button>().ToList();
        // Makes sure that the bar is filled, since the loop below would pass on an empty one.
        Assert.Contains(items, item => item.Caption.Text == "Crate");
        foreach (var item in items)
        {
            Game.MoveMouse(item.Element.ScreenArea.Center);
            Game.Run(0.6f);
            Assert.False(string.IsNullOrEmpty(Game.TooltipText), $"{item.Caption.Text} shows no tooltip.");
        }
    }

    /// <summary>Rests the mouse on each control in sight that has a tooltip, and gives the number of tooltips seen, none over a panel.</summary>
    private int TooltipsClearOfPanels()
    {
        var window = new Area(default, Window.Size);
        var seen = 0;
        // ToList fixes the set first, because resting the mouse runs frames in which controls may
        // come and go.
        foreach (var tip in Stage.All<Tooltip>().Where(tip => tip.Text != "" && tip.Element.IsRunning).ToList())
        {
            var place = tip.Element.ScreenArea;
            // Skips a control that is empty, partly outside the window or covered by another
            // element at its centre, as the mouse could not rest on it there.
            if (place.IsEmpty || window.Intersection(place) != place || Interface.ElementAt(place.Center)?.Owner != tip.Owner)
                continue;
            Game.MoveMouse(place.Center);
            Game.Run(0.6f);
            // Another tooltip, or none, is showing, so there is nothing to measure for this
            // control.
            if (Game.TooltipText != tip.Text)
                continue;
            seen++;
            var shown = Game.TooltipArea!.Value;
            Assert.True(window.Intersection(shown) == shown, $"\"{tip.Text}\" leaves the window.");
            var own = PanelOf(tip.Owner);
            // Solid panels that hold the control are left out, and the others must stay free of
            // its tooltip.
            foreach (var panel in Stage.All<Element>().Where(panel => panel.Solid && panel.IsRunning && !panel.Owner.Contains(tip.Owner)))
            {
                // Panels nested in the control's own panel are passed over. If the control has no
                // panel, the comparison of null with true lets every panel be checked.
                if (own?.Owner.Contains(panel.Owner) != true || panel == own)
                    Assert.False(panel.ScreenArea.Overlaps(shown), $"\"{tip.Text}\" covers {panel.Owner.Name}.");
            }
        }
        return seen;
    }

    /// <summary>
    /// Climbs from the parent, so the control itself is never the answer, and gives the nearest
    /// solid element above it, or null when there is none.
    /// </summary>
    private static Element? PanelOf(SceneObject control)
    {
        for (var above = control.Parent; above is not null; above = above.Parent)
        {
            if (above.Get<Element>() is { Solid: true } panel)
                return panel;
        }
        return null;
    }

    [Fact]
    public void AClickPicksWhatIsDrawnOnTopAndThinLinesFromBeside()
    {
        var high = Level.Box((0, 0), 2, 2, Grey).Order(5);
        Level.Box((0, 0), 6, 2, Grey).Order(0);
        // Has the same order as the wide box before it and lies within it, so the later one has to
        // win the click at (2, 0).
        var younger = Level.Box((2, 0), 1, 2, Grey).Order(0);
        var lamp = Level.Light((-0.5, 0.5), Grey);
        // The line is 0.05 thick, so its edge is at 4.025. The click at 4.1 misses the drawing but
        // is near enough to pick it.
        var line = Level.Line(Grey, 0.05, (-3, 4), (3, 4));
        Open();
        foreach (var (x, y, id) in new[] { (0.7f, 0f, high.Id), (2, 0, younger.Id), (-0.5f, 0.5f, lamp.Id), (0, 4.1f, line.Id) })
        {
            Game.ClickWorld(x, y);
            Assert.Equal(id, Assert.Single(Selection).id);
        }
        Game.ClickWorld(0, -5);
        Assert.Empty(Selection);
    }

    [Theory]
    [InlineData(6, 5, 1)]
    [InlineData(400, 3, 0)]
    public void ADoubleClickGoesToAnotherLayerAndStaysAtTheClickedPlaceOfALongShape(float width, float x, float y)
    {
        // The left edge is at 2 for both widths. The shape of 6 has its centre at (5, 1), where
        // the view goes, while that of 400 has it at 202, so the view stays at the clicked x of 3.
        var hill = Level.Box((2 + width / 2, 1), width, 4, Grey).Layer(20);
        Open();
        // The hill lies deeper than layer 0, so the pixel is worked out at its own depth.
        // Converting the point on layer 0 would miss the place meant.
        var pixel = Editor.View.Camera.ToScreen(new(3, 0, Live(hill).Owner.Position.Z));
        // The first click alone selects nothing on another layer. The second at the same pixel
        // makes it a double click.
        Game.ClickAt(pixel);
        Assert.Empty(Selection);
        Game.ClickAt(pixel);
        Assert.Equal((20, Live(hill)), (GB.Depth, Assert.Single(Selection)));
        AssertNear(new(x, y), Editor.View.Center);
    }

    [Theory]
    [InlineData(0, 0, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 3, false)]
    public void ADoubleClickOpensAFreeShapeAndBringsALockedOrGroupedOneIntoView(int locked, int group, bool opens)
    {
        var crate = Level.Box((6, 1), 2, 2, Grey);
        Open(level => (level.obj[0].z, level.obj[0].gr) = (locked, group));
        Game.DoubleClickWorld(6, 1);

        Assert.Equal((opens, Live(crate)), (Editor.EditPoint, Selection[0]));
        // Opening the points leaves the view where it was, while a locked or grouped shape is
        // centred instead.
        AssertNear(opens ? Vector2.Zero : new(6, 1), Editor.View.Center);
    }

    [Theory]
    [InlineData(EditorTools.Line, "Button_line", "Button_draw")]
    [InlineData(EditorTools.FixSwitch, "Button_switch_fix", "Button_switch")]
    [InlineData(EditorTools.Pipette, "Button_pipet", null)]
    public void TheToolOfTheLastVisitIsTakenUpAgainWithItsButtons(string tool, string button, string? group)
    {
        Open();
        // Takes another tool first, so the tool under test is really chosen and not left over.
        Game.UseTool(EditorTools.Box);
        // The pipette creates nothing and is unknown to CreatingTool, so its button is pressed
        // directly.
        if (CreatingTool.Of(tool) is null)
            Press(button);
        else
            Game.UseTool(tool);
        Open();

        Assert.Equal((tool, tool), (GB.tool, Editor.text_tool.Text));
        // Exactly the button of the tool and that of its group, if it has one, may be marked as
        // chosen.
        Assert.Equal(
            Editor.b.Where(named => named.Key == button || named.Key == group).Select(named => named.Value),
            Editor.b.Values.Where(shown => shown.Chosen));
        if (group is not null)
            Assert.Same(Widgets.IconSprite(CreatingTool.Of(tool)!.Icon), Editor.b[group].Icon.Sprite);
    }

    [Fact]
    public void ThePauseMenuFollowsTheKeysAndStopsAtItsEnds()
    {
        Open();
        Game.Press(Key.Escape);
        Game.Run(0.3f);
        // Two presses up end at the first item and eight down at the last. If the focus wrapped
        // round, the counts would lead elsewhere, and three up from the end would not give the
        // rename button.
        foreach (var (key, presses, item) in new[] { (Key.UpArrow, 2, "Button_resume"), (Key.DownArrow, 8, "Button_exit"), (Key.UpArrow, 3, "Button_rename") })
        {
            for (var i = 0; i < presses; i++)
                Game.Press(key);
            Assert.Equal(item, Focus.Current!.Owner.Name);
        }
        Game.Step(3);
        // The item in focus sways, so a few frames later its angle is no longer 0.
        Assert.NotEqual(0, Focus.Current!.Owner.LocalAngle);
        Game.Press(Key.Return);
        Assert.Equal((true, KeyboardPurposes.RenameLevel), (Editor.KeyboardGroup.Active, GB.keyboard_tip));
    }

    [Fact]
    public void ADragPutsTheSelectionsCornerOnTheGridAndTakesLinksAlong()
    {
        var box = Level.Box((0.1, 0.1), 1.5, 1.5, Grey);
        var locked = Level.Box((5, -4), 2, 2, Grey);
        Level.When(box).Delete(locked);
        // Locks the second box and puts the switch at (-8, 5), out of the way of both drags.
        Open(level => (level.obj[1].z, level.sw[0].p) = (1, new(-8, 5, 0)));
        Game.DragWorld((0, 0), (3, 2));
        Game.DragWorld((5, -4), (5.5f, -4));

        // The lower left corner goes from (-0.65, -0.65) to (2.35, 1.35) and snaps to (2.25,
        // 1.25). The size of 1.5 puts the other corner at (3.75, 2.75).
        AssertBounds(Live(box), 2.25f, 1.25f, 3.75f, 2.75f);
        AssertBounds(Live(locked), 4, -5, 6, -3);
        var link = Objects[2].Owner.GetInTree<LineDrawing>()!;
        // The link starts at the centre of the box, which snapping has brought from (0.1, 0.1) to
        // (3, 2).
        AssertNear(new(3, 2), link.Points[0].XY());
    }

    [Fact]
    public void ASelectionKeepsItsLeftmostEdgeAndItsLowestTopOnTheGrid()
    {
        var high = Level.Box((0.1, 0.1), 1.5, 1.5, Grey);
        var low = Level.Box((3, -1), 1, 1, Grey);
        Open();
        Game.ClickWorld(0, 0);
        ShiftClick(3, -1);
        Game.DragWorld((0, 0), (3, 2));

        // The leftmost edge goes from -0.65 to 2.35 and snaps to 2.25, a shift of 2.9. The lowest
        // top goes from -0.5 to 1.5, on the grid already, a shift of 2. Both boxes move by (2.9,
        // 2), so their distance is kept.
        AssertBounds(Live(high), 2.25f, 1.35f, 3.75f, 2.85f);
        AssertBounds(Live(low), 5.4f, 0.5f, 6.4f, 1.5f);
    }

    [Fact]
    public void RiderAndFinishMoveButCannotBeDeletedOrCopied()
    {
        // Lies behind both rider and finish, so the drags show that these are picked before a
        // shape around them.
        Level.Box((0, 0), 30, 14, Grey);
        Open(level => (level.player, level.fin) = (new(-5, 0), new(5, 0)));
        Game.DragWorld((5, 1), (7, 2));
        Game.DragWorld((-5, 1), (-3, -2));
        Game.Press(Key.Delete);
        Game.Press(Key.LeftControl, Key.C);
        Editor.Save(sav_object: false);

        // The drags add (2, -3) to the rider at (-5, 0) and (2, 1) to the finish at (5, 0).
        Assert.Equal((new Vector2(-3, -3), new Vector2(7, 1)), (Editor.SaveJSON.player, Editor.SaveJSON.fin));
        Assert.Null(Clipboard.Content);
        Assert.Single(Objects);
    }

    [Fact]
    public void ARiderOnFootAndTheBikeMoveApartAndOnlyTheRiderTurns()
    {
        Level.StartOnFoot((-5, 0), bike: (3, 0), rider: 1);
        Open();
        Game.DragWorld((3, 1), (5, 2));
        Assert.False(Editor.MenuObj.Active);
        Game.ClickAt(Game.PixelOf(ShapeBounds.Of(Editor.PlayerObj.Require<SkarlSpline>()).Center));
        Press("Button_rotate");
        var pivot = Editor.Centr.Position;
        // Drags from the right of the pivot to above it, a quarter turn counterclockwise, which is
        // stored as 90.
        Game.DragWorld((pivot.X + 4, pivot.Y), (pivot.X, pivot.Y + 4));
        Editor.Save(sav_object: false);

        var level = Editor.SaveJSON;
        Assert.Equal((new Vector2(5, 1), 90f, 1, 1), (level.bike, level.p_rot, level.p_sel, level.p_pos));
    }

    [Fact]
    public void TheLassoCatchesWhatAFastStrokeCrossesAndTheRectangleLetsGoOfWhatItLeaves()
    {
        var boxes = Enumerable.Range(0, 4).Select(i => Level.Box((3 * i, 0), 0.5, 2, Grey)).ToList();
        // Lies in the way of the stroke but on layer 3, so it must not be caught from layer 0.
        Level.Box((1.5, 0), 1, 2, Grey).Layer(3);
        Open();
        // The finger is reported at just two places, so the boxes between are caught only if the
        // whole stretch is tested. It ends at 7, short of the fourth box at 9.
        Game.Touch(1, Game.PixelOf(new(-2, 0)));
        Game.Lift(1, Game.PixelOf(new(7, 0)));
        Assert.Equal(boxes[..3].Select(Live), Selection);

        Game.ClickWorld(0, 5);
        Game.Press(Key.B);
        // The rectangle first grows to x 11 over all four boxes and then shrinks to 4, which lets
        // go of those at 6 and 9.
        Game.DragWorld((-2, 3), (11, 0), (4, 0));
        Assert.Equal(boxes[..2].Select(Live), Selection);
        Assert.All(Selection, item => Assert.Equal(Editor.Centr, item.Owner.Parent));
    }

    [Theory]
    [InlineData("Button_color", "SelectColor")]
    [InlineData("Button_left_menu", "SelectSetting")]
    [InlineData("Button_objects", "AddObjectsFon")]
    [InlineData(CreatingTool.SwitchGroup, "MenuAddSwitch")]
    public void OneEscapeClosesAnOpenPanelAndOnlyTheNextOpensTheMenu(string button, string panel)
    {
        Open();
        Press(button);
        Assert.True(Game.IsShown(panel));
        Game.Press(Key.Escape);
        Assert.False(Game.IsShown(panel) || Editor.PauseMenu.Active);
        Game.Press(Key.Escape);
        Assert.True(Editor.PauseMenu.Active);
    }

    [Fact]
    public void TheHelpSaysWhatEscapeDoesAndEscapeClosesTheHelpFirst()
    {
        Open();
        Press("Button_help");
        Assert.True(Game.Shows("Close, then menu"));
        Game.Press(Key.Escape);
        Assert.False(Editor.MenuHelpMobile.Active || Editor.PauseMenu.Active);
        Game.Press(Key.Escape);
        Assert.True(Editor.PauseMenu.Active);
    }

    [Fact]
    public void EscapeDropsTheLineBeingDrawnAfterClosingThePanelAbove()
    {
        var box = Level.Box((-6, 0), 2, 2, Grey);
        Open();
        Game.UseTool(EditorTools.Line);
        Game.ClickWorld(0, 0);
        Game.ClickWorld(3, 2);
        Press("Button_color");
        Game.Press(Key.Escape);
        // The count of two is the box and the line still being drawn, which has to outlive the
        // closing of the panel.
        Assert.Equal((2, false, false), (Objects.Count, Game.IsShown("SelectColor"), Editor.PauseMenu.Active));

        Game.Press(Key.Escape);
        Assert.Equal((Live(box), false, false), (Assert.Single(Objects), Editor.EditPoint, Editor.PauseMenu.Active));
        // The tool was not chosen again, so these clicks also show that Escape dropped the line
        // but kept the tool.
        Game.ClickWorld(0, 0);
        Game.ClickWorld(3, 2);
        Game.Press(Key.Return);
        Assert.Equal(2, Objects.Count);
    }

    [Fact]
    public void EveryStillLongPressOpensTheCopyMenuAndSoDoesARightClick()
    {
        Open();
        // The second round starts with the menu still open from the first, so the drag has to
        // close it and the long press has to work again.
        for (var round = 0; round < 2; round++)
        {
            Game.DragWorld((-5, 5), (-3, 5));
            Assert.False(Editor.MenuCopy.Active);
            Game.Touch(1, Game.PixelOf(default));
            Game.Run(0.6f);
            Game.Lift(1, Game.PixelOf(default));
            Assert.True(Editor.MenuCopy.Active);
        }
        Game.Press(Key.Escape);
        // A right button that is dragged is not a right click and must open nothing.
        Game.Drag(Key.Mouse1, new(600, 300), new(700, 300));
        Assert.False(Editor.MenuCopy.Active || Editor.PauseMenu.Active);
        Game.ClickAt(new(600, 300), Key.Mouse1);
        Assert.True(Editor.MenuCopy.Active);
    }

    [Fact]
    public void ARightClickOrALongPressSelectsWhatItRestsOnUnlessThatIsSelectedAlready()
    {
        var (left, right) = (Level.Box((0, 0), 2, 2, Grey), Level.Box((5, 0), 2, 2, Grey));
        Open();
        Game.ClickAt(Game.PixelOf(new(0, 0)), Key.Mouse1);
        Assert.Equal([Live(left)], Selection);
        Assert.True(Editor.MenuCopy.Active && Editor.b["Button_copy"].Interactive && Editor.b["Button_new_object"].Interactive);

        Game.Press(Key.Escape);
        ShiftClick(5, 0);
        Game.ClickAt(Game.PixelOf(new(5, 0)), Key.Mouse1);
        Game.Press(Key.Escape);
        // A right click on empty ground keeps the selection of both boxes, unlike the left click
        // further down, which clears it.
        Game.ClickAt(Game.PixelOf(new(2.5f, 6)), Key.Mouse1);
        Assert.Equal([Live(left), Live(right)], Selection);

        Game.Press(Key.Escape);
        Game.ClickWorld(2.5f, 6);
        Game.Touch(1, Game.PixelOf(new(5, 0)));
        Game.Run(0.6f);
        Game.Lift(1, Game.PixelOf(new(5, 0)));
        Assert.True(Editor.MenuCopy.Active, "menu");
        Assert.Equal([Live(right)], Selection);
    }

    [Fact]
    public void AGestureReleasedOverAButtonEndsThere()
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open();
        Game.Drag(Game.PixelOf(default), Game.PointOf("Button_play"));
        var dropped = Live(box).Owner.Position;
        // Starts on empty ground. If the first drag had not ended over the button, the box would
        // follow this one too.
        Game.DragWorld((-4, -4), (-2, -2));
        Assert.Equal(dropped, Live(box).Owner.Position);

        Game.UseTool(EditorTools.Box);
        Game.Drag(Game.PixelOf(default), Game.PointOf("Button_help"));
        Game.DragWorld((-4, -4), (-2, -2));
        // One box from the level and one from each of the two drags, so the release over the
        // button finished the first shape.
        Assert.Equal(["b", "b", "b"], Objects.Select(item => item.Owner.Name));
    }

    [Fact]
    public void TheViewKeepsWhatIsUnderPointerAndFingers()
    {
        Open();
        // With a placing tool in hand, any gesture mistaken for a click would leave a light, which
        // the check for no objects at the end would find.
        Game.UseTool(EditorTools.Light);
        Vector2 place = new(5, 3), other = new(-2, -1), pixel = Game.PixelOf(place);
        Game.MoveMouse(pixel);
        Game.TurnWheel(3);
        // Each notch of the wheel zooms by 1.1, and 1.1 to the third power is 1.331.
        Assert.Equal(1 / 1.331f, Editor.View.Zoom, 0.001f);
        Game.Drag(Key.Mouse2, pixel, pixel - new Vector2(100, 50));
        Assert.True(Vector2.Distance(pixel - new Vector2(100, 50), Game.PixelOf(place)) < 0.1f);

        // The pixels are taken again after the pan, and one finger then moves outward by a quarter
        // of the distance while the other stays.
        Vector2 a = Game.PixelOf(place), b = Game.PixelOf(other), spread = (a - b) / 4;
        Game.Touch(1, a);
        Game.Touch(2, b);
        Game.Touch(1, a + spread);
        // Resting both fingers for longer than a long press must open or place nothing.
        Game.Run(0.6f);
        Game.Lift(2, b);
        Game.Lift(1, a + spread);
        Assert.True(Vector2.Distance(a + spread, Game.PixelOf(place)) < 0.1f && Vector2.Distance(b, Game.PixelOf(other)) < 0.1f);
        Assert.Empty(Objects);
    }

    [Fact]
    public void ALongPressOnTheSelectButtonSwapsLassoAndRectangle()
    {
        Open();
        // The short press in the middle has to leave the rectangle chosen, and the next long one
        // goes back to the lasso.
        foreach (var (seconds, tool) in new[] { (0.6f, EditorTools.SelectBox), (0.1f, EditorTools.SelectBox), (0.6f, EditorTools.Select) })
        {
            Game.MoveMouse(Game.PointOf("Button_move"));
            Game.Hold(Key.Mouse0, seconds);
            Game.Step();
            Assert.Equal(tool, GB.tool);
        }
    }
}
