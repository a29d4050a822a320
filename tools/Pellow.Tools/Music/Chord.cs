using Pellow.Tools.Synthesis;

namespace Pellow.Tools.Music;

/// <summary>A chord by its symbol, such as "F#m7": a root and the semitones of its notes above that root.</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    private static readonly Dictionary<string, int[]> Qualities = new()
    {
        [""] = [0, 4, 7],
        ["m"] = [0, 3, 7],
        ["sus4"] = [0, 5, 7],
        ["7"] = [0, 4, 7, 10],
        ["m7"] = [0, 3, 7, 10],
        ["maj7"] = [0, 4, 7, 11],
    };

    public static Chord Parse(string symbol)
    {
        var root = Pitch.Step(symbol, out var quality);
        return new(root, Qualities.GetValueOrDefault(quality) ?? throw new ToolException($"\"{symbol}\" is no chord."));
    }

    /// <summary>The first root at or above a note.</summary>
    public int RootFrom(int lowest) => lowest + Numbers.Wrap(Root - lowest, Pitch.Octave);

    /// <summary>The chord's notes within the octave above a note, lowest first, so that one chord moves to the next by small steps.</summary>
    public int[] Voicing(int lowest) => [.. Intervals.Select(interval => lowest + Numbers.Wrap(Root + interval - lowest, Pitch.Octave)).Order()];
}
