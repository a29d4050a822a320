/*
 * Lists the songs and turns each into a recipe named Music/ plus the song's name, which composes
 * and mixes the song when its function is called.
 */
using Pellow.Tools.Music.Tracks;
using Pellow.Tools.Synthesis;

namespace Pellow.Tools.Music;

/// <summary>Every piece of music in the game.</summary>
internal static class SongBook
{
    /// <summary>
    /// Holds the methods themselves, so building this table composes nothing.
    /// </summary>
    private static readonly (string Name, Func<Song> Compose)[] Songs =
    [
        ("freewheel", Freewheel.Compose),
        ("back_alley", BackAlley.Compose),
        ("night_ride", NightRide.Compose),
        ("gravel_road", GravelRoad.Compose),
        ("paper_route", PaperRoute.Compose),
        ("sea_breeze", SeaBreeze.Compose),
        ("downhill", Downhill.Compose),
        ("slow_sunday", SlowSunday.Compose),
        ("wunomol", Wunomol.Compose),
        ("loraga", Loraga.Compose),
    ];

    public static int Run(string[] args) =>
        Studio.Record(Songs.Select(song => new Recipe($"Music/{song.Name}", () => Mixdown.Of(song.Compose()))), args);
}
