namespace Pellow.Game.Core.Levels;

/// <summary>The player's progress on one level: the root record of a progress file.</summary>
public sealed class SaveBestClass
{
    /// <summary>Best time in seconds, or 0.</summary>
    public float b;

    /// <summary>The player's rating from 1 to 5, or 0.</summary>
    public int l;

    /// <summary>The completed missions.</summary>
    public List<lev_p> lev_progress = [];

    /// <summary>How many missions the level had when this was stored.</summary>
    public int all_m;
}
