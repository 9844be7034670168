using SDL;
using static SDL.SDL3;

namespace Dremmick.Desktop;

/// <summary>The audio device, topped up once a frame. Where there is none, the sound is mixed and goes nowhere.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // Long enough to bridge a slow frame, short enough for a bite to sound when it is seen.
    private const int SamplesAhead = AudioSystem.SampleRate * 60 / 1000;

    private readonly float[] _samples = new float[SamplesAhead];
    private readonly SDL_AudioStream* _stream;

    public Speaker()
    {
        // Without a sound card, ALSA fills the terminal with complaints. A sound server may be there all the same.
        if (OperatingSystem.IsLinux() && !Directory.Exists("/dev/snd"))
            SDL_SetHint(SDL_HINT_AUDIO_DRIVER, "pipewire,pulseaudio");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 1,
            freq = AudioSystem.SampleRate,
        };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, null, 0);
        if (_stream is not null)
            SDL_ResumeAudioStreamDevice(_stream);
    }

    public void Feed(AudioSystem audio, float seconds)
    {
        var wanted = _stream is null
            ? (int)(seconds * AudioSystem.SampleRate)
            : SamplesAhead - SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        var count = Math.Clamp(wanted, 0, SamplesAhead);
        audio.Mix(_samples.AsSpan(0, count));
        if (_stream is null)
            return;

        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);
}
