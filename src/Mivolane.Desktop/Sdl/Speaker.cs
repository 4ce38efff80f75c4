using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Mivolane.Engine.Audio;
using SDL;
using static SDL.SDL3;

namespace Mivolane.Desktop.Sdl;

/// <summary>The sound device, fed from a mixer. Until it is open, and without one, sounds are dropped.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    private const int ChunkSamples = 512;

    private readonly Mixer _mixer = new();
    private GCHandle<Mixer> _handle;
    private SDL_AudioStream* _stream;

    /// <returns>Whether there is a device.</returns>
    public bool Open()
    {
        // Asked for a card that is not there, ALSA fills the terminal with complaints.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioClip.SampleRate,
        };
        _handle = new GCHandle<Mixer>(_mixer);
        _stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle<Mixer>.ToIntPtr(_handle)
        );
        SetPaused(false);
        return _stream is not null;
    }

    public void Play(AudioClip clip)
    {
        if (_stream is not null)
            _mixer.Play(clip);
    }

    public void SetPaused(bool isPaused)
    {
        if (_stream is not null)
            _ = isPaused ? SDL_PauseAudioStreamDevice(_stream) : SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Dispose()
    {
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        _handle.Dispose();
    }

    /// <summary>Called on the device's own thread, so a slow frame never makes the sound stutter.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint handle, SDL_AudioStream* stream, int neededBytes, int totalBytes)
    {
        var mixer = GCHandle<Mixer>.FromIntPtr(handle).Target;
        var chunk = stackalloc float[ChunkSamples];
        for (var left = neededBytes / sizeof(float); left > 0; left -= ChunkSamples)
        {
            var samples = Math.Min(left, ChunkSamples);
            mixer.Read(new Span<float>(chunk, samples));
            SDL_PutAudioStreamData(stream, (nint)chunk, samples * sizeof(float));
        }
    }
}
