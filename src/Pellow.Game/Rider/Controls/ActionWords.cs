using Pellow.Game.Rider.Looks;

namespace Pellow.Game.Rider.Controls;

/// <summary>What the game calls each action wherever it names one: on the controls page and in the hints while riding.</summary>
public static class ActionWords
{
    public const string Pedal = "Pedal", Brake = "Brake", Lean = "Lean", Hop = "Hop", Skid = "Skid", GetOff = "Get off", GetOn = "Get on", Grip = "Grip";

    /// <summary>What the jump action does for whichever rider rides.</summary>
    public static string JumpForEither => $"{Hop} or {Skid.ToLowerInvariant()}";

    /// <summary>What the jump action does for a rider: Emily hops, Max skids.</summary>
    public static string Jump(int rider) => rider == Wardrobe.Emily ? Hop : Skid;
}
