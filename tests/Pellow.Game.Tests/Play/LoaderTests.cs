/*
 * Checks how a level is built from its record, what a restart undoes or keeps, and what becomes of
 * unreadable levels and damaged progress files. A test draws shapes and switches through the
 * inherited Level, builds them with Play, then works on the running level with Touch, Restart and
 * Live. Where a case needs a record of its own, the test edits the result of ToRecord or writes
 * one by hand and plays that. Much state passes through static members such as GB, GBgame and
 * LevelRegistry, so their values are set before the Restart or Play that depends on them.
 */
using System.Text;
using Pellow.Engine.Basics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;
using Pellow.Engine.Ui;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Rider;
using Pellow.Tools.Levels.Building;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Play;

public class LoaderTests : LevelTest
{
    /// <summary>
    /// KeepAtCheckpoint is the mode that needs both starts: it undoes the change when the restart
    /// goes from the beginning and keeps it when the restart goes from a checkpoint.
    /// </summary>
    [Theory]
    [InlineData(StayModes.Reset, true, true)]
    [InlineData(StayModes.Keep, false, false)]
    [InlineData(StayModes.KeepAtCheckpoint, false, true)]
    [InlineData(StayModes.KeepAtCheckpoint, true, false)]
    public void TheStayModeDecidesWhatARestartUndoes(int stay, bool fromCheckpoint, bool undone)
    {
        var zone = Level.Zone((0, 0), 2, 2);
        var (wall, bridge) = (Level.Box((5, 0), 1, 1, Grey).Stays(stay), Level.Box((9, 0), 1, 1, Grey).Stays(stay));
        Level.When(zone).Delete(wall).Show(bridge);
        Play();
        Touch(zone);

        // Set after the touch and before the restart, as the restart is what reads it; default
        // leaves no checkpoint, which gives a restart from the beginning.
        GB.savCheckpoint = fromCheckpoint ? new(-100, 0, 0) : default;
        Restart();

        // The touch removes the wall and shows the bridge, so an undone level has the wall without
        // the bridge, and a kept one the reverse.
        Assert.Equal((undone, !undone), (IsPresent(wall), IsPresent(bridge)));
    }

    [Fact]
    public void ARestartConvertsTheKeptObjectsAndLeavingDestroysThem()
    {
        var box = Level.Box((0, 0), 1, 1, Grey);
        Play();
        var built = Live(box);

        Restart();

        // Same instance, not merely an equal one: the restart reuses the object, and there is
        // still one "Objects" root that holds it.
        Assert.Same(built, Live(box));
        Assert.Same(built.Owner.Parent, Assert.Single(Stage.Roots, root => root.Name == "Objects"));
        Assert.Same(Loader.Special, Assert.Single(Stage.Roots, root => root.Name == "Special"));

        // DeleteStatic comes before the change of scene. The load of an empty scene then has to
        // leave the built shape destroyed, although it outlived the restart above.
        Loader.DeleteStatic();
        Game.Load(() => { });
        Assert.True(built.IsDestroyed);
        Assert.False(GBgame.load_level);
    }

    /// <summary>
    /// Rider and bike start 10 apart, at -105 and -95, and the tolerances of 2 and 0.5 are far
    /// below that gap, so the two positions can't be mistaken for each other.
    /// </summary>
    [Fact]
    public void ARiderWhoStartedOnFootRestartsSeatedAtTheCheckpointAndWaits()
    {
        Level.StartOnFoot((-105, 0), bike: (-95, 0), rider: 1, pose: 2);
        Play();
        Game.Run(0.2f);
        var coupling = SelectPlayer.Chosen!.Require<join>();
        Assert.Equal((1, true), (GB.PLAYER, join.upal));
        Assert.Equal(-105, coupling.centr.Position.X, 2f);
        Assert.Equal(-95, coupling.rama.Owner.Position.X, 0.5f);

        GB.savCheckpoint = new(-90, 0, 0);
        Restart();

        // Seated again means that upal has gone back to false; the clock's scale of 0 means that
        // the ride stands still until something starts it.
        Assert.Equal((false, 0f), (join.upal, Clock.Scale));
        Assert.Equal(-90, SelectPlayer.Chosen!.Require<join>().centr.Position.X, 0.5f);
    }

