using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>The static colliders around a moving one. They are looked up again only when it nears the edge of the area last searched.</summary>
internal sealed class Surroundings(Collider mover)
{
    /// <summary>How much further than its own speed a blow can send a body within one step.</summary>
    private const float Leeway = 1;

    private const float SearchMargin = 3;

    /// <summary>Those that let the mover pass and report it.</summary>
    private readonly List<Collider> sensing = [];
    private readonly List<Collider> solids = [];
    private Area searched;
    private int? searchedVersion;

    /// <summary>Before a step: makes solid whatever the collider could hit.</summary>
    public void Scout()
    {
        var body = mover.Carrier!;
        var bounds = mover.Bounds;
        var swing = MathF.Min(1, MathF.Abs(body.Twin!.AngularVelocity) * Clock.StepSeconds) * (bounds.Width + bounds.Height);
        var reach = bounds.Grown(body.Speed * Clock.StepSeconds + swing + Leeway);
        if (searchedVersion == Simulation.Index.StillVersion && searched.Contains(reach.Min) && searched.Contains(reach.Max))
            return;

        searched = reach.Grown(SearchMargin);
        searchedVersion = Simulation.Index.StillVersion;
        sensing.Clear();
        solids.Clear();
        if (mover.IsTrigger)
            return;
        foreach (var other in Simulation.Index.Near(searched))
        {
            if (other.Surroundings is not null || !Simulation.LayersMeet(mover, other))
                continue;
            if (other.IsTrigger || (other.ReportsKinematic && body.Kind == BodyKind.Kinematic))
                sensing.Add(other);
            else if (body.Kind == BodyKind.Dynamic)
                solids.Add(other);
        }
        foreach (var solid in solids)
        {
            if (Overtime.IsReached)
                searchedVersion = null;
            else
                solid.MakeSolid();
        }
    }

    /// <summary>Where a path first enters a static collider that the mover collides with.</summary>
    public RayHit? FirstSurface(Vector2 from, Vector2 to)
    {
        var (direction, reach) = ((to - from).UnitOrZero(), Vector2.Distance(from, to));
        RayHit? first = null;
        foreach (var solid in solids)
        {
            if (!solid.Outline.Cast(from, direction, reach, out var distance, out var normal) || distance == 0 || IsJoinedTo(solid))
                continue;
            first = new(solid, from + direction * distance, normal, distance);
            reach = distance;
        }
        return first;
    }

    /// <summary>After a step: notes the overlaps that the solver does not see, as far as the collider or the other one reports them.</summary>
    public void Sense(Touches touches)
    {
        var looksAround = mover.IsTrigger || (mover.ReportsKinematic && mover.Carrier!.Kind == BodyKind.Kinematic);
        foreach (var other in looksAround ? Simulation.Index.Near(mover.Bounds) : sensing)
        {
            var passesThrough = mover.IsTrigger || other.IsTrigger || other.Carrier?.Kind != BodyKind.Dynamic;
            if (passesThrough && other.Carrier != mover.Carrier && Simulation.LayersMeet(mover, other))
                touches.TestOverlap(mover, other);
        }
    }

    private bool IsJoinedTo(Collider solid)
    {
        for (var edge = mover.Carrier!.Twin!.JointList; edge is not null; edge = edge.Next)
        {
            if (edge.Other == solid.Carrier?.Twin && !edge.Joint.CollideConnected)
                return true;
        }
        return false;
    }
}
