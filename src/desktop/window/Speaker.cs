using SDL;
using static SDL.SDL3;

namespace Dremmick.Desktop;

/// <summary>The audio device, topped up once a frame. Where there is none, the sound is mixed and goes nowhere.</summary>
internal sealed unsafe class Speaker : IDisposable
{
    // The lead is this much more than the slowest recent frame: on a fast machine a bite sounds when it is seen,
    // and on a slow one the device does not run dry in the middle of it.
    private const float SpareSeconds = 0.045f;
    private const float LongestBridgedFrame = 0.12f;
    private const float ForgottenPerSecond = 0.02f;

    private readonly float[] _samples = new float[SamplesIn(LongestBridgedFrame + SpareSeconds)];
    private readonly SDL_AudioStream* _stream;
    private float _slowestFrame;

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
        _slowestFrame = Math.Min(Math.Max(seconds, _slowestFrame - seconds * ForgottenPerSecond), LongestBridgedFrame);
        var wanted = _stream is null
            ? SamplesIn(seconds)
            : SamplesIn(_slowestFrame + SpareSeconds) - SDL_GetAudioStreamQueued(_stream) / sizeof(float);
        var count = Math.Clamp(wanted, 0, _samples.Length);
        audio.Mix(_samples.AsSpan(0, count));
        if (_stream is null)
            return;

        fixed (float* samples = _samples)
            SDL_PutAudioStreamData(_stream, (nint)samples, count * sizeof(float));
    }

    public void Dispose() => SDL_DestroyAudioStream(_stream);

    private static int SamplesIn(float seconds) => (int)(seconds * AudioSystem.SampleRate);
}
