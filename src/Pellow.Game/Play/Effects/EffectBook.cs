/*
 * Ties each effect name to a function that builds its recipe, and offers the entries as pairs of a
 * catalogue path and a creating function. Listing the templates builds no effect. Each call of a
 * creating function runs the recipe function again and makes a new scene object.
 */
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Play.Effects;

/// <summary>The recipe for each name in the <see cref="EffectCatalogue"/>.</summary>
internal static class EffectBook
{
    /// <summary>
    /// The two blasts differ only in the deadly flag, Fire and Campfire only in duration.
    /// </summary>
    private static readonly Dictionary<string, Func<EffectRecipe>> Recipes = new()
    {
        ["Explosion"] = () => Blasts.Explosion() with { IsDeadly = true },
        ["Harmless blast"] = Blasts.Explosion,
        ["Fire"] = () => Blasts.Fire(seconds: 5),
        ["Smoke"] = () => Blasts.Smoke(seconds: 4),
        ["Sparks"] = Blasts.Sparks,
        ["Steam"] = Blasts.Steam,
        ["Splash"] = Nature.Splash,
        ["Fountain"] = Nature.Fountain,
        ["Leaves"] = Nature.Leaves,
        ["Dust"] = Nature.Dust,
        ["Rubble"] = Nature.Rubble,
        ["Bubbles"] = Nature.Bubbles,
        ["Confetti"] = Rewards.Confetti,
        ["Fireworks"] = Rewards.Fireworks,
        ["Sparkle"] = Rewards.Sparkle,
        ["Blue ray"] = Rewards.BlueRay,
        ["Campfire"] = () => Blasts.Fire(float.PositiveInfinity),
        ["Chimney"] = Blasts.Chimney,
        ["Fireflies"] = Nature.Fireflies,
        ["Falling leaves"] = Nature.FallingLeaves,
    };

    public static IEnumerable<(string Path, Func<SceneObject> Create)> Templates =>
        Recipes.Select(entry => (EffectCatalogue.Path(entry.Key), (Func<SceneObject>)(() => Effect.Create(entry.Key, entry.Value()))));
}
