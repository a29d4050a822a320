using Pellow.Game.Core.Levels;

namespace Pellow.Game.Editor;

/// <summary>One object as a paste sees it: its kind and the box that it covers.</summary>
public readonly record struct Footprint(string Kind, Area Place)
{
    /// <summary>A light's or a switch's icon, which is drawn over everything.</summary>
    public bool IsIcon => Kinds.IsSpecial(Kind);

    /// <summary>A copy of the other: of its kind and its size.</summary>
    public bool IsTwinOf(Footprint other) =>
        Kind == other.Kind && Vector2.Distance(Place.Size, other.Place.Size) <= PasteSpot.SameSize * MathF.Max(1, Place.Size.Length());
}

/// <summary>
/// How far a paste moves on from where it lands, so that at least half of every copy still shows. It climbs up and to the right,
/// away from the ground below, by whole steps of the grid, until none of its objects hides more than half of a twin or lies more
/// than half under an icon.
/// </summary>
public static class PasteSpot
{
    /// <summary>The share of an object that may lie under another.</summary>
    public const float MostHidden = 0.5f;

    /// <summary>Sizes closer than this share stand for one size.</summary>
    public const float SameSize = 0.01f;

    /// <summary>The step where the level has no grid.</summary>
    private const float StepWithoutGrid = 0.25f;

    /// <summary>About so many steps take a copy off a twin, however fine the grid.</summary>
    private const int StepsAcross = 10;

    private const int MostSteps = 100_000;

    private static readonly Vector2 Way = new(1, 1);

    public static Vector2 Shift(List<Footprint> landing, List<Footprint> standing, float grid)
    {
        var fine = grid > 0 ? grid : StepWithoutGrid;
        var smallest = landing.Count == 0 ? 0 : landing.Min(item => MathF.Min(item.Place.Width, item.Place.Height));
        var step = fine * MathF.Max(1, MathF.Floor(smallest / StepsAcross / fine)) * Way;

        // Each copy meets only its twins and the icons, so a paste of a whole level still takes a moment.
        var pairs = new List<(Footprint Item, Footprint Other)>();
        foreach (var item in landing)
            pairs.AddRange(standing.Where(other => (other.IsIcon && !item.IsIcon) || item.IsTwinOf(other)).Select(other => (item, other)));
        for (var steps = 0; steps < MostSteps; steps++)
        {
            var shift = step * steps;
            if (!pairs.Exists(pair => Hides(pair.Other, pair.Item, shift)))
                return shift;
        }
        return default;
    }

    /// <summary>The copy covers more than half of its twin, or an icon covers more than half of the copy.</summary>
    private static bool Hides(Footprint other, Footprint item, Vector2 shift) =>
        Share(new Area(item.Place.Min + shift, item.Place.Max + shift), other.Place) > MostHidden;

    /// <summary>How much of the first box lies in the second, measured along each side; a box without width counts as a line.</summary>
    private static float Share(Area covered, Area over) => Along(covered.Min.X, covered.Max.X, over.Min.X, over.Max.X)
        * Along(covered.Min.Y, covered.Max.Y, over.Min.Y, over.Max.Y);

    private static float Along(float min, float max, float otherMin, float otherMax)
    {
        const float Thin = 1e-4f;
        var overlap = MathF.Min(max, otherMax) - MathF.Max(min, otherMin);
        if (max - min < Thin)
            return overlap >= -Thin ? 1 : 0;
        return Math.Clamp(overlap / (max - min), 0, 1);
    }
}
