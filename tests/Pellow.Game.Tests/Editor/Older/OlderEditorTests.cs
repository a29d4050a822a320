/*
 * Exercises older editor commands, vertex markers and outlines against a running editor. A test
 * usually lays shapes on Level, calls Open, adds the component under test to the editor's owner,
 * then drives it with messages sent by name, direct calls or simulated mouse input. Results are
 * read from the static state on GB, from the live shapes and from what the game shows. Shapes come
 * before Open, because Live finds their counterparts only in the opened editor.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Editor.Handles;
using Pellow.Game.Editor.Older;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor.Older;

/// <summary>What the editor's own scene does not use, added to it for the test.</summary>
public sealed class OlderEditorTests : EditorTest
{
    /// <summary>
    /// An empty member goes together with one comma, whether it stands first or last. An empty
    /// string inside an array is kept, and so is escaped text within a value that merely looks like
    /// an empty member.
    /// </summary>
    [Theory]
    [InlineData("""{"a":"","b":1,"c":""}""", """{"b":1}""")]
    [InlineData("{\n \"a\": \"\",\n \"b\": [\"\"]\n}", "{\n \"b\": [\"\"]\n}")]
    [InlineData("""{"t":"wait,] \"k\":\"\"","e":""}""", """{"t":"wait,] \"k\":\"\""}""")]
    public void EmptyMembersLeaveTheJsonAndTextsStayWhole(string json, string expected) =>
        Assert.Equal(expected, SpareCommands.RemoveEmptyString(json));

    [Fact]
    public void TheLowestFreeTriggerNumberIsFound()
    {
        // The boxes get the numbers 4, 1, 2 and 3. The last has activation 1, and the expected
        // answer of 3 shows that its number still counts as free, while 1 and 2, held with
        // activations 2 and 3, are taken.
        var boxes = Enumerable.Range(0, 4).Select(i => Level.Box((i, 0), 1, 1, Grey)).ToList();
        Open();
        foreach (var (box, (number, activation)) in boxes.Zip([(4, 2), (1, 2), (2, 3), (3, 1)]))
            (Live(box).tg, Live(box).tr_activate) = (number, activation);
        SpareCommands.GetTrigger();
        Assert.Equal(3, GB.TriggerNumber);
    }

    [Fact]
    public void SpareCommandsOpenAndCloseTheirPanels()
    {
        Open();
        Editor.Owner.Add(new SpareCommands());
        // The same message is sent twice, so the first call must open the grid menu and the second
        // must close it.
        Assert.True(IsShownAfter(nameof(SpareCommands.grid_scene), "MenuGrid"));
        Assert.False(IsShownAfter(nameof(SpareCommands.grid_scene), "MenuGrid"));

        Press("Button_left_menu");
        Editor.Send(nameof(SpareCommands.setting_invoke));
        Press("Button_left_menu");
        Game.Run(0.3f);
        Assert.True(Game.Shows("Time"));

        // Both halves must be false: photo mode hides the toolbar and also switches Special off.
        // The back button has to restore the two together.
        Assert.False(IsShownAfter(nameof(SpareCommands.foto_scene), "Toolbar") || Editor.Special.Active);
        Press("Button_BackPhoto");
        Game.Step(2);
        Assert.True(Game.IsShown("Toolbar") && Editor.Special.Active);

        Game.UseTool(EditorTools.ObjectSwitch);
        Game.ClickWorld(0, 0);
        Assert.False(Game.Shows("Delay"));
        Assert.True(IsShownAfter(nameof(SpareCommands.del_right_button), "Button_physic2"));
        Assert.True(Game.Shows("Delay"));

        // Sends the message, lets 0.4 seconds pass so that a panel can finish opening or closing,
        // and only then reads whether the named object is shown.
        bool IsShownAfter(string message, string name)
        {
            Editor.Send(message);
            Game.Run(0.4f);
            return Game.IsShown(name);
        }
    }

    [Fact]
    public void TheScreenPipetteColoursTheSwatchButNotTheSelection()
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open(level => level.b_col = new(1, 0, 0));
        Game.ClickWorld(0, 0);
        var (commands, before) = (Editor.Owner.Add(new SpareCommands()), Live(box).fillColor1);
        // The pointer is far from the grey box, so the red that reaches the swatch is the level's
        // b_col. The box is selected by now and must keep the fill remembered in before.
        Game.MoveMouse(new(5000, -20));
        commands.Run(commands.sshot());
        Game.Step(2);
        Assert.Equal((new Color(1, 0, 0), before), (Editor.ColorButton.Color, Live(box).fillColor1));
    }

    /// <summary>
    /// The marker at (0, 4) is gripped at (0.2, 4) and dropped at (2.3, 5.1). Untagged, it moves by
    /// the pointer's travel of (2.1, 1.1) and leaves GB.vert alone. Tagged, it lands on (2, 5), and
    /// its vertex is stored relative to the box at (-1, 1), which gives (3, 4).
    /// </summary>
    [Theory]
    [InlineData("", 2.1f, 5.1f, 0, 0)]
    [InlineData(Mov_crest.VertexTag, 2, 5, 3, 4)]
    public void AVertexMarkerTakesBothItsLinesAlong(string tag, float x, float y, float vertexX, float vertexY)
    {
        Level.Box((-1, 1), 1, 1, Grey);
        Open();
        Vector2[] places = [new(-4, -3), new(4, -3), new(0, 4)];
        GB.pointMarker.AddRange(places.Select((place, index) => Marker(index, place, tag)));
        GB.vert.AddRange(new Vector2[places.Length]);
        Game.DragWorld((0.2f, 4), (2.3f, 5.1f));

        // Marker 2 is the start of its own line and the end of marker 0's line, so both points
        // have to follow the drag.
        var lines = GB.pointMarker.ConvertAll(marker => marker.Require<LineDrawing>());
        Assert.All([GB.pointMarker[2].Position, lines[2].Points[0], lines[0].Points[1]], place => AssertNear(new(x, y), place.XY()));
        AssertNear(new(vertexX, vertexY), GB.vert[2]);
        AssertNear(places[1], GB.pointMarker[1].Position.XY());
    }

    [Fact]
    public void AnOutlineIsOpenWhileItsShapeIsDrawnAndClosesOnRequest()
    {
        Open();
        var outlines = Editor.Owner.Add(new VertexOutlines { line = new SceneObject("line").Add(new LineDrawing()) });
        Game.UseTool(EditorTools.Polygon);
        Game.ClickWorld(0, 0);
        Game.ClickWorld(4, 0);
        Game.ClickWorld(4, 3);
        VertexOutlines.UpdateLineAdd();
        var outline = GB.Skarl!.Owner.Require<LineDrawing>();
        GB.pointMarker.AddRange([Marker(0, new(-5, 0)), Marker(1, new(-5, 2))]);
        // With two markers CreateMesh leaves the outline ending at the last click, (4, 3). The
        // third marker added below makes it end at the first click, (0, 0), which closes it.
        outlines.CreateMesh();
        AssertNear(new(4, 3), outline.Points[^1].XY());

        GB.pointMarker.Add(Marker(2, new(-5, 4)));
        outlines.CreateMesh();
        AssertNear(default, outline.Points[^1].XY());
        outlines.Line(1);
        Assert.Equal([new(-5, 2, 0), new(4, 3, 0)], outlines.line.Points.ToArray());
        // The outline becomes the rectangle around the three clicks, with its first corner
        // repeated to close it. The corner (0, 3) was never clicked.
        VertexOutlines.update_line_old(outline);
        Assert.Equal([new(0, 3, 0), new(4, 3, 0), new(4, 0, 0), new(0, 0, 0), new(0, 3, 0)], outline.Points.ToArray());
    }

    [Fact]
    public void HiddenPointMarkersCannotBePickedAndGiveWayToShownOnes()
    {
        Level.Box((0, 0), 4, 4, Grey);
        Open();
        var markers = Editor.Owner.Require<RuntimeEditor>();
        markers.StartDrawNo(2);
        Game.Step();
        Assert.Equal(12, Editor.Overlays.Children.Count(child => child.Tag == Tags.Point && !child.Active));
        Assert.Null(markers.MarkerAt(Game.PixelOf(new(2, 2))));

        Game.DoubleClickWorld(0, 0);
        Assert.NotNull(markers.MarkerAt(Game.PixelOf(new(2, 2))));
        // Inactive markers are counted here too, so a total still at 12 means the hidden ones were
        // replaced and not added to.
        Assert.Equal(12, Editor.Overlays.Children.Count(child => child.Tag == Tags.Point));
    }

    /// <summary>
    /// Builds a marker with a grip radius of 0.5, wide enough for a drag that starts 0.2 off its
    /// centre. Its line is in world space, so its points compare directly with marker positions.
    /// </summary>
    private static SceneObject Marker(int index, Vector2 place, string tag = "") => new($"ob{index}")
    {
        Position = place.WithZ(),
        Tag = tag,
        Components = { new CircleCollider { Radius = 0.5f }, new LineDrawing { InWorldSpace = true, PointCount = 2 }, new Mov_crest() },
    };
}
