/*
 * Accepts every pattern call and does nothing, so code that needs a Haptic can run without a
 * device.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A pattern set that does nothing.</summary>
public sealed class HapticEmpty : Haptic
{
    public void MakeCut(int cutLevel, bool isLocked) { }

    public void ShredCube() { }

    public void TapToContinue() { }

    public void StopContinuous() { }

    public void Click() { }

    public void Failure() { }

    public void DefaultedToClassicCameraMode() { }

    public void Success() { }
}
