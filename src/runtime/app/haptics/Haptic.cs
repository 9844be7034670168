namespace Quorrel.Games.Zintar.Runtime;

/// <summary>A set of vibration patterns: what each named moment feels like on one kind of device.</summary>
public interface Haptic
{
    void MakeCut(int cutLevel, bool isLocked);
    void ShredCube();
    void TapToContinue();
    void StopContinuous();
    void Click();
    void Failure();
    void DefaultedToClassicCameraMode();
    void Success();
}
