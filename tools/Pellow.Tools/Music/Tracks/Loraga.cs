/*
 * Builds a 54-bar orchestral piece, 108 seconds at 120 beats a minute, with its verse in D minor
 * and its chorus in F. The verse tune goes to the horns, then to the flute an octave up, then to
 * horns and violins in octaves. Near the end the chorus is played twice in a row, the second time
 * with bells.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>The story's last ride: horns and strings climb from D minor to a bright F major.</summary>
internal static class Loraga
{
    private const string Verse = """
        D4 - - A4 A4 - G4 A4 | Bb4 - - A4 F4 - D4 - | F4 - - C5 C5 - Bb4 A4 | G4 - - - - - . . |
        D4 - - A4 A4 - C5 D5 | F5 - - E5 D5 - Bb4 - | G4 - Bb4 - D5 - E5 D5 | C#5 - - - A4 - . .
        """;

    private const string Chorus = """
        A5 - - - F5 - G5 A5 | G5 - - - C5 - E5 G5 | F5 - - - A5 - D6 - | D6 - - C6 Bb5 - F5 - |
        A5 - - - C6 - Bb5 A5 | G5 - - - E5 - C5 - | D5 - F5 - Bb5 - A5 Bb5 | G5 - - - - - . .
        """;

    public static Song Compose()
    {
        const string VerseChords = "Dm | Bb | F | C | Dm | Bb | Gm | A";
        var horns = new Player(Horn, -1) { Pan = -0.15, Reverb = 0.4 };
        var violins = new Player(Strings, -1) { Pan = 0.15, Reverb = 0.45 };
        var violas = new Player(Strings, -6.5) { Lowest = "F3", Width = 0.7, Reverb = 0.3 };
        var flute = new Player(Flute, -3) { Reverb = 0.5 };
        var harp = new Player(Harp, -7) { Lowest = "A3", Pan = 0.3, Width = 0.4, Reverb = 0.4 };
        var bells = new Player(Bells, -8) { Pan = -0.4, Reverb = 0.4 };
        // Shares the Horn instrument with the tune but keeps the low G1 and zero reverb of
        // Player.Bass; as a different Player value it is recorded and levelled apart.
        var bass = Player.Bass(Horn) with { Level = -4.5 };
        var galloping = violas.Plays("a a c a b a c b");
        var rippling = harp.Plays("a b c d e d c b");
        // The toms beat fixed notes, D2 and A2, whatever the chord.
        Part[] drums = [Kit.Toms.Plays("D2 . . D2 . . A2 A2"), .. Kit.Rock.Beat(kick: "x..x..x.", snare: "....x.......x.oo")];

        var intro = new Section("Dm | Dm | Bb | A", [galloping, bass.Plays("1"), Kit.Fill]);
        var verse = new Section(VerseChords, [horns.Plays(Verse), galloping, bass.Plays("1 - - 1 - - 1 -"), Kit.Fill, .. drums]);
        var chorus = new Section(
            "F | C | Dm | Bb | F | C | Bb | C",
            [violins.Plays(Chorus), horns.Plays(Chorus, -1), violas.Plays("x"), rippling, bass.Plays("1 - 1 5"), Kit.Crash, .. drums]);
        // "o" strikes at half force, and since the violas are levelled over the whole song, it
        // stays softer than their "x".
        var lull = new Section(VerseChords, [flute.Plays(Verse, 1), rippling, violas.Plays("o"), bass.Plays("1") with { During = 4.. }]);
        var finale = chorus.With(bells.Plays(Chorus));
        // The holds tie both bars into one note of 8 beats, 4 seconds as written; without the
        // second bar the first would repeat and be struck again.
        var ending = new Section(
            "F | F", [violins.Plays("A5 | -"), horns.Plays("F4 | -"), violas.Plays("x | -"), bass.Plays("1 | -"), Kit.Crash]);
        return new Song(120, intro, verse, chorus, lull, verse.With(violins.Plays(Verse, 1)), chorus, finale, ending) { RoomSeconds = 2.4 };
    }
}
