/*
 * Feeds the game levels that are too big, too slow or plainly odd, and checks that it refuses them
 * with a message or limits its work, and that the player can still get out. The constructor lays a
 * common ground, start and finish, and a test adds its own trouble to level. Play writes that
 * level out, hands it over and loads the play scene. Slowness is faked: machine is the game's
 * stopwatch, and its Lag makes time pass without real waiting.
 */
using System.Text;
using Pellow.Container;
using Pellow.Engine.Basics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Input;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Core.Levels;
using Pellow.Game.Core.Shapes;
using Pellow.Game.Play.Effects;
using Pellow.Tools;
using Pellow.Tools.Levels.Building;

namespace Pellow.Game.Tests.Stress;

/// <summary>What a stranger's level once did to the game, each at the smallest size that shows it.</summary>
public sealed class HostileLevelTests : IDisposable
{
    private static readonly Paint Grey = 0x808080;

    private readonly SlowMachine machine = new();
    private readonly LevelBuilder level = new();
    private readonly HeadlessGame game;

    public HostileLevelTests()
    {
        game = new(platform => platform with { Stopwatch = machine });
        level.Box((0, -1), 40, 2, Grey);
        level.Start((0, 0));
        level.Finish((900, 0));
        level.RunsAtOnce();
    }

    public void Dispose()
    {
        // Graphics.Device is static and would outlast the test, so a device that a test has set is
        // taken away here.
        Graphics.Device = null;
        game.Dispose();
    }

    /// <summary>
    /// The last two rows go over a total and not a count of elements: dividing the limit by what
    /// one element adds, plus 1, gives the shortest list that exceeds it.
    /// </summary>
    [Theory]
    [InlineData("sw", "{}", LevelLimits.MostElements, true)]
    [InlineData("sw", "{}", LevelLimits.MostElements + 1, false)]
    [InlineData("m", "{}", LevelLimits.MostMissions + 1, false)]
    [InlineData("obj", """{"g":9999}""", LevelLimits.MostSamples / SkarlSpline.MostSamples + 1, false)]
    [InlineData("tex", """{"t":"0123456789"}""", LevelLimits.MostCharacters / 10 + 1, false)]
    public void ALevelIsReadUpToItsLimits(string list, string element, int count, bool isRead)
    {
        var failure = Record.Exception(() => RecordFormat.ReadLevel(Swarm(list, element, count)));
        Assert.Equal(isRead ? null : typeof(RecordFileException), failure?.GetType());
    }

