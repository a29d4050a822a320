namespace Pellow.Tools.Synthesis;

/// <summary>Notes by name, such as "F#4" or "Bb2", and by number, where 60 is middle C.</summary>
internal static class Pitch
{
    public const int Octave = 12;

    public static double Hertz(int note) => 440 * Math.Pow(2, (note - 69.0) / Octave);

    public static double Hertz(string name) => Hertz(Note(name));

    public static int Note(string name)
    {
        var step = Step(name, out var rest);
        return int.TryParse(rest, out var octave) ? (octave + 1) * Octave + step : throw new ToolException($"\"{name}\" is no note.");
    }

    /// <summary>The semitones above C of the letter and accidental that the text starts with.</summary>
    public static int Step(string text, out string rest)
    {
        var step = "C D EF G A B".IndexOf(text[0]);
        if (step < 0)
            throw new ToolException($"\"{text}\" does not start with a note's letter.");
        var accidental = text switch { [_, '#', ..] => 1, [_, 'b', ..] => -1, _ => 0 };
        rest = text[(accidental == 0 ? 1 : 2)..];
        return step + accidental;
    }
}
