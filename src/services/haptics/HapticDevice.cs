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
    bool IsAndroid { get; }

    /// <summary>Whether it can <see cref="Vibrate"/> as well as play impacts.</summary>
    bool MeetsAdvancedRequirements { get; }

    void Play(Impact impact);

    /// <summary>Intensity and frequency run from 0 to 1.</summary>
    void Vibrate(float intensity, float frequency, float seconds);

    void StopAll();
}

/// <summary>A desktop has nothing to shake.</summary>
public sealed class LocalHapticDevice : HapticDevice
{
    public bool IsAndroid => false;
    public bool MeetsAdvancedRequirements => false;

    public void Play(Impact impact) { }

    public void Vibrate(float intensity, float frequency, float seconds) { }

    public void StopAll() { }
}
