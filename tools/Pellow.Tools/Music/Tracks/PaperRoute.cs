/*
 * Builds a 46-bar chip tune in F, 73.6 seconds at 150 beats a minute. The verse tune goes to the
 * lead, then to a second voice an octave lower over thinner backing, and near the end to both. The
 * arpeggio, bounce and stabs are shared parts that follow the chords of each section they join.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>A bouncing arcade tune in F, all pulse waves.</summary>
internal static class PaperRoute
{
    private const string Verse = """
        C5 F5 A5 F5 C6 - A5 . | D6 - C6 A5 F5 - D5 . | D5 F5 Bb5 F5 D6 - Bb5 . | C6 - Bb5 A5 G5 - . . |
        C5 F5 A5 F5 C6 - A5 . | E6 - D6 C6 A5 - E5 . | F5 Bb5 D6 Bb5 C6 G5 E5 G5 | F5 - A5 . F5 . . .
        """;

    private const string Chorus = """
        A5 - - F5 A5 - D6 - | C6 - - A5 E5 - - . | F5 - - D5 F5 - Bb5 - | A5 - - F5 C5 - - . |
        D5 G5 Bb5 - A5 G5 D5 - | F5 A5 D6 - C6 A5 F5 - | G5 - B5 - D6 - B5 - | C6 . Bb5 . G5 . E5 .
        """;

    public static Song Compose()
    {
        // The seventh bar holds two chords of two beats each, and the tune changes from the notes
        // of Bb to those of C at the same point.
        const string VerseChords = "F | Dm | Bb | C | F | Am | Bb C | F";
        var lead = new Player(Chip, -1) { Reverb = 0.1, Echo = 0.2 };
        var second = new Player(HollowChip, -2) { Pan = -0.15, Reverb = 0.1 };
        // Uses the same instrument as second but is a separate player, since its level, width and
        // Lowest differ.
        var chords = new Player(HollowChip, -7.5) { Lowest = "A3", Width = 0.6, Reverb = 0.1 };
        var bass = Player.Bass(ChipBass) with { Lowest = "Bb1", Level = -2.5 };
        var bounce = bass.Plays("1 . 8 . 1 1 8 5");
        var stabs = chords.Plays(". x . x . x . x");
        var arpeggio = chords.Plays("a b c d a b c d a b c d e d c b");
        var beat = Kit.Electronic.Beat(kick: "x...xx..", snare: ".x.x", hat: "oxoxoxox");

        var intro = new Section("F | Eb | Bb | C", [arpeggio, bounce, Kit.Fill]);
        var verse = new Section(VerseChords, [lead.Plays(Verse), stabs, bounce, .. beat]);
        var chorus = new Section(
            "Dm | Am | Bb | F | Gm | Dm | G7 | C7", [lead.Plays(Chorus), arpeggio, bass.Plays("1 - 5 1 - 5 8 5"), Kit.Crash, Kit.Fill, .. beat]);
        // The bass's two bars alternate. In the seventh it plays "1 5", the root of Bb and then
        // the fifth of C, as each word takes the chord at its own start.
        var lowVerse = new Section(
            VerseChords, [second.Plays(Verse, -1), bass.Plays("1 5 | 1 8"), .. Kit.Electronic.Beat("x.x.", hat: "oxoxoxox")]);
        var ending = new Section(
            "Db Eb | F", [lead.Plays("F5 Ab5 Db6 - G5 Bb5 Eb6 - | F6 - . ."), chords.Plays("x x | x ."), bass.Plays("1 1 | 1 .")]);
        return new Song(150, intro, verse, chorus, lowVerse, chorus, verse.With(second.Plays(Verse, -1), Kit.Crash), ending)
        {
            RoomSeconds = 0.9,
        };
    }
}
