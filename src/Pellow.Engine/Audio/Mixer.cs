using System.Collections.Concurrent;
using System.Runtime.InteropServices;

namespace Pellow.Engine.Audio;

/// <summary>
/// Adds up everything that plays. The host makes it <see cref="Listener.Output"/>, and its audio device pulls from it. Disposing it,
/// once the device has stopped, releases the decoders that it keeps.
/// </summary>
public sealed class Mixer : IDisposable
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    /// <summary>More one-shots than this at once are only a roar; further ones are left out.</summary>
    private const int MaxVoices = 64;

    /// <summary>Main clips, such as music and loops, are left out only when mixing them all could not keep up.</summary>
    private const int MaxMainVoices = 256;

    /// <summary>Readers made before the first sound, enough for a ride's loops and knocks over the music.</summary>
    private const int WarmMonoReaders = 12, WarmStereoReaders = 2;

    private const int BlockFrames = 256;
    private const float MuffleHertz = 700;
    private const float AgainstDenormals = 1e-18f;
    private static readonly float MuffleRate = 1 - MathF.Exp(-MathF.Tau * MuffleHertz / SampleRate);

    private readonly ConcurrentQueue<Voice> arriving = new();
    private readonly List<MixerChannel> channels = new(MaxVoices + MaxMainVoices);
    private readonly Stack<MixerChannel> spareChannels = new(MaxVoices + MaxMainVoices);
    private readonly ReaderPool readers = new();
    private bool warm;
    private bool disposed;
    private readonly Vector2[] muffled = new Vector2[BlockFrames];
    private readonly Limiter limiter = new(ceiling: 0.95f);
    private Vector2 mufflerFirst, mufflerSecond;

    internal Spectrum Spectrum { get; } = new();

    /// <summary>Writes the next stretch of sound as interleaved left and right samples. Call it from one thread, any thread.</summary>
    /// <exception cref="ObjectDisposedException">The mixer was disposed.</exception>
    public void Fill(Span<float> samples)
    {
        ObjectDisposedException.ThrowIf(disposed, this);
        if (!warm)
            Warm();
        while (arriving.TryDequeue(out var voice))
        {
            if (channels.Count < (voice.IsMain ? MaxMainVoices : MaxVoices))
                channels.Add((spareChannels.TryPop(out var spare) ? spare : new()).Start(voice, voice.Clip.Open(readers)));
        }

        samples.Clear();
        var frames = MemoryMarshal.Cast<float, Vector2>(samples);
        for (var start = 0; start < frames.Length; start += BlockFrames)
            FillBlock(frames.Slice(start, Math.Min(BlockFrames, frames.Length - start)));
    }

    internal void Add(Voice voice) => arriving.Enqueue(voice.Begin());

    /// <summary>Call it from the thread that fills, or once that has stopped.</summary>
    public void Dispose()
    {
        if (disposed)
            return;
        disposed = true;
        foreach (var channel in channels)
            readers.Return(channel.Reader);
        channels.Clear();
        readers.Dispose();
    }

    private void Warm()
    {
        warm = true;
        readers.Warm(WarmMonoReaders, WarmStereoReaders);
        for (var i = 0; i < WarmMonoReaders + WarmStereoReaders; i++)
            spareChannels.Push(new());
    }

    private void Stop(MixerChannel channel)
    {
        readers.Return(channel.Reader);
        channel.Stop();
        spareChannels.Push(channel);
    }

    private void FillBlock(Span<Vector2> block)
    {
        Array.Clear(muffled);
        for (var i = channels.Count - 1; i >= 0; i--)
        {
            if (!channels[i].Mix(block, muffled))
            {
                Stop(channels[i]);
                channels.RemoveAt(i);
            }
        }

        for (var i = 0; i < block.Length; i++)
        {
            mufflerFirst += (muffled[i] + new Vector2(AgainstDenormals) - mufflerFirst) * MuffleRate;
            mufflerSecond += (mufflerFirst - mufflerSecond) * MuffleRate;
            block[i] = limiter.Process(block[i] + mufflerSecond);
        }

        Spectrum.Record(block);
    }
}
