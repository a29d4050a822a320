namespace Pellow.Game.Rider.Controls;

/// <summary>The names under which on-screen controls reach the rider.</summary>
public static class VirtualButtons
{
    public const string Left = "left";
    public const string Right = "right";
    public const string Up = "up";
    public const string Down = "down";
    public const string Grip = "left shift";
    public const string Jump = "space";

    /// <summary>The axes of the stick that steers the fallen rider.</summary>
    public const string Horizontal = "H";

    /// <inheritdoc cref="Horizontal"/>
    public const string Vertical = "V";
}
