/*
 * Checks the menus of switches: linking shapes to a switch, setting the properties of its kind,
 * and previewing or running the result. The constructor draws three shapes; OpenWith then opens
 * the level and places one switch of the given kind at SwitchPlace. Link selects the switch
 * together with some shapes and presses the link button, and AssertLinks compares ids, back
 * references and the drawn line. Property tests use the Second button and read the outcome from
 * the saved level. The order of picking matters throughout, because it decides which shape becomes
 * the first link and which switch a menu shows.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Editor.Panels.Properties;
using Pellow.Tools.Levels.Building;
using EditorTools = Pellow.Game.Editor.Tools;

namespace Pellow.Game.Tests.Editor.Panels;

public sealed class SwitchMenuTests : PanelTest
{
    private static readonly Spot A = (-6, 0), B = (-3, 0), C = (0, 0);

    private readonly Shape a, b, c;

    /// <summary>
    /// The test framework makes a new instance for each test, so this runs before the test opens
    /// the level, and the shapes are in it by then.
    /// </summary>
    public SwitchMenuTests() => (a, b, c) = (Level.Box(A, 2, 2, Grey), Level.Circle(B, 1, Grey), Level.Box(C, 2, 2, Grey));

    /// <summary>
    /// Single throws unless the level holds exactly one switch, so a test that places several has
    /// to read the file instead.
    /// </summary>
    private static SkarlSpline Icon => Objects.Single(item => item.Kind == Kinds.Switch);

    [Fact]
    public void ObjectsAreLinkedOneByOneSwappedReplacedAndUnlinked()
    {
        OpenWith(EditorTools.ObjectSwitch);
        Link(A);
        AssertLinks(a, null);
        Link(B);
        AssertLinks(a, b);

        // With both links taken, a third object alone changes nothing.
        Link(C);
        AssertLinks(a, b);
        Assert.Equal("Link", Game.TextIn(First));

        Pick(SwitchPlace);
        Press(First, "Button_invert");
        AssertLinks(b, a);
        Assert.Equal(($"Circle {b.Id}", $"Rect {a.Id}"), (Game.TextIn("FirstLink"), Game.TextIn("SecondLink")));

        // The circle is the first link at this point, so linking it alone takes it off. The second
        // link stays second and does not move up.
        Link(B);
        AssertLinks(null, a);
        // Two shapes together replace both links, including the one still taken by the box at A.
        Link(C, B);
        AssertLinks(c, b);
        Assert.Equal((c.Id, b.Id, 1), (Saved().sw[0].o1, Saved().sw[0].o2, Saved().sw[0].i));

        // Both are linked already, so the same button unlinks them, even though they are picked in
        // the opposite order.
        Link(B, C);
        AssertLinks(null, null);
        Pick(SwitchPlace);
        Press(First);
        Assert.True(Game.Shows("It does nothing until you link"));
        Assert.False(Game.IsShown("Button_invert"));
    }

    [Fact]
    public void TheLinkButtonOffersWhatALinkWouldDoToTheFirstTwoObjects()
    {
        OpenWith(EditorTools.ObjectSwitch);
        Link(A);

        // A is linked, but a link takes B and C, the first two.
        Pick(SwitchPlace, B, C, A);
        Assert.Equal("Link", Game.TextIn(First));
        Press(First);
        AssertLinks(b, c);
        // The selection has not changed, but its first two objects are linked now, so the same
        // button offers the reverse.
        Assert.Equal("Unlink", Game.TextIn(First));
        Press(First);
        AssertLinks(null, null);
    }

    [Fact]
    public void OfAJoinedGroupOnlyTheCarrierIsLinkedAndItCanBeUnlinkedAgain()
    {
        // Puts the three shapes into one group with the box at C as carrier. Linking by a click on
        // A must then reach that box, and a second press must find it again to unlink it.
        OpenWith(EditorTools.ObjectSwitch, level => level.obj.ForEach(shape => (shape.gr, shape.pr) = (1, c.Id)));
        Link(A);
        AssertLinks(c, null);
        Press(First);
        AssertLinks(null, null);
    }

    [Theory]
    [InlineData(EditorTools.ObjectSwitch, "SW_MASS=1:Static ROTATE=-509:-50.9 MOVE_X=500:50 MOVE_Y=-510:Off RELATIVE=1:On", "0.5 -50.9 50 -51 1")]
    [InlineData(EditorTools.CameraSwitch, "GAZ_HEL=1:Brake FOLLOW=2:False CINEMATIC=1:True FINISH=1:On", "1 2 1 1")]
    [InlineData(EditorTools.WeatherSwitch, "TIME_OF_DAY=250:05:59:59 SPEED=100:100 RAIN=40:40 LIGHTNING=7:7", "250 100 40 7")]
    [InlineData(EditorTools.FixSwitch, "COLLISION_FIX=0:Off FIX=1:On", "0 1")]
    [InlineData(EditorTools.MissionSwitch, "SW_MISSION=1:Stars", "1")]
    [InlineData(EditorTools.SoundSwitch, "SW_SOUND=9:Whistle SW_SOUND_C=2:Impacts SW_SOUND_V=5:0.5 SW_SOUND_3D=0:0 SW_SOUND_L=1:On", "2 0 0.5 0 1")]
    [InlineData(EditorTools.EffectSwitch, "SW_FX_C=1:Nature SW_FX=1:Fountain SW_FX_SIZE=25:25", "1 1 2.5")]
    public void EachKindsPropertiesShowTheirValuesAndReachTheFile(string tool, string changes, string stored)
    {
        // Two missions, so that position 1 reads as the second one, Stars; the numbers start at 0.
        Level.CountMission("Coins", 3, reward: 0);
        Level.CountMission("Stars", 3, reward: 0);
        OpenWith(tool);
        Press(Second);
        // Each change reads as key=position:reading. The split stops at three pieces because a
        // time such as 05:59:59 contains colons itself.
        foreach (var change in changes.Split(' ').Select(text => text.Split(['=', ':'], 3)))
        {
            Set(change[0], int.Parse(change[1]));
            Assert.Equal(change[2], Reading(change[0]));
        }

        // Each pattern demands exactly one part in the list of its kind. A switch with none or
        // several falls through to the empty array and fails the comparison.
        float[] values = Saved().sw.Single() switch
        {
            { o: [var part] } => [part.m, part.r, part.x, part.y, part.o],
            { m: [var part] } => [part.g, part.f, part.i, part.e],
            { w: [var part] } => [part.t, part.s, part.r, part.l],
            { f: [var part] } => [part.c, part.t],
            { mi: [var part] } => [part.n],
            { so: [var part] } => [part.c, part.s, part.v, part.d, part.l],
            { fx: [var part] } => [part.c, part.v, part.s],
            _ => [],
        };
        // The stored numbers show the scaling: rotation and movement are a tenth of the position,
        // and a movement that reads Off is stored as -51, not 0. Choosing the sound category after
        // the sound sets the sound back to 0.
        Assert.Equal(stored, string.Join(' ', values));
    }

    [Theory]
    [InlineData(EditorTools.ObjectSwitch, First)]
    [InlineData(EditorTools.ObjectSwitch, Second)]
    [InlineData(EditorTools.CameraSwitch, Second)]
    [InlineData(EditorTools.SoundSwitch, Second)]
    public void TheTallestMenusFitTheirDockWithAnyPropertyAndAnyValue(string tool, string button)
    {
        OpenWith(tool);
        Link(A, B);
        Pick(SwitchPlace);
        Press(button);
        var dock = Stage.Find("RightDock")!;
        // One child of the dock may be open at this point, or Single throws; its name leads to the
        // properties to try.
        var panel = dock.Children.Single(child => child.Active);
        foreach (var property in PropertyMenus.All.Single(menu => menu.Name == panel.Name).Properties)
        {
            Press(property.Key);
            for (var step = 0; step < 5; step++)
            {
                // The height is checked after every step, since a new value can change what the
                // menu has to show.
                Press("SliderMenu/More");
                Assert.True(panel.Require<Element>().Size.Y <= dock.Require<Element>().Size.Y, $"{property.Key} makes the menu too tall.");
            }
        }
    }

    [Fact]
    public void AKindMenuChangesOnlyTheSwitchesOfItsKindAndShowsTheOneOfThemPickedLast()
    {
        Spot weather = (0, 5), plain = (3, 5), moving = (6, 5);
        Open();
        PlaceSwitch(EditorTools.WeatherSwitch);
        foreach (var place in new[] { plain, moving })
        {
            Game.UseTool(EditorTools.ObjectSwitch);
            Game.ClickWorld(place.Vector.X, place.Vector.Y);
        }
        Game.UseTool(EditorTools.Select);
        Pick(moving);
        Press(Second);
        // Gives one of the two object switches a movement of 3, while the other keeps Off, to tell
        // them apart later.
        Set("MOVE_X", 30);

        // The object switch is picked last, yet the weather menu must open, showing the weather
        // switch.
        Pick(weather, plain);
        Press(Second);
        Assert.Equal(("00:00:00", "Off"), (Reading("TIME_OF_DAY"), Reading("SPEED")));
        Set("TIME_OF_DAY", 250);
        Set("SPEED", 100);

        // Now the weather switch comes last, and the object menu shows the last of its own kind,
        // whose movement reads 3.
        Pick(plain, moving, weather);
        Press(Second);
        Assert.Equal("3", Reading("MOVE_X"));
        // Position 4 is stored as 2 in both object switches. Their movements stay -51 and 3,
        // because a change writes one property and not the whole menu.
        Set("SW_MASS", 4);

        // Each keeps the one part of its kind, with its own values.
        var saved = Saved().sw.ToDictionary(icon => icon.p.XY(), icon => string.Join(' ',
            icon.o.Select(part => $"object {part.m} {part.x}").Concat(icon.w.Select(part => $"weather {part.t} {part.s}"))));
        Assert.Equal(["weather 250 100", "object 2 -51", "object 2 3"], new[] { weather, plain, moving }.Select(place => saved[place.Vector]));
    }

    [Fact]
    public void AMissionThatTheLevelLacksReadsAsMission()
    {
        OpenWith(EditorTools.MissionSwitch);
        Press(Second, "SW_MISSION", "More");
        // There is no mission here, so More has nowhere to go and the number stays 0.
        Assert.Equal(("Mission", 0), (Reading("SW_MISSION"), Icon.mission_n));
    }

    [Fact]
    public void AShiftClickRightAfterPlacingASwitchPicksItsShapeInsteadOfPlacingAnother()
    {
        var box = Level.Box((0, 0), 2, 2, Grey);
        Open();
        Game.UseTool(EditorTools.EffectSwitch);
        Game.ClickWorld(0, 5);

        // The switch tool is still in hand here, so a plain click would place a second switch. The
        // switch just placed stays selected with the box, which is why the link button can join
        // them.
        ShiftClick(0, 0);
        Press(First);

        Assert.Equal(box.Id, Assert.Single(Saved().sw).o1);
    }

    [Fact]
    public void ListeningPlaysTheChosenSoundAndTheTestTonesAreOnlyForDevelopers()
    {
        OpenWith(EditorTools.SoundSwitch);
        Press(Second, "SW_SOUND", "Choice 1");
        List<SoundClip> played = [];
        // Subscribed after the menu presses, so a sound played by those would not count.
        Listener.Played += sound => played.Add(sound.Clip);
        Press("Button_test_sound");
        Assert.Contains(SoundCatalogue.Find("Horn")!, played);

        Press("SW_SOUND_C", "Less");
        // The category starts at 1, and a step down to 0 works in a development build but has no
        // effect in others.
        Assert.Equal(BuildSettings.IsDevelopment ? 0 : 1, Icon.sound_c);
    }

    [Fact]
    public void AnEffectIsPreviewedAtItsTargetUntilTheMenuCloses()
    {
        OpenWith(EditorTools.EffectSwitch);
        Link(A, C);
        Pick(SwitchPlace);
        Press(Second, "SW_FX_C", $"Choice {EffectCatalogue.NumbersOf("Campfire").Category}");
        // The effect appears as a new root of the stage, so comparing with this list finds it.
        // After two presses there must be one, at the second link.
        var before = Stage.Roots.ToList();
        Press("Button_test_fx", "Button_test_fx");
        var effect = Assert.Single(Stage.Roots.Except(before));
        AssertNear(C.Vector, effect.Position.XY());

        Press("Close");
        Assert.True(effect.IsDestroyed);
    }

    [Fact]
    public void ACameraSwitchKeepsTheViewThatWasFramed()
    {
        OpenWith(EditorTools.CameraSwitch);
        Press(Second, "Button_set_camera");
        Game.Run(0.3f);
        // Dragging moves the scene along with the pointer, so the view's centre goes the opposite
        // way, to (4, 2).
        Game.DragWorld((0, 0), (-4, -2));
        Press("ButtonAcceptCamera");
        AssertNear(new(4, 2), Saved().sw[0].m[0].v.XY());
    }

    [Fact]
    public void ASwitchSetUpInTheMenusActsInTestPlayAfterItsDelay()
    {
        OpenWith(EditorTools.ObjectSwitch, level => level.start_on = true);
        Link(A, C);
        Pick(SwitchPlace);
        // Changes from the kind's menu to the switch's own menu in one run of presses. Choice 30
        // is a movement of 3, and a delay of 15 is 1.5 seconds.
        Press(Second, "MOVE_X", "Choice 30", First, "ACTIVATE_OBJECT", "Choice 3", "ONCE", "Choice 1");
        Set("DELAY", 15);
        Assert.Equal("1.5", Reading("DELAY"));

        TestPlay();
        // At 1.2 seconds the delay has not passed, so the box at C has not moved. At 2.5 seconds
        // it must be near 3, while the first link, at A, has stayed where it was.
        Game.Run(1.2f);
        Assert.Equal(0, Live(c).Owner.Position.X);
        Game.Run(1.3f);
        Assert.InRange(Live(c).Owner.Position.X, 2.7f, 3.3f);
        AssertNear(A.Vector, Live(a).Owner.Position.XY());
    }

    /// <summary>
    /// The switch is still selected on return, so a test can press a menu button at once. The
    /// optional change is handed on to Open.
    /// </summary>
    private void OpenWith(string tool, Action<SaveClass>? change = null)
    {
        Open(change);
        PlaceSwitch(tool);
    }

    /// <summary>Presses the link button with the switch and these objects selected.</summary>
    private void Link(params Spot[] places)
    {
        // The switch goes first and the shapes follow in the given order, which becomes the order
        // of the links.
        Pick([SwitchPlace, .. places]);
        Press(First);
    }

    /// <summary>
    /// Null stands for a free end, which has id 0 and whose end of the line rests at the switch.
    /// The three shapes are checked for their reference back to the switch, so one left behind by
    /// an unlinked shape is caught too.
    /// </summary>
    private void AssertLinks(Shape? first, Shape? second)
    {
        Assert.Equal((first?.Id ?? 0, second?.Id ?? 0), (Icon.o1, Icon.o2));
        Assert.All([a, b, c], shape => Assert.Equal(shape == first || shape == second ? [Icon] : [], Live(shape).SwSpine));
        var line = Icon.Owner.Child("Link")!.Require<LineDrawing>().Points;
        AssertNear((first?.At ?? SwitchPlace).Vector, line[0].XY());
        AssertNear((second?.At ?? SwitchPlace).Vector, line[2].XY());
    }
}
