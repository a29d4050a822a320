using nkast.Aether.Physics2D.Collision;

namespace Pellow.Engine.Physics;

/// <summary>Finds the colliders near a place, among all that take part.</summary>
internal sealed class ColliderIndex
{
    private readonly DynamicTree<Collider> tree = new();
    private readonly List<Collider> found = [];
    private readonly BroadPhaseQueryCallback collect;
    private long serials;

    public ColliderIndex() => collect = entry =>
    {
        found.Add(tree.GetUserData(entry));
        return true;
    };

    /// <summary>Changes whenever a static collider came, went or changed.</summary>
    public int StillVersion { get; private set; }

    /// <summary>No collider has ever been at a z outside this range.</summary>
    public (float Least, float Most) Depths { get; private set; }

    public void NoteStillChange() => StillVersion++;

    public void Set(Collider collider, bool takesPart)
    {
        if (!takesPart)
        {
            if (collider.IndexEntry is { } gone)
                tree.RemoveProxy(gone);
            collider.IndexEntry = null;
            return;
        }

        var z = Native.Tame(collider.Owner.Position.Z, Native.WorldRadius);
        Depths = (MathF.Min(Depths.Least, z), MathF.Max(Depths.Most, z));
        if (collider.Serial == 0)
            collider.Serial = ++serials;
        if (collider.IndexEntry is null)
        {
            var box = ToNative(collider.Bounds);
            collider.IndexEntry = tree.AddProxy(ref box);
            tree.SetUserData(collider.IndexEntry.Value, collider);
        }
        else
        {
            Follow(collider, default);
        }
    }

    /// <summary><paramref name="heading"/> is the way it is expected to go next, which saves updates.</summary>
    public void Follow(Collider collider, Vector2 heading)
    {
        var box = ToNative(collider.Bounds);
        tree.MoveProxy(collider.IndexEntry!.Value, ref box, heading.ToNative());
    }

    /// <summary>The colliders whose bounds may overlap the area, oldest first. The list is reused by the next call.</summary>
    public List<Collider> Near(Area area)
    {
        found.Clear();
        var box = ToNative(area);
        tree.Query(collect, ref box);
        found.Sort(static (a, b) => a.Serial.CompareTo(b.Serial));
        return found;
    }

    private static AABB ToNative(Area area) =>
        new(Native.Tame(area.Min, Native.WorldRadius * 2).ToNative(), Native.Tame(area.Max, Native.WorldRadius * 2).ToNative());
}
