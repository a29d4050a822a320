using Pellow.Tools.Synthesis;

namespace Pellow.Tools.Music;

/// <summary>A musician and their place in the mix. <paramref name="Level"/> is their loudness in decibels beside the tune, which is 0.</summary>
internal sealed record Player(Instrument Instrument, double Level)
{
    /// <summary>The note from which this player builds chords and finds roots.</summary>
    public string Lowest { get; init; } = "G3";

    /// <summary>From -1, left, to 1, right.</summary>
    public double Pan { get; init; }

    /// <summary>How far the notes are spread to either side of <see cref="Pan"/>.</summary>
    public double Width { get; init; }

    public double Reverb { get; init; } = 0.2;

    /// <summary>The strength of a dotted-eighth echo that bounces between the speakers.</summary>
    public double Echo { get; init; }

    /// <summary>The seconds between the notes of a chord.</summary>
    public double Strum { get; init; }

    public static Player Bass(Instrument instrument) => new(instrument, -3.5) { Lowest = "G1", Reverb = 0 };

    /// <summary>This player's part in a section, in the notation that <see cref="Part"/> describes.</summary>
    public Part Plays(string bars, int octaves = 0) => new(this, bars, octaves);
}
