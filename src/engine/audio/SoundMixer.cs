namespace Dremmick.Engine;

/// <summary>One volume control over a group of sources.</summary>
public sealed class SoundMixer
{
    /// <summary>The volume at and below which nothing is heard at all.</summary>
    public const float Silence = -80;

    /// <summary>In decibels: 0 leaves the sources as they are.</summary>
    public float Volume { get; set; }

    internal float Gain => Volume <= Silence ? 0 : MathF.Pow(10, Volume / 20);
}
