namespace Dremmick.Engine;

/// <summary>Plays one clip, once at a time, through a mixer.</summary>
public sealed class SoundSource : Component
{
    // A change of volume takes up to 5 ms, since a jump in the middle of a wave is heard as a click.
    private const float GainStep = 1 / (0.005f * AudioSystem.SampleRate);

    private bool _isPlaying;
    private int _position;
    private float _gain;

    public required SoundClip Clip { get; init; }
    public required SoundMixer Mixer { get; init; }

    /// <summary>How often it has been started, whether or not anyone could hear it.</summary>
    public int PlayCount { get; private set; }

    /// <summary>Starts the clip from its beginning. A source that is not running stays silent.</summary>
    public void Play()
    {
        if (!IsRunning)
            return;

        if (!_isPlaying)
            Audio.Playing.Add(this);
        _isPlaying = true;
        _position = 0;
        PlayCount++;
    }

    internal void AddTo(Span<float> output)
    {
        var rest = Clip.Samples[_position..];
        var count = Math.Min(rest.Length, output.Length);
        var target = Mixer.Gain;
        if (_position == 0)
            _gain = target;

        for (var i = 0; i < count; i++)
        {
            _gain += Math.Clamp(target - _gain, -GainStep, GainStep);
            output[i] += rest[i] * _gain;
        }

        _position += count;
        if (count == rest.Length)
            Stop();
    }

    protected override void OnDisable() => Stop();

    private void Stop()
    {
        _isPlaying = false;
        Audio.Playing.Remove(this);
    }
}
