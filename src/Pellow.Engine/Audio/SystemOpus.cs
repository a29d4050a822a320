using System.Runtime.InteropServices;

namespace Pellow.Engine.Audio;

/// <summary>
/// The system's own Opus library, where there is one. It decodes into the caller's buffer and allocates nothing in the managed
/// heap, whereas the portable decoder makes new arrays for every packet, some kilobytes a frame of music. A decoder knows its
/// channels, checks the buffer that it writes into, and refuses to be used once it has been released.
/// </summary>
internal sealed unsafe class SystemOpus : IDisposable
{
    private static readonly string[] LibraryNames = ["libopus.so.0", "libopus.0.dylib", "opus.dll", "libopus-0.dll"];

    private static readonly Api? Found = Load();

    private readonly int sampleRate;
    private nint decoder;

    private SystemOpus(nint decoder, int sampleRate, int channels) => (this.decoder, this.sampleRate, Channels) = (decoder, sampleRate, channels);

    ~SystemOpus() => Release();

    private static int live;

    /// <summary>How many decoders are made and not yet released, so that one can see that their owners release them.</summary>
    internal static int LiveCount => live;

    /// <summary>Whether the system has the library, so that <see cref="TryCreate"/> gives decoders.</summary>
    public static bool IsAvailable => Found is not null;

    /// <summary>A decoder at this rate, or null where the system has no such library.</summary>
    public static SystemOpus? TryCreate(int sampleRate, int channels)
    {
        if (Found is not { } api)
            return null;
        int error;
        var decoder = api.Create(sampleRate, channels, &error);
        if (decoder == 0 || error != 0)
            return null;
        Interlocked.Increment(ref live);
        return new(decoder, sampleRate, channels);
    }

    /// <summary>The channels of every frame that it decodes: 1 or 2.</summary>
    public int Channels { get; }

    /// <summary>Returns the decoder to the state of a new one, without allocating anything.</summary>
    /// <exception cref="ObjectDisposedException">The decoder was released.</exception>
    public void Reset() => Found!.Init(Handle, sampleRate, Channels);

    /// <summary>
    /// Decodes one packet into interleaved frames of <see cref="Channels"/> samples and returns how many frames it wrote; a
    /// negative count is the library's error, such as a packet that needs more frames than the buffer holds.
    /// </summary>
    /// <exception cref="ArgumentException">The buffer holds not one whole frame, or is no whole number of them.</exception>
    /// <exception cref="ObjectDisposedException">The decoder was released.</exception>
    public int Decode(ReadOnlySpan<byte> packet, Span<float> frames)
    {
        if (frames.Length < Channels || frames.Length % Channels != 0)
            throw new ArgumentException($"The buffer must hold whole frames of {Channels} samples.", nameof(frames));
        var handle = Handle;
        fixed (byte* data = packet)
        fixed (float* pcm = frames)
            return Found!.DecodeFloat(handle, data, packet.Length, pcm, frames.Length / Channels, 0);
    }

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private nint Handle => decoder != 0 ? decoder : throw new ObjectDisposedException(nameof(SystemOpus));

    private void Release()
    {
        if (decoder == 0)
            return;
        Found!.Destroy(decoder);
        decoder = 0;
        Interlocked.Decrement(ref live);
    }

    private static Api? Load()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, out var library)
                && NativeLibrary.TryGetExport(library, "opus_decoder_create", out var create)
                && NativeLibrary.TryGetExport(library, "opus_decode_float", out var decode)
                && NativeLibrary.TryGetExport(library, "opus_decoder_init", out var init)
                && NativeLibrary.TryGetExport(library, "opus_decoder_destroy", out var destroy))
                return new((delegate* unmanaged<int, int, int*, nint>)create, (delegate* unmanaged<nint, int, int, int>)init,
                    (delegate* unmanaged<nint, byte*, int, float*, int, int, int>)decode, (delegate* unmanaged<nint, void>)destroy);
        }
        return null;
    }

    private sealed class Api(
        delegate* unmanaged<int, int, int*, nint> create,
        delegate* unmanaged<nint, int, int, int> init,
        delegate* unmanaged<nint, byte*, int, float*, int, int, int> decodeFloat,
        delegate* unmanaged<nint, void> destroy)
    {
        public readonly delegate* unmanaged<int, int, int*, nint> Create = create;
        public readonly delegate* unmanaged<nint, int, int, int> Init = init;
        public readonly delegate* unmanaged<nint, byte*, int, float*, int, int, int> DecodeFloat = decodeFloat;
        public readonly delegate* unmanaged<nint, void> Destroy = destroy;
    }
}
