using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Pellow.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Pellow.Desktop;

/// <summary>The default audio device, which pulls from the engine's mixer on its own thread. Without a device the game is silent.</summary>
public sealed unsafe class Speakers : IDisposable
{
    private const int FramesAtOnce = 512;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixer = GCHandle.Alloc(new Mixer());

    public Speakers()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        QuietenAlsa();
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixer));
        if (stream is null)
        {
            Log.Warning($"There is no sound: {SDL_GetError()}");
            return;
        }
        Listener.Output = (Mixer)mixer.Target!;
        SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        Listener.Output = null;
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // The device's thread has stopped, so the mixer's decoders can go.
        ((Mixer)mixer.Target!).Dispose();
        mixer.Free();
    }

    /// <summary>
    /// ALSA prints its errors straight to the terminal, nine lines of them on a machine without a sound card. SDL loads the same
    /// library, and the game logs the one error that matters.
    /// </summary>
    private static void QuietenAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>, int>)setHandler)(&IgnoreAlsaError);
    }

    /// <summary>Takes the place of ALSA's printf-like handler; the arguments past the format are left unread.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void IgnoreAlsaError(nint file, int line, nint function, int error, nint format)
    {
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* target, int bytesWanted, int bytesInAll)
    {
        const int Samples = FramesAtOnce * Mixer.Channels;
        var source = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var samples = stackalloc float[Samples];
        for (var fed = 0; fed < bytesWanted; fed += Samples * sizeof(float))
        {
            source.Fill(new Span<float>(samples, Samples));
            SDL_PutAudioStreamData(target, (nint)samples, Samples * sizeof(float));
        }
    }
}
