namespace Pellow.Tools.Music;

/// <summary>A verse, a chorus or the like: its chords, with "|" between the bars, and who plays what over them.</summary>
internal sealed class Section(string chords, Part[] parts)
{
    private readonly Chord[][] bars =
        [.. chords.Split('|').Select(bar => Array.ConvertAll(bar.Split(' ', StringSplitOptions.RemoveEmptyEntries), Chord.Parse))];

    public int Bars => bars.Length;

    /// <summary>The chord that sounds so many bars into the section. The chords of one bar share it evenly.</summary>
    public Chord ChordAt(double position)
    {
        var bar = bars[(int)position];
        return bar[(int)(position % 1 * bar.Length)];
    }

    /// <summary>The same section with more players joining in.</summary>
    public Section With(params Part[] more) => new(chords, [.. parts, .. more]);

    public IEnumerable<Note> Notes(int beatsPerBar) => parts.SelectMany(part => part.Notes(this, beatsPerBar));
}
