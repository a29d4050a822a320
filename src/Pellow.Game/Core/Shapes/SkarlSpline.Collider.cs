using Pellow.Engine.Physics;
using Pellow.Engine.Rendering;
using Pellow.Engine.Rendering.Text;
using Pellow.Engine.Scenes;

namespace Pellow.Game.Core.Shapes;

// What is touched and picked.
public sealed partial class SkarlSpline
{
    private const float FrictionPerStepSquared = 0.01f;
    private const float BouncePerStep = 0.02f;

    public Physics physics;

    /// <summary>Every rebuild makes the collider a trigger, or solid, by this.</summary>
    public bool PhysicsIsTrigger;

    /// <summary>Null until the first rebuild that has enough samples for one.</summary>
    public PolygonCollider? Collider => Owner.Get<PolygonCollider>();

    /// <summary>
    /// The world bounds of all that an object and its children draw, without outlines; empty at the origin when there is nothing.
    /// </summary>
    public static Area GetChildRendererBounds(SceneObject go)
    {
        var drawn = go.AllInTree<Drawing>()
            .Where(renderer => renderer is not (LineDrawing or MeshDrawing { Mesh.Triangles.Length: 0 }))
            .Where(renderer => renderer.Enabled && !renderer.LocalBounds.IsEmpty && IsShownWithin(renderer.Owner, go))
            .Select(renderer => renderer.Bounds)
            .ToList();
        return drawn.Count == 0 ? default : drawn.Aggregate((all, bounds) => all.Union(bounds));
    }

    public void SetPhysics(Physics mode) => physics = mode;

    /// <summary>Rebuilds the collider; the frame of a text or a rider marker is measured anew.</summary>
    public void RefreshPhysics()
    {
        if (physics is Physics.Text or Physics.Player)
            Rebuild();
        else
            BuildCollider(Samples());
    }

    /// <summary>Gives the collider the friction and the bounciness that the two steps stand for.</summary>
    public void ApplySurface()
    {
        Collider?.Friction = (float)friction * friction * FrictionPerStepSquared;
        Collider?.Bounce = bounce * BouncePerStep;
    }

    private static bool IsShownWithin(SceneObject part, SceneObject root) => part == root || part.Active && IsShownWithin(part.Parent!, root);

    /// <summary>The curve of a text or a rider marker is the rectangle round it, so that outlines and picking need no special case.</summary>
    private void FitFrame()
    {
        if (physics is not (Physics.Text or Physics.Player))
            return;
        var frame = physics == Physics.Text ? MeasureText() : MeasureShown();
        spline = SkarlCurve.Rectangle(frame);
        VertexDensity = 1;
    }

    private Area MeasureText() => Owner.GetInTree<TextDrawing>()?.LocalBounds ?? default;

    private Area MeasureShown()
    {
        var placement = Owner.Local;
        Owner.Angle = 0;
        var shown = GetChildRendererBounds(Owner);
        var frame = shown.IsEmpty ? default : Area.Enclosing(Owner.ToLocal(shown.Min), Owner.ToLocal(shown.Max));
        Owner.Local = placement;
        return frame;
    }

    private void BuildCollider(Vector2[] samples)
    {
        var count = samples.Length - 1;
        switch (physics)
        {
            case Physics.None:
                Collider?.DestroyNow();
                break;
            case Physics.Line when count >= 2:
                SetRing(LineGeometry.Band(samples, OutlineWidth));
                break;
            case Physics.Polygon or Physics.Text or Physics.Player when count >= 3:
                SetRing(samples);
                break;
            case Physics.PolygonMy when count >= 3:
                var chain = Owner.GetOrAdd<EdgeCollider>();
                (chain.Points, chain.IsTrigger) = (samples[..count], PhysicsIsTrigger);
                break;
        }
    }

    private void SetRing(Vector2[] ring)
    {
        var collider = Owner.GetOrAdd<PolygonCollider>();
        collider.Points = ring;
        collider.IsTrigger = PhysicsIsTrigger;
    }
}
