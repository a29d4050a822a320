using nkast.Aether.Physics2D;
using nkast.Aether.Physics2D.Dynamics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>The one physical world, which outlasts scenes. See docs/physics.md.</summary>
public static class Simulation
{
    public const float Gravity = 9.81f;

    /// <summary>Joints under load come apart with one solve per step, and more iterations do not help.</summary>
    private const int SubSteps = 4;

    internal const float SubStepSeconds = Clock.StepSeconds / SubSteps;

    private const int PositionIterations = 3;

    /// <summary>
    /// The most that any body moves in a second: the library's largest move in one sub-step, and what its position fixes may add.
    /// A time faster than the way at this speed was never ridden.
    /// </summary>
    public static float FastestUnitsPerSecond => (Settings.MaxTranslation + PositionIterations * Settings.MaxLinearCorrection) / SubStepSeconds;

    private static readonly int[] LayerMatrix = new int[32];
    private static readonly List<Body> NotedBodies = [];
    private static readonly List<Collider> NotedColliders = [];
    private static readonly List<Body> FastBodies = [];
    private static readonly Touches Touches = new();

    static Simulation() => Reset();

    internal static World World { get; private set; } = null!;

    internal static int BodiesInSolver => World.BodyList.Count;

    /// <summary>What joints without a second body hold on to.</summary>
    internal static NativeBody Ground { get; private set; } = null!;

    internal static ColliderIndex Index { get; private set; } = null!;

    /// <summary>The bodies whose objects a step may have to place, each before those under it.</summary>
    internal static Roll<Body> Movers { get; private set; } = null!;

    internal static Roll<Collider> MovingColliders { get; private set; } = null!;

    internal static Roll<Joint> Joints { get; private set; } = null!;

    /// <summary>Objects are following their bodies, so their moves are no news.</summary>
    internal static bool IsPlacingObjects { get; private set; }

    /// <summary>Names every pair of layers that meets. Until this is called, all do. Call it before any collider is made.</summary>
    public static void SetCollidingLayers(params ReadOnlySpan<(int A, int B)> pairs)
    {
        Array.Clear(LayerMatrix);
        foreach (var (a, b) in pairs)
        {
            LayerMatrix[a] |= 1 << b;
            LayerMatrix[b] |= 1 << a;
        }
    }

    internal static bool LayersMeet(Collider a, Collider b) => (LayerMatrix[a.Owner.Layer] & (1 << b.Owner.Layer)) != 0;

    internal static void Note(Body body) => NotedBodies.Add(body);

    internal static void Note(Collider collider) => NotedColliders.Add(collider);

    internal static NativeBody CreateTwin(Pose pose, BodyType type)
    {
        var twin = World.CreateBody(pose.Position.ToNative(), pose.Radians, type);
        twin.Tag = pose;
        return twin;
    }

    /// <summary>When a body's numbers overflow, the library spoils the static bodies that it touched too, and they would spoil others.</summary>
    internal static void MendStaticBodies()
    {
        foreach (var twin in World.BodyList)
        {
            if (twin.BodyType != BodyType.Static || float.IsFinite(twin.Position.Length() + twin.LinearVelocity.Length() + twin.AngularVelocity))
                continue;
            twin.ResetDynamics();
            twin.SetTransform(((Pose)twin.Tag).Position.ToNative(), ((Pose)twin.Tag).Radians);
        }
    }

    /// <summary>Carries over what the game changed since the last time.</summary>
    internal static void Sync()
    {
        while (NotedBodies.Count + NotedColliders.Count > 0)
        {
            var bodies = 0;
            for (; bodies < NotedBodies.Count; bodies++)
                NotedBodies[bodies].Sync();
            for (var i = 0; i < NotedColliders.Count; i++)
                NotedColliders[i].Sync();
            NotedColliders.Clear();
            for (var i = 0; i < bodies; i++)
                NotedBodies[i].ApplySettings();
            NotedBodies.RemoveRange(0, bodies);
        }
    }

    internal static void Step()
    {
        Sync();
        FastBodies.Clear();
        foreach (var body in Movers.Members)
        {
            if (body.BeginStep())
                FastBodies.Add(body);
        }
        foreach (var collider in MovingColliders.Members)
        {
            if (!Overtime.IsReached)
                collider.Surroundings!.Scout();
        }
        foreach (var joint in Joints.Members)
            joint.BeginStep();

        Solve();

        IsPlacingObjects = true;
        foreach (var body in Movers.Members)
            body.EndStep();
        IsPlacingObjects = false;
        FindTouches();
        foreach (var joint in Joints.Members)
            joint.BreakIfOverloaded();
        Touches.Report();
    }

    /// <summary>Places the objects between their last two steps, for the late callbacks and for drawing.</summary>
    internal static void ShowInterpolatedPoses()
    {
        Sync();
        ShowAt(Clock.StepFraction);
    }

    /// <summary>Puts the objects back where their bodies are, before the next frame touches them.</summary>
    internal static void ShowSimulatedPoses() => ShowAt(1);

    /// <summary>A new scene starts with no contacts under way.</summary>
    internal static void ForgetTouches() => Touches.Forget();

    internal static void Reset()
    {
        // The pieces are convex already, and the library's own hull fails on slivers.
        Settings.UseConvexHullPolygons = false;
        // Its sweep for missed impacts allocates, and its cost grows with the square of the bodies; see Body.StopAtSurface.
        Settings.ContinuousPhysics = false;
        World = new World(new GuardedBroadPhase()) { Gravity = new(0, -Gravity) };
        World.ContactManager.ContactFilter = static (a, b) => LayersMeet((Collider)a.Tag, (Collider)b.Tag);
        World.ContactManager.BeginContact = static contact =>
        {
            Touches.NoteContact(contact);
            return true;
        };
        World.ContactManager.PreSolve = static (NativeContact contact, ref nkast.Aether.Physics2D.Collision.Manifold _) =>
            contact.Enabled = !NativeShapes.IsFromInside(contact);
        Ground = CreateTwin(default, BodyType.Static);
        (Index, Movers, MovingColliders, Joints) = (new(), new(), new(), new());
        NotedBodies.Clear();
        NotedColliders.Clear();
        Touches.Forget();
        Array.Fill(LayerMatrix, -1);
    }

    private static void Solve()
    {
        var iterations = new SolverIterations { VelocityIterations = 8, PositionIterations = PositionIterations, AutoClearForces = false };
        for (var subStep = 1; !iterations.AutoClearForces; subStep++)
        {
            iterations.AutoClearForces = subStep == SubSteps || Overtime.IsReached;
            World.Step(SubStepSeconds, ref iterations);
            foreach (var body in FastBodies)
                body.StopAtSurface();
            foreach (var joint in Joints.Members)
                joint.GatherReaction();
        }
    }

    private static void FindTouches()
    {
        for (var contact = World.ContactList.Next; contact != World.ContactList; contact = contact.Next)
        {
            if (contact.IsTouching)
                Touches.NoteContact(contact);
        }
        foreach (var collider in MovingColliders.Members)
        {
            if (collider.Carrier!.MovedInLastStep)
                Index.Follow(collider, collider.Carrier.Velocity * Clock.StepSeconds);
        }
        foreach (var collider in MovingColliders.Members)
        {
            if (!Overtime.IsReached)
                collider.Surroundings!.Sense(Touches);
        }
    }

    private static void ShowAt(float share)
    {
        IsPlacingObjects = true;
        foreach (var body in Movers.Members)
            body.ShowAt(share);
        IsPlacingObjects = false;
    }
}
