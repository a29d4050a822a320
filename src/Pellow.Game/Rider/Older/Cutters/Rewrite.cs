using Pellow.Engine.Rendering.Skinning;

namespace Pellow.Game.Rider.Older.Cutters;

/// <summary>Hands some of the four influences of every vertex to another bone.</summary>
/// <param name="Slots">Which of the four it concerns.</param>
/// <param name="From">Only those that are on this bone; null for any.</param>
internal readonly record struct Rewrite(Range Slots, int? From, int To)
{
    public SkinnedGeometry Apply(SkinnedGeometry geometry)
    {
        var (from, to) = (From, To);
        return geometry.Rebound(bone => from is null || bone == from ? to : bone, Slots);
    }
}
