/*
 * Plays the mixer's samples through an SDL audio stream. The constructor opens the stream and
 * tells the mixer whether that worked. SDL then calls Feed when the stream wants data, and Feed
 * has the mixer fill each block. Without a stream, SetPaused does nothing.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace LanternLane.Desktop;

/// <summary>Feeds the mixer's samples to the speakers, on the system's audio thread.</summary>
sealed unsafe class AudioDevice : IDisposable
{
    readonly SDL_AudioStream* stream;
    /// <summary>
    /// Stands for the mixer in native code, which cannot hold a managed reference, and keeps it
    /// from being collected.
    /// </summary>
    GCHandle mixerHandle;

    /// <summary>Without speakers the device stays closed and the game is silent.</summary>
    public AudioDevice(Mixer mixer)
    {
        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 2, freq = AudioClip.SampleRate };
        bool hasSpeakers = CanHaveSpeakers();
        if (!hasSpeakers) Console.Error.WriteLine("No sound card was found, so the game runs silent.");
        if (hasSpeakers && SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));
        }
        mixer.HasDevice = stream != null;
        if (!mixer.HasDevice) Log.Info($"No sound: {SDL_GetError()}");
        // SDL opens such a stream paused, so nothing would be heard without this.
        SetPaused(false);
    }

    /// <summary>On Linux, without a sound card or a sound server the system's libraries would only fill the console with errors.</summary>
    static bool CanHaveSpeakers()
    {
        if (!OperatingSystem.IsLinux()) return true;
        string runtime = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") ?? "";
        // With an empty runtime folder the joined paths would be looked up in the working
        // directory.
        return Directory.Exists("/dev/snd") || Environment.GetEnvironmentVariable("PULSE_SERVER") is not null
            || (runtime != "" && (File.Exists(Path.Combine(runtime, "pulse", "native")) || File.Exists(Path.Combine(runtime, "pipewire-0"))));
    }

    public void SetPaused(bool paused)
    {
        if (stream == null) return;
        if (paused) SDL_PauseAudioStreamDevice(stream);
        else SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, since its callback reaches the mixer through the handle.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Feed(nint mixer, SDL_AudioStream* stream, int wantedBytes, int totalBytes)
    {
        const int Samples = 512;
        float* block = stackalloc float[Samples];
        // Only whole blocks of 2048 bytes are sent, so 3000 wanted bytes take two blocks, and the
        // surplus of 1096 bytes waits in the stream.
        for (; wantedBytes > 0; wantedBytes -= Samples * sizeof(float))
        {
            ((Mixer)GCHandle.FromIntPtr(mixer).Target!).Mix(new Span<float>(block, Samples));
            SDL_PutAudioStreamData(stream, (nint)block, Samples * sizeof(float));
        }
    }
}
