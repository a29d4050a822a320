using Pellow.Tools.Synthesis;

namespace Pellow.Tools.Music;

/// <summary>
/// What one player plays in a section. "|" parts the bars, which repeat until the section is full; the words of a bar share its
/// time evenly. A word is a note ("F#5"), "-" to hold the one before, "." for a rest, "x" for the present chord and "o" for
/// the same softly, "1", "3", "5", "7" or "8" for that step above the chord's root, or "a" to "f" for the chord's notes upward.
/// </summary>
internal sealed record Part(Player Player, string Bars, int Octaves = 0)
{
    private const double SoftForce = 0.5;
    private const double OffBeatForce = 0.88;

    /// <summary>The bars of the section in which the part is heard.</summary>
    public Range During { get; init; } = ..;

    /// <summary>A drum's part, in which "x" and "o" are single strokes.</summary>
    public bool Unpitched { get; init; }

    public IEnumerable<Note> Notes(Section section, int beatsPerBar)
    {
        var bars = Array.ConvertAll(Bars.Split('|'), bar => bar.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries));
        if (Array.Find(bars, words => words.Length == 0 || beatsPerBar * 4 % words.Length != 0) is { } uneven)
            throw new ToolException($"The bar \"{string.Join(' ', uneven)}\" does not fit {beatsPerBar} beats.");

        var (first, count) = During.GetOffsetAndLength(section.Bars);
        var steps = Enumerable.Range(first, count).SelectMany(bar =>
        {
            var words = bars[bar % bars.Length];
            return words.Select((word, i) => (Word: word, Start: bar + (double)i / words.Length, Length: 1.0 / words.Length));
        }).ToList();

        for (var i = 0; i < steps.Count; i++)
        {
            var (word, start, length) = steps[i];
            length += steps.Skip(i + 1).TakeWhile(step => step.Word == "-").Sum(step => step.Length);
            var beat = start * beatsPerBar;
            var force = (word == "o" ? SoftForce : 1) * (double.IsInteger(Math.Round(beat, 6)) ? 1 : OffBeatForce);
            foreach (var (place, pitch) in Pitches(word, section.ChordAt(start)).Index())
                yield return new Note(Player, pitch + Octaves * Pitch.Octave, beat, length * beatsPerBar, force, place);
        }
    }

    private int[] Pitches(string word, Chord chord)
    {
        var lowest = Pitch.Note(Player.Lowest);
        var (root, voicing) = (chord.RootFrom(lowest), chord.Voicing(lowest));
        return word switch
        {
            "." or "-" => [],
            "x" or "o" => Unpitched ? [lowest] : voicing,
            "1" or "3" or "5" or "7" => [root + chord.Intervals.Append(Pitch.Octave).ElementAt((word[0] - '1') / 2)],
            "8" => [root + Pitch.Octave],
            [>= 'a' and <= 'f' and var letter] => [voicing[(letter - 'a') % voicing.Length] + (letter - 'a') / voicing.Length * Pitch.Octave],
            _ => [Pitch.Note(word)],
        };
    }
}
