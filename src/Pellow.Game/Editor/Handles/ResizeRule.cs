namespace Pellow.Game.Editor.Handles;

/// <summary>What pulling a handle of the resize frame does to the selection's pivot.</summary>
public static class ResizeRule
{
    /// <summary>Nothing gets smaller than this, in units, so that it can always be pulled open again.</summary>
    public const float SmallestSize = 0.025f;

    /// <summary>The side of the frame that each handle sits on, clockwise from the top left corner.</summary>
    public static readonly IReadOnlyList<Vector2> Sides =
        [new(-1, 1), new(0, 1), new(1, 1), new(1, 0), new(1, -1), new(0, -1), new(-1, -1), new(-1, 0)];

    /// <summary>The side opposite the handle stays where it is; pulling past it mirrors.</summary>
    public static (Vector2 Center, Vector2 Scale) Stretch(Area frame, Vector2 side, Vector2 target)
    {
        Vector2 center = frame.Center, scale = Vector2.One;
        for (var axis = 0; axis < 2; axis++)
        {
            if (side[axis] == 0 || frame.Size[axis] < SmallestSize / 2)
                continue;
            var anchor = frame.Center[axis] - side[axis] * frame.Size[axis] / 2;
            var size = (target[axis] - anchor) * side[axis];
            if (MathF.Abs(size) < SmallestSize)
                size = SmallestSize;
            scale[axis] = size / frame.Size[axis];
            center[axis] = anchor + side[axis] * size / 2;
        }
        return (center, scale);
    }

    /// <summary>A switch keeps its place and its proportions, and is never mirrored.</summary>
    public static (Vector2 Center, Vector2 Scale) Swell(Area frame, Vector2 side, Vector2 target)
    {
        var pulled = Vector2.Abs(side);
        var scale = Vector2.Abs(Stretch(frame, side, target).Scale);
        return (frame.Center, new(Vector2.Dot(scale, pulled) / (pulled.X + pulled.Y)));
    }
}
