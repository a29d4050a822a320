using Pellow.Engine.Rendering.Devices;
using Pellow.Engine.Rendering.Lighting;

namespace Pellow.Engine.Rendering.Painting;

/// <summary>Draws what a camera sees: finds the renderers in view, orders and paints them, and hands the result to the device.</summary>
internal sealed class WorldPass
{
    /// <summary>With more renderers in view they are specks, and smoothing their edges would treble the triangles for little gain.</summary>
    private const int MostSmoothed = 1500;

    /// <summary>Enough for a rich view, so that the list seldom has to grow during a ride.</summary>
    private const int ExpectedCorners = 1 << 16;

    private readonly DrawList list = new(ExpectedCorners);
    private readonly LightMap lightMap = new();
    private readonly Painter painter;
    private readonly DecalPainter decalPainter;
    private readonly LinePen pen;
    private readonly PaintBudget budget;
    private readonly GrowingArray<VisualIndex.Entry> found = new();
    private readonly GrowingArray<Turn> turns = new();
    private readonly GrowingArray<Turn> decals = new();

    public WorldPass() => (painter, decalPainter, pen, budget) = (new(list), new(list), new(list), new(list));

    /// <param name="size">The size of the target in pixels.</param>
    public void Draw(IGraphicsDevice device, Camera camera, Surface? target, Vector2 size, Color background, Quality quality)
    {
        var view = camera.ViewFor(size);
        lightMap.Update(device, view, quality.LightMapReduction);
        FindTurns(view);

        list.Clear();
        budget.Begin(size);
        painter.BeginView(view, quality.SmoothEdges && turns.Count <= MostSmoothed);
        var next = 0;
        for (; next < turns.Count && turns[next].Layer == SortLayers.SkyRank; next++)
            Paint(found[turns[next].Entry], view, camera.Ambient);
        if (quality.Haze && background.A > 0)
            lightMap.AddHaze(list, size);
        for (; next < turns.Count && !budget.IsSpent; next++)
            Paint(found[turns[next].Entry], view, camera.Ambient);

        pen.View = view;
        foreach (var component in camera.Owner.Components)
        {
            if (component is ILineOverlay overlay && component.IsRunning)
                overlay.DrawLines(pen);
        }
        device.Draw(list, target, size, background);
    }

    private void FindTurns(in View view)
    {
        VisualIndex.Renderers.FindInView(view, found);
        turns.Clear();
        decals.Clear();
        for (var i = 0; i < found.Count; i++)
        {
            ref var entry = ref found[i];
            var renderer = (Drawing)entry.Visual;
            if (renderer.Color.A <= 0)
                continue;
            if (renderer is Decal)
                decals.Add(new(0, renderer.Order, 0, entry.Age, i));
            else
                turns.Add(new(renderer.LayerRank, renderer.Order, entry.Depth, entry.Age, i));
        }
        // The native program's sort without a comparison makes a delegate each time.
        turns.Items.Sort(static (a, b) => a.CompareTo(b));
        decals.Items.Sort(static (a, b) => a.CompareTo(b));
    }

    private void Paint(in VisualIndex.Entry entry, in View view, Color ambient)
    {
        var renderer = (Drawing)entry.Visual;
        var toPixels = view.ToPixels(entry.Depth);
        var covered = entry.Bounds.Transformed(toPixels);
        var reached = lightMap.Reaches(covered);
        var firstIndex = list.Indices.Length;
        try
        {
            painter.Paint(renderer, toPixels, covered, new(renderer.Material, renderer.Color, ambient, reached), lightMap.Surface);
        }
        catch (Exception e)
        {
            renderer.ReportFailure(nameof(Drawing.Paint), e);
        }
        budget.Count(covered.Intersection(new(default, view.Size)));
        if (renderer.Material.MaskId <= 0)
            return;

        var endIndex = list.Indices.Length;
        foreach (var turn in decals.Items)
        {
            ref var other = ref found[turn.Entry];
            if (!other.Bounds.Overlaps(entry.Bounds) || other.Visual is not Decal decal || decal.Material.MaskId != renderer.Material.MaskId)
                continue;
            var shading = new Shading(renderer.Material, decal.Color, ambient, reached);
            decalPainter.Paint(decal, toPixels, shading, lightMap.Surface, firstIndex, endIndex);
        }
    }

    /// <summary>A renderer's place in the order of drawing. <paramref name="Entry"/> is its index among those found.</summary>
    private readonly record struct Turn(long Layer, int Order, float Depth, long Age, int Entry) : IComparable<Turn>
    {
        public int CompareTo(Turn other) =>
            Layer != other.Layer ? Layer.CompareTo(other.Layer)
            : Order != other.Order ? Order.CompareTo(other.Order)
            : Depth != other.Depth ? other.Depth.CompareTo(Depth)
            : Age.CompareTo(other.Age);
    }
}
