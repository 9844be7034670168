/*
 * Plays Medium for Failure and DefaultedToClassicCameraMode and Light for the other fixed
 * patterns, and leaves cuts and the end of a continuous pattern to subclasses, which reach the
 * motor through Device.
 */
using Dremmick.Services;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The patterns that are the same single impact on every phone.</summary>
public abstract class ImpactHaptic(HapticDevice device) : Haptic
{
    protected HapticDevice Device => device;

    public abstract void MakeCut(int cutLevel, bool isLocked);

    public abstract void StopContinuous();

    public void ShredCube() => device.Play(Impact.Light);

    public void TapToContinue() => device.Play(Impact.Light);

    public void Click() => device.Play(Impact.Light);

    public void Failure() => device.Play(Impact.Medium);

    public void DefaultedToClassicCameraMode() => device.Play(Impact.Medium);

    public void Success() => device.Play(Impact.Light);
}
