/*
 * Opens a mono float stream on the default playback device, which then pulls sound by calling Feed
 * whenever it wants more. The constructor passes the mixer as a handle, because native code cannot
 * hold a managed reference. Feed turns the handle back into the mixer and queues what it mixes.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using Vantrel.Engine.Audio;
using static SDL.SDL3;

namespace Vantrel.Desktop;

/// <summary>Feeds the default sound device from the mixer, on the device's own thread. With no device it is idle.</summary>
internal sealed unsafe class AudioOutput : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly SDL_AudioStream* _stream;
    /// <summary>
    /// Not readonly, since Dispose would then act on a copy of the struct.
    /// </summary>
    private GCHandle<AudioMixer> _mixer;

    public AudioOutput(AudioMixer mixer)
    {
        _mixer = new GCHandle<AudioMixer>(mixer);
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
        {
            // With no sound card only a sound server can help, and asking ALSA prints a page of errors.
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        }

        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            return;
        }

        var format = new SDL_AudioSpec { format = SDL_AUDIO_F32, channels = 1, freq = AudioMixer.SampleRate };
        var mixerHandle = GCHandle<AudioMixer>.ToIntPtr(_mixer);
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &Feed, mixerHandle);
        if (_stream is not null)
        {
            // SDL opens the device paused, so Feed is not called until this.
            SDL_ResumeAudioStreamDevice(_stream);
        }
    }

    public void Dispose()
    {
        // The stream goes first, because Feed reads the handle until the stream is gone.
        SDL_DestroyAudioStream(_stream);
        _mixer.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint mixerHandle, SDL_AudioStream* stream, int bytesWanted, int bytesInAll)
    {
        var mixer = GCHandle<AudioMixer>.FromIntPtr(mixerHandle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var samplesLeft = bytesWanted / sizeof(float); samplesLeft > 0; samplesLeft -= ChunkSamples)
        {
            // A request for 4800 bytes is 1200 samples, mixed as 512, 512 and 176.
            var samples = Math.Min(samplesLeft, ChunkSamples);
            mixer.Mix(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
