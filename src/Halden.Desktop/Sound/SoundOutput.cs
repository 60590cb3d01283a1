/*
 * Opens the default playback device as a stream of stereo floats and lets SDL pull the sound
 * through a callback, which asks the mixer for blocks as the device runs low.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Halden.Desktop.Sound;

/// <summary>Feeds the engine's mix to the sound device. Without a device the game is silent.</summary>
public sealed unsafe class SoundOutput : IDisposable
{
    private const int SamplesPerBlock = 1024;

    private readonly SDL_AudioStream* stream;

    public SoundOutput()
    {
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 2, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0);
        }

        if (stream == null)
        {
            EngineLog.Info($"There is no sound: {SDL_GetError()}");
        }
    }

    /// <summary>
    /// SDL opens the stream paused, which matches the initial false. Without a stream the setter
    /// changes nothing, so this stays false.
    /// </summary>
    public bool IsPlaying
    {
        get;
        set
        {
            if (field != value && stream != null)
            {
                field = value;
                _ = value ? SDL_ResumeAudioStreamDevice(stream) : SDL_PauseAudioStreamDevice(stream);
            }
        }
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
    }

    /// <summary>
    /// SDL calls this from native code, so it must be static and take only unmanaged types. It
    /// rounds up to whole blocks of 4096 bytes: a request for 5000 gets two, and the surplus waits
    /// in the stream.
    /// </summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesNeeded, int bytesInAll)
    {
        float* block = stackalloc float[SamplesPerBlock];
        for (; bytesNeeded > 0; bytesNeeded -= SamplesPerBlock * sizeof(float))
        {
            Mixer.Mix(new Span<float>(block, SamplesPerBlock));
            SDL_PutAudioStreamData(stream, (nint)block, SamplesPerBlock * sizeof(float));
        }
    }
}
