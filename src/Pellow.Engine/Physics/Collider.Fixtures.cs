using nkast.Aether.Physics2D.Dynamics;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

// The collider's entry in the index and its fixtures in the library's world. A static collider gets fixtures only
// when a dynamic body comes near, so the size of a level costs nothing at load, per step or in the editor.
public abstract partial class Collider
{
    [NotCopied] private readonly List<Fixture> fixtures = [];
    [NotCopied] private bool noted;
    [NotCopied] private bool shapeChanged;
    [NotCopied] private NativeBody? host;
    [NotCopied] private Matrix3x2 toHost;
    [NotCopied] private bool isStill;

    /// <summary>The body that it belonged to at the last sync.</summary>
    [field: NotCopied] internal Body? Carrier { get; private set; }

    /// <summary>Its place in the <see cref="ColliderIndex"/>; null while it takes no part.</summary>
    [field: NotCopied] internal int? IndexEntry { get; set; }

    /// <summary>Tells colliders apart, and orders them by when they first took part.</summary>
    [field: NotCopied] internal long Serial { get; set; }

    /// <summary>What a moving collider knows of its static neighbours.</summary>
    [field: NotCopied] internal Surroundings? Surroundings { get; private set; }

    protected override void OnActivated() => Note();

    protected override void OnDeactivated() => Note();

    protected override void OnReparented() => Note();

    protected override void OnLayerChanged()
    {
        shapeChanged = true;
        Note();
    }

    protected override void OnMoved()
    {
        if (!Simulation.IsPlacingObjects)
            Note();
    }

    internal void Note()
    {
        if (!noted)
            Simulation.Note(this);
        noted = true;
    }

    internal void Sync()
    {
        noted = false;
        var body = IsRunning ? Body : null;
        var live = IsRunning && body?.IsLive != false && !Outline.IsEmpty && Native.IsInWorld(Bounds.Min) && Native.IsInWorld(Bounds.Max);
        var moving = live && body is { IsMoving: true };
        if (!moving || shapeChanged || host != body!.Twin || !IsNear(toHost, MatrixWithin(body.Owner)))
            DropFixtures();
        shapeChanged = false;
        Carrier = body;

        Simulation.Index.Set(this, live);
        if (isStill || (live && !moving))
            Simulation.Index.NoteStillChange();
        isStill = live && !moving;
        Surroundings = moving ? new(this) : null;
        Simulation.MovingColliders.Set(this, moving);
        if (moving && !Overtime.IsHopeless)
            MakeSolid();
    }

    /// <summary>Gives the collider its fixtures, unless it has them or is a trigger.</summary>
    internal void MakeSolid()
    {
        if (host is not null || IsTrigger)
            return;
        host = Carrier?.RequireTwin() ?? Simulation.CreateTwin(Pose.Of(Owner), BodyType.Static);
        toHost = MatrixWithin(Carrier?.Owner ?? Owner);
        var path = Path.ToArray();
        for (var i = 0; i < path.Length; i++)
            path[i] = Vector2.Transform(path[i], toHost);

        var dynamic = host.BodyType == BodyType.Dynamic;
        foreach (var shape in NativeShapes.For(path, PathRadius * RadiusScale, IsClosed, dynamic))
        {
            var fixture = new Fixture(shape) { Tag = this, Friction = Friction, Restitution = Bounce };
            host.Add(fixture);
            fixtures.Add(fixture);
        }
        if (dynamic)
            Carrier!.NoteFixturesChanged();
    }

    /// <summary>The fixtures went with their body's twin.</summary>
    internal void ForgetFixtures()
    {
        fixtures.Clear();
        host = null;
        Note();
    }

    private void DropFixtures()
    {
        if (host is null)
            return;
        if (Carrier is null)
        {
            Simulation.World.Remove(host);
        }
        else if (host.World is not null)
        {
            foreach (var fixture in fixtures)
                host.Remove(fixture);
            Carrier.NoteFixturesChanged();
        }
        fixtures.Clear();
        host = null;
    }

    /// <summary>Takes the collider's points to the unscaled axes of an object at or above it.</summary>
    private Matrix3x2 MatrixWithin(SceneObject frame)
    {
        var unturn = new Placement(default, -frame.Angle, Vector3.One).ToMatrix();
        return Owner.Matrix * Matrix3x2.CreateTranslation(-frame.Position.XY()) * unturn;
    }

    private static bool IsNear(in Matrix3x2 a, in Matrix3x2 b)
    {
        var gap = a - b;
        return MathF.Abs(gap.M11) + MathF.Abs(gap.M12) + MathF.Abs(gap.M21) + MathF.Abs(gap.M22) + gap.Translation.Length() < 1e-3f;
    }
}
