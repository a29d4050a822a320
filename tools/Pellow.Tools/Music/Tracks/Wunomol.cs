/*
 * Builds a 51-bar waltz in A, about 82 seconds at 112 beats a minute. The music box opens over the
 * harp, the flute takes the tune when the band enters, and the two share the last chorus at the
 * same pitch.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>The story's opening: a hopeful morning waltz in A that starts on a music box.</summary>
internal static class Wunomol
{
    /// <summary>
    /// Six words a bar make eighths. A bar's word count must divide 12 here, so the eight-word bars
    /// of a song in four would be refused.
    /// </summary>
    private const string Verse = """
        E5 - - - A5 B5 | G#5 - - - E5 - | F#5 - A5 - C#6 - | A5 - - - - - |
        E5 - - - C#5 E5 | F#5 - - - D5 - | F#5 - E5 - D5 - | B4 - - - - -
        """;

    private const string Chorus = """
        A5 - - B5 A5 - | B5 - - - G#5 - | G#5 - - B5 C#6 - | C#6 - - - A5 - |
        D6 - - C#6 B5 - | G#5 - E5 - B5 - | A5 - - - - - | . . E5 - C#5 -
        """;

    public static Song Compose()
    {
        const string VerseChords = "A | E | F#m | D | A | Bm | D | E";
        var musicBox = new Player(Bells, -2) { Pan = 0.2, Width = 0.2, Reverb = 0.4 };
        var flute = new Player(Flute, 0) { Pan = -0.1, Reverb = 0.4 };
        var harp = new Player(Harp, -4) { Lowest = "E3", Pan = -0.2, Width = 0.5, Reverb = 0.3 };
        var strings = new Player(Strings, -7) { Lowest = "G#3", Width = 0.7, Reverb = 0.5 };
        var bass = Player.Bass(UprightBass) with { Level = -5 };
        var rippling = harp.Plays("a b c d c b");
        // The bass alternates two bars and plays the fifth on the last beat of the second.
        Part[] band = [rippling, bass.Plays("1 - . | 1 - 5"), .. Kit.Brushes.Beat(kick: "x..", snare: ".oo", hat: "x.xoxo")];

        var opening = new Section(VerseChords, [musicBox.Plays(Verse), harp.Plays("1 b c")]);
        var verse = new Section(VerseChords, [flute.Plays(Verse), .. band]);
        var chorus = new Section("D | E | C#m | F#m | Bm | E | A | A", [flute.Plays(Chorus), strings.Plays("x"), .. band]);
        // With three-note voicings, d, e and f are the chord an octave up, and the argument 1
        // lifts them one octave more.
        var bridge = new Section(
            "F#m | C#m | D | A | Bm | F#m | Esus4 | E",
            [musicBox.Plays("d e f | e - d", 1), strings.Plays("x"), bass.Plays("1"), harp.Plays("x")]);
        var ending = new Section("D | E | A", [musicBox.Plays("F#5 A5 D6 | B5 - G#5 | A5"), rippling, strings.Plays("x"), bass.Plays("1")]);
        return new Song(112, opening, verse, chorus, bridge, verse.With(strings.Plays("x")), chorus.With(musicBox.Plays(Chorus)), ending)
        {
            // Sections do not store the metre; the song passes it on when its notes are read. Left
            // at 4, the six-word bars would raise a ToolException, since 6 does not divide 16.
            BeatsPerBar = 3,
            RoomSeconds = 2.2,
        };
    }
}
