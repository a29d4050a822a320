/*
 * Runs particle emitters in a headless game and checks how many particles live, where they go and
 * what they strike. The constructor writes a small SVG and mounts its folder, so that the art
 * named by the shared style Dot can be found before an emitter uses it. Each test varies that
 * style and reads the emitter's count or bounds, or the reports gathered by an Ear.
 */
using Pellow.Engine.Basics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Physics;
using Pellow.Engine.Rendering.Particles;
using Pellow.Engine.Scenes;
using Pellow.Engine.Storage;

namespace Pellow.Engine.Tests.Rendering;

public sealed class ParticleTests : IDisposable
{
    private static readonly ParticleStyle Dot = new() { Art = "Specks/dot", Size = 0.01, Life = 10 };

    private readonly HeadlessDriver game = new();

    public ParticleTests()
    {
        var folder = Directory.CreateDirectory(game.Platform.DataFolder).FullName;
        File.WriteAllText(Path.Combine(folder, "dot.svg"), """<svg xmlns="http://www.w3.org/2000/svg" viewBox="-50 -50 100 100"/>""");
        Assets.Mount("Specks/", folder);
    }

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(0.004f)]
    [InlineData(0.02f)]
    [InlineData(0.1f)]
    public void TheBurstAndTheRateDoNotDependOnTheFrameRate(float frameSeconds)
    {
        game.FrameSeconds = frameSeconds;
        var emitter = new SceneObject("source").Add(new ParticleEmitter(Dot with { Delay = 0.5f, Burst = 7, Rate = 20, Duration = 1.02f, Life = 2 }));
        game.Run(0.4f);
        Assert.Equal((0, false), (emitter.Count, emitter.IsFinished));
        game.Run(1.4f);
        // Emission lasts from 0.5 to 1.52 seconds, so the rate adds 20 whole particles (20 * 1.02
        // = 20.4) to the burst of 7. None has yet reached its life of 2.
        Assert.Equal(27, emitter.Count);
        game.Run(2);
        Assert.True(emitter.IsFinished);
    }

    [Fact]
    public void ParticlesLeaveAsTheObjectIsTurnedAndScaledThenFallInTheWorldOnGameTime()
    {
        var source = new SceneObject("source") { Angle = 180, LocalScale = new(2) };
        var emitter = source.Add(new ParticleEmitter(Dot with { Burst = 1, Direction = 0, Speed = 3, Gravity = 4 }));
        game.Run(0.5f);
        source.Position = new(50, 50, 0);
        Clock.Scale = 0;
        game.Run(1);
        Clock.Scale = 0.5f;
        game.Run(1);
        // Game time adds up to 0.5 + 0 + 0.5 = 1 second. The scale of 2 doubles both speed and
        // gravity: 3 becomes 6 towards the left, and the fall is 8 / 2 = 4. Gravity ignores the
        // turn, and moving the source leaves the particle where it was.
        Assert.InRange(Vector2.Distance(emitter.Bounds.Center, new(-6, -4)), 0, 0.1f);
    }

    [Fact]
    public void ParticlesTakeTheirBodysVelocityAlongAlsoInSlowMotion()
    {
        var source = new SceneObject("source") { Components = { new Body { Kind = BodyKind.Kinematic, Velocity = new(10, 0) } } };
        var emitter = source.Add(new ParticleEmitter(Dot with { Rate = 500, Duration = 1, Inherited = 1 }));
        Clock.Scale = 0.1f;
        // Five seconds at a tenth of the speed carry the body 5 units. Particles with its full
        // velocity stay beside it, so both ends of the bounds are near 5.
        game.Run(5);
        Assert.InRange(emitter.Bounds.Min.X, 4.5f, 5.5f);
        Assert.InRange(emitter.Bounds.Max.X, 4.5f, 5.5f);
    }

    [Fact]
    public void StrikesAreReportedOncePerObjectAndTriggersAndOtherLayersLetParticlesPass()
    {
        Slab("left", new(-5, -3));
        Slab("right", new(5, -3));
        Slab("zone", new(0, -1)).IsTrigger = true;
        Slab("other layer", new(0, -2)).Owner.Layer = 3;
        var source = new SceneObject("source");
        // Particles start between x = -4 and 4 and fall onto the two slabs that meet at x = 0,
        // whose tops are at -3 + 0.1 = -2.9. The mask 1 stops them at layer 0 only.
        var emitter = source.Add(new ParticleEmitter(Dot with { Burst = 40, Box = new(8, 0), Direction = -90, Speed = 100, StoppedBy = 1 }));
        var heard = source.Add(new Ear()).Reports;
        game.Run(0.2f);

        Assert.Equal(["left", "right"], heard.Select(report => report.Name).Order());
        Assert.Equal(40, heard.Sum(report => report.Points.Length));
        Assert.All(heard, report => Assert.All(report.Points, point =>
            Assert.Equal((report.Name == "left", -2.9), (point.X < 0, Math.Round(point.Y, 2)))));
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void ASteadyStreamThatCollidesAllocatesNothingAndLeavesTheRunsChanceAlone()
    {
        Slab("floor", new(0, -3));
        new SceneObject("source").Add(new ParticleEmitter(
            Dot with { Rate = 200, Duration = float.PositiveInfinity, Direction = -90, Speed = 9, Life = 1, StoppedBy = 1, Sheen = 0.5f }));
        Chance.Seed(5);
        // Two seconds exceed the particles' life of 1, so births and deaths are in balance before
        // allocations are counted.
        game.Run(2);
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var frame = 0; frame < 100; frame++)
            Runtime.Frame(Clock.StepSeconds);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        // This draw must be the first one after the seed, which holds only if the emitter took
        // nothing from Chance.
        var next = Chance.Between(0, 1);
        Chance.Seed(5);
        Assert.Equal(Chance.Between(0, 1), next);
    }

    private static BoxCollider Slab(string name, Vector2 at) => new SceneObject(name) { Position = at.WithZ() }.Add(new BoxCollider { Size = new(10, 0.2f) });

    private sealed class Ear : Component, IParticleListener
    {
        public List<(string Name, Vector2[] Points)> Reports { get; } = [];

        /// <summary>
        /// A span cannot be stored in a list, so the points are copied.
        /// </summary>
        public void OnParticlesStruck(SceneObject struck, ReadOnlySpan<Vector2> points) => Reports.Add((struck.Name, points.ToArray()));
    }
}
