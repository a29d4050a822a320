using Pellow.Engine.Physics;
using Pellow.Game.Core;

namespace Pellow.Game.Play.Weather;

/// <summary>
/// Where the rain does not fall: the space between the uppermost solid surface and the next one below it, where that space is high
/// enough to stand in, as inside a shed or under a bridge. Rain in front of the ground still falls.
/// </summary>
public static class Shelter
{
    private const int Surfaces = 1 << Layers.Default;

    /// <summary>The least height of the dry space under a roof, in units.</summary>
    private const float LeastHeadroom = 1;

    /// <summary>How far down, at most, the underside of a roof is looked for, in steps of so many units.</summary>
    private const int RoofSteps = 12;

    private const float RoofStep = 0.25f;

    /// <summary>The heights of the floor and of the underside of the roof above it at this x, in the view; null where the rain falls to the ground.</summary>
    public static (float Floor, float Roof)? Under(float x, Area view)
    {
        // From above the view: a roof may rise out of it.
        if (Queries.Ray(new(x, view.Max.Y + view.Height), -Vector2.UnitY, 2 * view.Height, Surfaces) is not { Distance: > 0 } roof)
            return null;
        // Into the roof, and down through it.
        var under = roof.Point - new Vector2(0, 0.01f);
        for (var step = 0; step < RoofSteps && Queries.Ray(under, -Vector2.UnitY, RoofStep, Surfaces) is { Distance: 0 }; step++)
            under.Y -= RoofStep;
        if (Queries.Ray(under, -Vector2.UnitY, under.Y - view.Min.Y, Surfaces) is not { } floor || floor.Distance < LeastHeadroom)
            return null;
        return (floor.Point.Y, under.Y);
    }
}
