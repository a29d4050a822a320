/*
 * Lists the weather as recipes: rain and wind as loops, thunder as numbered one-shots. The three
 * rains share one method and differ only in drop rate and in the levels of two noise layers. Each
 * thunder variant is 0.7 seconds longer than the one before it.
 */
using Pellow.Tools.Synthesis;
using static Pellow.Tools.Sounds.Foley;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;
using static Pellow.Tools.Synthesis.Recording;

namespace Pellow.Tools.Sounds;

/// <summary>Rain, wind and thunder. The game plays them at up to volume 0.4.</summary>
internal static class WeatherSounds
{
    public static Recipe[] All =>
    [
        new("Sounds/weather/rain_light", () => Loop(-27, 8, seconds => Rain(seconds, dropsPerSecond: 45, wash: 0.07, roar: 0.03))),
        new("Sounds/weather/rain_medium", () => Loop(-23, 8, seconds => Rain(seconds, dropsPerSecond: 170, wash: 0.2, roar: 0.25))),
        new("Sounds/weather/rain_heavy", () => Loop(-19, 8, seconds => Rain(seconds, dropsPerSecond: 450, wash: 0.45, roar: 1.1))),
        new("Sounds/weather/wind", () => Loop(-22, 12, Wind)),
        .. Recipe.Numbered("Sounds/weather/thunder_distant", 3, i => Once(-16, Thunder(4.5 + 0.7 * i, nearness: 0))),
        .. Recipe.Numbered("Sounds/weather/thunder_close", 3, i => Once(-11, Thunder(4 + 0.7 * i, nearness: 1))),
    ];

    private static Signal Rain(double seconds, int dropsPerSecond, double wash, double roar)
    {
        // The rate becomes a count for the whole length: 8 seconds at 45 give 360 drops. About 8
        // in 100 are quiet bubbles, the rest crackles.
        var drops = Scatter(seconds, (int)(seconds * dropsPerSecond), () => Chance.Of(0.08f) ? Bubble(1300, 3600) * 0.15 : Crackle());
        var sheet = Noise(seconds).BandPass(2600, 0.45) * Wander(0.85f, 1, 1.5) * wash;
        return (drops + sheet + Noise(seconds).LowPass(600) * roar).LowPass(7500);
    }

    private static Signal Wind(double seconds)
    {
        // One curve drives the air's pitch, 310 to 620 hertz, the whistle's, 525 to 1050, and the
        // loudness, so a stronger gust is also a higher one.
        var gusts = Wander(0.5f, 1, 0.6);
        return (Air(seconds, gusts * 620) + Noise(seconds).BandPass(gusts * 1050, 22) * 1.2) * gusts;
    }
}
