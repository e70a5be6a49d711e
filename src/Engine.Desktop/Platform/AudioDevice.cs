using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Engine.Audio;
using SDL;

namespace Engine.Desktop;

/// <summary>Feeds the default output device from the engine's mixer.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    private const int ChunkSamples = 1024;

    private readonly SDL_AudioStream* _stream;

    private AudioDevice(SDL_AudioStream* stream) => _stream = stream;

    /// <summary>None when the machine has no sound; the game then plays on in silence.</summary>
    public static AudioDevice? TryOpen()
    {
        // Without a sound card ALSA has nothing to offer, and says so at length on the terminal.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioMixer.SampleRate,
        };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        if (stream is null)
        {
            LogConsole.Info($"No audio device, so the game is silent: {SDL_GetError()}");
            return null;
        }

        AudioMixer.Output = new AudioMixer();
        SDL_ResumeAudioStreamDevice(stream);
        return new AudioDevice(stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        AudioMixer.Output = null;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int chunkBytes = ChunkSamples * sizeof(float);
        float* chunk = stackalloc float[ChunkSamples];
        for (; bytesWanted > 0; bytesWanted -= chunkBytes)
        {
            AudioMixer.Output?.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, chunkBytes);
        }
    }
}
