using Pellow.Engine.Audio;
using Pellow.Tools.Synthesis;

namespace Pellow.Tools.Music;

/// <summary>Performs a song: each player is recorded alone and brought to their level, then the whole to the loudness of all tracks.</summary>
internal sealed class Mixdown
{
    private const double TrackLoudness = -18;

    /// <summary>The game plays music at volume 0.05 under a ride and 0.1 in the menu: about 9 and 3 dB below the file.</summary>
    private const float PlaybackGain = 7;

    private const double RingOutSeconds = 2;
    private const double EchoBeats = 0.75;

    /// <summary>The share of its written length for which a note is held.</summary>
    private const double Hold = 0.94;

    private readonly Song song;
    private readonly double seconds;
    private readonly Signal[] mix;
    private readonly Signal room;

    private Mixdown(Song song)
    {
        this.song = song;
        seconds = song.SecondsAt(song.Beats) + RingOutSeconds;
        mix = [Signal.Silence(seconds), Signal.Silence(seconds)];
        room = Signal.Silence(seconds);
    }

    public static Recording Of(Song song)
    {
        var mixdown = new Mixdown(song);
        foreach (var notes in song.Notes().GroupBy(note => note.Player))
            mixdown.Add(notes.Key, mixdown.Perform(notes.Key, notes));
        return new Recording(mixdown.Master(), Gain: PlaybackGain);
    }

    private Signal[] Perform(Player player, IEnumerable<Note> notes)
    {
        Signal[] take = [Signal.Silence(seconds), Signal.Silence(seconds)];
        var sounded = new Dictionary<(int Pitch, double Held), Signal>();
        foreach (var note in notes)
        {
            var start = song.SecondsAt(note.Beat);
            var held = Math.Round((song.SecondsAt(note.Beat + note.Beats) - start) * Hold, 3);
            if (!sounded.TryGetValue((note.Pitch, held), out var sound))
                sounded[(note.Pitch, held)] = sound = player.Instrument(Pitch.Hertz(note.Pitch), held);

            // No two strokes of a human hand are quite alike.
            var force = note.Force * Chance.Between(0.88f, 1);
            start += note.PlaceInChord * player.Strum + Chance.Between(0, 0.004f);

            // Neighbouring notes of a chord land on different sides.
            var side = player.Pan + player.Width * Math.Sin(note.Pitch * 0.9);
            var angle = (side + 1) * Math.PI / 4;
            take[0].Add(sound, start, force * Math.Cos(angle));
            take[1].Add(sound, start, force * Math.Sin(angle));
        }

        return take;
    }

    private void Add(Player player, Signal[] take)
    {
        var gain = Loudness.Factor(player.Level - Loudness.Average(take));
        for (var side = 0; side < mix.Length; side++)
        {
            mix[side].Add(take[side], gain: gain);
            room.Add(take[side], gain: gain * player.Reverb / 2);
        }

        if (player.Echo == 0)
            return;
        var echo = (take[0] + take[1]).LowPass(2500);
        for (var repeat = 1; repeat <= 4; repeat++)
            mix[repeat % 2].Add(echo, repeat * EchoBeats * 60 / song.Tempo, gain * player.Echo * Math.Pow(0.5, repeat));
    }

    private Signal[] Master()
    {
        var (left, right) = Reverb.Of(room, song.RoomSeconds);
        var sides = Array.ConvertAll([mix[0].Add(left), mix[1].Add(right)], side => side.HighPass(30).Faded(0.002, RingOutSeconds * 0.75));
        var gain = (float)Loudness.Factor(TrackLoudness - Loudness.Average(sides));
        var limiter = new Limiter(Recording.Ceiling);
        for (var i = 0; i < sides[0].Samples.Length; i++)
        {
            var frame = limiter.Process(new Vector2(sides[0].Samples[i], sides[1].Samples[i]) * gain);
            (sides[0].Samples[i], sides[1].Samples[i]) = (frame.X, frame.Y);
        }

        return sides;
    }
}
