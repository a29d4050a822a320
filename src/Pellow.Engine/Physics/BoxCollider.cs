/*
 * Describes a box by its four corners, as a closed path without a radius along the object's own
 * axes.
 */
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

public sealed class BoxCollider : Collider
{
    /// <summary>
    /// Refilled at each read of Path, so a caller that alters the points must copy them first.
    /// </summary>
    [NotCopied] private readonly Vector2[] corners = new Vector2[4];

    public Vector2 Center { get; set => Change(ref field, value); }

    public Vector2 Size { get; set => Change(ref field, value); } = Vector2.One;

    private protected override ReadOnlySpan<Vector2> Path
    {
        get
        {
            var (min, max) = Area.Around(Center, Size);
            (corners[0], corners[1], corners[2], corners[3]) = (min, new(max.X, min.Y), max, new(min.X, max.Y));
            return corners;
        }
    }

    private protected override bool IsClosed => true;
}
