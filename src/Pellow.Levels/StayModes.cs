namespace Pellow.Game.Core.Levels;

/// <summary>What a restart does to an object that a switch has changed.</summary>
public static class StayModes
{
    public const int Reset = 0;

    public const int Keep = 1;

    /// <summary>Kept only by a restart from a checkpoint.</summary>
    public const int KeepAtCheckpoint = 2;
}
