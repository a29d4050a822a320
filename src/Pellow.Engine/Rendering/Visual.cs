using Pellow.Engine.Scenes;

namespace Pellow.Engine.Rendering;

/// <summary>A component that the camera looks for by its place: a renderer, a light or a shadow caster. It lies flat at one depth.</summary>
public abstract class Visual : Component
{
    [field: NotCopied]
    internal int Slot { get; set; } = -1;

    [field: NotCopied]
    internal long? Age { get; set; }

    /// <summary>What it covers in its object's own space; in the world when <see cref="InWorldSpace"/> is set.</summary>
    public abstract Area LocalBounds { get; }

    /// <summary>What it covers in the world.</summary>
    public Area Bounds => InWorldSpace ? LocalBounds : LocalBounds.Transformed(Owner.Matrix);

    /// <summary>Its coordinates are the world's; only its depth comes from its object.</summary>
    public bool InWorldSpace
    {
        get;
        set
        {
            field = value;
            MarkBoundsChanged();
        }
    }

    /// <summary>True when the bounds change by themselves, as those of particles do: they are then read anew for every frame.</summary>
    protected internal virtual bool ChangesEveryFrame => false;

    /// <summary>What must be in view for it to be drawn.</summary>
    protected internal virtual Area CullingBounds => Bounds;

    private protected abstract VisualIndex Index { get; }

    /// <summary>Call when <see cref="LocalBounds"/> has changed.</summary>
    protected void MarkBoundsChanged() => Index.MarkStale(this);

    protected override void OnActivated() => Index.Add(this);

    protected override void OnMoved() => Index.MarkStale(this);

    protected override void OnReparented() => Index.MarkStale(this);

    protected override void OnDeactivated() => Index.Remove(this);
}
