/*
 * Builds a 46-bar surf tune in B minor, 69 seconds at 160 beats a minute. Compose shares the
 * guitar's chugging and the bass's running eighths among the sections, and trims them with During
 * where they should enter late. The backing mostly names steps, so the chords given to each
 * Section decide what it sounds as.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>Fast surf rock in B minor.</summary>
internal static class Downhill
{
    private const string Verse = """
        B4 - - D5 F#5 - E5 D5 | F#5 - - - B4 - . . | G5 - - F#5 D5 - B4 - | C#5 - E5 - A4 - . . |
        B4 - - D5 F#5 - A5 F#5 | B5 - - - F#5 - . . | G5 - F#5 E5 D5 - B4 - | C#5 - - - A#4 - F#4 -
        """;

    private const string Chorus = """
        F#5 - A5 - - - F#5 - | E5 - - - - - C#5 D5 | E5 - G5 - - - E5 - | D5 - - - B4 - . . |
        D5 - G5 - B5 - A5 G5 | A5 - - - F#5 - D5 - | E5 - G5 - B5 - G5 E5 | F#5 F#5 F#5 F#5 F#5 - . .
        """;

    public static Song Compose()
    {
        var lead = new Player(TwangGuitar, 0) { Pan = 0.15, Reverb = 0.4, Echo = 0.15 };
        var rhythm = new Player(PowerChord, -5) { Lowest = "E2", Pan = -0.45, Reverb = 0.1 };
        var organ = new Player(Organ, -8) { Lowest = "B3", Pan = 0.45, Width = 0.3 };
        var bass = Player.Bass(ElectricBass);
        // The rhythm guitar's parts use only "1", so its instrument gets the root alone, the same
        // for a minor chord as for a major one.
        var chugging = rhythm.Plays("1 1 1 1 1 1 1 1");
        var running = bass.Plays("1 1 1 1 1 1 5 1");
        var beat = Kit.Rock.Beat(kick: "x...x...|x...xx..", snare: "..xx..x.", hat: "xoxoxoxo");

        var intro = new Section("Bm | Bm | G | F#", [chugging, running with { During = 2.. }, Kit.Fill, .. Kit.Rock.Beat(kick: "xxxx")]);
        var verse = new Section("Bm | Bm | G | A | Bm | Bm | G | F#", [lead.Plays(Verse, -1), chugging, running, Kit.Crash, Kit.Fill, .. beat]);
        var chorus = new Section(
            "D | A | Em | Bm | G | D | Em | F#",
            [lead.Plays(Chorus), rhythm.Plays("1 - - 1 - - 1 -"), organ.Plays("x"), running, Kit.Crash, .. beat]);
        // The toms name their notes and so ignore the chords. The guitar waits for the fifth bar,
        // as During counts from 0.
        var breakdown = new Section(
            "Bm | A | G | F# | Bm | A | G | F#",
            [
                Kit.Toms.Plays("A2 . A2 D3 . A2 D3 A2"), bass.Plays("1 - 3 5 8 5 3 1"),
                organ.Plays("d c b a d c b a"), chugging with { During = 4.. },
            ]);
        // A hold reaches over the bar line: the last B4 is written for two eighths and a whole
        // bar, 5 beats or 1.875 seconds.
        var ending = new Section(
            "Bm | Bm", [lead.Plays("B4 . . B4 . . B4 - | -"), rhythm.Plays("1 . . 1 . . 1 - | -"), bass.Plays("1 | -"), Kit.Crash]);
        return new Song(160, intro, verse, chorus, breakdown, verse.With(organ.Plays(Verse)), chorus, ending);
    }
}
