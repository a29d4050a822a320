namespace Pellow.Game.Core.Levels;

/// <summary>What a shape collides with.</summary>
public static class CollisionModes
{
    public const int All = 0;

    public const int None = 1;

    public const int RiderOnly = 2;

    public const int ObjectsOnly = 3;
}
