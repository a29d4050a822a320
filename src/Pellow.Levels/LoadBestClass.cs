namespace Pellow.Game.Core.Levels;

/// <summary>The level server's record table of one level.</summary>
public sealed class LoadBestClass
{
    /// <summary>The rows.</summary>
    public List<rec_dat> res = [];
}
