using Pellow.Engine.Audio;

namespace Pellow.Game.Core;

/// <summary>The sounds that a switch can play. Levels store the two numbers, so add only at the end of a list.</summary>
public static class SoundCatalogue
{
    /// <summary>The editor's <c>SoundList</c>. Category 0 is offered in development builds only.</summary>
    public static IReadOnlyList<ItemToDrop> Categories { get; } =
    [
        new("Development", ["Test tone", "Sweep", "Noise"]),
        new("Signals", ["Bike bell", "Horn", "Beep", "Success", "Failure", "Alarm", "Countdown", "Gong", "Pickup", "Whistle"]),
        new("Impacts", ["Explosion", "Thud", "Wood crack", "Metal clang", "Glass", "Rockfall", "Boing", "Pop", "Cannon"]),
        new("Machines", ["Lever", "Door", "Piston", "Laser", "Sparks", "Power up", "Power down", "Whoosh", "Confetti"]),
        new("Nature", ["Splash", "Bird", "Owl", "Frog", "Thunder", "Gust", "Drip", "Bubbles"]),
        new("Loops", ["Fire", "Stream", "Engine", "Saw", "Electric hum", "Crickets", "Clockwork", "Siren", "Cave"]),
    ];

    /// <summary>Every path of the catalogue, made once, so that finding a clip while riding makes no string.</summary>
    private static readonly string[][] Paths =
        [.. Categories.Select((category, i) => category.sound.Select((_, sound) => FormattableString.Invariant($"Sounds/fx/{i}/{sound}")).ToArray())];

    public static string Path(int category, int sound) =>
        (uint)category < Paths.Length && (uint)sound < Paths[category].Length
            ? Paths[category][sound]
            : FormattableString.Invariant($"Sounds/fx/{category}/{sound}");

    /// <summary>Every clip of the catalogue.</summary>
    public static IEnumerable<SoundClip?> All => Paths.SelectMany(static paths => paths).Select(SoundClip.Find);

    /// <summary>The clip with these numbers, or null when they name none.</summary>
    public static SoundClip? Find(int category, int sound) => SoundClip.Find(Path(category, sound));

    public static SoundClip? Find(string name) => SoundClip.Find(Path(name));

    public static string Path(string name)
    {
        var (category, sound) = NumbersOf(name);
        return Path(category, sound);
    }

    /// <summary>The numbers that a switch stores for the sound with this shown name.</summary>
    public static (int Category, int Sound) NumbersOf(string name)
    {
        for (var category = 0; category < Categories.Count; category++)
        {
            var sound = Array.IndexOf(Categories[category].sound, name);
            if (sound >= 0)
                return (category, sound);
        }

        throw new ArgumentException($"The catalogue has no sound named {name}.", nameof(name));
    }
}
