/*
 * Checks the editor's property menus from the button pressed to the value stored in the level. A
 * typical test draws shapes, opens the level, picks them, opens a menu with First, Second or a
 * named button, and moves the slider with Set or presses a choice. It then compares up to three
 * views of one value: the button's reading, the live object and the file written by Saved. Slider
 * positions are whole numbers that can differ from the stored value, as with mass, intensity and
 * grid. Other tests cover how panels close, how a loader refreshes them, and what a mass does in
 * test play.
 */
using Pellow.Engine.Input;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Game.Rider;
using Pellow.Game.Rider.Poses;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor.Panels;

public sealed class PropertyMenuTests : PanelTest
{
    [Fact]
    public void EveryPropertyOfAShapeShowsItsValueAndReachesTheFile()
    {
        // One box goes through the whole table, so values add up from case to case. Mass is stored
        // as half the position: 1999 gives 999.5 and 1 gives 0.5, while 0 reads as Static.
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open();
        (string Menu, string Key, int Position, string Reads, Func<objects_prop, float> Stored, float Expected)[] cases =
        [
            (First, "MASS", 1999, "999.5", shape => shape.m, 999.5f),
            (First, "MASS", 0, "Static", shape => shape.m, 0),
            (First, "MASS", 1, "0.5", shape => shape.m, 0.5f),
            (First, "MASS", 2, "1", shape => shape.m, 1),
            (First, "FRICTION", 37, "37", shape => shape.f, 37),
            (First, "BOUNCE", 80, "80", shape => shape.b, 80),
            (First, "COLLISION", 2, "Player", shape => shape.o, 2),
            (Second, "SMOOTH", 7, "7", shape => shape.g, 7),
            (Second, "SHADOW", 1, "Off", shape => shape.h, 1),
            (Second, "LIGHT", 1, "Off", shape => shape.li, 1),
            (Second, "HIDE", 1, "On", shape => shape.hi, 1),
            (Second, "STAY", 2, "Checkpoint", shape => shape.st, 2),
            (Second, "KILL", 2, "Blade", shape => shape.k, 2),
            ("Button_prop", "ORDER", -250, "-250", shape => shape.l, -250),
        ];
        foreach (var (menu, key, position, reads, stored, expected) in cases)
        {
            // Picking again starts with a click on an empty place, which drops the selection, so
            // every case opens its menu afresh.
            Pick((0, 0));
            Press(menu);
            Set(key, position);
            // The key stands on both sides so that a failure names the property.
            Assert.Equal((key, reads, expected), (key, Reading(key), stored(Saved(box))));
        }
        // For SHADOW and LIGHT a stored 1 means off, unlike HIDE, where 1 reads as On. The live
        // box must have followed both.
        Assert.False(Live(box).Drawing.Material.Lit);
        Assert.False(Live(box).Owner.Require<ShadowCaster>().Enabled);
    }

    [Fact]
    public void TheHelpOfNoCollisionSaysThatATouchStillSetsOffSwitches()
    {
        Level.Box((0, 0), 2, 2, Grey);
        Open();
        Pick((0, 0));
        Press(First);
        Set("COLLISION", 1);
        Assert.Equal("No", Reading("COLLISION"));
        Assert.True(Game.Shows("a touch still sets off the switches that it starts"));
    }

    [Fact]
    public void OpeningWritesNothingAndAChangeGoesIntoEveryShapeButNothingElse()
    {
        // The frictions differ so that the reading shows its source. The lamp is picked last, yet
        // the menu shows 30, from the last shape, and the other box keeps 0 until something is
        // changed.
        var (icy, rough) = (Level.Box((-4, 0), 2, 2, Grey).Friction(0), Level.Box((0, 0), 2, 2, Grey).Friction(30));
        var lamp = Level.Light((-2, 4), Grey);
        Open();
        Pick((-4, 0), (0, 0), (-2, 4));
        Press(First, "FRICTION");
        Assert.Equal(("30", 0), (Reading("FRICTION"), Live(icy).friction));

        // The slider stands at 30 already.
        Press("Choice 30");
        // A choice equal to the value shown must still be written, or the box with friction 0
        // would stay as it was. A friction of 30 reaches the collider as 9.
        Assert.Equal(9, Live(icy).Collider!.Friction, 3);
        Set("MASS", 8);
        // The lamp is in the selection too, but a shape's property must pass it by.
        Assert.Equal(0, Live(lamp).mass);
        Assert.All([Saved(icy), Saved(rough)], shape => Assert.Equal((30, 4), (shape.f, shape.m)));
    }

    [Fact]
    public void AStepButtonStepsOnceAndThenRunsOnWhileHeld()
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open();
        Pick((0, 0));
        Press(First, "BOUNCE", "Less", "More", "More");
        Assert.Equal(2, Live(box).bounce);

