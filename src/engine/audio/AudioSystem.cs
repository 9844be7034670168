namespace Dremmick.Engine;

public sealed class AudioSystem
{
    public const int SampleRate = 44100;

    /// <summary>Fills the buffer with the next mono samples. The audio device asks on the main thread.</summary>
    public void Mix(Span<float> samples) => samples.Clear();
}
