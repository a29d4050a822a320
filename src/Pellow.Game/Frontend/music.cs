using Pellow.Engine.Animation;
using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;

namespace Pellow.Game.Frontend;

/// <summary>Plays the playlist in random order for the whole run. The volumes are set by others, through <see cref="GB.music"/>.</summary>
public sealed class music : Component
{
    /// <summary>The state that <see cref="SoundAnim"/> plays.</summary>
    public const string TrackStarted = "SoundAnimation";

    private const int OpeningTracks = 8;
    private const float GapSeconds = 1;

    private List<SoundSource> sources = [];
    private Routine? pending;

    /// <summary>The playlist: at least eight clips.</summary>
    public SoundClip?[] MusicLevel { get; init; } = [];

    /// <summary>The seconds before the first track.</summary>
    public float st2 { get; init; }

    /// <summary>Announces each track as it starts. The menu lends it, so other scenes have none.</summary>
    public MotionPlayer? SoundAnim { get; set; }

    /// <summary>The index of the next track.</summary>
    public int i_song { get; private set; }

    /// <summary>Plays the next track and draws the one after it.</summary>
    public void StartAudio()
    {
        Log.Info($"music {i_song} L {MusicLevel.Length}");
        SoundAnim.OrNull()?.Play(TrackStarted);

        var track = MusicLevel[i_song];
        sources[0].IgnoresPause = sources[1].IgnoresPause = true;
        sources[0].Clip = track;
        sources[0].Play();

        var drawn = Chance.Whole(0, MusicLevel.Length - 1);
        i_song = drawn == i_song ? (drawn + 1) % MusicLevel.Length : drawn;
        Schedule((track?.Length ?? 0) + GapSeconds);
    }

    /// <summary>Skips to the next track.</summary>
    public void StartAudioNext() => StartAudio();

    /// <summary>Starts the third source, which plays on through a pause.</summary>
    public void StartAudioMenu()
    {
        sources[2].IgnoresPause = true;
        sources[2].Play();
    }

    /// <summary>May be bound to a control; a tap changes nothing about the music.</summary>
    public void StartAudioTap()
    {
    }

    protected override void OnCreate()
    {
        if (GB.game_start)
        {
            Owner.Destroy();
            return;
        }

        Owner.KeptAcrossScenes = true;
        sources = Owner.All<SoundSource>();
        GB.music = [.. sources];
        i_song = Chance.Whole(0, Math.Min(OpeningTracks, MusicLevel.Length) - 1);
        Schedule(st2);
    }

    private void Schedule(float seconds)
    {
        pending?.Stop();
        pending = Run(StartAfter(seconds));
    }

    // Real time, like the track itself: on game time every pause and slow motion would lengthen the silence after it.
    private IEnumerable<Wait> StartAfter(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
        StartAudio();
    }
}
