using Pellow.Engine.Geometry;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Physics;

/// <summary>
/// A shape in its object's own space that collides, or as a trigger only notices. It belongs to the nearest <see cref="Physics.Body"/>
/// on or above its object and is static without one. Its object's layer decides what it meets.
/// </summary>
public abstract partial class Collider : Component
{
    [NotCopied] private readonly Outline outline = new();
    [NotCopied] private int? outlineVersion;

    /// <summary>A trigger lets everything pass and reports what overlaps it, provided that one of the two is not static.</summary>
    public bool IsTrigger { get; set => Change(ref field, value); }

    /// <summary>
    /// Kinematic bodies pass through each other and through static colliders. A solid collider with this set still reports such
    /// an overlap, as a solid contact without points.
    /// </summary>
    public bool ReportsKinematic { get; set => Change(ref field, value); }

    /// <summary>Two surfaces grip with the square root of the product of their frictions.</summary>
    public float Friction { get; set => Change(ref field, Native.Tame(value, 0, 1000)); } = 0.4f;

    /// <summary>The share of the speed that an impact gives back; of two surfaces the bouncier one decides.</summary>
    public float Bounce { get; set => Change(ref field, Native.Tame(value, 0, 10)); }

    /// <summary>The body that it belongs to, if any.</summary>
    public Body? Body => Body.Carrying(Owner);

    /// <summary>The box around it in the world as it stands now, also while it is disabled.</summary>
    public Area Bounds => Outline.Bounds;

    internal Outline Outline
    {
        get
        {
            if (outlineVersion != Owner.PlacementVersion)
                outline.Set(Path, Owner.Matrix, PathRadius * RadiusScale, IsClosed);
            outlineVersion = Owner.PlacementVersion;
            return outline;
        }
    }

    /// <summary>The shape is everything within <see cref="PathRadius"/> of this path, and its inside if it <see cref="IsClosed"/>.</summary>
    private protected abstract ReadOnlySpan<Vector2> Path { get; }

    private protected virtual float PathRadius => 0;

    private protected virtual bool IsClosed => false;

    /// <summary>Round shapes stay round: they take the larger of the two scales.</summary>
    private float RadiusScale => MathF.Max(MathF.Abs(Owner.Scale.X), MathF.Abs(Owner.Scale.Y));

    public bool Contains(Vector2 worldPoint) => Outline.Contains(worldPoint);

    /// <summary>Whether the two shapes overlap as they stand now, whatever their layers and bodies.</summary>
    public bool Overlaps(Collider other) => Outline.Overlaps(other.Outline);

    private protected void Change<T>(ref T setting, T value)
    {
        if (typeof(T).IsValueType && EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        outlineVersion = null;
        shapeChanged = true;
        if (IsRunning)
            Note();
    }
}
