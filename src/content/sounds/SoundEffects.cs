/*
 * Describes each sound as a handful of tones plus a list of pitches, and Synth.Clips turns that
 * into one clip for each pitch. The tones are added together at their Start times, and the sum is
 * then scaled to the given peak. Level therefore only balances the tones within a sound, while
 * peak sets how loud the sounds are against each other. Clips receives a function for the samples,
 * not the samples themselves. SoundRack makes one source from each clip, in the order of the
 * pitches.
 */
namespace Dremmick.Content;

/// <summary>The six sounds. Notes and pitches keep to C major, so that whatever overlaps is in tune.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// The pitches are semitone steps that multiply these frequencies by 2 to the power of n/12. A
    /// step of 7 turns 261.63 into about 392.00, which is G4, so the values here must stay in equal
    /// temperament to agree with the steps.
    /// </summary>
    private const float C4 = 261.63f;
    private const float G4 = 392.00f;
    /// <summary>
    /// Exactly double, 523.26, which is also the octave that Shine adds to a C4. A rounded value
    /// from a table could beat against it.
    /// </summary>
    private const float C5 = 2 * C4;
    /// <summary>
    /// Four semitones above C5: 523.26 times about 1.26.
    /// </summary>
    private const float E5 = 659.26f;
    private const float G5 = 2 * G4;
    private const float C6 = 2 * C5;
    private const float E6 = 2 * E5;
    /// <summary>
    /// 1568 Hz. The highest tone written below is 2 * C6, about 2093 Hz, and its Shine reaches
    /// twice that. Anything higher must stay under half the sample rate, or it would fold back as a
    /// false, lower note.
    /// </summary>
    private const float G6 = 2 * G5;

    /// <summary>A small bubble. It is heard most, so it is the quietest, and a row of food plays a little tune.</summary>
    public static SoundClip[] Food { get; } =
        Synth.Clips(
            peak: 0.22f,
            pitches: [0, 2, 4, 7, 4, 9, 7, 2],
            new Tone(C4, 0.11f)
            {
                Slide = 2.4f,
                Shine = 0.2f,
                Attack = 0.006f,
            },
            new Tone(G5, 0.05f)
            {
                Start = 0.025f,
                Slide = 1.5f,
                Level = 0.12f,
            }
        );

    /// <summary>A bite, a wobbling gulp, and two bubbles coming back up.</summary>
    public static SoundClip[] SlimeEaten { get; } =
        Synth.Clips(
            peak: 0.5f,
            pitches: [0, -3, 2],
            new Tone(G5, 0.12f)
            {
                Slide = 0.25f,
                Shine = 0.3f,
                Level = 0.8f,
            },
            new Tone(C4 / 2, 0.3f)
            {
                Start = 0.06f,
                Slide = 2.5f,
                Shine = 0.6f,
                Wobble = 0.1f,
                Attack = 0.015f,
            },
            new Tone(G4, 0.09f)
            {
                Start = 0.16f,
                Slide = 2.2f,
                Level = 0.35f,
            },
            new Tone(C5, 0.09f)
            {
                Start = 0.23f,
                Slide = 2.2f,
                Level = 0.22f,
            }
        );

    /// <summary>Coins dropping on each other, and their ring.</summary>
    public static SoundClip[] Coin { get; } =
        Synth.Clips(
            peak: 0.3f,
            pitches: [0, -5],
            new Tone(E6, 0.12f) { Shine = 0.4f, Level = 0.7f },
            new Tone(C6, 0.12f)
            {
                Start = 0.05f,
                Shine = 0.4f,
                Level = 0.6f,
            },
            new Tone(G6, 0.38f) { Start = 0.1f, Shine = 0.35f },
            new Tone(2 * C6, 0.3f)
            {
                Start = 0.16f,
                Shine = 0.15f,
                Level = 0.4f,
            }
        );

    /// <summary>A chord climbing over a swell.</summary>
    public static SoundClip[] Upgrade { get; } =
        Synth.Clips(
            peak: 0.4f,
            pitches: [0, 5, 7],
            new Tone(C4, 0.3f)
            {
                Slide = 2,
                Level = 0.4f,
                Attack = 0.02f,
            },
            new Tone(C5, 0.2f) { Shine = 0.4f, Level = 0.7f },
            new Tone(E5, 0.2f)
            {
                Start = 0.06f,
                Shine = 0.4f,
                Level = 0.8f,
            },
            new Tone(G5, 0.24f)
            {
                Start = 0.12f,
                Shine = 0.4f,
                Level = 0.9f,
            },
            new Tone(C6, 0.4f)
            {
                Start = 0.18f,
                Shine = 0.35f,
                Wobble = 0.004f,
            }
        );

    /// <summary>A round knock.</summary>
    public static SoundClip[] Button { get; } =
        Synth.Clips(
            peak: 0.32f,
            pitches: [0, 2],
            new Tone(G5, 0.08f)
            {
                Slide = 0.5f,
                Shine = 0.25f,
                Attack = 0.002f,
            },
            new Tone(C4, 0.06f) { Level = 0.4f }
        );

    /// <summary>The two ticks of a switch.</summary>
    public static SoundClip[] Toggle { get; } =
        Synth.Clips(
            peak: 0.28f,
            pitches: [0, -5],
            new Tone(G5, 0.04f)
            {
                Slide = 0.8f,
                Shine = 0.3f,
                Level = 0.7f,
                Attack = 0.001f,
            },
            new Tone(C6, 0.07f)
            {
                Start = 0.045f,
                Slide = 1.12f,
                Shine = 0.3f,
                Attack = 0.001f,
            }
        );
}
