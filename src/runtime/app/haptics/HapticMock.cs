/*
 * Implements the haptic service with empty bodies, so its holder can make the usual calls without
 * a device.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>The haptics of bots and the boss: none.</summary>
public sealed class HapticMock : HapticService
{
    public void ShredCube() { }

    public void MakeCut(int cutLevel) { }

    /// <summary>
    /// Not declared by HapticService, so only callers that hold this type can reach it.
    /// </summary>
    public void MakeCut(int cutLevel, bool isLocked) { }

    public void TapToContinue() { }

    public void StopContinuous() { }

    public void Click() { }

    public void Failure() { }

    public void DefaultedToClassicCameraMode() { }

    public void Success() { }

    public void Stop() { }

    public void SetActive(bool enabled) { }

    public void Tick() { }
}
