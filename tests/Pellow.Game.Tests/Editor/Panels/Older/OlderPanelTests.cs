/*
 * Checks the older slider panels and two small drawing components by adding them to the running
 * editor. A test draws shapes with differing values, opens the level, picks them, and then docks a
 * panel through Install and calls its show method. It moves sliders and compares live shapes with
 * the saved level. The differing values reveal whose value a panel displays and which of the
 * picked objects it writes to.
 */
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Editor.Panels;
using Pellow.Game.Editor.Panels.Older;
using Pellow.Game.Theme;

namespace Pellow.Game.Tests.Editor.Panels.Older;

/// <summary>The components that the editor's own scene does not use, each added to it for the test.</summary>
public sealed class OlderPanelTests : PanelTest
{
    private static readonly Widgets Ui = Widgets.Light;

    [Fact]
    public void ThePhysicsPanelShowsTheLastShapeAndWritesWholeMassesIntoAll()
    {
        // The bounces differ so that the reading of 40 can come from the last shape alone. The
        // first must still have 5 after the panel is shown, because showing it writes nothing.
        var (first, last) = (Level.Box((-4, 0), 2, 2, Grey).Bounce(5), Level.Box((0, 0), 2, 2, Grey).Bounce(40).Collides(3));
        Open();
        Pick((-4, 0), (0, 0));
        Install(new SliderPhysic(Ui)).show_physic0();
        Game.Run(0.3f);
        Assert.Equal(("Static", "40", "Objects", 5), (Reading("MASS"), Reading("BOUNCE"), Reading("COLLISION"), Live(first).bounce));

        Game.Slide("MASS", 120);
        Game.Slide("FRICTION", 20);
        Game.Slide("ROTATE", -7);
        Press("STAY", "SHADOW");
        // A stored friction of 20 arrives at the collider as about 4, hence the rounding; the mass
        // of 120 below is stored as it stands on the slider.
        Assert.Equal((-7, 4), (Live(first).rot, MathF.Round(Live(first).Collider!.Friction)));
        Assert.All([Saved(first), Saved(last)], shape => Assert.Equal((120, 20, 1, 1), (shape.m, shape.f, shape.st, shape.h)));
    }

    [Fact]
    public void TheLayerPanelMovesTheSelectionAsOneBlockAndRenumbersEverything()
    {
        var boxes = new[] { 50, 20, 90, 10 }.Select((order, index) => Level.Box((index * 3 - 8, 0), 2, 2, Grey).Order(order)).ToList();
        Open();
        Pick((-8, 0), (-5, 0));
        Install(new SliderLayer(Ui)).show_layer();
        // A local function, so each call reads the live orders again, in the sequence in which the
        // boxes were made.
        int[] Orders() => [.. boxes.Select(box => Live(box).Drawing.Order)];

        // From back to front the boxes start as fourth, second, first, third. The first two are
        // picked and go on top with the first still above the second, so the new orders run 0 to 3
        // without gaps.
        Press("OrderTop");
        Assert.Equal([3, 2, 1, 0], Orders());
        Press("OrderBack");
        Assert.Equal([1, 0, 3, 2], Orders());
        // Position 1 leaves one unpicked box, the fourth, below the block: it gets 0, the block 1
        // and 2, and the third box 3.
        Game.Slide("OlderLayer/ORDER", 1);
        Assert.Equal([2, 1, 3, 0], Orders());

        Game.Slide("OlderLayer/DEPTH", 4);
        Assert.Equal((0, 4, 2, 2), (GB.Depth, Saved(boxes[0]).i, Saved(boxes[0]).p.Z, Saved(boxes[0]).l));
    }

