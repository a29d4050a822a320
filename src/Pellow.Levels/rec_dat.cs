namespace Pellow.Game.Core.Levels;

/// <summary>One row of a record table.</summary>
public sealed class rec_dat
{
    /// <summary>The player.</summary>
    public string name = "";

    /// <summary>Finish time in seconds.</summary>
    public float time;

    /// <summary>Place in the table.</summary>
    public int pos;
}
