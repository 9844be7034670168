/*
 * Forwards each call unchanged to a single pattern set, which the factory makes during
 * construction and which is kept from then on. It adds no switch or throttle, as those belong to
 * the haptic service.
 */
namespace Quorrel.Games.Zintar.Runtime;

/// <summary>Passes every pattern on to the set that a factory makes.</summary>
public sealed class HapticController(HapticFactory factory) : Haptic
{
    private readonly Haptic _haptic = factory.Create();

    public void MakeCut(int cutLevel, bool isLocked) => _haptic.MakeCut(cutLevel, isLocked);

    public void ShredCube() => _haptic.ShredCube();

    public void TapToContinue() => _haptic.TapToContinue();

    public void StopContinuous() => _haptic.StopContinuous();

    public void Click() => _haptic.Click();

    public void Failure() => _haptic.Failure();

    public void DefaultedToClassicCameraMode() => _haptic.DefaultedToClassicCameraMode();

    public void Success() => _haptic.Success();
}
