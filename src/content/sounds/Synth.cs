namespace Dremmick.Content;

/// <summary>Turns tones into clips.</summary>
internal static class Synth
{
    private const float SemitonesInOctave = 12;

    /// <summary>The same sound at each of the pitches, given in semitones, all of them peaking at one level.</summary>
    public static SoundClip[] Clips(float peak, int[] pitches, params Tone[] tones) =>
        [.. pitches.Select(semitones => new SoundClip(() => Render(tones, semitones, peak)))];

    public static int SamplesIn(float seconds) => (seconds * AudioSystem.SampleRate).Rounded;

    private static float[] Render(Tone[] tones, int semitones, float peak)
    {
        var samples = new float[SamplesIn(tones.Max(tone => tone.End))];
        foreach (var tone in tones)
            tone.AddTo(samples, pitch: MathF.Pow(2, semitones / SemitonesInOctave));

        var gain = peak / samples.Max(MathF.Abs);
        foreach (ref var sample in samples.AsSpan())
            sample *= gain;
        return samples;
    }
}
