namespace Dremmick.Engine;

/// <summary>Turns a loud mix down at once and back up slowly, so that it keeps its shape instead of clipping.</summary>
internal sealed class Limiter
{
    private const float Knee = 0.6f;
    private const float Ceiling = 0.95f;
    private const float Headroom = Ceiling - Knee;
    private const float ReleaseSeconds = 0.12f;
    private const float Release = 1 - 1 / (ReleaseSeconds * AudioSystem.SampleRate);

    private float _peak;

    public void Apply(Span<float> samples)
    {
        foreach (ref var sample in samples)
        {
            _peak = Math.Max(Math.Abs(sample), Math.Max(_peak * Release, Knee));
            if (_peak > Knee)
                sample *= (Knee + Headroom * MathF.Tanh((_peak - Knee) / Headroom)) / _peak;
        }
    }
}
