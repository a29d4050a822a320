/*
 * Pairs each interface sound's path with a lambda, so nothing is synthesised until a recipe is
 * run. The tunes go through Jingle, which calls Chime or a brass instrument once per note. Larger
 * sounds are sums of layers, with After setting when a layer enters.
 */
using Pellow.Tools.Synthesis;
using static Pellow.Tools.Sounds.Foley;
using static Pellow.Tools.Synthesis.Curve;
using static Pellow.Tools.Synthesis.Oscillators;
using static Pellow.Tools.Synthesis.Recording;

namespace Pellow.Tools.Sounds;

/// <summary>The menus' and the HUD's sounds. The jingles share the key of C.</summary>
internal static class InterfaceSounds
{
    public static Recipe[] All =>
    [
        new("Sounds/ui/click", () => Once(-22, Ring(0.1, 784, (1, 1, 0.09), (2, 0.35, 0.05), (0.5, 0.5, 0.06)) + Snap(0.008, 3500) * 0.6)),
        new("Sounds/ui/swipe", () => Once(-21, Noise(0.16).BandPass(Glide(700, 3200, 0.16), 2.5).LowPass(6000).Faded(0.05, 0.11))),
        new("Sounds/ui/key", () => Once(-27, Wood(520) * 0.5 + Snap(0.012, 2800) + Snap(0.01, 2000).After(0.045) * 0.3)),
        new("Sounds/ui/coin", () => Once(-20, Jingle(Chime, 0.07, "G5 E6"))),
        new("Sounds/ui/purchase", () => Once(-18, Purchase())),
        new("Sounds/ui/mission", () => Once(-18, Jingle(Chime, 0.085, "G5 C6 E6 G6").InRoom(1, 0.2))),
        new("Sounds/ui/unlock", () => Once(-18, Unlock())),
        new("Sounds/ui/finish", () => Once(-15, Fanfare())),
        new("Sounds/ui/shutter", () =>
            Once(-21, Series(0.085, Blade(2600), Blade(1700)) + Noise(0.09).BandPass(3500, 3).Faded(0.02, 0.02) * 0.2)),
    ];

    /// <summary>
    /// Only the first partial follows the held time. In the coin jingle the first note is held 0.07
    /// * 0.9 = 0.063, giving 0.363, and the last 0.4, giving 0.7.
    /// </summary>
    private static Signal Chime(double hertz, double held) => Ring(0.6, hertz, (1, 1, 0.3 + held), (2, 0.3, 0.3), (3, 0.15, 0.15));

    private static Signal Blade(double hertz) => Snap(0.04, hertz) * 2 + Metal(0.05, hertz * 0.6) * 0.2 + Thump(0.04, 190) * 0.4;

    private static Signal Purchase()
    {
        var coins = Scatter(0.3, 10, () => Metal(0.14, Chance.Between(2400, 3800))) * 0.25;
        // The leading rest fills one pace, so C6 enters at 0.09 seconds, after the knock and the
        // first coins.
        return Wood(260) * 0.7 + coins.After(0.03) + Jingle(Chime, 0.09, ". C6 G6").InRoom(0.7, 0.15);
    }

    private static Signal Unlock()
    {
        var latch = Series(0.1, Metal(0.08, 1300) * 0.4 + Snap(0.02, 3000), Metal(0.14, 800) * 0.5 + Thump(0.08, 140));
        // The room is applied to the jingle alone, which leaves the latch dry, and the jingle
        // waits until both latch clicks have begun.
        return latch + (Jingle(Chime, 0.055, "C5 G5 C6 D6 E6 G6") * 0.6).InRoom(1.2, 0.3).After(0.22);
    }

    private static Signal Fanfare()
    {
        const double pace = 0.12, held = 0.9;
        // All four parts have nine slots, and the rests keep their chords together. The last slot
        // starts at 8 * 0.12 = 0.96 seconds, where the cymbal and chimes are placed, so a change
        // in the number of slots needs the same change in both factors of 8.
        var brass = Jingle(Instruments.Brass, pace, "G4 C5 E5 G5 . F5 G5 . C6", held)
            + Jingle(Instruments.Brass, pace, ". . . E5 . D5 D5 . E5", held) * 0.6
            + Jingle(Instruments.Brass, pace, ". . . C4 . A4 B4 . G4", held) * 0.6
            + Jingle(Instruments.Brass, pace, ". . . C3 . F3 G3 . C3", held) * 0.8;
        var cymbal = Noise(1.6).HighPass(5000).LowPass(10000).Struck() * 0.7 + Thump(0.5, 65) * 1.5;
        return (brass + cymbal.After(8 * pace) + Jingle(Chime, 0.06, "C6 E6 G6 C7").After(8 * pace) * 0.5).InRoom(1.3, 0.25);
    }
}
