using Pellow.Engine.Audio;
using Pellow.Tools.Levels;
using Pellow.Tools.Rides;

namespace Pellow.Game.Tests.Play;

/// <summary>The sound of a ride through the real mixer, filled after every frame as the audio device would.</summary>
public sealed class RideSoundTests : IDisposable
{
    private readonly Ride ride = new(new LevelSource("Forcoti"), LevelDesign.Find("Forcoti")!.Pilot!);
    private readonly Mixer mixer = new();
    private readonly float[] block;

    public RideSoundTests()
    {
        Listener.Output = mixer;
        block = new float[(int)MathF.Round(ride.Game.FrameSeconds * Mixer.SampleRate) * Mixer.Channels];
    }

    public void Dispose()
    {
        Listener.Output = null;
        ride.Dispose();
    }

    /// <summary>The effects are decoded as they play, by readers that the mixer keeps, and the level has read their files.</summary>
    [Fact]
    public void AWarmMixerPlaysTheEffectsOfARideWithoutAllocating()
    {
        ride.Run(5, _ => Mix());
        var started = new List<string>();
        Listener.Played += sound => started.Add(sound.Clip.Path);

        var (allocated, loudest) = (0L, 0f);
        ride.Run(20, _ =>
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            mixer.Fill(block);
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
            loudest = MathF.Max(loudest, block.Max(MathF.Abs));
            return false;
        });

        Assert.Equal(0, allocated);
        Assert.InRange(loudest, 0.05f, 1);
        Assert.Contains(started, path => path.StartsWith("Sounds/ride/hit", StringComparison.Ordinal));
        Assert.Contains(started, path => path.StartsWith("Sounds/fx/", StringComparison.Ordinal));
    }

    private bool Mix()
    {
        mixer.Fill(block);
        return false;
    }
}
