namespace Dremmick.Services;

public enum Impact
{
    Light,
    Medium,
    Heavy,
    Rigid,
    Soft,
}

/// <summary>The motor that shakes the device.</summary>
public interface HapticDevice
{
    /// <summary>Whether it has to rest for a few frames between two patterns.</summary>
    bool NeedsRest { get; }

    /// <summary>Whether it can <see cref="Vibrate"/> as well as play impacts.</summary>
    bool CanVibrate { get; }

    void Play(Impact impact);

    /// <summary>Intensity and frequency run from 0 to 1.</summary>
    void Vibrate(float intensity, float frequency, float seconds);

    void StopAll();
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class LocalHapticDevice : HapticDevice
{
    public bool NeedsRest => false;
    public bool CanVibrate => false;

    public void Play(Impact impact) { }

    public void Vibrate(float intensity, float frequency, float seconds) { }

    public void StopAll() { }
}
