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
    private GCHandle _mixerHandle;
    private SDL_AudioStream* _stream;

    public SdlAudioOutput()
    {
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
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        _stream = null;

        if (_mixerHandle.IsAllocated)
            _mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int missingBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(mixerHandle).Target!;
        var block = stackalloc float[BlockSamples];
        for (; missingBytes > 0; missingBytes -= BlockSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockSamples * sizeof(float));
        }
    }
}
