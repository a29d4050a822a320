/*
 * Builds a 28-bar swung piece in E flat, about 76 seconds at 88 beats a minute. The vibraphone
 * leads the verse and the flute the chorus, over one comping pattern for the electric piano. Verse
 * and chorus each have a bar with two chords, so the piano and bass patterns over them strike
 * afresh at mid-bar.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>Lazy, swung jazz in E flat for vibraphone and electric piano.</summary>
internal static class SlowSunday
{
    private const string Verse = """
        . G4 Bb4 D5 - - Bb4 C5 | G4 - - - - - . . | . Ab4 C5 Eb5 - - C5 Eb5 | D5 - - - Bb4 - . . |
        . Bb4 D5 F5 - - D5 F5 | G5 - - Eb5 C5 - Bb4 - | Ab4 - C5 Eb5 D5 - F4 - | G4 - - - - - . .
        """;

    private const string Chorus = """
        G5 - - Eb5 C5 - Eb5 G5 | F5 - - D5 Bb4 - . . | Eb5 - - C5 Ab4 - C5 Eb5 | D5 - - Bb4 G4 - . . |
        C5 - Eb5 - G5 - Bb5 G5 | F5 - D5 - E5 - G5 - | Ab5 - - G5 F5 - C5 - | D5 - - - - - . .
        """;

    public static Song Compose()
    {
        var vibraphone = new Player(Vibraphone, 0) { Pan = 0.15, Width = 0.2, Reverb = 0.3 };
        var flute = new Player(Flute, -1.5) { Pan = -0.1, Reverb = 0.35 };
        // The strum puts the fourth note of a chord about 42 ms after the first.
        var piano = new Player(ElectricPiano, -4) { Lowest = "F3", Pan = -0.2, Width = 0.5, Strum = 0.014 };
        var bass = Player.Bass(UprightBass);
        var comping = piano.Plays("x - - o x - - -");
        var beat = Kit.Brushes.Beat(kick: "x....x..|x..ox...", snare: ".x.x", hat: "x.xox.xo");

        var intro = new Section("Fm7 | Bb7", [piano.Plays("x - - - - b c d"), bass.Plays("1")]);
        var verse = new Section(
            "Ebmaj7 | Cm7 | Fm7 | Bb7 | Gm7 | Cm7 | Fm7 Bb7 | Ebmaj7",
            [vibraphone.Plays(Verse), comping, bass.Plays("1 - - 5 1 - 5 -"), .. beat]);
        // In the sixth bar "1 3" falls on Gm7 and "8 5" on C7.
        var chorus = new Section(
            "Abmaj7 | Gm7 | Fm7 | Ebmaj7 | Abmaj7 | Gm7 C7 | Fm7 | Bb7", [flute.Plays(Chorus), comping, bass.Plays("1 3 8 5"), .. beat]);
        var ending = new Section("Abmaj7 | Ebmaj7", [vibraphone.Plays("C5 Eb5 G5 Bb5 | G5"), piano.Plays("x"), bass.Plays("1")]);
        // During also decides where the tune is picked up: the flute enters with the fifth bar of
        // Verse, not its first. Swing puts an off-beat eighth 0.43 seconds into a beat of 0.68.
        return new Song(88, intro, verse, chorus, verse.With(flute.Plays(Verse, 1) with { During = 4.. }), ending) { Swing = 0.63 };
    }
}