        // The pointer still rests on More after the last press, so holding the mouse button
        // repeats that step.
        Game.Hold(Key.Mouse0, seconds: 1.5f);
        var reached = Live(box).bounce;
        Game.Run(0.5f);
        // How far the value runs depends on the repeat rate, so a range is enough here. What must
        // be exact is that it stays put in the half second after the release.
        Assert.InRange(reached, 12, 40);
        Assert.Equal(reached, Live(box).bounce);
    }

    /// <summary>
    /// The layer decides the stored depth: -1 gives -0.001 and 4 gives 2. The drag afterwards shows
    /// that the shape can still be grabbed on its new layer and that moving it keeps that depth.
    /// </summary>
    [Theory]
    [InlineData(-1, -0.001f)]
    [InlineData(4, 2f)]
    public void TheEditorFollowsAShapeToItsNewLayerWhereItCanStillBeDragged(int layer, float z)
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open();
        Pick((0, 0));
        Press("Button_prop");
        Set("DEPTH", layer);
        Assert.True(Game.Shows($"Layer {layer}"));
        Assert.Equal(SortLayers.Z(layer), Live(box).Drawing.SortLayer);
        // On both layers tried here the shape casts no shadow.
        Assert.False(Live(box).Owner.Require<ShadowCaster>().Enabled);

        Game.DragWorld((0, 0), (-3, 0));
        Assert.Equal((layer, new Vector3(-3, 0, z)), (Saved(box).i, Saved(box).p));
    }

    [Fact]
    public void TextsAndLightsChangeAtOnceAndInTheFile()
    {
        var (text, lamp) = (Level.Text((-5, 4), "Hello there", Grey), Level.Light((0, 0), Grey));
        Open();
        // Measured before the size changes, as the later check is relative to it.
        var width = editorF.TextOf(Live(text)).LocalBounds.Width;
        // The text reaches right and down from its place at (-5, 4), so this click lands on it.
        Pick((-4, 3.5));
        Press(First, "SIZE", "Choice 100", "ALIGNMENT", "Choice 2", "SUB", "Choice 1");
        Assert.Equal(2 * width, editorF.TextOf(Live(text)).LocalBounds.Width, 2);

        Pick((0, 0));
        Press(First, "POINTLIGHT", "Choice 1");
        Set("WIDTH", 33);
        Set("HEIGHT", 12);
        // Intensity is stored as a tenth of the position, so 25 gives 2.5, while width and height
        // are stored as they stand.
        Set("INTENSITY", 25);
        var light = Live(lamp).Owner.Require<Light>();
        Assert.Equal((new Vector2(33, 12), 2.5f, 0f), (light.Size, light.Intensity, light.Pivot.X));

        var level = Saved();
        Assert.Equal((100, 2, 1), (level.tex[0].s, level.tex[0].a, level.tex[0].b));
        Assert.Equal((1, 33, 12, 2.5f), (level.lig[0].t, level.lig[0].w, level.lig[0].h, level.lig[0].i));
    }

    [Fact]
    public void GridAndTimeNeedNoSelectionAndTheirMenuClosesOnTheSecondPress()
    {
        Open();
        Press("Button_left_menu");
        Set("Button_grid", 0);
        Assert.Equal("Off", Reading("Button_grid"));
        Set("Button_grid", 20);
        // The 1000 positions span 86399 seconds and the fraction is dropped, so 500 gives 43199.5
        // and reads 11:59:59. The 250 comes last because it is the value that the file is checked
        // for, as 0.25.
        foreach (var (position, reads) in new[] { (1000, "23:59:59"), (0, "00:00:00"), (500, "11:59:59"), (250, "05:59:59") })
        {
            Set("Button_time_of_day", position);
            Assert.Equal(reads, Reading("Button_time_of_day"));
        }

        Press("Button_left_menu");
        Assert.False(Game.IsShown("SLIDER"));
        // A grid position of 20 is stored as 0.5.
        Assert.Equal((0.5f, 0.25f), (Saved().grid, Saved().TimeOfDay));
    }

    [Fact]
    public void OnlyALineBeingDrawnOffersItsWidth()
    {
        Open();
        // Both tools get the same three clicks, so the tool alone decides whether the width button
        // shows.
        foreach (var tool in new[] { EditorTools.Polygon, EditorTools.Line })
        {
            Game.UseTool(tool);
            Game.ClickWorld(-6, 0);
            Game.ClickWorld(-3, 2);
            Game.ClickWorld(0, 0);
            Assert.Equal(tool == EditorTools.Line, Game.IsShown("Button_linewidth"));
        }
        Set("Button_linewidth", 20);
        Press("Button_create");
        Game.Run(0.2f);
        Assert.False(Game.IsShown("Button_linewidth"));
        // A width position of 20 is stored as 1. Single also shows that exactly one line came out
        // of the clicks.
        Assert.Equal(1, Saved().obj.Single(shape => shape.t == Kinds.Line).w);
    }

    [Fact]
    public void TheBikePartsFromTheRiderInAnyOtherPoseAndReturnsBeforeTheRiderChanges()
    {
        Level.Start((0, 0));
        Open();
        var riders = Editor.Owner.Require<SelectPlayer>().Players;
        Pick((0, 1.5));
        Press(First, "POSE", "Choice 2");
        // In this pose the first rider's bike hangs under the editor's PlayerBike instead of under
        // the rider.
        Assert.Equal(Editor.PlayerBike, riders[0].Require<load_pose>().velik.Parent);

        Press("PLAYER", "Choice 1");
        // Changing the rider must first give the bike back to its own rider, or it would stay
        // behind under PlayerBike. The pose falls back to 0 as well, so the next step sets it
        // anew.
        Assert.Equal(riders[0], riders[0].Require<load_pose>().velik.Parent);
        Assert.Equal((false, true, false, 0), (riders[0].Active, riders[1].Active, Editor.PlayerBike.Active, GB.POSE));

        Press("POSE", "Choice 1");
        Assert.Equal((1, 1), (Saved().p_sel, Saved().p_pos));
    }

    /// <summary>
    /// Each row gives the message, its argument, the tool in hand and the panels still open
    /// afterwards. The names must follow the order of the array in the test, because the result is
    /// joined in that order.
    /// </summary>
    [Theory]
    [InlineData("hide_trigger", 1, EditorTools.Select, "")]
    [InlineData("hide_trigger", 3, EditorTools.Line, "SelectSetting SelectDraw SettingMenu")]
    [InlineData("hide_trigger", 2, EditorTools.BackToSelect, "SelectProp SelectSetting")]
    [InlineData("invoke_hide_trigger", 0, EditorTools.BackToSelect, "SelectProp SelectDraw SelectTriggerPlayer SelectTriggerFix SettingMenu")]
    [InlineData("close_all", 0, EditorTools.Select, "SelectSetting SelectDraw SelectTriggerPlayer SelectTriggerFix SettingMenu")]
    [InlineData("closed_DownSetting", 0, EditorTools.Select, "SelectPhysic SelectProp SelectDraw SelectTriggerPlayer SelectTriggerFix SettingMenu")]
    public void EachWayOfClosingSparesItsOwnPanels(string message, int reason, string tool, string spared)
    {
        string[] panels = ["SelectPhysic", "SelectProp", "SelectSetting", "SelectDraw", "SelectTriggerPlayer", "SelectTriggerFix", "SettingMenu"];
        Open();
        var shown = Array.ConvertAll(panels, name => Stage.Find("RightDock")!.Descendant(name) ?? Stage.Find("LeftDock")!.Descendant(name)!);
        // The panels are opened directly, all at once, which lets one message show which it closes
        // and which it spares.
        Array.ForEach(shown, panel => panel.Active = true);
        GB.tool = tool;

        Editor.Send(message, reason);
        Game.Run(0.1f);

        Assert.Equal(spared, string.Join(' ', shown.Where(panel => panel.Active).Select(panel => panel.Name)));
        // Whichever message was sent, BackToSelect must not remain as the tool, including in the
        // rows that start with it.
        Assert.NotEqual(EditorTools.BackToSelect, GB.tool);
    }

    [Fact]
    public void ALoaderShowsWhatChangedBehindTheMenusBackAndWritesNothing()
    {
        var (first, last) = (Level.Box((-4, 0), 2, 2, Grey).Bounce(5), Level.Box((0, 0), 2, 2, Grey));
        Open();
        Pick((-4, 0), (0, 0));
        var menu = Editor.Owner.Require<SliderTrigger>();
        menu.RunAnimPhysic();
        Press("BOUNCE");

        // Set directly on the live shape, so the menu cannot know of it until the loader runs.
        Live(last).bounce = 70;
        menu.LoadChangePhysic();

        // Both the property's button and the slider's text must follow. The other shape's 5 shows
        // that loading did not write the 70 into the whole selection.
        Assert.Equal(("70", "70", 5), (Reading("BOUNCE"), Game.TextIn("text_slider_val"), Live(first).bounce));
    }

    [Fact]
    public void ABoxGivenAMassFallsInTestPlay()
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open();
        Pick((0, 0));
        // Choice 10 is a position, so the mass is 5.
        Press(First, "MASS", "Choice 10", "Button_setting", "START");
        TestPlay();
        Game.Run(1);
        Assert.Equal(5f, Live(box).Owner.Require<Body>().Mass, 3);
        // A fall from rest at 9.81 covers about 4.9 units in one second, well inside this range.
        Assert.InRange(Live(box).Owner.Position.Y, -6, -3);
    }
}