    [Fact]
    public void TheLightPanelWritesAllThreeSlidersAndAlwaysKeepsOneKindTicked()
    {
        Level.Light((-4, 0), Grey, size: 10, intensity: 3);
        Level.Light((0, 0), Grey, size: 20, intensity: 1);
        Open();
        Pick((-4, 0), (0, 0));
        var panel = Install(new SliderLight(Ui) { SpotSprite = Widgets.IconSprite("sun") });
        panel.Panel.Active = true;
        panel.LoadChangeLight();
        // The second press must not untick the kind: both lights are still stored with 1 as their
        // t.
        Press("SPOTLIGHT", "SPOTLIGHT");
        // Moving WIDTH writes the other two sliders as well. The first light had size 10 and
        // intensity 3, and now takes the 20 and 1 of the light picked last.
        Game.Slide("WIDTH", 45);
        Assert.All(Selection, lamp => Assert.Same(panel.SpotSprite, lamp.Owner.Require<Light>().Cookie));
        Assert.All(Saved().lig, light => Assert.Equal((1, 45, 20, 1), (light.t, light.w, light.h, light.i)));
    }

    [Fact]
    public void TheTextPanelWritesBothSliders()
    {
        Level.Text((-6, 4), "Small print", Grey, size: 1);
        Level.Text((-6, 1), "Headline", Grey, size: 2);
        Open();
        Pick((-5, 3.5), (-5, 0));
        Install(new SliderText(Ui)).show_textwww();
        Game.Run(0.3f);
        // The size slider is not touched, yet both texts are stored with the same size, 100, since
        // a change of one slider writes both.
        Game.Slide("ALIGNMENT", 1);
        Assert.Equal("Center", Reading("ALIGNMENT"));
        Assert.All(Saved().tex, text => Assert.Equal((1, 100), (text.a, text.s)));
    }

    [Fact]
    public void TheColourAndWidthPanelsChangeOnlyTheObjectPickedLastAndCloseWithTheOthers()
    {
        var (first, last) = (Level.Line(0, 0.5, (-4, -2), (-4, 2)), Level.Line(0, 0.5, (0, -2), (0, 2)));
        Open();
        Pick((-4, 0), (0, 0));
        Install(new SliderWidth(Ui)).show_width();
        // Install docks a panel's Panel, but here SelectColor is what goes into the dock, so both
        // steps are done by hand.
        var colors = Editor.Owner.Add(new SliderColor(Ui));
        Stage.Find("RightDock")!.Children.Add(colors.SelectColor);
        colors.show_color_rgb();
        Game.Run(0.3f);
        // Position 40 is stored as a width of 2, and the red slider's 1 reads as 255. The first
        // line keeps its 0.5 and its black.
        Game.Slide("WIDTH", 40);
        Game.Slide("SliderR", 1);
        Assert.Equal("255", Reading("Red"));

        Assert.Equal((0.5f, new Vector4(0, 0, 0, 1)), (Saved(first).w, Saved(first).c));
        Assert.Equal((2, new Vector4(1, 0, 0, 1)), (Saved(last).w, Saved(last).c));
        Game.Step();
        Assert.False(Game.IsShown("OlderWidth") || Game.IsShown("OlderColor"));
    }

    [Fact]
    public void ALineKeepsItsWidthOnScreenAndAnObjectStretchesToThePointer()
    {
        Open();
        var ruler = new SceneObject("Ruler") { Components = { new LineDrawing { PatternLength = 1 }, new LineSize(), new Scaleobj() } };
        Game.MoveMouse(Game.PixelOf(new(3, 4)));
        Game.Step();
        // The pointer is at (3, 4), which is 5 units from the origin where the ruler stands.
        Assert.Equal(5, ruler.LocalScale.X, 2);

        var width = ruler.Require<LineDrawing>().Width;
        Editor.View.Zoom *= 2;
        Game.Step(2);
        Assert.Equal(2 * width, ruler.Require<LineDrawing>().Width, 3);
        // The pattern length is twice the line's width, and the width has doubled with the zoom,
        // which makes four times the old width.
        Assert.Equal(4 * width, ruler.Require<LineDrawing>().PatternLength, 3);
    }

    /// <summary>
    /// Docks the panel's tree before the component joins the editor's owner, and returns the
    /// component so that the caller can go straight on to its show method.
    /// </summary>
    private T Install<T>(T panel) where T : OlderPanel
    {
        Stage.Find("RightDock")!.Children.Add(panel.Panel);
        return Editor.Owner.Add(panel);
    }
}
