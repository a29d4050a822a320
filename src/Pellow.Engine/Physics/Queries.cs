namespace Pellow.Engine.Physics;

/// <summary>
/// Questions about the running colliders as they stand at this moment, also while time stands still.
/// A layer mask has the bit <c>1 &lt;&lt; layer</c> set for each layer that counts.
/// </summary>
public static class Queries
{
    public const int AllLayers = -1;

    /// <summary>The first solid collider along a ray. A ray that starts inside one meets it at once.</summary>
    public static RayHit? Ray(Vector2 origin, Vector2 direction, float reach, int layerMask = AllLayers)
    {
        direction = direction.UnitOrZero();
        reach = MathF.Min(reach, Native.WorldRadius);
        RayHit? nearest = null;
        foreach (var collider in Near(Area.Enclosing(origin, origin + direction * reach)))
        {
            if (collider.IsTrigger || !IsIn(layerMask, collider))
                continue;
            if (collider.Outline.Cast(origin, direction, reach, out var distance, out var normal) && !(distance >= nearest?.Distance))
                nearest = new(collider, origin + direction * distance, normal, distance);
        }
        return nearest;
    }

    /// <summary>Every collider over a point, triggers too, oldest first.</summary>
    public static List<Collider> At(Vector2 point, int layerMask = AllLayers) =>
        Near(new(point, point)).FindAll(collider => IsIn(layerMask, collider) && collider.Contains(point));

    /// <summary>Every other collider that overlaps this one, triggers too, oldest first.</summary>
    public static List<Collider> Overlapping(Collider shape, int layerMask = AllLayers) =>
        Near(shape.Bounds).FindAll(collider => collider != shape && IsIn(layerMask, collider) && collider.Overlaps(shape));

    /// <summary>Every collider that a ray through space passes, each lying flat at its object's z. Triggers count; the nearest comes first.</summary>
    public static List<Collider> Pick(Vector3 origin, Vector3 direction)
    {
        if (direction.Z == 0)
            return [];
        Simulation.Sync();
        var (least, most) = Simulation.Index.Depths;
        var crossed = Near(Area.Enclosing(PointAt(least), PointAt(most)))
            .Where(collider => TravelTo(ZOf(collider)) >= 0 && collider.Contains(PointAt(ZOf(collider))));
        return [.. crossed.OrderBy(collider => TravelTo(ZOf(collider)))];

        static float ZOf(Collider collider) => collider.Owner.Position.Z;
        float TravelTo(float z) => (z - origin.Z) / direction.Z;
        Vector2 PointAt(float z) => (origin + direction * TravelTo(z)).XY();
    }

    private static bool IsIn(int layerMask, Collider collider) => (layerMask & (1 << collider.Owner.Layer)) != 0;

    private static List<Collider> Near(Area area)
    {
        Simulation.Sync();
        return Simulation.Index.Near(area);
    }
}
