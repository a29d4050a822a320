/*
 * Builds a 39-bar funk song in E minor at 104 beats a minute, 90 seconds before the ring-out.
 * Compose first makes the players, then the riffs that several sections share, and last the
 * sections in playing order. The two tunes are constants because trumpet and trombone both play
 * them, an octave apart.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>Strutting funk in E minor: brass, clavinet and a busy bass.</summary>
internal static class BackAlley
{
    /// <summary>
    /// Six bars of sixteen words and two of eight, one bar for each chord of the verse; a bar may
    /// have any number of words that divides 16.
    /// </summary>
    private const string Verse = """
        E4 . G4 . A4 B4 . D5 - . B4 . A4 G4 . . | A4 - - . G4 . E4 - - - . . . . D4 . |
        E4 . G4 . A4 B4 . D5 - . E5 . D5 B4 . . | C#5 - - . B4 . A4 - - - - - . . . . |
        E4 . G4 . A4 B4 . D5 - . B4 . A4 G4 . . | A4 - - . G4 . E4 - - - . . . . D4 E4 |
        G4 - B4 - E5 - D5 B4 | D#5 - - B4 F#4 - . .
        """;

    private const string Chorus = """
        E5 - - C5 E5 G5 - E5 | F#5 - - D5 A4 - . . | D5 - - B4 D5 F#5 - D5 | E5 - - - B4 - . . |
        C5 - E5 - A5 - G5 E5 | F#5 - D5 - B4 - D5 - | E5 - G5 - B5 - G5 E5 | F#5 - - - . . . .
        """;

    public static Song Compose()
    {
        var trumpet = new Player(Brass, 0) { Pan = 0.1 };
        var trombone = new Player(Brass, -6) { Pan = -0.2 };
        var clavinet = new Player(Clavinet, -6) { Pan = -0.45, Width = 0.2, Reverb = 0.08 };
        var piano = new Player(ElectricPiano, -5) { Pan = 0.35, Width = 0.3 };
        var bass = Player.Bass(ElectricBass) with { Level = -2.5 };
        var chops = clavinet.Plays(". . x . o . . x . . x . . o x .");
        // The 7 takes the fourth interval of the chord, so it gives the seventh over four-note
        // chords; over a triad it would give the octave.
        var groove = bass.Plays("1 - . 1 . . 8 . 1 - . 5 . 7 8 .");
        var beat = Kit.Rock.Beat(kick: "x..x..x...x.....", snare: "....x..o.o..x...", hat: "x.xox.x.x.xox.xo");

        var intro = new Section("Em7 | A7", [groove, Kit.Fill, .. beat]);
        var verse = new Section("Em7 | A7 | Em7 | A7 | Em7 | A7 | Cmaj7 | B7", [trumpet.Plays(Verse), chops, groove, .. beat]);
        var chorus = new Section(
            "Am7 | D7 | Gmaj7 | Cmaj7 | Am7 | Bm7 | Cmaj7 | B7",
            [
                trumpet.Plays(Chorus), trombone.Plays(Chorus, -1), piano.Plays("x - - x - - o ."),
                bass.Plays("1 - . 1 5 - 8 5"), Kit.Crash, .. beat,
            ]);
        // The piano's two bars are played twice to fill the four. With four-note voicings, e and f
        // are the first two chord notes an octave up.
        var solo = new Section(
            "Em7 | A7 | Em7 | A7",
            [
                piano.Plays("e . f e . d c . d - . b c . a .| . . b c d . e . f - - . e d . ."),
                groove, Kit.Fill, .. Kit.Rock.Beat("xxxx", hat: ".x.x.x.x"),
            ]);
        var ending = new Section(
            "Em7", [trumpet.Plays("E5 . D5 E5 - - - -"), piano.Plays("x . . x - - - -"), bass.Plays("1 . 7 1 - - - -"), Kit.Crash]);
        return new Song(104, intro, verse, chorus, solo, verse.With(trombone.Plays(Verse, -1), Kit.Fill), chorus.With(chops), ending)
        {
            RoomSeconds = 1,
        };
    }
}
