/*
 * Connects the mixer to an SDL audio stream that pulls samples as it needs them. The constructor
 * passes a handle to the mixer as the callback's user data, and Feed, on SDL's thread, turns it
 * back into the mixer. The handle must therefore outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Varnok.Desktop;

/// <summary>Plays the mixer on the system's sound device, from SDL's audio thread. Without a device the game is silent.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int ChunkSamples = 1024;

    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Keeps the mixer alive while only native code refers to it. Not readonly, or Dispose would
    /// act on a copy of the struct.
    /// </summary>
    GCHandle<AudioMixer> mixer;

    public SoundDevice(AudioMixer mixer)
    {
        this.mixer = new(mixer);
        var address = GCHandle<AudioMixer>.ToIntPtr(this.mixer);
        HushAlsa();
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, address);

        // The stream is null if either SDL call failed. A device opened this way starts paused,
        // hence the resume.
        if (stream == null)
            Log.Warning($"There is no sound device, so the game is silent: {SDL_GetError()}");
        else
            SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, and its device with it, so that no callback can meet a freed
        // handle.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        mixer.Dispose();
    }

    // On a machine with no sound card, the Linux sound library would fill the terminal with its search for one.
    static void HushAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        var chunk = stackalloc float[ChunkSamples];
        // A request for 10,000 bytes is 2,500 samples, mixed as 1024, 1024 and 452. The one stack
        // buffer serves each turn.
        for (var left = bytesNeeded / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var count = Math.Min(left, ChunkSamples);
            GCHandle<AudioMixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
