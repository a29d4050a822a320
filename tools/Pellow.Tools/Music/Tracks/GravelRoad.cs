/*
 * Builds a 46-bar country shuffle in G, 80 seconds at 138 beats a minute. Compose gathers guitar,
 * bass and brushes into one band, which carries the verse, chorus and solo under changing leads.
 * The intro and ending leave the band out and write their own bass.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>An easy country shuffle in G for harmonica, banjo and upright bass.</summary>
internal static class GravelRoad
{
    private const string Verse = """
        D5 - B4 D5 G5 - - - | G5 A5 B5 A5 G5 - D5 - | E5 - G5 E5 C5 - E5 - | D5 - - - - - B4 D5 |
        E5 - G5 - B5 - A5 G5 | E5 - G5 - E5 D5 C5 - | A4 - D5 - F#5 - E5 F#5 | D5 - - - - - . .
        """;

    private const string Chorus = """
        G5 - - E5 G5 - A5 - | G5 - E5 - - - . . | B5 - - A5 G5 - D5 - | E5 - - - - - . . |
        C5 - E5 - A5 - G5 E5 | F#5 - A5 - F#5 E5 D5 - | G5 - - - D5 - B4 - | G4 - - - . . . .
        """;

    public static Song Compose()
    {
        // Verse and solo share these chords because both carry the Verse tune, bar for bar.
        const string VerseChords = "G | G | C | G | Em | C | D | D";
        var harmonica = new Player(Harmonica, -0.5) { Pan = 0.1 };
        var fiddle = new Player(Strings, -8) { Lowest = "B3", Pan = -0.2, Width = 0.3, Reverb = 0.3 };
        var banjo = new Player(Banjo, -5.5) { Lowest = "B3", Pan = 0.45 };
        // Mixdown gives a player one level for the whole song, so the banjo that leads needs a
        // player of its own, 4.5 dB above the other.
        var banjoAhead = new Player(Banjo, -1) { Pan = 0.2 };
        var guitar = new Player(Guitar, -6) { Lowest = "D3", Pan = -0.45, Strum = 0.009 };
        var bass = Player.Bass(UprightBass);
        var roll = banjo.Plays("a b d a c d b d");
        Part[] band = [guitar.Plays(". . x o . . x o"), bass.Plays("1 - - . 5 - - . | 1 - - . 5 - 3 -"), .. Kit.Brushes.Beat("x.x.", "ooxoooxo")];

        var intro = new Section("G | C | G | D", [roll, bass.Plays("1 . 5 .")]);
        var verse = new Section(VerseChords, [harmonica.Plays(Verse), .. band]);
        var chorus = new Section("C | C | G | Em | Am | D | G | G", [harmonica.Plays(Chorus), roll, fiddle.Plays("x"), .. band]);
        var solo = new Section(VerseChords, [banjoAhead.Plays(Verse), fiddle.Plays("b - c - | d - - c"), .. band]);
        var ending = new Section("D | G", [banjoAhead.Plays("D5 E5 F#5 A5 F#5 E5 D5 F#5 | G5"), guitar.Plays("x x | x"), bass.Plays("1 5 | 1")]);
        // With Swing at 0.58 an off-beat eighth comes 0.252 seconds into a beat of 0.435, so the
        // eighths alternate between long and short.
        return new Song(138, intro, verse, chorus, solo, verse.With(roll), chorus, ending) { Swing = 0.58, RoomSeconds = 1.1 };
    }
}
