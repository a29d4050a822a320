namespace Pellow.Game.Catalogue.Older;

/// <summary>One row of a grid.</summary>
public sealed class lev_prop
{
    /// <summary>The indices of the row's icons, from left to right.</summary>
    public List<int> n = [];
}
