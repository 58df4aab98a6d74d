/*
 * Opens an SDL playback stream that pulls its samples from a Mixer. The constructor opens the
 * stream and sets it running; from then on SDL calls Feed whenever it wants more data, and Feed
 * has the mixer fill it chunk by chunk. A GCHandle carries the managed mixer through SDL's untyped
 * user data, so it must outlive the stream.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Quillmoor.Engine.Audio;

namespace Quillmoor.Devices;

/// <summary>Feeds the mixer's output to the default sound device. Without one, the game plays silently.</summary>
internal sealed unsafe class SoundDevice : IDisposable
{
    /// <summary>
    /// Counts floats, not bytes: 512 for each channel, so two channels would make 1024.
    /// </summary>
    private const int ChunkSamples = 512 * Mixer.Channels;

    private readonly SDL_AudioStream* stream;
    private GCHandle mixerHandle;

    public SoundDevice(Mixer mixer)
    {
        // Without a sound card, ALSA would fill the terminal with complaints before giving up.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");

        mixerHandle = GCHandle.Alloc(mixer);
        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = Mixer.Channels, freq = Mixer.SampleRate };
        if (SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, GCHandle.ToIntPtr(mixerHandle));

        if (stream is null)
        {
            Log.Info($"There is no sound device: {SDL_GetError()}");
            return;
        }

        mixer.Connect();
        Worker.Run(Mixer.PrepareEffects);
        // SDL opens a device stream paused, so nothing is heard until this call.
        SetPaused(false);
    }

    public void SetPaused(bool paused)
    {
        if (stream is not null)
            _ = paused ? SDL_PauseAudioStreamDevice(stream) : SDL_ResumeAudioStreamDevice(stream);
    }

    public void Dispose()
    {
        // The stream goes first, because Feed must not run once the handle it resolves is freed.
        SDL_DestroyAudioStream(stream);
        mixerHandle.Free();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint userData, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = (Mixer)GCHandle.FromIntPtr(userData).Target!;
        var chunk = stackalloc float[ChunkSamples];
        // Rounds up to whole chunks: a request for one byte still gets a full chunk, and the
        // stream queues the surplus.
        for (; bytesWanted > 0; bytesWanted -= ChunkSamples * sizeof(float))
        {
            mixer.Mix(new Span<float>(chunk, ChunkSamples));
            SDL_PutAudioStreamData(stream, (nint)chunk, ChunkSamples * sizeof(float));
        }
    }
}