    [Fact]
    public void AMillionEmptyRecordsAreRefusedBeforeTheyAreMade()
    {
        var file = Swarm("sw", "{}", 1_000_000);
        // The file is made before the count starts, so only the reading is measured. 50 << 20 is
        // 50 MiB, about 52 bytes for each of the million records.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Assert.Throws<RecordFileException>(() => RecordFormat.ReadLevel(file));
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 50 << 20);
    }

    [Fact]
    public void TheEditorSaysWhyItWillNotSaveWhatCouldNotBeOpenedAgain()
    {
        var label = level.Text((0, 3), "Hi", Grey);
        var editor = game.OpenEditor(level.ToRecord());
        editorF.TextOf(LevelRegistry.all_object[label.Id]).Text = new('W', LevelLimits.LongestText + 1);
        Assert.False(editor.Save(sav_object: false));
        game.Run(0.3f);
        Assert.True(game.Shows("more than 5,000 letters in one text"));
        Assert.Equal("Hi", GameFiles.ReadLevel(GB.LevelName).tex[0].t);
    }

    [Fact]
    public void TheEditorOpensALevelWithAnUnknownRider()
    {
        var record = level.ToRecord();
        record.p_sel = 5;
        game.OpenEditor(record);
        Assert.Equal(1, GB.PLAYER);
    }

    [Fact]
    public void ALevelThatTakesForEverToBuildIsRefusedAndCanBeLeft()
    {
        machine.Lag = TimeSpan.FromMinutes(1);
        Play();
        machine.Lag = TimeSpan.Zero;
        game.Run(0.3f);
        Assert.True(game.Shows(Popups.UnreadableLevel));
        game.ClickText(Popups.Okay);
        game.RunUntil(() => Stage.SceneName == SceneFlow.Menu);
    }

    [Fact]
    public void StepsThatTakeForEverAreCutShortAndNoTouchIsLost()
    {
        var crate = level.Box((10, 100), 1, 1, Grey).Mass(1);
        var sign = level.Box((5, 5), 1, 1, Grey);
        level.When(level.Zone((0, 1), 4, 4)).Delete(sign);
        Play(frames: 1);
        (machine.Lag, game.FrameSeconds) = (TimeSpan.FromSeconds(1), Clock.LongestFrame);
        // Every look at the stopwatch now costs a second, so the physics has to give up early: the
        // crate in free fall may sink by at most 0.1 in ten frames.
        game.Step(10);
        Assert.InRange(LevelRegistry.all_object[crate.Id].Owner.Position.Y, 99.9f, 100);

        machine.Lag = TimeSpan.Zero;
        // The zone lies around the start, and the rider's touch from the slow frames must still
        // delete the sign once steps run in full.
        game.Step(3);
        Assert.False(LevelRegistry.all_object[sign.Id].Visible);

        machine.Lag = TimeSpan.FromSeconds(1);
        game.Press(Key.Escape);
        game.Run(0.3f);
        game.Click("ExitComm");
        game.RunUntil(() => Stage.NextScene == SceneFlow.Menu);
    }

    [Fact]
    public void EffectsDoNotPileUpAndTheNextLevelHasRoomForItsOwn()
    {
        var spot = level.Zone((5, 5), 1, 1);
        for (var i = 0; i < 450; i++)
            level.AtStart().Effect("Campfire", spot);
        // The second round shows that the effects of the first are gone, since any left over would
        // take room from the new ones.
        for (var round = 0; round < 2; round++)
        {
            Play(frames: 3);
            Assert.Equal(400, Stage.All<Effect>().Count);
        }
    }

    [Fact]
    public void ShapesThatEachFillTheViewAreNotAllDrawn()
    {
        const int Layers = 990;
        Graphics.QualityLevel = 0;
        for (var i = 0; i < Layers; i++)
            level.Box((0, 0), 500, 500, Grey).Scenery();
        Play();
        // The device is set only after Play, so it counts the corners of this single Draw. Between
        // 100 and 700 out of 990 layers means that some are drawn and others skipped.
        var device = new CountingDevice();
        Graphics.Device = device;
        Runtime.Draw();
        Assert.InRange(device.FarCorners, 100, 700);
    }

    /// <summary>
    /// Writes the JSON by hand, past the builder's own checks or shapes. With $$ single braces are
    /// literal, so "sw", "{}" and 2 give {"sw":[{},{}]} before compression.
    /// </summary>
    private static byte[] Swarm(string list, string element, int count) =>
        LzmaContainer.Compress(Encoding.UTF8.GetBytes($$"""{"{{list}}":[{{string.Join(',', Enumerable.Repeat(element, count))}}]}"""));

    private void Play(int frames = 2)
    {
        (GB.LoadLevel, GB.LevelMenu) = (RecordFormat.WriteLevel(level.ToRecord()), MenuSections.Community);
        (GB.LevelName, GB.Perehod) = ("Hostile", Routes.Community);
        Stage.Load(SceneFlow.Play);
        game.Step(frames);
    }

    /// <summary>So much time passes between any two looks at the stopwatch.</summary>
    private sealed class SlowMachine : TimeProvider
    {
        private long ticks;

        public TimeSpan Lag { get; set; }

        public override long TimestampFrequency => TimeSpan.TicksPerSecond;

        /// <summary>
        /// The clock moves only when it is read: with a Lag of one second each look adds 10,000,000
        /// ticks, and with zero it stands still.
        /// </summary>
        public override long GetTimestamp() => ticks += Lag.Ticks;
    }

    private sealed class CountingDevice : IGraphicsDevice
    {
        /// <summary>The corners that lie far beyond the top right of the window: one for each shape that fills it.</summary>
        public int FarCorners { get; private set; }

        public void Draw(DrawList list, Surface? target, Vector2 size, Color? clear) =>
            FarCorners += list.Vertices.ToArray().Count(corner => corner.Position is { X: > 5000, Y: > 5000 });

        public Picture Read(Surface surface) => throw new NotSupportedException();

        public void EndFrame()
        {
        }
    }
}
