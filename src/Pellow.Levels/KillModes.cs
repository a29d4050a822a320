namespace Pellow.Game.Core.Levels;

/// <summary>What touching a shape does to the rider.</summary>
public static class KillModes
{
    public const int Off = 0;

    public const int Hit = 1;

    public const int Blade = 2;

    public const int All = 3;

    /// <summary>A blade that has already caught a body part in this run.</summary>
    public const int Spent = 4;
}
