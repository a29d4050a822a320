namespace Pellow.Game.Core.Levels;

/// <summary>One completed mission in a progress file.</summary>
public sealed class lev_p
{
    /// <summary>Index of the mission.</summary>
    public int m;

    /// <summary>Progress reached: 1 for a time mission, the count for a count mission.</summary>
    public int n;

    /// <summary>Always 0.</summary>
    public int z;
}
