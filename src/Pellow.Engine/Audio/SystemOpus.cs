using System.Runtime.InteropServices;

namespace Pellow.Engine.Audio;

/// <summary>
/// The system's own Opus library, where there is one. It decodes into the caller's buffer and allocates nothing in the managed
/// heap, whereas the portable decoder makes new arrays for every packet, some kilobytes a frame of music.
/// </summary>
internal sealed unsafe class SystemOpus : IDisposable
{
    private static readonly string[] LibraryNames = ["libopus.so.0", "libopus.0.dylib", "opus.dll", "libopus-0.dll"];

    private static readonly Api? Found = Load();

    private readonly int sampleRate;
    private readonly int channels;
    private nint decoder;

    private SystemOpus(nint decoder, int sampleRate, int channels) => (this.decoder, this.sampleRate, this.channels) = (decoder, sampleRate, channels);

    ~SystemOpus() => Release();

    /// <summary>Whether the system has the library, so that <see cref="TryCreate"/> gives decoders.</summary>
    public static bool IsAvailable => Found is not null;

    /// <summary>A decoder at this rate, or null where the system has no such library.</summary>
    public static SystemOpus? TryCreate(int sampleRate, int channels)
    {
        if (Found is not { } api)
            return null;
        int error;
        var decoder = api.Create(sampleRate, channels, &error);
        return decoder == 0 || error != 0 ? null : new(decoder, sampleRate, channels);
    }

    /// <summary>Returns the decoder to the state of a new one, without allocating anything.</summary>
    public void Reset() => Found!.Init(decoder, sampleRate, channels);

    /// <summary>Decodes one packet into interleaved frames; a negative count is the library's error.</summary>
    public int Decode(ReadOnlySpan<byte> packet, Span<float> frames, int channels)
    {
        fixed (byte* data = packet)
        fixed (float* pcm = frames)
            return Found!.DecodeFloat(decoder, data, packet.Length, pcm, frames.Length / channels, 0);
    }

    public void Dispose()
    {
        Release();
        GC.SuppressFinalize(this);
    }

    private void Release()
    {
        if (decoder != 0)
            Found!.Destroy(decoder);
        decoder = 0;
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
