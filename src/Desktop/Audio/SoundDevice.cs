using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Tovra.Platform.Audio;
using static SDL.SDL3;

namespace Tovra.Desktop.Audio;

/// <summary>The system's default sound device, fed from a software mix. Where there is none, the game runs silent.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>8 ms of stereo: the most that is mixed ahead of what the device asks for.</summary>
    private const int BlockSamples = 512;

    private readonly SDL_AudioStream* _stream;
    private GCHandle<SoftwareMix> _mix = new(new SoftwareMix());

    public SoundDevice()
    {
        // Asked for a sound card where there is none, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio"u8);

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioClip.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<SoftwareMix>.ToIntPtr(_mix)
        );
        if (_stream is not null && SDL_ResumeAudioStreamDevice(_stream))
            Output = _mix.Target;
    }

    public IAudioOutput Output { get; } = new SilentOutput();

    public void Dispose()
    {
        if (_stream is not null)
            SDL_DestroyAudioStream(_stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        _mix.Dispose();
    }

    /// <summary>Called on the device's own thread, so a slow frame does not starve it.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mix, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        const int BlockBytes = BlockSamples * sizeof(float);
        var block = stackalloc float[BlockSamples];
        for (; bytesWanted > 0; bytesWanted -= BlockBytes)
        {
            GCHandle<SoftwareMix>.FromIntPtr(mix).Target.Read(new Span<float>(block, BlockSamples));
            SDL_PutAudioStreamData(stream, (nint)block, BlockBytes);
        }
    }
}
