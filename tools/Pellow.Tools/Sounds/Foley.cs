using Pellow.Tools.Synthesis;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;

namespace Pellow.Tools.Sounds;

/// <summary>Small noises that many sounds are built from.</summary>
internal static class Foley
{
    /// <summary>The weight of a blow.</summary>
    public static Signal Thump(double seconds, double hertz) => Sine(seconds, Settle(hertz * 2.4, hertz, seconds / 3)).Struck();

    /// <summary>A burst of noise around a frequency.</summary>
    public static Signal Snap(double seconds, double hertz) => Noise(seconds).BandPass(hertz, 1.2).Struck(0.0003);

    public static Signal Wood(double hertz) =>
        Ring(0.14, hertz, (1, 1, 0.12), (1.58, 0.5, 0.08), (2.7, 0.4, 0.05), (4.1, 0.2, 0.03)) + Snap(0.015, hertz * 4);

    public static Signal Metal(double seconds, double hertz) => Ring(
        seconds, hertz, (1, 1, seconds), (1.47, 0.6, seconds * 0.8), (2.09, 0.7, seconds * 0.7), (2.76, 0.6, seconds * 0.6),
        (3.93, 0.4, seconds * 0.4), (5.4, 0.35, seconds * 0.3), (6.8, 0.2, seconds * 0.2), (8.93, 0.15, seconds * 0.1));

    /// <summary>A bubble rings like a bell whose pitch rises as it nears the surface.</summary>
    public static Signal Bubble(float lowestHertz, float highestHertz)
    {
        var hertz = Chance.Between(lowestHertz, highestHertz);
        var seconds = 0.015 + 45 / hertz;
        return Sine(seconds, Glide(hertz, hertz * 1.9, seconds)).Struck(0.002);
    }

    public static Signal Crackle() => Snap(Chance.Between(0.003f, 0.018f), Chance.Between(1200, 6000));

    /// <summary>Moving air, whistling a little at the given frequency.</summary>
    public static Signal Air(double seconds, Curve hertz) =>
        Noise(seconds).BandPass(hertz, 2.5).LowPass(hertz * 4) + Noise(seconds).LowPass(hertz * 0.5) * 0.8;

    /// <summary>Notes by name, evenly paced; "." is a rest. The last one is held.</summary>
    public static Signal Jingle(Instrument instrument, double pace, string notes, double lastHeld = 0.4)
    {
        var names = notes.Split(' ');
        return Repeat(names.Length, pace, i =>
            names[i] == "." ? Signal.Silence(pace) : instrument(Pitch.Hertz(names[i]), i == names.Length - 1 ? lastHeld : pace * 0.9));
    }

    public static Signal Blast(double seconds)
    {
        var roar = (Noise(seconds).LowPass(Settle(4500, 220, seconds * 0.45)) * Wander(0.6f, 1, 30)).Struck(0.002);
        return (roar * 2.5 + Thump(seconds * 0.4, 48)).Driven(3).InRoom(1.4, 0.2);
    }

    /// <summary>The nearer it is, from 0 to 1, the sharper its crack and the sooner its roll.</summary>
    public static Signal Thunder(double seconds, double nearness)
    {
        var roll = Noise(seconds).LowPass(Settle(500 + 1300 * nearness, 170, seconds * 0.6)) * Wander(0.15f, 1, 7) * Wander(0.5f, 1, 23);
        var crack = (Scatter(0.45, 70, () => Snap(0.05, Chance.Between(500, 3000))) * Settle(1, 0.1, 0.6)).LowPass(5000);
        var whole = roll * Settle(1, 0.35, seconds) * 4 + crack * nearness;
        return whole.Faded(0.004 + 0.5 * (1 - nearness), seconds * 0.7).Driven(1.5).InRoom(2, 0.4);
    }
}
