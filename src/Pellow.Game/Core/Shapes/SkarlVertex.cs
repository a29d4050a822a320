using Pellow.Game.Core.Levels;

namespace Pellow.Game.Core.Shapes;

/// <summary>One sample of a curve.</summary>
/// <param name="position">In the shape's own space.</param>
/// <param name="splinePosition">The share of the usable curve that lies before the sample.</param>
/// <param name="splineSegmentPosition">The share of its segment that lies before the sample.</param>
/// <param name="curveStart">The point at which the sample's segment starts.</param>
/// <param name="curveEnd">The point at which it ends.</param>
public readonly record struct SkarlVertex(
    Vector3 position, float splinePosition, float splineSegmentPosition, SkarlSplinePoint curveStart, SkarlSplinePoint curveEnd);
