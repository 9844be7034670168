namespace Dremmick.Engine;

/// <summary>Sums the sources that are playing. They move on only as the audio device asks for samples.</summary>
public sealed class AudioSystem
{
    public const int SampleRate = 44100;

    private readonly Limiter _limiter = new();

    /// <summary>Holds every sound where it is.</summary>
    public bool Paused { get; set; }

    /// <summary>Each source at most once, so nothing piles up in a world that nobody listens to.</summary>
    internal Roster<SoundSource> Playing { get; } = new();

    /// <summary>Fills the buffer with the next mono samples. The audio device asks on the main thread.</summary>
    public void Mix(Span<float> samples)
    {
        samples.Clear();
        if (Paused)
            return;

        foreach (var source in Playing)
            source.AddTo(samples);
        _limiter.Apply(samples);
    }
}
