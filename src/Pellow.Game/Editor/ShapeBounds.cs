using Pellow.Game.Core.Shapes;

namespace Pellow.Game.Editor;

/// <summary>The boxes around level objects in the world.</summary>
public static class ShapeBounds
{
    /// <summary>A shape with too few samples for a collider counts as the point where it stands.</summary>
    public static Area Of(SkarlSpline item) => item.Collider?.Bounds ?? Area.Enclosing(item.Owner.Position.XY());

    /// <summary>The default area when there are none.</summary>
    public static Area Of(List<SkarlSpline> items)
    {
        var bounds = items.Count == 0 ? default : Of(items[0]);
        foreach (var item in items)
            bounds = bounds.Union(Of(item));
        return bounds;
    }
}
