namespace Pellow.Game.Core.Levels;

/// <summary>What fires a switch.</summary>
public static class Activations
{
    /// <summary>The rider or the bike, alive or not.</summary>
    public const int Rider = 0;

    public const int Objects = 1;

    public const int All = 2;

    public const int AtStart = 3;

    /// <summary>The living rider, but not the bike.</summary>
    public const int RiderBody = 4;
}
