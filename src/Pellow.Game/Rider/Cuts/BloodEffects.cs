using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Rider.Cuts;

/// <summary>The templates of spilt blood.</summary>
public static class BloodEffects
{
    /// <summary>Spurts from a stump.</summary>
    public const string Spurt = "Sprites/SimpleBlood";

    /// <summary>Bursts once where the rider hits something.</summary>
    public const string Splash = "Sprites/blood";

    public static bool On => GB.blood_off == 0;

    /// <summary>Places an effect unless blood is off. Under a parent, it moves with that parent.</summary>
    public static void Spill(string template, Vector2 at, SceneObject? parent = null)
    {
        if (On)
            Templates.Create(template, at.WithZ(), parent: parent);
    }
}
