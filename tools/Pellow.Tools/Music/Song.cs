namespace Pellow.Tools.Music;

/// <summary>A piece of music: its tempo in beats a minute and its sections in order.</summary>
internal sealed record Song(double Tempo, params Section[] Sections)
{
    public int BeatsPerBar { get; init; } = 4;

    /// <summary>Where in its beat an off-beat eighth falls: 0.5 is straight, 0.67 a full shuffle.</summary>
    public double Swing { get; init; } = 0.5;

    /// <summary>How long the room rings.</summary>
    public double RoomSeconds { get; init; } = 1.5;

    public int Beats => Sections.Sum(section => section.Bars) * BeatsPerBar;

    public IEnumerable<Note> Notes()
    {
        var start = 0;
        foreach (var section in Sections)
        {
            foreach (var note in section.Notes(BeatsPerBar))
                yield return note with { Beat = start + note.Beat };
            start += section.Bars * BeatsPerBar;
        }
    }

    public double SecondsAt(double beat)
    {
        var within = beat % 1;
        var swung = within < 0.5 ? within * 2 * Swing : double.Lerp(Swing, 1, within * 2 - 1);
        return (Math.Floor(beat) + swung) * 60 / Tempo;
    }
}
