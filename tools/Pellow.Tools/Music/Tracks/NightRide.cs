/*
 * Builds a 38-bar synthesiser piece in A minor, about 84 seconds at 108 beats a minute. Compose
 * keeps the pad, arpeggio and pulse as ready parts, which sections take whole or cut with During.
 * The lead has the tunes at first; the bells take over the verse's in the lull and join the last
 * chorus.
 */
using static Pellow.Tools.Synthesis.Instruments;

namespace Pellow.Tools.Music.Tracks;

/// <summary>Wide, glowing synthesisers in A minor.</summary>
internal static class NightRide
{
    private const string Verse = """
        E5 - - - - - D5 C5 | C5 - - - A4 - C5 D5 | E5 - - G5 - - E5 - | D5 - - - - - . . |
        E5 - - - - - G5 A5 | A5 - - G5 F5 - C5 - | D5 - - F5 - - E5 D5 | B4 - - - - - . .
        """;

    private const string Chorus = """
        A5 - - - G5 A5 C6 - | B5 - - - G5 - D5 - | E5 - A5 - C6 - B5 A5 | G5 - - - - - E5 G5 |
        A5 - - - G5 A5 C6 - | D6 - - - B5 - G5 - | A5 - - - B5 - A5 - | G#5 - - - - - . .
        """;

    public static Song Compose()
    {
        // The echo comes four times, 0.75 beats or 0.417 seconds apart, at half the gain each
        // time: 0.35 gives 0.175, then 0.0875.
        var lead = new Player(SynthLead, -0.5) { Reverb = 0.35, Echo = 0.35 };
        var pluck = new Player(SynthPluck, -7) { Lowest = "A3", Width = 0.7, Echo = 0.4 };
        var bells = new Player(Bells, -4) { Pan = 0.25, Reverb = 0.5, Echo = 0.4 };
        var bass = Player.Bass(SynthBass);
        // A part, not a player. Pan and Width together must stay within 1, or the mixer's angle
        // leaves the quarter circle and one side turns negative; here notes lie between -0.8 and
        // 0.8.
        var pad = new Player(Pad, -5.5) { Width = 0.8, Reverb = 0.4 }.Plays("x");
        var arpeggio = pluck.Plays("a b c d c b a b c d e d c d c b");
        var pulse = bass.Plays("1 1 1 1 1 1 1 1");
        var drive = Kit.Electronic.Beat(kick: "xxxx", snare: ".x.x", hat: "o.xoo.xoo.xoo.xo");

        var intro = new Section("Am | F | C | G", [pad, arpeggio, pulse with { During = 2.. }]);
        var verse = new Section(
            "Am | F | C | G | Am | F | Dm | Em", [lead.Plays(Verse), pad, pulse, Kit.Fill, .. Kit.Electronic.Beat("x.x.", ".x.x", "oxoxoxox")]);
        // The tune holds A5, the fourth of Esus4, and settles on G#5, the third of E, so the last
        // two chords and bars must change together.
        var chorus = new Section(
            "F | G | Am | C | F | G | Esus4 | E", [lead.Plays(Chorus), pad, arpeggio, bass.Plays("1 8 1 8 1 8 1 8"), Kit.Crash, .. drive]);
        var lull = new Section(
            "Am | F | C | G | Am | F | Dm | Em", [bells.Plays(Verse), pad, bass.Plays("1"), arpeggio with { During = 4.. }, Kit.Fill]);
        var ending = new Section("Am | Am", [lead.Plays("A5 | ."), pad, arpeggio with { During = ..1 }, bass.Plays("1 | -"), Kit.Crash]);
        return new Song(108, intro, verse, chorus, lull, chorus.With(bells.Plays(Chorus)), ending) { RoomSeconds = 2.6 };
    }
}
