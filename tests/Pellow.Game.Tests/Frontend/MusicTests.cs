/*
 * Exercises the background music in a headless game that runs in steps of 0.1 seconds. The
 * constructor logs the clip and real time of each sound the listener reports, then loads the music
 * object, and the tests judge order, spacing and survival across scenes from that log.
 */
using Pellow.Engine.Audio;
using Pellow.Engine.Scenes;
using Pellow.Game.Core;
using Pellow.Game.Frontend;
using Pellow.Tools;

namespace Pellow.Game.Tests.Frontend;

public sealed class MusicTests : IDisposable
{
    private readonly HeadlessGame game = new() { FrameSeconds = 0.1f };
    private readonly List<(SoundClip Track, float Time)> started = [];

    public MusicTests()
    {
        // Subscribed ahead of the load, so that a track started while loading would be logged too.
        Listener.Played += sound => started.Add((sound.Clip, Clock.RealNow));
        game.Load(() => GameMusic.Create());
        GB.game_start = true;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void TracksFollowASecondApartThroughAPauseAndNeverTwiceInARow()
    {
        Clock.Scale = 0;
        Listener.Paused = true;
        game.RunUntil(() => started.Count == 60, seconds: 7000);

        foreach (var (first, second) in started.Zip(started.Skip(1)))
        {
            Assert.NotSame(first.Track, second.Track);
            // The tolerance is just over one 0.1 s frame, because a start can only fall on a
            // frame.
            Assert.Equal(first.Track.Length + 1, second.Time - first.Time, 0.11f);
        }

        Assert.Equal(Sounds.Playlist.Length, started.DistinctBy(start => start.Track).Count());
    }

    [Fact]
    public void TheFirstCopyPlaysOnAcrossScenesAndLaterOnesLeave()
    {
        game.Run(2);
        var source = GB.music![0];
        game.Load(() => GameMusic.Create());
        game.Run(2);

        Assert.Single(Stage.All<music>());
        Assert.Single(started);
        Assert.Same(source, GB.music[0]);
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void ASkippedTracksTimerDoesNotCutTheNextOneShort()
    {
        game.Run(40);
        Stage.Find(GameMusic.Name)!.Send(nameof(music.StartAudioNext));
        game.Run(started[1].Track.Length);
        // A timer left over from the skipped track would make this three if it fired during the
        // second.
        Assert.Equal(2, started.Count);
    }
}
