namespace Pellow.Game.Core.Levels;

/// <summary>The part of a switch that advances a mission.</summary>
public sealed class mission_trigger
{
    /// <summary>Index of the mission.</summary>
    public int n;
}
