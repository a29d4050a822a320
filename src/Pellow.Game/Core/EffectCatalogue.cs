namespace Pellow.Game.Core;

/// <summary>The effects that a switch can show. Levels store the two numbers, so add only at the end of a list.</summary>
public static class EffectCatalogue
{
    /// <summary>The editor's <c>FXList</c>.</summary>
    public static IReadOnlyList<ItemFX> Categories { get; } =
    [
        new("Blasts", ["Explosion", "Harmless blast", "Fire", "Smoke", "Sparks", "Steam"]),
        new("Nature", ["Splash", "Fountain", "Leaves", "Dust", "Rubble", "Bubbles"]),
        new("Rewards", ["Confetti", "Fireworks", "Sparkle", "Blue ray"]),
        new("Endless", ["Campfire", "Chimney", "Fireflies", "Falling leaves"]),
    ];

    /// <summary>The path of the template with these numbers, whether there is one or not.</summary>
    public static string Path(int category, int effect) => FormattableString.Invariant($"Sprites/fx/{category}/{effect}");

    public static string Path(string name)
    {
        var (category, effect) = NumbersOf(name);
        return Path(category, effect);
    }

    /// <summary>The numbers that a switch stores for the effect with this shown name.</summary>
    public static (int Category, int Effect) NumbersOf(string name)
    {
        for (var category = 0; category < Categories.Count; category++)
        {
            var effect = Array.IndexOf(Categories[category].fx, name);
            if (effect >= 0)
                return (category, effect);
        }

        throw new ArgumentException($"The catalogue has no effect named {name}.", nameof(name));
    }
}
