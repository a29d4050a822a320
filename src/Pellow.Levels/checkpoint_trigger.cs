namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that makes its source a checkpoint.</summary>
public sealed class checkpoint_trigger
{
    /// <summary>Number of the checkpoint.</summary>
    public int n;
}
