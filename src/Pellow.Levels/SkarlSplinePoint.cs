namespace Pellow.Game.Core.Levels;

/// <summary>One point of a shape's curve, with its two Bézier handles.</summary>
public sealed class SkarlSplinePoint
{
    /// <summary>The point, in the shape's own space.</summary>
    public Vector3 point;

    /// <summary>The incoming handle, relative to the point.</summary>
    public Vector3 inCtrl;

    /// <summary>The outgoing handle, relative to the point.</summary>
    public Vector3 outCtrl;

    /// <summary>Width factor of the stroke; always 1.</summary>
    public float widthMultiplier = 1;

    /// <summary>A smooth point: setting one handle mirrors it into the other.</summary>
    public bool natural;

    public SkarlSplinePoint Copy() => (SkarlSplinePoint)MemberwiseClone();
}
