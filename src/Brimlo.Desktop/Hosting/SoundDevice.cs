using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Brimlo.Engine.Audio;
using Brimlo.Engine.Logging;
using SDL;
using static SDL.SDL3;

namespace Brimlo.Desktop.Hosting;

/// <summary>The system's default output. It pulls samples from a mixer on a thread of its own.</summary>
sealed unsafe class SoundDevice : IDisposable
{
    const int SamplesPerPull = 512;

    readonly SDL_AudioStream* stream;
    GCHandle mixerHandle;

    /// <summary>Starts playing. Without a device the log says so and the mixer stays unconnected, and silent.</summary>
    public SoundDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = Mixer.SampleRate };
        // Asked for a sound card that is not there, ALSA fills the console with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Pull, (nint)mixerHandle);

        if (stream is not null && SDL_ResumeAudioStreamDevice(stream)) mixer.Connect();
        else Log.Info($"[Sound] There is no sound device, so the game is silent ({SDL_GetError()}).");
    }

    public void Dispose()
    {
        if (stream is not null) SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Pull(nint handle, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(handle).Target!;
        float* samples = stackalloc float[SamplesPerPull];
        for (int left = wantedBytes / sizeof(float); left > 0; left -= SamplesPerPull)
        {
            int count = Math.Min(left, SamplesPerPull);
            mixer.Read(new Span<float>(samples, count));
            SDL_PutAudioStreamData(stream, (nint)samples, count * sizeof(float));
        }
    }
}
