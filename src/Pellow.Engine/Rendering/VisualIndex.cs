namespace Pellow.Engine.Rendering;

/// <summary>
/// The running visuals of one kind, with their bounds side by side in memory: a search through 8,000 of them takes some
/// microseconds and touches only those that it finds or that have moved.
/// </summary>
internal sealed class VisualIndex
{
    public static readonly VisualIndex Renderers = new();
    public static readonly VisualIndex Lights = new();
    public static readonly VisualIndex Casters = new();

    private readonly GrowingArray<Entry> entries = new();
    private long added;

    public void Add(Visual visual)
    {
        visual.Slot = entries.Count;
        entries.Add(new Entry { Visual = visual, Age = visual.Age ??= added++, Stale = true });
    }

    public void Remove(Visual visual)
    {
        if (visual.Slot < 0)
            return;
        var last = entries.TakeLast();
        if (last.Visual != visual)
        {
            entries[visual.Slot] = last;
            last.Visual.Slot = visual.Slot;
        }
        visual.Slot = -1;
    }

    public void MarkStale(Visual visual)
    {
        if (visual.Slot >= 0)
            entries[visual.Slot].Stale = true;
    }

    /// <summary>Fills <paramref name="found"/> with those that the view may show.</summary>
    public void FindInView(in View view, GrowingArray<Entry> found)
    {
        found.Clear();
        foreach (ref var entry in entries.Items)
        {
            entry.Refresh();
            if (view.Shows(entry.Bounds, entry.Depth))
                found.Add(entry);
        }
    }

    /// <summary>Fills <paramref name="found"/> with those that reach into an area of the world, at any depth.</summary>
    public void FindIn(Area area, GrowingArray<Entry> found)
    {
        found.Clear();
        foreach (ref var entry in entries.Items)
        {
            entry.Refresh();
            if (entry.Bounds.Overlaps(area))
                found.Add(entry);
        }
    }

    internal struct Entry
    {
        public Visual Visual;
        public Area Bounds;
        public float Depth;
        public bool Stale;

        /// <summary>Lower for those that first ran earlier, so that hiding one for a while does not bring it to the front.</summary>
        public long Age;

        public void Refresh()
        {
            if (!Stale)
                return;
            Bounds = Visual.CullingBounds;
            Depth = Visual.Owner.Position.Z;
            Stale = Visual.ChangesEveryFrame;
        }
    }
}
