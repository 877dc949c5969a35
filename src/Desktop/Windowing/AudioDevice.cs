using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Derevezir.Desktop;

/// <summary>Feeds the default sound output from the mixer, on the output's own thread.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkFrames = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle _mixer;

    /// <summary>Stays silent where there is no output.</summary>
    public AudioDevice(Mixer mixer)
    {
        _mixer = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = Mixer.SampleRate };
        if (OperatingSystem.IsLinux() && !HasSoundCard())
        {
            // Without a sound card, ALSA prints a page of errors; a sound server may still be there.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(_mixer));
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _mixer.Free();
    }

    private static bool HasSoundCard() => Directory.Exists("/dev/snd") && Directory.EnumerateFiles("/dev/snd", "pcm*").Any();

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var frames = stackalloc Vector2[ChunkFrames];
        for (; neededBytes > 0 && GCHandle.FromIntPtr(handle).Target is Mixer mixer; neededBytes -= ChunkFrames * sizeof(Vector2))
        {
            mixer.Mix(new Span<Vector2>(frames, ChunkFrames));
            SDL_PutAudioStreamData(stream, (nint)frames, ChunkFrames * sizeof(Vector2));
        }
    }
}
