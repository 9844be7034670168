namespace Dremmick.Content;

/// <summary>One struck note of a sound: a sine that swells in a moment and dies away. Times are in seconds.</summary>
internal sealed record Tone(float Hertz, float Length)
{
    // Leaves a hundredth of the level when the note ends.
    private const float Decay = 4.6f;
    private const float WobbleHertz = 24;

    public float Start { get; init; }
    public float Level { get; init; } = 1;
    public float Attack { get; init; } = 0.003f;

    /// <summary>The multiple of its pitch that the note slides to. A rise is heard as a bubble, a fall as a gulp.</summary>
    public float Slide { get; init; } = 1;

    /// <summary>The level of the octave above, which dies faster than the note and makes it chime.</summary>
    public float Shine { get; init; }

    /// <summary>How far the pitch quivers, as a share of it.</summary>
    public float Wobble { get; init; }

    public float End => Start + Length;

    public void AddTo(Span<float> samples, float pitch)
    {
        var own = samples[Synth.SamplesIn(Start)..Synth.SamplesIn(End)];
        var phase = 0f;
        for (var i = 0; i < own.Length; i++)
        {
            var time = (float)i / AudioSystem.SampleRate;
            var progress = (float)i / own.Length;
            var ring = MathF.Exp(-Decay * progress);
            var wave = MathF.Sin(phase) + Shine * ring * MathF.Sin(2 * phase);
            own[i] += Level * ring * Edges(time, progress) * wave;
            phase = (phase + MathF.Tau * pitch * HertzAt(time, ring) / AudioSystem.SampleRate) % MathF.Tau;
        }
    }

    // The slide follows the decay, so that most of it happens while the note is still loud.
    private float HertzAt(float time, float ring) =>
        Hertz * float.Lerp(Slide, 1, ring) * (1 + Wobble * MathF.Sin(MathF.Tau * WobbleHertz * time));

    // From nothing and back to nothing, or both ends would click.
    private float Edges(float time, float progress) =>
        MathF.Sin((time / Attack).Clamped01 * MathF.PI / 2) * (1 - MathF.Pow(progress, 4));
}
