/*
 * Covers the colour panel from the HSV conversion up to the colours written to the level file. The
 * tests select objects or set the swatch, work the sliders, pipette, presets or step operations,
 * and compare the live objects or the saved level within a small tolerance.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Colors;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor.Panels;

public sealed class ColorPanelTests : PanelTest
{
    [Fact]
    public void AnyColourSurvivesTheWayThroughHueSaturationAndValue()
    {
        // Four levels per channel give 64 colours, among them black, white and greys, where hue is
        // undefined and must not spoil the way back.
        float[] levels = [0, 0.3f, 0.7f, 1];
        foreach (var color in from r in levels from g in levels from b in levels select new Color(r, g, b))
            AssertSame(color, Hsv.Of(color).ToColor());
        // Hue 1 is a full turn and gives the same red as hue 0.
        AssertSame(new Color(1, 0, 0), new Hsv(1, 1, 1).ToColor());
        Assert.Equal(new Hsv(0, 0, 0.7f), Hsv.Of(Color.Grey(0.7f)));
    }

    [Fact]
    public void TheSlidersColourEveryKindOfObjectButOpeningThemDoesNot()
    {
        var box = Level.Box((0, 0), 2, 2, 0xFF0000);
        Level.Line(Grey, 0.5, (3, -2), (3, 2));
        var (lamp, text) = (Level.Light((6, 0), Grey), Level.Text((2, 6), "Hello there", Grey));
        Open();
        PlaceSwitch(EditorTools.FixSwitch);
        // The order of the picks matters: the switch is fourth, which is why Selection[3] is used
        // for its link below.
        Pick((0, 0), (3, 0), (6, 0), SwitchPlace, (4, 5.5));
        Press("Button_color");
        // Opening the panel loads the sliders, and that alone must not recolour the selection.
        Assert.Equal(new Color(1, 0, 0), Live(box).fillColor1);

        Game.Run(0.3f);
        Game.Slide("SliderH", 0.5f);
        Game.Slide("SliderS", 1);
        Game.Slide("SliderV", 1);
        Game.Slide("SliderA", 0.5f);
        var cyan = new Color(0, 1, 1, 0.5f);
        Assert.All(Live(box).Drawing.Mesh.Vertices.ToArray(), vertex => Assert.Equal(Live(box).fillColor1.Pack(), vertex.Rgba));
        AssertSame(cyan, Live(lamp).Owner.Require<Light>().Color);
        AssertSame(cyan, editorF.TextOf(Live(text)).Color);
        AssertSame(cyan, Selection[3].Owner.Child("Link")!.Require<LineDrawing>().Color);
        var level = Saved();
        // The last entry, level.col, is the swatch's own colour, which is saved along with the
        // objects.
        Assert.All([level.obj[0].c, level.obj[1].c, level.lig[0].c, level.tex[0].c, level.sw[0].c, level.col], c => AssertSame(cyan, Color.From(c)));
    }

    [Fact]
    public void AColourTakenWithThePipetteCanBeStoredInAPresetAndAppliedFromIt()
    {
        var target = Level.Box((0, 0), 2, 2, Grey);
        Level.Box((4, 0), 2, 2, 0x3366CC);
        Open();
        Press("Button_color", "SelectColor/Button_pipet");
        Game.ClickWorld(4, 0);
        Game.UseTool(EditorTools.Select);
        Press("Button_color");
        Game.Run(0.3f);
        Game.MoveMouse(Game.PointOf("Button_preset_c2"));
        // A press held for 0.7 seconds stores the swatch in the preset; the short press further
        // down applies it.
        Game.Hold(Key.Mouse0, seconds: 0.7f);
        Game.Step();

        Pick((0, 0));
        Press("Button_color", "Button_preset_c2");
        AssertSame(Color.Hex(0x3366CC), Color.From(Saved(target).c));
    }

    [Fact]
    public void TheStepOperationsStartFromTheSwatchAndStopAtTheEnds()
    {
        Open(record => record.col = new(1, 0, 0, 1));
        var panel = Editor.Owner.Require<SliderColorHSV>();

        // From red, hue 0 rises to 0.5, saturation 1 falls to 0.5, value stays at its limit of 1
        // despite the added 20, and alpha falls to 0.75. That HSV colour is (0.5, 1, 1) in RGB.
        panel.SetSliderHSV(50);
        panel.SetSliderS(-50);
        panel.SetSliderV(20);
        panel.SetSliderA(-25);

        AssertSame(new Color(0.5f, 1, 1, 0.75f), Color.From(Saved().col));
    }

    /// <summary>
    /// Compares the four channels as one vector, so alpha counts and rounding in the conversion is
    /// tolerated.
    /// </summary>
    private static void AssertSame(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.001f, $"Expected {expected}, found {actual}.");
}
