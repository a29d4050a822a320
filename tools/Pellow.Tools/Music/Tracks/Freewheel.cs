/*
 * Builds a 42-bar pop song in D, about 76 seconds at 132 beats a minute. Compose writes a shared
 * strumming pattern and drum beat and puts them under a whistled verse and chorus. Both verses are
 * played through With, which returns a new section, so what one gains the other does not.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>Sunny guitar pop in D with a whistled tune.</summary>
internal static class Freewheel
{
    private const string Verse = """
        F#5 - A5 - F#5 E5 D5 - | E5 - - C#5 E5 - A4 - | D5 - F#5 - B5 - A5 F#5 | G5 - - F#5 D5 - . . |
        F#5 - A5 - F#5 E5 D5 - | E5 - - F#5 E5 - C#5 - | B4 - D5 - G5 - F#5 D5 | E5 - - - - - . .
        """;

    private const string Chorus = """
        B5 - - A5 B5 - D6 - | C#6 - - B5 A5 - E5 - | A5 - - F#5 A5 - C#6 - | B5 - - A5 F#5 - . . |
        G5 - B5 - D6 - B5 G5 | A5 - - B5 C#6 - E6 - | D6 - - - - - A5 F#5 | D5 - - - . . . .
        """;

    public static Song Compose()
    {
        var whistle = new Player(Whistle, 0) { Reverb = 0.3, Echo = 0.15 };
        var bells = new Player(Bells, -6) { Lowest = "A4", Pan = 0.4, Reverb = 0.3 };
        // Strum delays each further chord note by 11 ms, so the third comes 22 ms after the first,
        // apart from the mixer's random 0 to 4 ms.
        var guitar = new Player(Guitar, -3.5) { Pan = -0.25, Width = 0.3, Strum = 0.011 };
        var organ = new Player(Organ, -11) { Lowest = "C#4", Pan = 0.3, Width = 0.4 };
        var bass = Player.Bass(ElectricBass);
        var strumming = guitar.Plays("x - x o - o x o");
        var beat = Kit.Rock.Beat(kick: "x...xx..", snare: "..x...x.", hat: "xoxoxoxo");

        var intro = new Section("D | A | G | A", [strumming, bells.Plays("c . b . a . b ."), Kit.Fill]);
        var verse = new Section("D | A | Bm | G | D | A | G | A", [whistle.Plays(Verse), strumming, bass.Plays("1 - - 1 1 - 5 -"), .. beat]);
        // The bells double the whistle at the same pitch, since named notes ignore the player's
        // Lowest.
        var chorus = new Section(
            "G | A | F#m | Bm | G | A | D | D",
            [whistle.Plays(Chorus), bells.Plays(Chorus), strumming, organ.Plays("x"), bass.Plays("1 1 1 1 1 1 5 8"), Kit.Crash, .. beat]);
        var bridge = new Section(
            "Em | G | Bm | A",
            [bells.Plays("a b c d c b c b"), guitar.Plays("x"), organ.Plays("x"), bass.Plays("1"), Kit.Fill, .. Kit.Rock.Beat(kick: "xxxx")]);
        // Two chords share the first bar: the bass's second word starts at 0.5, and 0.5 times 2
        // chords picks index 1, the A. The crash is limited to the last bar.
        var ending = new Section(
            "G A | D", [whistle.Plays("B5 G5 A5 C#6 | D6"), guitar.Plays("x x | x"), bass.Plays("1 1 | 1"), Kit.Crash with { During = ^1.. }]);
        return new Song(132, intro, verse.With(Kit.Fill), chorus, bridge, verse.With(bells.Plays(". . c . . b . a"), Kit.Fill), chorus, ending);
    }
}
