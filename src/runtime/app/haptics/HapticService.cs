/*
 * Declares the haptic calls open to the game, and an implementation that takes its behaviour from
 * the base class. Whether it throttles is settled once, at construction, by the device's
 * NeedsRest.
 */
using Dremmick.Services;

namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Vibrates on the game's events, while the settings allow it.</summary>
public interface HapticService : PerFrame
{
    void ShredCube();
    void MakeCut(int cutLevel);
    void TapToContinue();
    void StopContinuous();
    void Click();
    void Failure();
    void DefaultedToClassicCameraMode();
    void Success();
    void Stop();
    void SetActive(bool enabled);
}

public sealed class HapticServiceImpl(Haptic haptic, HapticDevice device)
    : BaseHapticServiceImpl(haptic, isThrottled: device.NeedsRest);
