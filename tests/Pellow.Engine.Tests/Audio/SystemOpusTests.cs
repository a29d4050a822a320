/*
 * Checks the wrapper around the system's Opus decoder, alone and inside the mixer: what it writes,
 * which buffers it refuses, how it is released, and that streaming does not allocate for each
 * packet. The tests read real assets from the checkout, and the constructor fails them with a hint
 * if the library is missing.
 */
using System.Runtime.InteropServices;
using Pellow.Engine.Audio;
using Pellow.Engine.Hosting;

namespace Pellow.Engine.Tests.Audio;

/// <summary>The system's Opus library behind the mixer. It must be installed (libopus0 on Debian, which test.sh installs).</summary>
public sealed class SystemOpusTests : IDisposable
{
    private const string Needed = "The system's Opus library is missing: test.sh installs libopus0.";

    private readonly HeadlessDriver driver = new();

    public SystemOpusTests() => Assert.True(SystemOpus.IsAvailable, Needed);

    public void Dispose()
    {
        Listener.Output = null;
        driver.Dispose();
    }

    [Theory]
    [InlineData("sounds/ui/click.opus")]
    [InlineData("music/downhill.opus")]
    public void ADecoderWritesOnlyWholeFramesOfItsOwnChannelsIntoItsBuffer(string asset)
    {
        var file = new OpusFile(File.ReadAllBytes(Asset(asset)));
        using var decoder = SystemOpus.TryCreate(Mixer.SampleRate, file.Channels)!;
        var packet = file.Packets[1].Span;
        var buffer = new float[6000 * 2];

        var frames = decoder.Decode(packet, buffer);
        Assert.Equal(file.Channels, decoder.Channels);
        // At 48 kHz this is 2.5 to 60 ms of sound.
        Assert.InRange(frames, 120, 2880);

        // Room for less than the packet holds: the library refuses, and nothing past the room is touched.
        Array.Fill(buffer, float.NaN);
        Assert.True(decoder.Decode(packet, buffer.AsSpan(0, (frames - 1) * file.Channels)) < 0);
        Assert.All(buffer[((frames - 1) * file.Channels)..], sample => Assert.True(float.IsNaN(sample)));

        // Too short for a single frame: no room at all for mono, one sample for stereo. The packet
        // is fetched anew because a lambda cannot capture a span.
        Assert.Throws<ArgumentException>(() => decoder.Decode(file.Packets[1].Span, new float[file.Channels - 1]));
        if (file.Channels == 2)
            Assert.Throws<ArgumentException>(() => decoder.Decode(file.Packets[1].Span, new float[2 * frames + 1]));
    }

    [Fact]
    public void AReleasedDecoderRefusesToWork()
    {
        var file = new OpusFile(File.ReadAllBytes(Asset("sounds/ui/click.opus")));
        var decoder = SystemOpus.TryCreate(Mixer.SampleRate, file.Channels)!;
        decoder.Dispose();
        // A second release must do nothing rather than throw.
        decoder.Dispose();

        Assert.Throws<ObjectDisposedException>(() => decoder.Decode(file.Packets[0].Span, new float[5760]));
        Assert.Throws<ObjectDisposedException>(decoder.Reset);
    }

    [Fact]
    public void AClosedMixerReleasesTheDecodersThatItKeptAndFillsNoMore()
    {
        // The count is static, so the test compares with its value at the start and not with 0.
        var before = SystemOpus.LiveCount;
        var mixer = Listener.Output = new Mixer();
        var samples = new float[Mixer.SampleRate / 10 * Mixer.Channels];
        Listener.PlayOnce(new SoundClip("music", File.ReadAllBytes(Asset("music/downhill.opus"))));
        mixer.Fill(samples);
        Assert.True(SystemOpus.LiveCount > before);

        mixer.Dispose();
        Assert.Equal(before, SystemOpus.LiveCount);
        Assert.Throws<ObjectDisposedException>(() => mixer.Fill(samples));
    }

    [Fact]
    public void StreamedMusicIsDecodedWithoutAllocatingForEachPacket()
    {
        using var mixer = new Mixer();
        Listener.Output = mixer;
        var samples = new float[Mixer.SampleRate * Mixer.Channels];
        Listener.PlayOnce(new SoundClip("music", File.ReadAllBytes(Asset("music/downhill.opus"))), 0.05f);
        // The first second makes the decoder ready, so that what it allocates once stays out of
        // the measurement.
        mixer.Fill(samples);

        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var second = 0; second < 8; second++)
            mixer.Fill(samples);
        // With packets of at most 60 ms, eight seconds take at least 133 of them. 1024 bytes then
        // leave under 8 for each, less than any object takes.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
        // The buffer holds the last second, so silence cannot pass for music decoded without
        // allocating.
        Assert.Contains(MemoryMarshal.Cast<float, Vector2>(samples).ToArray(), frame => frame != Vector2.Zero);
    }

    /// <summary>
    /// Climbs from the folder of the running tests to the one that holds the solution file, and
    /// throws if it passes the root without finding it.
    /// </summary>
    private static string Asset(string path)
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Pellow.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run outside the checkout.");
        return Path.Combine(folder.FullName, "assets", path);
    }
}