    /// <summary>
    /// The twin is the same box at the same place and angle but joined to nothing, so its bounds
    /// are what the member's should be. The carrier is turned by 10 and the member by 40 degrees,
    /// so an inherited stretch would skew the member; the second case mirrors the carrier as well.
    /// </summary>
    [Theory]
    [InlineData(3, 1)]
    [InlineData(-1, 2)]
    public void AJoinedShapeKeepsItsFormUnderAStretchedOne(float scaleX, float scaleY)
    {
        var member = Level.Box((4, 2), 3, 1, Grey).Turned(40);
        var (twin, carrier) = (Level.Box((4, 2), 3, 1, Grey).Turned(40), Level.Box((0, 0), 1, 1, Grey).Turned(10).Carrying(member));
        var record = Level.ToRecord();
        // The stretch is written into the record, found by the carrier's number, so it applies to
        // the carrier and leaves the member's own entry alone.
        record.obj.Find(shape => shape.n == carrier.Id)!.s = new(scaleX, scaleY);
        Play(record);

        // The first pass checks the fresh build, the second the state after a restart.
        for (var run = 0; run < 2; run++)
        {
            var (expected, actual) = (Live(twin).Collider!.Bounds, Live(member).Collider!.Bounds);
            Assert.Equal(0, (expected.Min - actual.Min).Length() + (expected.Max - actual.Max).Length(), 1e-3f);
            Restart();
        }
    }

    [Fact]
    public void ALevelWithoutShapesIsRestartedToo()
    {
        // The switch acts on object 1, which is the light, 0.2 seconds after the start; the check
        // at 0.5 seconds therefore finds it off.
        var deletion = new switch_prop { o1 = 1, a = Activations.AtStart, d = 0.2f, o = [new() { d = objects_trigger.Delete }] };
        Play(new SaveClass { start_on = true, lig = [new() { n = 1 }], sw = [deletion] });
        var light = LevelRegistry.all_object[1].Owner.Require<Light>();
        Game.Run(0.5f);
        Assert.False(light.Enabled);

        Restart();

        // The reference was taken before the restart, so this same component has to be switched on
        // again; a new light in its place would not satisfy the check.
        Assert.True(light.Enabled);
    }

