using System.Runtime.CompilerServices;

namespace FiveBanners.Desktop;

/// <summary>The default playback device, pulling samples from a mixer on SDL's sound thread.</summary>
public sealed unsafe class SoundDevice : IDisposable
{
    private const int SamplesPerChunk = 1024;

    private readonly SDL_AudioStream* stream;
    private GCHandle<Mixer> mixer;

    private SoundDevice(Mixer source)
    {
        mixer = new GCHandle<Mixer>(source);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle<Mixer>.ToIntPtr(mixer));
    }

    /// <summary>Null when there is no device; the game then plays in silence.</summary>
    public static SoundDevice? TryOpen(Mixer mixer)
    {
        // Each of Linux's sound libraries complains at length when it is tried and finds no server or card.
        using var silence = OperatingSystem.IsLinux() ? new MutedStandardError() : null;
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO)) return null;
        var device = new SoundDevice(mixer);
        if (SDL_ResumeAudioStreamDevice(device.stream)) return device;
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(stream);
        mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixer, SDL_AudioStream* stream, int bytesNeeded, int bytesWanted)
    {
        const int bytesPerFrame = Mixer.Channels * sizeof(float);
        var frames = (bytesNeeded + bytesPerFrame - 1) / bytesPerFrame;
        var chunk = stackalloc float[SamplesPerChunk];
        for (var left = frames * Mixer.Channels; left > 0; left -= SamplesPerChunk)
        {
            var count = Math.Min(left, SamplesPerChunk);
            GCHandle<Mixer>.FromIntPtr(mixer).Target.Mix(new Span<float>(chunk, count));
            SDL_PutAudioStreamData(stream, (nint)chunk, count * sizeof(float));
        }
    }
}
