using Pellow.Engine.Basics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Devices;
using Pellow.Tools;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Play;

/// <summary>
/// What the game's thread allocates in a frame, its drawing included, while a player rides on or looks at the end of a ride.
/// Whatever it allocates the collector must take back, in a pause of some frame. The pilot's own work between the frames is not counted.
/// </summary>
public sealed class GarbageTests : IDisposable
{
    private readonly CountingGame game = new();

    public void Dispose()
    {
        Graphics.Device = null;
        game.Dispose();
    }

    [Fact]
    public void RidingALevelAllocatesLittleAndMostFramesNothing()
    {
        // A level where switches drop things, sounds play and texts come up: only such happenings allocate.
        const string Level = "Forcoti";
        const double WarmUp = 5, Until = 20;
        var ride = new Ride(game, new LevelSource(Level), LevelDesign.Find(Level)!.Pilot!).Run(WarmUp);
        var frames = game.BytesOfFrames(() => ride.Run(Until));

        Assert.True(frames.Count > 500, $"The pilot rode only {frames.Count} frames.");
        Assert.InRange(frames.Average(), 0, 640);
        Assert.InRange(frames.Count(bytes => bytes > 0), 0, frames.Count / 5);
    }

    [Fact]
    public void TheEndOfARideBehindTheDeadPanelAllocatesNothingAFrame()
    {
        const float Blade = 40;
        var ride = new Ride(game, LevelSource.BladeAtChestHeight(Blade), new Pilot().Pedal());
        ride.Run(LevelDesign.LongestRide, state => state.Dead);
        game.RunUntil(() => game.IsShown("Dead"));
        // The blood settles.
        game.Run(6);

        var frames = game.BytesOfFrames(() => game.Run(2));
        Assert.True(ride.State.Dead);
        Assert.InRange(frames.Average(), 0, 64);
    }

    /// <summary>Draws every frame with a device that makes no pixels, and counts what the game's thread allocates in it.</summary>
    private sealed class CountingGame : HeadlessGame
    {
        private List<long>? counted;

        public CountingGame() => Graphics.Device = new NoPixels();

        public List<long> BytesOfFrames(Action action)
        {
            counted = [];
            action();
            var frames = counted;
            counted = null;
            return frames;
        }

        protected override void RunFrame()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            base.RunFrame();
            Runtime.Draw();
            var bytes = GC.GetAllocatedBytesForCurrentThread() - before;
            counted?.Add(bytes);
        }
    }

    private sealed class NoPixels : IGraphicsDevice
    {
        public void Draw(DrawList list, Surface? target, Vector2 size, Color? clear)
        {
        }

        public Picture Read(Surface surface) => new((int)surface.Size.X, (int)surface.Size.Y);

        public void EndFrame()
        {
        }
    }
}
