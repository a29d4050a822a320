using Pellow.Engine.Audio;

namespace Pellow.Game.Core;

/// <summary>The game's own clips by name. The ones that a level's switches can play are in <see cref="SoundCatalogue"/>.</summary>
public static class Sounds
{
    // The interface.
    public static SoundClip? Click => SoundClip.Find("Sounds/ui/click");
    public static SoundClip? Swipe => SoundClip.Find("Sounds/ui/swipe");
    public static SoundClip? Key => SoundClip.Find("Sounds/ui/key");
    public static SoundClip? Coin => SoundClip.Find("Sounds/ui/coin");
    public static SoundClip? Purchase => SoundClip.Find("Sounds/ui/purchase");
    public static SoundClip? MissionComplete => SoundClip.Find("Sounds/ui/mission");
    public static SoundClip? Unlock => SoundClip.Find("Sounds/ui/unlock");
    public static SoundClip? Finish => SoundClip.Find("Sounds/ui/finish");
    public static SoundClip? Shutter => SoundClip.Find("Sounds/ui/shutter");

    // The ride: three loops.
    public static SoundClip? Rolling => SoundClip.Find("Sounds/ride/rolling");
    public static SoundClip? RideWind => SoundClip.Find("Sounds/ride/wind");
    public static SoundClip? Brake => SoundClip.Find("Sounds/ride/brake");

    /// <summary>For <c>hit_bmx_audio</c>: five knocks of the bike.</summary>
    public static SoundClip?[] BikeHits => Numbered("Sounds/ride/hit", 5);

    /// <summary>For <c>blood_audio</c>: seven cuts, then the cut of the torso.</summary>
    public static SoundClip?[] Cuts => Numbered("Sounds/rider/cut", 8);

    /// <summary>For <c>blood_max</c>: six yelps, made to be played at volume 0.1.</summary>
    public static SoundClip?[] Yelps => Numbered("Sounds/rider/yelp", 6);

    /// <summary>For <c>hit_max</c>: fifteen grunts, made to be played at volume 0.1.</summary>
    public static SoundClip?[] Grunts => Numbered("Sounds/rider/grunt", 15);

    // The weather: four loops and the thunders.
    public static SoundClip? LightRain => SoundClip.Find("Sounds/weather/rain_light");
    public static SoundClip? MediumRain => SoundClip.Find("Sounds/weather/rain_medium");
    public static SoundClip? HeavyRain => SoundClip.Find("Sounds/weather/rain_heavy");
    public static SoundClip? WeatherWind => SoundClip.Find("Sounds/weather/wind");
    public static SoundClip?[] DistantThunders => Numbered("Sounds/weather/thunder_distant", 3);
    public static SoundClip?[] CloseThunders => Numbered("Sounds/weather/thunder_close", 3);

    // Effects. Fire is a loop.
    public static SoundClip? Explosion => SoundCatalogue.Find("Explosion");
    public static SoundClip? Fire => SoundCatalogue.Find("Fire");
    public static SoundClip? Splash => SoundCatalogue.Find("Splash");
    public static SoundClip? Sparks => SoundCatalogue.Find("Sparks");
    public static SoundClip? Confetti => SoundCatalogue.Find("Confetti");

    // Music, made to be played at volume 0.05 under a ride and 0.1 in the menu.
    public static SoundClip? WunomolMusic => SoundClip.Find("Music/wunomol");
    public static SoundClip? LoragaMusic => SoundClip.Find("Music/loraga");

    public static SoundClip?[] Playlist =>
    [
        SoundClip.Find("Music/freewheel"),
        SoundClip.Find("Music/back_alley"),
        SoundClip.Find("Music/night_ride"),
        SoundClip.Find("Music/gravel_road"),
        SoundClip.Find("Music/paper_route"),
        SoundClip.Find("Music/sea_breeze"),
        SoundClip.Find("Music/downhill"),
        SoundClip.Find("Music/slow_sunday"),
    ];

    /// <summary>
    /// Reads every clip that a level can play but the music, so that none is read from the disk while riding. The first load of
    /// a process reads them, about 1.6 MB; later ones find them read.
    /// </summary>
    public static void LoadEffects()
    {
        SoundClip?[] named =
        [
            Click, Swipe, Key, Coin, Purchase, MissionComplete, Unlock, Finish, Shutter, Rolling, RideWind, Brake, .. BikeHits, .. Cuts,
            .. Yelps, .. Grunts, LightRain, MediumRain, HeavyRain, WeatherWind, .. DistantThunders, .. CloseThunders,
        ];
        foreach (var clip in named.Concat(SoundCatalogue.All))
            clip?.Load();
    }

    private static SoundClip?[] Numbered(string path, int count) => [.. Enumerable.Range(0, count).Select(i => SoundClip.Find($"{path}_{i}"))];
}
