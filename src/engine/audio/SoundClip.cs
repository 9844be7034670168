namespace Dremmick.Engine;

/// <summary>Mono samples at <see cref="AudioSystem.SampleRate"/>, made when first heard. Worlds may share one.</summary>
public sealed class SoundClip(Func<float[]> make)
{
    private readonly Lazy<float[]> _samples = new(make);

    public ReadOnlySpan<float> Samples => _samples.Value;
}
