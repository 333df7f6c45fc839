/*
 * Mixes the game's sounds for SDL's default playback device. The constructor opens a stream whose
 * callback, Feed, pulls samples from the mixer when SDL runs short, while Preload and Play hand
 * clips and voices to that same mixer. If the audio system or the device cannot be opened, the
 * stream stays null and both calls do nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Zarvane.Engine.Audio;
using static SDL.SDL3;

namespace Zarvane.Engine.Desktop;

/// <summary>Feeds the sound device, if there is one, on its own thread, so a slow frame never makes it stutter.</summary>
internal sealed unsafe class SdlAudioOutput : IAudioOutput, IDisposable
{
    private const int BlockSamples = 256 * AudioClip.Channels;

    private readonly Mixer _mixer = new();
    /// <summary>
    /// Not readonly, because Free clears the handle in place: on a readonly field it would clear a
    /// copy, and a second Dispose would free it again.
    /// </summary>
    private GCHandle _mixerHandle;
    private SDL_AudioStream* _stream;

    public SdlAudioOutput()
    {
        // Comes before SDL opens the device, since the handler silences only what ALSA reports
        // after it is set.
        QuietenAlsa();
        _mixerHandle = GCHandle.Alloc(_mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = AudioClip.Channels, freq = AudioClip.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, (nint)_mixerHandle);

        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Preload(AudioClip clip)
    {
        if (_stream is not null)
            _mixer.Preload(clip);
    }

    public void Play(Voice voice)
    {
        if (_stream is not null)
            _mixer.Play(voice);
    }

    public void Dispose()
    {
        // The stream goes before the handle, because Feed looks the mixer up through it.
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;

        if (_mixerHandle.IsAllocated)
            _mixerHandle.Free();
    }

    // On a machine without a sound card, ALSA prints a page of complaints to the console.
    private static void QuietenAlsa()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
        static void Ignore()
        {
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        // Sends whole blocks only: a request for 5000 bytes takes three of 2048, and the surplus
        // 1144 wait in the stream.
        for (; missingBytes > 0; missingBytes -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
