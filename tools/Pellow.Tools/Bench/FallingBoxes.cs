/*
 * Compares a step of the engine's physics with the same step in the bare library, as a ratio of
 * medians: 1.3 means that the engine takes 30% longer. Fill builds each body twice, once per
 * world, and Overhead then times one step of each in alternation, so that a slow spell of the
 * machine falls on both.
 */
using System.Diagnostics;
using nkast.Aether.Physics2D.Dynamics;
using Pellow.Engine.Hosting;
using Pellow.Engine.Physics;
using Pellow.Engine.Scenes;
using Body = Pellow.Engine.Physics.Body;

namespace Pellow.Tools.Bench;

/// <summary>The same stacks of boxes in the engine and in the bare physics library, stepped in turn.</summary>
internal static class FallingBoxes
{
    private const int Columns = 100, Rows = 5;
    private const int WarmUpSteps = 300, MeasuredSteps = 500;
    private const int SubSteps = 4;
    private const float HalfWidth = 80;

    public static double Overhead()
    {
        using var engine = new HeadlessDriver();
        var bare = new World(new nkast.Aether.Physics2D.Common.Vector2(0, -Simulation.Gravity));
        Fill(bare);

        // The first 300 of the 800 pairs are dropped, which leaves out the compiling of the code
        // and the first fall of the boxes.
        var steps = Enumerable.Range(0, WarmUpSteps + MeasuredSteps)
            .Select(_ => (Ours: Time(() => engine.Step()), Bare: Time(() => Step(bare))))
            .ToList()[WarmUpSteps..];
        var (ours, theirs) = (steps.Select(step => step.Ours).Median(), steps.Select(step => step.Bare).Median());
        Console.Error.WriteLine($"A step: {ours:F2} ms in the engine, {theirs:F2} in the library");
        return ours / theirs;
    }

    private static void Fill(World bare)
    {
        var ground = new PolygonCollider { Points = [new(-HalfWidth, 0), new(HalfWidth, 0), new(HalfWidth, -5), new(-HalfWidth, -5)] };
        new SceneObject("ground").Add(ground);
        bare.CreateBody().CreateEdge(new(-HalfWidth, 0), new(HalfWidth, 0)).Friction = ground.Friction;
        for (var i = 0; i < Columns * Rows; i++)
        {
            // Box 0 is at (-65, 0.52) and box 499 at (63.7, 4.64), well within the ground's 80 to
            // either side. Boxes of size 1 start 0.03 apart in a column, and the columns stand 0.3
            // apart.
            var (x, y) = ((i % Columns - Columns / 2) * 1.3f, 0.52f + i / Columns * 1.03f);
            // Neither twin may sleep, since resting boxes would drop out of the solver and leave
            // little to time.
            _ = new SceneObject("box") { LocalPosition = new(x, y, 0), Components = { new Body { CanSleep = false }, new BoxCollider() } };
            var twin = bare.CreateBody(new(x, y), 0, BodyType.Dynamic);
            twin.SleepingAllowed = false;
            twin.CreateRectangle(1, 1, density: 1, default).Friction = ground.Friction;
        }
    }

    private static void Step(World bare)
    {
        // The four sub-steps add up to one Clock.StepSeconds.
        var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = 3, AutoClearForces = true };
        for (var i = 0; i < SubSteps; i++)
            bare.Step(Clock.StepSeconds / SubSteps, ref iterations);
    }

    private static double Time(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }
}
