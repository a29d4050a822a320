/*
 * Plays generated sine tones through the mixer without a sound device and measures what comes out.
 * Hear steps the engine frame by frame and pulls the matching stretch of samples; Level uses it to
 * skip the transition after a change and take the peak in each ear. The listener's output is
 * static, so the constructor sets each test's mixer there and Dispose clears it before the driver
 * goes.
 */
using System.Runtime.InteropServices;
using Pellow.Engine.Audio;
using Pellow.Engine.Hosting;
using Pellow.Engine.Rendering;
using Pellow.Engine.Scenes;

namespace Pellow.Engine.Tests.Audio;

public sealed class SoundTests : IDisposable
{
    private const float Amplitude = 0.5f;

    private readonly HeadlessDriver driver = new();
    private readonly Mixer mixer = new();
    private readonly SoundSource source = new SceneObject("speaker").Add(new SoundSource { Clip = Tone(750) });

    public SoundTests() => Listener.Output = mixer;

    public void Dispose()
    {
        Listener.Output = null;
        driver.Dispose();
    }

    /// <summary>
    /// A clip of one second lasts 1 / pitch seconds: at pitch 2 it still plays after about 0.46 and
    /// is over by about 0.54.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 0.5f)]
    [InlineData(0.5f, 2)]
    public void PitchSetsToneAndLengthWhateverTheTimeScale(float pitch, float seconds)
    {
        Clock.Scale = 0;
        source.Pitch = pitch;
        source.Play();
        Hear(seconds - 0.04f);
        var bands = new float[1024];
        Listener.ReadSpectrum(bands);
        // 1024 bands up to 24000 Hz are 23.4375 Hz wide, so 750 Hz falls exactly on band 32, 1500
        // on 64 and 375 on 16.
        Assert.Equal(750 * pitch, Array.IndexOf(bands, bands.Max()) * 24000f / bands.Length);
        Assert.Equal(Amplitude, bands.Max(), 0.01f);
        Assert.True(source.IsPlaying);

        Hear(0.08f);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, Level().X, 0.001f);
    }

    [Fact]
    public void PauseHoldsSoundsButForThoseThatIgnoreIt()
    {
        var music = new SceneObject("music").Add(new SoundSource { Clip = Tone(300), IgnoresPause = true });
        source.Play();
        music.Play();
        Listener.Paused = true;
        // Two seconds outlast both one-second clips, so the source can only still be playing
        // because it was held.
        Hear(2);
        Assert.Equal((true, false), (source.IsPlaying, music.IsPlaying));
        Assert.Equal(0, Level().X, 0.001f);

        Listener.Paused = false;
        Assert.Equal(Amplitude, Level().X, 0.01f);
    }

    /// <summary>
    /// At the camera's own x and y the level is full although the camera is 20 away in z. At 40 to
    /// the side the placed sound is silent, and a blend of 0.5 leaves half of the unplaced one.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, 1, 1)]
    [InlineData(0, 15.5f, 1, 0.5f, 0.5f)]
    [InlineData(15.5f, 0, 1, 0.125f, 0.5f)]
    [InlineData(-15.5f, 0, 1, 0.5f, 0.125f)]
    [InlineData(40, 0, 1, 0, 0)]
    [InlineData(40, 0, 0.5f, 0.5f, 0.5f)]
    [InlineData(40, 0, 0, 1, 1)]
    public void PlaceBesideTheCameraSetsEachEar(float x, float y, float blend, float left, float right)
    {
        new SceneObject("camera") { Position = new(100, 50, -20) }.Add(new Camera());
        source.Owner.Position = new(100 + x, 50 + y, 0);
        source.Blend3D = blend;
        source.Play();
        var level = Level() / Amplitude;
        Assert.Equal(left, level.X, 0.01f);
        Assert.Equal(right, level.Y, 0.01f);
    }

    [Fact]
    public void LoopSeamsAndSuddenChangesDoNotClick()
    {
        // Five whole waves fit into the clip, so the samples themselves have no jump at the seam.
        source.Clip = Tone(50, seconds: 0.1f);
        source.Loop = true;
        source.Play();
        var heard = Hear(0.3f);
        Action[] changes =
        [
            () => source.Volume = 0, () => source.Volume = 1, () => source.Pitch = 0, () => source.Pitch = 1.3f,
            () => source.Muffled = true, () => Listener.Paused = true, () => Listener.Paused = false, source.Stop,
        ];
        // The stretches are joined into one list, so a jump at the very moment of a change counts
        // too. The steepest step of the tone comes at pitch 1.3.
        foreach (var change in changes)
        {
            change();
            heard.AddRange(Hear(0.14f));
        }

        // The tone's own steepest step is 0.0043.
        Assert.InRange(heard.Zip(heard.Skip(1), (a, b) => MathF.Abs(a.X - b.X)).Max(), 0.003f, 0.006f);
    }

    [Fact]
    public void APileOfOneShotsIsTurnedDownRatherThanClipped()
    {
        // Added up, they would reach 200 × 0.5 = 100, far beyond full scale.
        for (var i = 0; i < 200; i++)
            source.PlayOnce(source.Clip);
        Assert.InRange(Level().X, 0.9f, 0.99f);
    }

    [Theory]
    [InlineData(150, 0.9f, 1)]
    [InlineData(4000, 0, 0.05f)]
    public void MufflingKeepsOnlyTheLows(float hertz, float least, float most)
    {
        source.Muffled = true;
        source.PlayOnce(Tone(hertz));
        Assert.InRange(Level().X / Amplitude, least, most);
    }

    [Fact]
    public void ALoopComesBackWithItsSourceAndEndsWithItsScene()
    {
        source.Loop = true;
        source.Play();
        source.Enabled = false;
        Assert.Equal(0, Level().X, 0.001f);

        source.Enabled = true;
        Hear(2);
        Assert.Equal(Amplitude, Level().X, 0.01f);

        Listener.PlayOnce(Tone(300), 0.2f);
        // The new scene ends the looping source, while the one-shot played through the listener
        // goes on at 0.2 × 0.5 = 0.1.
        driver.Load(() => { });
        Assert.Equal(0.2f * Amplitude, Level().X, 0.01f);
    }

    /// <summary>Where a clip is decoded whole, it keeps 16 bits of its own peak, and mono ones a single channel.</summary>
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void AStoredClipIsWithinHalfASixteenBitStepOfItsFrames(int channels)
    {
        // The peak of 1.3 lies above full scale, so samples kept as plain fractions of 1 would be
        // cut off.
        Vector2[] frames = [.. Enumerable.Range(0, 4800).Select(i => new Vector2(1.3f * MathF.Sin(i * 0.01f), channels == 1 ? 1.3f * MathF.Sin(i * 0.01f) : 0.2f * MathF.Cos(i * 0.3f)))];
        var stored = StoredFrames.Pack(frames, channels);

        Assert.Equal(frames.Length, stored.Length);
        // The var pattern matches every value and just names the error, so the 0 is never used.
        var worst = Enumerable.Range(0, frames.Length).Max(i => Vector2.Abs(stored[i] - frames[i]) is var error ? MathF.Max(error.X, error.Y) : 0);
        Assert.InRange(worst, 0, 1.3f / short.MaxValue / 2 * 1.01f);
    }

    private static SoundClip Tone(float hertz, float seconds = 1) => new(
        "tone",
        [.. Enumerable.Range(0, (int)(seconds * Mixer.SampleRate))
            .Select(i => new Vector2(Amplitude * (float)Math.Sin(Math.Tau * hertz * i / Mixer.SampleRate)))]);

    /// <summary>Runs the engine, pulling from the mixer as an audio device would.</summary>
    private List<Vector2> Hear(float seconds)
    {
        var heard = new List<Vector2>();
        var block = new Vector2[(int)MathF.Round(driver.FrameSeconds * Mixer.SampleRate)];
        // Time passes in whole engine frames, so the seconds are rounded to the nearest one. Each
        // step comes before its samples are pulled, so that what it changes can be heard in them.
        for (var frames = MathF.Round(seconds / driver.FrameSeconds); frames > 0; frames--)
        {
            driver.Step();
            mixer.Fill(MemoryMarshal.Cast<Vector2, float>(block.AsSpan()));
            heard.AddRange(block);
        }

        return heard;
    }

    /// <summary>The peak in each ear once changes have settled.</summary>
    private Vector2 Level()
    {
        // Moves playback on by about 0.24 seconds in all, which a clip that does not loop must
        // still have left.
        Hear(0.2f);
        return Hear(0.04f).Select(Vector2.Abs).Aggregate(Vector2.Max);
    }
}