    [Fact]
    public void ALevelOfBrokenReferencesIsStillBuiltAndRestarted()
    {
        for (var i = 0; i < 4; i++)
            Level.Box((i * 3, 0), 1, 1, Grey).Mass(i % 2 + 1);
        // Spoiled after ToRecord, so the builder has no part in it. Index 4 exists although the
        // loop adds four boxes, because the level holds another shape besides them.
        var record = Level.ToRecord();
        (record.obj[1].pr, record.obj[2].pr, record.obj[3].n, record.obj[4].t, record.p_sel) = (3, 2, 2, "t", 9);
        record.obj.Add(new() { pr = 99, g = int.MaxValue });
        record.sw.Add(new() { o1 = 2, o2 = 99, a = Activations.AtStart, o = [new() { d = 2 }] });
        record.sw.Add(new() { o2 = 2, a = Activations.AtStart, mi = [new() { n = 5 }], so = [new() { c = 99 }] });
        record.sw.Add(new() { o2 = 2, a = Activations.AtStart, fx = [new() { c = -4 }], ch = [new()] });

        Play(record);
        Game.Run(0.2f);
        Restart();
        Game.Run(0.2f);

        // Five shapes from the builder and the one added by hand: a bad reference must not cost a
        // shape its place in the level, neither in the build nor in the restart.
        Assert.Equal(6, Loader.Objects.AllInTree<SkarlSpline>().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ALevelThatCannotBeReadShowsAPopup(bool missing)
    {
        // Both kinds of failure must end alike: no bytes at all, and three bytes that form no
        // level.
        new LevelSource("nowhere", missing ? null : [1, 2, 3]).Choose();
        Stage.Load(SceneFlow.Play);

        Game.RunUntil(() => Game.Shows(Popups.UnreadableLevel));

        Assert.False(GBgame.load_level);
    }

    [Fact]
    public void ADamagedProgressFileIsSetAside()
    {
        // The valid file comes first, with a best time of 5, so that the 0 read below shows that
        // the damaged text was met and replaced by empty progress.
        GameFiles.WriteProgress("level", new SaveBestClass { b = 5 });
        File.WriteAllText(GameFiles.ProgressPath("level"), "damaged");

        Assert.Equal(0, GameFiles.ReadProgress("level").b);

        Assert.Equal("damaged", File.ReadAllText(GameFiles.ProgressPath("level") + ".bad"));
        Assert.True(GameFiles.HasProgress("level"));
    }

    /// <summary>
    /// Builds a level as the editor does, rides it, resets it and compares the record with the one
    /// from before. The parts are chosen to cover joined, turned and mirrored shapes, text, a
    /// light, a pin, a checkpoint and a switch with many actions.
    /// </summary>
    [Fact]
    public void WhatTheEditorBuiltComesBackFromPlayAsTheSameRecord()
    {
        var member = Level.Curve(Grey, 0.2, (0, 0), (2, 1), (4, 0)).Turned(20);
        var (label, lamp) = (Level.Text((1, 3), "Hi", Grey).Turned(5), Level.Spotlight((0, 4), Grey, 270));
        var cart = Level.Prop((0, 0), () => Level.Box((0, 0), 3, 1, Grey).Turned(30)).Mirrored().Main.Mass(3).Carrying(member, label, lamp);
        var blade = Level.Circle((9, 0), 1, Grey).Kills(KillModes.Blade).Layer(4);
        Level.AtStart().Spin(cart, 90).Delete(blade).Sound("Horn").Effect("Sparkle").Weather(22).Throttle(1).Say("Hello").Advance(0);
        Level.Checkpoint((50, 0));
        Level.Pin(cart, (1, 0));
        var record = Level.ToRecord();
        // Both roots must outlive the change of scene in Play, since the reset below is handed the
        // same two objects.
        var (objects, special) = (new SceneObject("Objects") { KeptAcrossScenes = true }, new SceneObject("Special") { KeptAcrossScenes = true });
        record.obj.ForEach(shape => LevelRegistry.Register(editorF.CreateShape(shape, objects)));
        record.lig.ForEach(light => LevelRegistry.Register(editorF.CreateLight(light, special, editor: true)));
        record.tex.ForEach(text => LevelRegistry.Register(editorF.CreateText(text, objects, editor: true)));
        record.sw.ForEach(icon => LevelRegistry.Register(editorF.CreateSwitch(icon, special)));
        // Taken before the ride, as the reference for the comparison at the end.
        var (saved, components) = (Encoding.UTF8.GetString(RecordFormat.ToJson(record)), CountComponents());

        GBgame.load_level = true;
        Play(record);
        Game.Run(1);
        Live(blade).tr_kill = KillModes.Spent;
        // Guards the test itself: if the cart hadn't moved, the equal records below would prove
        // nothing.
        Assert.NotEqual(cart.At.Vector, Live(cart).Owner.Position.XY());
        // The reset has to come before Fill, which reads the registered objects; the other way
        // round, the positions of the ride would go into the record.
        LevelReset.ForEditor(record, objects, special);
        LevelRecords.Fill(record, LevelRegistry.InOrder());

        Assert.Equal(saved, Encoding.UTF8.GetString(RecordFormat.ToJson(record)));
        // Catches components that the ride added to the shapes and the reset left behind, which
        // the record wouldn't show.
        Assert.Equal(components, CountComponents());
        Assert.True(IsPresent(blade) && IsPresent(lamp) && special.Children.All(child => child.Active));

        int CountComponents() => objects.Children.Sum(child => child.AllInTree<Component>().Count);
    }

    /// <summary>
    /// The duration sets the speed for a change of 1, whatever the distance: with 2 seconds, half a
    /// second changes the alpha by 0.25. From 1 to 0.5 thus takes 1 second and not 2, and the alpha
    /// then has to stay at 0.5 exactly.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0.25f)]
    [InlineData(1, 0.5f, 0.75f)]
    public void ACanvasFadesByOneInItsDurationAndEndsWhereItShould(float from, float to, float afterAQuarter)
    {
        Play();
        var canvas = new SceneObject("canvas").Add(new FadeGroup());
        canvas.Run(editorF.FadeCanvas(canvas, from, to, duration: 2));

        Game.Run(0.5f);
        Assert.Equal(afterAQuarter, canvas.Alpha, 0.03f);
        Game.Run(1.6f);
        Assert.Equal(to, canvas.Alpha);
    }
}
