/*
 * Checks how the drawing tools turn clicks and drags into shapes, switches, lights and texts, and
 * how their points are edited afterwards. Each test opens a level on a grid of 0.25, picks a tool,
 * gives gestures in world coordinates and then reads the resulting splines from the live object
 * list. Expected places are therefore the snapped ones, not those of the pointer. Ids, layers,
 * drawing order and selection are checked along with the geometry, because a new object takes
 * these from the state of the editor.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor;

public sealed class DrawingTests : EditorTest
{
    [Theory]
    [InlineData(EditorTools.Box, "b", 4)]
    [InlineData(EditorTools.Circle, "c", 20)]
    public void ADragDrawsAShapeInItsRectangleOnTheGrid(string tool, string kind, int samples)
    {
        Open();
        Game.UseTool(tool);
        // Both ends snap to the grid of 0.25: (0.05, -0.1) becomes (0, 0) and (4.1, 1.9) becomes
        // (4, 2).
        Game.DragWorld((0.05f, -0.1f), (4.1f, 1.9f));

        var shape = Assert.Single(Objects);
        Assert.Equal((kind, Tags.Drag, 1, samples), (shape.Owner.Name, shape.Owner.Tag, shape.id, shape.vertexCount));
        AssertBounds(shape, 0, 0, 4, 2);
        AssertNear(new(2, 1), shape.Owner.Position.XY());
        Assert.Equal([shape], Selection);
        // The size is shown at 40 to one world unit, so 4 by 2 reads 160 by 80.
        Assert.True(Game.Shows("W: 160\nH : 80"));

        // This drag has no height, so its rectangle is empty and no second shape may come of it.
        Game.DragWorld((6, 0), (9, 0));
        Assert.Single(Objects);
    }

    [Fact]
    public void ALightPlacedOnAnotherLayerTakesTheViewToLayerZeroAndTheHintLineSaysSo()
    {
        Open();
        Press("Button_layer_set");
        Press("Button_layer_further");
        Press("Button_layer_further");
        Assert.Equal(2, GB.Depth);
        Game.UseTool(EditorTools.Light);
        Game.ClickWorld(3, 3);

        Assert.Equal((0, 0), (GB.Depth, Assert.Single(Objects).layer));
        Assert.True(Game.Shows("Lights lie on layer 0 with the rider, so the view went there from layer 2"));
        // The hint is there for a while only, and six seconds are enough for it to go.
        Game.Run(6);
        Assert.False(Game.Shows("the view went there"));
    }

    [Fact]
    public void ACircleIsTheEllipseOfItsRectangleWithHandlesOfAQuarterOfItsSides()
    {
        Open();
        Game.UseTool(EditorTools.Circle);
        Game.DragWorld((0, 0), (4, 2));

        var circle = Assert.Single(Objects);
        // The handles stand 1.1 to either side of the middle of the horizontal sides and 0.55 from
        // that of the vertical ones, which is 0.275 of the width 4 and of the height 2.
        Vector2[] handles = [new(0.9f, 0), new(3.1f, 0), new(4, 0.45f), new(4, 1.55f), new(3.1f, 2), new(0.9f, 2), new(0, 1.55f), new(0, 0.45f)];
        var found = Enumerable.Range(0, circle.GetPointCount())
            .SelectMany(i => new[] { circle.GetInControlPositionWorldSpace(i), circle.GetOutControlPositionWorldSpace(i) })
            .Select(handle => handle.XY()).ToList();
        Assert.Equal(handles.Length, found.Count);
        // Looks for each expected handle anywhere in the list, so neither the first point nor the
        // direction of the outline matters. The equal counts rule out extra ones.
        Assert.All(handles, expected => Assert.Contains(found, handle => Vector2.Distance(expected, handle) < 0.002f));
    }

    [Fact]
    public void APolygonTakesCornersAndCurvesInOrderEvenWhenRecolouredHalfway()
    {
        Open();
        Game.UseTool(EditorTools.Polygon);
        Game.ClickWorld(-4, -2);
        Game.ClickWorld(4, -2);
        // The press sets the corner at (4, 2), and the drag from there pulls its handle out to (3,
        // 3).
        Game.DragWorld((4, 2), (3, 3));
        // Rebuilds the mesh of the half-drawn shape, as a change of colour would. The points set
        // so far must keep their order through it.
        Objects[0].RefreshMeshInEditor();
        Game.ClickWorld(-4, 2);
        // A click on the first corner closes the outline and ends the drawing.
        Game.ClickWorld(-4, -2);

        var shape = Assert.Single(Objects);
        Assert.Equal("p", shape.Owner.Name);
        // The corners were clicked counterclockwise and are stored the other way round, so the
        // last one clicked comes first and the curved corner has index 1.
        Assert.Equal([new(-4, 2, 0), new(4, 2, 0), new(4, -2, 0), new Vector3(-4, -2, 0)], shape.spline.points.Select(p => p.point));
        AssertNear(new(3, 3), shape.GetInControlPositionWorldSpace(1).XY());
        Assert.False(Editor.EditPoint);
    }

    [Theory]
    [InlineData(EditorTools.Polygon, 1, false)]
    [InlineData(EditorTools.Polygon, 2, false)]
    [InlineData(EditorTools.Polygon, 3, true)]
    [InlineData(EditorTools.Line, 1, false)]
    [InlineData(EditorTools.Line, 2, true)]
    public void AShapeWithTooFewPointsIsDroppedAndNothingElseWithIt(string tool, int clicks, bool kept)
    {
        var box = Level.Box((-6, 0), 2, 2, Grey);
        Open();
        // Selects the box before drawing, so that dropping the unfinished shape would be caught if
        // it took the earlier selection with it.
        Game.ClickWorld(-6, 0);
        Game.UseTool(tool);
        // The clicks fall at (0, 0), (2, 3) and (4, 0), so three of them span a real triangle.
        for (var i = 0; i < clicks; i++)
            Game.ClickWorld(2 * i, i % 2 * 3);
        // Changing the tool ends the drawing, and this is when a polygon under three points or a
        // line under two is dropped.
        Game.UseTool(EditorTools.Select);

        Assert.Equal(kept ? 2 : 1, Objects.Count);
        Assert.Equal(Live(box), Objects[0]);
    }

    [Fact]
    public void PointsCanBeMovedAddedAndTurnedIntoCurvesOnATurnedShape()
    {
        // Turned by 90 degrees the square covers the same area, but its own axes differ from the
        // world's. A mix-up between the two would move points to wrong places.
        var box = Level.Box((0, 0), 4, 4, Grey).Turned(90);
        Open();
        Game.DoubleClickWorld(0, 0);
        Assert.Equal("b_edit", Live(box).Owner.Name);

        Game.DragWorld((2, 2), (5, 3));
        // Adds a point by a shift click on the lower edge. The button and the click after it add
        // another on the left edge, which makes six with the four corners.
        ShiftClick(0, -2);
        Press("Button_addpoint");
        Game.ClickWorld(-2, 0);
        Press("Button_create");
        Assert.Equal(("b", 6, EditorTools.Select), (Live(box).Owner.Name, Live(box).GetPointCount(), GB.tool));
        AssertBounds(Live(box), -2, -2, 5, 3);

        Press("Button_edit");
        Game.DoubleClickWorld(5, 3);
        var curved = Assert.Single(Live(box).spline.points, point => point.inCtrl.Length() > 0.9f);
        // The incoming handle has to point straight at the previous point, so the dot product of
        // the two unit vectors is 1.
        var previous = Live(box).spline.GetSkarlSplinePoint(Array.IndexOf(Live(box).spline.points, curved) - 1);
        Assert.Equal(1, Vector3.Dot(curved.inCtrl.UnitOrZero(), (previous.point - curved.point).UnitOrZero()), 0.001f);
        Assert.Equal(-curved.inCtrl, curved.outCtrl);

        // A double click on a handle lets it move without its twin.
        var (index, inHandle) = (Array.IndexOf(Live(box).spline.points, curved), curved.inCtrl);
        var outHandle = Live(box).GetOutControlPositionWorldSpace(index);
        Game.DoubleClickWorld(outHandle.X, outHandle.Y);
        Game.DragWorld((outHandle.X, outHandle.Y), (outHandle.X, outHandle.Y + 1));
        Assert.Equal((false, inHandle), (curved.natural, curved.inCtrl));
        Assert.NotEqual(-curved.inCtrl, curved.outCtrl);

        // A double click on a curved point turns it back into a corner, even after its handles
        // were parted.
        Game.DoubleClickWorld(5, 3);
        Assert.Equal(Vector3.Zero, curved.inCtrl);
    }

    [Fact]
    public void AQuickClickPlacesEveryKindOfSwitchALightAndAText()
    {
        Open();
        var placed = CreatingTool.All.Where(tool => tool.IsSwitch || tool.Tool is EditorTools.Light or EditorTools.Text).ToList();
        foreach (var (i, tool) in placed.Index())
        {
            Game.UseTool(tool.Tool);
            // Places the ten objects two apart from x -8 to 10, far enough that no click lands on
            // the one before.
            Game.ClickWorld(2 * i - 8, 1);
            AssertNear(new(2 * i - 8, 1), Assert.Single(Selection).Owner.Position.XY());
        }

        Assert.Equal(Enumerable.Range(1, 10), Objects.Select(item => item.id));
        Assert.Equal(
            ["t", "s", "gear", "switch_cam", "switch_mission", "switch_checkpoint", "switch_weather", "switch_fix", "switch_sound", "switch_fx"],
            Objects.Select(item => item.Kind == Kinds.Switch ? SwitchParts.IconName(item) : item.Kind));
    }

    [Fact]
    public void ATextIsRewrittenWithoutItsLettersActingAsShortcuts()
    {
        var text = Level.Text((0, 0), "Hello", Grey);
        Open();
        Game.DoubleClickWorld(1, -0.5f);
        // Outside the text box these keys would act on the selected text, so its survival and its
        // lock of 0 show that they did not.
        Game.Press(Key.Backspace);
        Game.Press(Key.L);
        Game.Type("A longer\ngreeting");
        Press("Button_text_ok");

        Assert.Equal(("A longer\ngreeting", 0), (editorF.TextOf(Live(text)).Text, Live(text).locked));
        // Two lines have to be taller than 1.9, which shows that the bounds follow the new text.
        Assert.True(ShapeBounds.Of(Live(text)).Height > 1.9f);
    }

    [Fact]
    public void NewShapesLieOnTheCurrentLayerInTheOrderOfTheSelection()
    {
        Level.Box((-5, 0), 2, 2, 0xFF0000).Layer(4).Order(7);
        Open();
        // Layer 4 lies at depth 2, so from a view 35.5 in front of layer 0 the box centre at -5
        // appears near -5 * 35.5 / 37.5, about -4.7. A single click there selects nothing, as the
        // view is still on layer 0.
        Game.ClickWorld(-4.7f, 0);
        Assert.Empty(Selection);
        Game.DoubleClickWorld(-4.7f, 0);
        Assert.Equal((4, -5), (GB.Depth, Editor.View.Center.X));

        Game.UseTool(EditorTools.Box);
        Game.DragWorld((0, 0), (2, 2));
        var shape = Objects[1];
        // Layer, depth, order 7 and the red fill all match the box that the double click selected.
        Assert.Equal((4, 2f, 7, new Color(1, 0, 0)), (shape.layer, shape.Owner.Position.Z, shape.Drawing.Order, shape.fillColor1));
        AssertBounds(shape, 0, 0, 2, 2);
    }
}
