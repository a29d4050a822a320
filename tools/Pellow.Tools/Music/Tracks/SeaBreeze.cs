/*
 * Builds a 42-bar calypso in C, about 81 seconds at 124 beats a minute. A band of guitar, bass and
 * drums plays under the verses and choruses, while the marimba and bongo figures come and go to
 * thin or fill the sound. The flute doubles the pan in the chorus and has the bridge's tune to
 * itself.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>A calypso in C for steel pan and marimba.</summary>
internal static class SeaBreeze
{
    /// <summary>
    /// A rest after a note leaves it one eighth long; holds lengthen it, as in the closing C5 of
    /// four eighths.
    /// </summary>
    private const string Verse = """
        E5 . G5 E5 . C5 . E5 | F5 . A5 F5 . C5 . . | D5 . G5 D5 . B4 . D5 | E5 - C5 - . . G4 . |
        E5 . A5 E5 . C5 . E5 | F5 . A5 F5 . D5 . F5 | G5 . F5 D5 . B4 . D5 | C5 - - - . . . .
        """;

    private const string Chorus = """
        A5 - - C6 - - A5 - | B5 - - G5 - - D5 - | G5 - - B5 - - G5 - | A5 - - E5 - - . . |
        F5 - - A5 - - D6 - | B5 - - A5 G5 - F5 - | E5 - G5 - C6 - - - | . . G5 A5 G5 E5 D5 C5
        """;

    public static Song Compose()
    {
        var pan = new Player(SteelPan, 0) { Width = 0.2, Reverb = 0.25 };
        var flute = new Player(Flute, -4) { Pan = -0.2, Reverb = 0.3 };
        var marimba = new Player(Marimba, -5.5) { Pan = 0.4, Width = 0.2 };
        var guitar = new Player(Guitar, -7) { Lowest = "C4", Pan = -0.45, Strum = 0.006 };
        // The with expression makes a copy, so the new level and place do not touch the kit's own
        // toms.
        var bongos = Kit.Toms with { Level = -12, Pan = -0.2 };
        var bass = Player.Bass(ElectricBass);
        var rocking = marimba.Plays("a . c b . c d .");
        var hands = bongos.Plays(". . E4 . . E4 A3 A3");
        Part[] band = [guitar.Plays(". x . x . x . x"), bass.Plays("1 - . 3 - . 5 ."), .. Kit.Rim.Beat("x.x.", "...x..x.", "xooxxooxxooxxoox")];

        var intro = new Section("C | F | G | G7", [rocking, hands, .. Kit.Rim.Beat(hat: "xoxoxoxo")]);
        var verse = new Section("C | F | G | C | Am | Dm | G7 | C", [pan.Plays(Verse), .. band]);
        var chorus = new Section("F | G | Em | Am | Dm | G7 | C | C", [pan.Plays(Chorus), flute.Plays(Chorus), rocking, hands, .. band]);
        var bridge = new Section(
            "Am | Em | F | G", [flute.Plays("E5 - A5 C6 | B5 - G5 - | A5 - F5 A5 | G5 - - ."), rocking, hands, bass.Plays("1 - - 5")]);
        // A bar of one word needs no holds: the final C5 lasts the full 4 beats.
        var ending = new Section(
            "G7 | C", [pan.Plays("G5 . F5 D5 . B4 . D5 | C5"), marimba.Plays("x . . x . . x . | x"), bass.Plays("1 5 | 1")]);
        // The marimba and bongos join the second verse only, as With leaves the first section
        // unchanged.
        return new Song(124, intro, verse, chorus, bridge, verse.With(rocking, hands), chorus, ending);
    }
}
