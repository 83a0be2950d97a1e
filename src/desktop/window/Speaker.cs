using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Torvelle.Desktop;

/// <summary>Feeds the engine's mix to the sound device, on the device's own thread. With no device the game runs silently.</summary>
static unsafe class Speaker
{
    const int BlockSamples = 512;

    /// <summary>The device stays open until SDL quits.</summary>
    public static void Open()
    {
        // With no sound card, merely asking ALSA fills the terminal with its complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8, SDL_HintPriority.SDL_HINT_DEFAULT);

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioOutput.SampleRate };
        var stream = SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)
            ? SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, 0)
            : null;
        AudioOutput.IsOpen = stream is not null && SDL_ResumeAudioStreamDevice(stream);
        if (!AudioOutput.IsOpen) Log.Info("There is no sound device, so the game is silent");
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint userData, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var block = stackalloc float[BlockSamples];
        for (var wanted = wantedBytes / sizeof(float); wanted > 0; wanted -= BlockSamples)
        {
            var count = Math.Min(wanted, BlockSamples);
            AudioOutput.Mix(new Span<float>(block, count));
            SDL_PutAudioStreamData(stream, (nint)block, count * sizeof(float));
        }
    }
}
